namespace Tinkerwild.Platform.Kits.Water;

/// <summary>A water surface at its object's height, with a gentle swell.</summary>
public sealed class Ocean : Component
{
    private const float Swell = 0.06f;

    public float HeightAt(float x, float z) =>
        Transform.Position.Y + Swell * (MathF.Sin(x * 0.3f + Clock.Now) + MathF.Sin(z * 0.23f - Clock.Now * 0.8f));
}
