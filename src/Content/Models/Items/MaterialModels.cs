/*
 * Puts the gathered and crafted materials on the shared shelf as lazily run designs. All go
 * through Add, so none of them collides. The designs lean on MirrorZ, Corners, Ring and Repeat,
 * which run the same shapes again in another place.
 */
namespace Tinkerwild.Content.Models.Items;

/// <summary>What is gathered and crafted with.</summary>
internal static class MaterialModels
{
    public static ModelShelf AddMaterials(this ModelShelf shelf) =>
        shelf
            .Add("Wood", Logs)
            .Add("Stick", Stick)
            .Add("Stone", Stones)
            .Add("Fibre", Fibre)
            .Add("Metal", Ingots)
            .Add("Hide", Hide)
            .Add("Rope", Rope)
            .Add("Plank", Planks);

    /// <summary>
    /// The upper log's centre is about 0.139 from the lower ones, a little less than two radii
    /// (0.144), so the pile touches without gaps.
    /// </summary>
    private static ModelBuilder Logs(ModelBuilder m) =>
        m.MirrorZ(side => side.Group((0, 0.07, 0.07), Log)).Group((0, 0.19, 0), Log);

    /// <summary>
    /// The pale core is 0.01 longer than the bark, so it shows at both ends. It returns nothing
    /// because Group takes an Action.
    /// </summary>
    private static void Log(ModelBuilder m) => m.Disc(DarkWood, 0.072, 0.42).Disc(Pine, 0.055, 0.43);

    private static ModelBuilder Stick(ModelBuilder m) =>
        m.Rod(Wood, (-0.2, 0.02, 0), (0.2, 0.3, 0), 0.022, 0.014)
            .Rod(Wood, (0, 0.16, 0), (0.03, 0.3, 0), 0.013)
            .Ball(Leaf, (0.05, 0.08, 0.02), (0.035, 0.33, 0));

    /// <summary>
    /// The dents come from a random generator seeded with size and position, here 40 and 23, so
    /// resizing or moving a stone can change its shape.
    /// </summary>
    private static ModelBuilder Stones(ModelBuilder m) =>
        m.Ball(Stone, (0.3, 0.22, 0.26), (0, 0.1, 0), rough: 0.3)
            .Ball(DarkStone, (0.15, 0.11, 0.14), (0.15, 0.05, -0.1), rough: 0.3);

    /// <summary>
    /// Each stalk leans past the axis at a height of about 0.129, which is why the tie sits at
    /// 0.115 to 0.145.
    /// </summary>
    private static ModelBuilder Fibre(ModelBuilder m) =>
        m.Ring(
                9,
                (stalk, i) => stalk.Rod(i % 2 == 0 ? Grass : Straw, (-0.05, 0, 0.02), (0.09, 0.36, 0.02), 0.014, 0.008)
            )
            .Cylinder(DarkWood, 0.04, 0.03, (0, 0.115, 0));

    private static ModelBuilder Ingots(ModelBuilder m) =>
        m.MirrorZ(side => side.Taper(Steel, (0.32, 0.07, 0.13), (0.27, 0.09), (0, 0, 0.07)))
            .Taper(Silver, (0.32, 0.07, 0.13), (0.27, 0.09), (0, 0.07, 0), (0, 25, 0));

    private static ModelBuilder Hide(ModelBuilder m) =>
        m.Ball(Tan, (0.3, 0.04, 0.42), (0, 0.02, 0))
            .Ball(Cream, (0.14, 0.03, 0.26), (0, 0.035, 0))
            .Corners(leg => leg.Ball(Tan, (0.09, 0.03, 0.22), (0.13, 0.015, 0.14), (0, 50, 0)));

    /// <summary>
    /// Coils are 0.027 high at steps of 0.03, and their radius shrinks from 0.15 to 0.126. The
    /// loose end starts inside the top coil's wall.
    /// </summary>
    private static ModelBuilder Rope(ModelBuilder m) =>
        m.Repeat(4, (0, 0.03, 0), (coil, i) => coil.Tube(i % 2 == 0 ? Tan : Straw, 0.15 - 0.008 * i, 0.04, 0.027))
            .Rod(Straw, (0.11, 0.11, 0), (0.2, 0.015, -0.16), 0.018);

    private static ModelBuilder Planks(ModelBuilder m) =>
        m.Box(Wood, (0.55, 0.035, 0.15)).Box(Pine, (0.55, 0.035, 0.15), (0, 0.035, 0), (0, 18, 0));
}
