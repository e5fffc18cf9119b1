/*
 * Packs layer numbers into one uint, layer n as bit n; a mask is immutable, so adding or removing
 * layers yields a new one.
 */
namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers) => None.With(layers);

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => All.Without(layers);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers)
    {
        var bits = Bits;
        // Adding layers 0 and 3 to None gives 1 | 8 = 9; C# takes the shift count modulo 32.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
