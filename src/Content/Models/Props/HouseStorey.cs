/*
 * Builds the walls, floor, windows and stairs of a house storey from its width, depth and door
 * width. Ground and Upper share BackAndSides and add their own front, which lies at -z. Wall makes
 * each full-height panel around its own middle and spreads windows along it, and callers move and
 * turn it into place. Upper lifts itself by Height, so it takes the same origin as Ground.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>One hollow storey of a house, with windows all round and an open doorway in the middle of its front.</summary>
internal sealed record HouseStorey(Color Walls, double Width, double Depth, double DoorWidth = 1.5)
{
    /// <summary>
    /// Walls are this high, and the stairs climb by the same amount: they start on the floor at 0.1
    /// and end at 3.3, level with the top of the upper floor.
    /// </summary>
    public const double Height = 3.2;
    /// <summary>
    /// StairWidth sets both the stairs and the strip left out of the upper floor above them, so the
    /// opening follows the stairs.
    /// </summary>
    private const double Thickness = 0.2,
        DoorHeight = 2.5,
        FloorHeight = 0.1,
        WindowSpacing = 2.6,
        StairWidth = 1.3,
        StairRun = 4.4;

    /// <summary>The storey standing on the ground.</summary>
    public ModelBuilder Ground(ModelBuilder m)
    {
        // Wall length on either side of the door. A width of 8 and a door of 1.5 give 3.25,
        // centred at 2.375, which spans 0.75 to 4.
        var pier = (Width - DoorWidth) / 2;
        return BackAndSides(m)
            .Box(Pine, (Width - 0.02, FloorHeight, Depth - 0.02))
            .Wedge(Concrete, (DoorWidth + 0.4, FloorHeight, 0.6), (0, 0, -Depth / 2 - 0.29))
            .Group(
                (0, 0, (Thickness - Depth) / 2),
                front =>
                    front
                        .Box(Walls, (DoorWidth, Height - DoorHeight, Thickness), (0, DoorHeight, 0))
                        .MirrorX(s => s.Group(((DoorWidth + pier) / 2, 0, 0), wall => Wall(wall, pier)))
                        .Detail()
                        .Box(White, (DoorWidth + 0.28, 0.14, 0.3), (0, DoorHeight - 0.02, 0))
                        .MirrorX(s => s.Box(White, (0.14, DoorHeight - 0.02, 0.3), (DoorWidth / 2 + 0.05, 0, 0)))
            );
    }

    /// <summary>The storey above the ground one, with the stairs that lead up along the back wall.</summary>
    public ModelBuilder Upper(ModelBuilder m)
    {
        // Puts the stairs against the inner face of the back wall.
        var stairZ = Depth / 2 - Thickness - StairWidth / 2;
        // Floor left between the head of the stairs and the side wall. A width of 8 gives 1.6,
        // from x 2.2 to 3.8; Width must exceed 4.8 to leave any.
        var landing = (Width - StairRun) / 2 - Thickness;
        return m.Wedge(Wood, (StairWidth, Height, StairRun), (0, FloorHeight, stairZ), (0, 90, 0))
            .Group(
                (0, Height, 0),
                upper =>
                    BackAndSides(upper)
                        .Group((0, 0, (Thickness - Depth) / 2), front => Wall(front, Width))
                        .Box(
                            Pine,
                            (Width - 2 * Thickness, FloorHeight, Depth - 2 * Thickness - StairWidth),
                            (0, 0, -StairWidth / 2)
                        )
                        .Box(Pine, (landing, FloorHeight, StairWidth), ((StairRun + landing) / 2, 0, stairZ))
            );
    }

    /// <summary>
    /// Side walls are shorter by two thicknesses, so they fit between front and back without
    /// overlapping at the corners.
    /// </summary>
    private ModelBuilder BackAndSides(ModelBuilder m) =>
        m.Group((0, 0, (Depth - Thickness) / 2), back => Wall(back, Width))
            .MirrorX(s =>
                s.Group(((Width - Thickness) / 2, 0, 0), side => Wall(side, Depth - 2 * Thickness), (0, 90, 0))
            );

    private void Wall(ModelBuilder m, double length)
    {
        // Taking off 0.2 before rounding means a wall needs more than 1.82 for its first window. A
        // length of 8 gives 2.88, so 3 windows.
        var windows = (int)Math.Round(length / WindowSpacing - 0.2);
        // Max keeps the division finite when a short wall gets no window. Three windows on a
        // length of 8 get bays of 2.67, centred at -2.67, 0 and 2.67.
        var bay = length / Math.Max(windows, 1);
        m.Box(Walls, (length, Height, Thickness))
            .Detail()
            .Repeat(windows, (bay, 0, 0), (w, _) => w.Group(((bay - length) / 2, 1.1, 0), Window));
    }

    /// <summary>
    /// No hole is cut: the layers are deeper than the 0.2 wall and so show on both faces. Their
    /// depths differ, which keeps glass, frame and crossbars from sharing a surface.
    /// </summary>
    private static void Window(ModelBuilder m) =>
        m.Box(White, (1.2, 1.3, 0.26))
            .Box(Sky, (1, 1.1, 0.3), (0, 0.1, 0))
            .Box(White, (0.06, 1.1, 0.34), (0, 0.1, 0))
            .Box(White, (1, 0.06, 0.33), (0, 0.62, 0));
}
