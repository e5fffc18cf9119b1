/*
 * Builds the wearable models once, when the class is first used, and hands out the same instances
 * by name. Shapes are written in the space of the body part they cover and are slightly larger
 * than it, so they enclose it. Their numbers therefore depend on the sizes in CharacterDesign and
 * must change with them.
 */
namespace Tinkerwild.Content.Models.Characters;

/// <summary>Crafted clothes as they are worn. A part that is named after a limb goes on that limb.</summary>
public static class Outfits
{
    /// <summary>
    /// The name given to Build is also the lookup key, so two equal names would throw while the
    /// class initialises.
    /// </summary>
    private static readonly Dictionary<string, Model> all = new[]
    {
        Helmet().Build("Helmet"),
        Vest().Build("Vest"),
        Leggings().Build("Leggings"),
        OnBoth(new ModelBuilder(), Rig.ForearmL, Rig.ForearmR, Glove).Build("Gloves"),
    }.ToDictionary(model => model.Name);

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name.
    /// </summary>
    public static Model Get(string name) => all[name];

    private static ModelBuilder Helmet() =>
        new ModelBuilder()
            .Taper(Steel, (0.49, 0.22, 0.47), (0.38, 0.36), (0, 0.3, 0))
            .Taper(Steel, (0.38, 0.05, 0.36), (0.16, 0.16), (0, 0.52, 0))
            .Box(DarkWood, (0.51, 0.05, 0.49), (0, 0.28, 0))
            .Box(Steel, (0.47, 0.22, 0.12), (0, 0.07, -0.18))
            .Cone(Gold, 0.05, 0.1, (0, 0.57, 0));

    private static ModelBuilder Vest() =>
        new ModelBuilder()
            .Taper(Tan, (0.47, 0.46, 0.33), (0.51, 0.33), (0, 0.05, 0))
            .Box(DarkWood, (0.49, 0.07, 0.35), (0, 0.04, 0))
            .MirrorX(side =>
                side.Box(DarkWood, (0.11, 0.08, 0.34), (0.16, 0.49, 0)).Box(Steel, (0.17, 0.2, 0.36), (0.105, 0.23, 0))
            );

    private static ModelBuilder Leggings()
    {
        // This piece sits at the model's root and is measured from the hips, not from a leg.
        var m = new ModelBuilder().Box(Tan, (0.45, 0.15, 0.29), (0, -0.1, 0));
        // The result can be dropped because Part adds to m itself.
        OnBoth(m, Rig.LegL, Rig.LegR, thigh => thigh.Box(Tan, (0.21, 0.4, 0.24), (0, -0.43, 0)));
        return OnBoth(
            m,
            Rig.ShinL,
            Rig.ShinR,
            shin => shin.Box(Tan, (0.2, 0.26, 0.22), (0, -0.23, 0)).Box(Steel, (0.14, 0.14, 0.06), (0, -0.09, 0.11))
        );
    }

    /// <summary>
    /// Measured from the elbow: the 0.15 wide cuff encloses the 0.13 wide hand box.
    /// </summary>
    private static void Glove(ModelBuilder m) =>
        m.Box(Tan, (0.15, 0.16, 0.16), (0, -0.345, 0)).Box(DarkWood, (0.165, 0.07, 0.175), (0, -0.2, 0));

    /// <summary>
    /// Runs the same shape for both sides without mirroring it, so the shape should be symmetric in
    /// x. The offset is zero because the limb itself supplies the place.
    /// </summary>
    private static ModelBuilder OnBoth(ModelBuilder m, string left, string right, Action<ModelBuilder> shape) =>
        m.Part(left, default, shape).Part(right, default, shape);
}
