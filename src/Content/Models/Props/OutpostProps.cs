/*
 * Builds the buildings, fences, pipes, roads and machines of a space base. Habitat and Hangar
 * start from Walls, which leaves the front at -z open for a door, and then put a roof at the wall
 * height they passed in. The pipe designs are made from PipeArm, which runs from the origin
 * towards -z, so turned copies meet in the middle. Heights are mostly literals that add up from
 * the part below, so a change to one part must be carried to what stands on it.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Buildings, pipes and roads of a base on another planet.</summary>
public sealed class OutpostProps : IPropFamily
{
    /// <summary>
    /// PipeArm and Elbow share these values so that pipes meet at one height. ValveJunction's hub
    /// is centred on the same height by its own literals, 0.3 to 1.7, and has to follow a change.
    /// </summary>
    private const double PipeRadius = 0.5,
        PipeHeight = 1;

    /// <summary>
    /// Computed once and shared by the designs, as the result of a call cannot be a constant.
    /// </summary>
    private static readonly Color Light = Sky.Glow();

    /// <summary>
    /// Two arms of 3 turned against each other make s_pipe2 a straight pipe 6 long. For s_pipe7 a
    /// second arm of 2 is turned by 90 about the upright axis and starts inside Elbow's ball.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("s_b6", 6000, Habitat),
            new("s_bm3", 8000, Hangar),
            new("s_bp", 3000, LandingPad),
            new("s_dot4", 3000, Bunker),
            new("s_fence_b1", 150, BeamFence),
            new("s_fence_b2", 600, ArmourWall),
            new("s_pipe2", 300, m => m.Ring(2, (half, _) => PipeArm(half, 3))),
            new("s_pipe7", 250, m => Elbow(m).Group(default, arm => PipeArm(arm, 2), (0, 90, 0))),
            new("s_pipe13", 400, ValveJunction),
            new("s_road1", 1200, Road),
            new("s_road4", 1200, Crossing),
            new("s_sb2", 300, SolarArray),
            new("s_t3", 2500, Watchtower),
            new("s_t4", 1500, RadarTower),
            new("s_tank1", 2000, Silo),
            new("s_tanker3", 2500, Tanker),
            new("s_tr1", 1200, Transformer),
        ];

    /// <summary>Four walls with a doorway in the front one.</summary>
    private static ModelBuilder Walls(ModelBuilder m, Color color, Xyz size, double door, double lintel) =>
        m.Box(color, (size.X, size.Y, 0.3), (0, 0, size.Z / 2))
            .Box(Orange, (door, size.Y - lintel, 0.4), (0, lintel, -size.Z / 2))
            .MirrorX(side =>
                side.Box(color, (0.3, size.Y, size.Z), (size.X / 2, 0, 0))
                    .Box(color, ((size.X - door) / 2, size.Y, 0.3), ((size.X + door) / 4, 0, -size.Z / 2))
                    .Detail()
                    .Box(Light, (0.12, lintel, 0.36), (door / 2 + 0.05, 0, -size.Z / 2))
                    .Box(Light, (0.36, 0.4, size.Z * 0.6), (size.X / 2, size.Y * 0.55, 0))
                    .MirrorZ(end => end.Taper(Iron, (0.9, size.Y, 0.9), (0.5, 0.5), (size.X / 2, 0, size.Z / 2)))
            );

    /// <summary>
    /// A width of 8 and a door of 2 make Walls' front panels 3 wide, centred at 2.5, which is where
    /// the windows go. The roof stands on the walls at 3.4 and ends at 4.3, where dome and mast
    /// begin.
    /// </summary>
    private static ModelBuilder Habitat(ModelBuilder m) =>
        Walls(m, White, (8, 3.4, 7), 2, 2.6)
            .Taper(Steel, (8.8, 0.9, 7.8), (6.6, 5.6), (0, 3.4, 0))
            .Lathe(Water, [(2, 0), (1.7, 0.9), (0.9, 1.5), (0, 1.7)], (0, 4.3, 0), sides: 10)
            .Detail()
            .MirrorX(side => side.Box(Light, (1.4, 0.8, 0.36), (2.5, 1.5, -3.5)))
            .Rod(Silver, (2.8, 4.3, 2), (2.8, 7, 2), 0.06)
            .Ball(Red.Glow(), 0.15, (2.8, 7, 2));

    /// <summary>
    /// The ribs at z -5.4, -1.8, 1.8 and 5.4 are slightly wider and higher than the roof, so they
    /// stand out along its slope. The lamp sits at -6.3, the roof's front face, as the roof keeps
    /// its depth of 12.6 up to the top.
    /// </summary>
    private static ModelBuilder Hangar(ModelBuilder m) =>
        Walls(m, Silver, (11, 5, 12), 7, 4.2)
            .Taper(Navy, (11.8, 1.8, 12.6), (6, 12.6), (0, 5, 0))
            .Detail()
            .Repeat(4, (0, 0, 3.6), (row, _) => row.Taper(White, (12.1, 1.95, 0.5), (6.2, 0.5), (0, 4.98, -5.4)))
            .Box(Light, (4, 0.4, 0.1), (0, 5.6, -6.3));

    /// <summary>
    /// Markings start at 0.3, the top of the pad, and stay within its upper radius of 5.5: the
    /// lamps lie 4.7 out.
    /// </summary>
    private static ModelBuilder LandingPad(ModelBuilder m) =>
        m.Cone(Iron, 6.5, 0.3, top: 5.5)
            .Detail()
            .Tube(Yellow, 4, 0.3, 0.02, (0, 0.3, 0), sides: 16)
            .Ring(3, (third, _) => third.Box(White, (0.5, 0.02, 2.2), (0, 0.3, 1.5)))
            .Ring(8, (eighth, _) => eighth.Box(Light, (1, 0.06, 0.25), (0, 0.3, 4.7)));

    /// <summary>
    /// The dome starts at 1.6, the top of the lower cone, and the four wedges reach the same
    /// height. The red band has a radius of 1.73 against the dome's 1.7 to show around it.
    /// </summary>
    private static ModelBuilder Bunker(ModelBuilder m) =>
        m.Cone(Steel, 3, 1.6, top: 2.3)
            .Lathe(White, [(1.7, 0), (1.7, 0.7), (0.9, 1.4)], (0, 1.6, 0))
            .Detail()
            .Cylinder(Red.Glow(), 1.73, 0.12, (0, 1.75, 0))
            .Ring(4, (quarter, _) => quarter.Wedge(Orange, (0.7, 1.6, 1.2), (0, 0, -2.7)))
            .MirrorX(side => side.Rod(Iron, (0.4, 2.3, -1), (0.4, 2.6, -3.4), 0.16, 0.1));

    /// <summary>
    /// Beams hang at 0.5, 1.05, 1.6 and 2.15. They reach 1.75 to each side, past the posts' inner
    /// faces at 1.55 to 1.65, so their ends are hidden in the posts.
    /// </summary>
    private static ModelBuilder BeamFence(ModelBuilder m) =>
        m.Blocker((4, 2.4, 0.2))
            .MirrorX(side =>
                side.Taper(White, (0.5, 2.5, 0.8), (0.3, 0.3), (1.8, 0, 0))
                    .Detail()
                    .Ball(Orange.Glow(), 0.18, (1.8, 2.6, 0))
            )
            .Detail()
            .Repeat(4, (0, 0.55, 0), (row, _) => row.Box(Light, (3.5, 0.08, 0.08), (0, 0.5, 0)));

    /// <summary>
    /// The wall narrows only in depth, from 0.9 to 0.4. At 2.1 it is about 0.53 deep, so the light
    /// strip of 0.58 shows on both faces; moving a strip up or down calls for a new depth.
    /// </summary>
    private static ModelBuilder ArmourWall(ModelBuilder m) =>
        m.Taper(Silver, (4, 2.8, 0.9), (4, 0.4))
            .Detail()
            .MirrorX(side => side.Taper(Iron, (0.5, 3.1, 1.4), (0.5, 0.6), (1.77, 0, 0)))
            .Box(Light, (3, 0.15, 0.58), (0, 2.1, 0))
            .Box(Orange, (3, 0.35, 0.92), (0, 0.3, 0));

    /// <summary>A pipe from the origin towards -z, which ends in a flange.</summary>
    private static ModelBuilder PipeArm(ModelBuilder m, double length) =>
        m.Cylinder(Silver, PipeRadius, length, (0, PipeHeight, 0), (-90, 0, 0))
            .Taper(Iron, (1.2, 0.7, 0.5), (0.7, 0.3), (0, 0, 0.7 - length))
            .Group(
                (0, PipeHeight, 0.2 - length),
                end => end.Detail().Tube(Orange, PipeRadius + 0.12, 0.2, 0.21, sides: 8),
                (-90, 0, 0)
            );

    /// <summary>
    /// The ball is 0.16 larger than the pipe and hides the corner where a second arm joins.
    /// </summary>
    private static ModelBuilder Elbow(ModelBuilder m) =>
        PipeArm(m, 2).Ball(Steel, PipeRadius + 0.16, (0, PipeHeight, 0));

    /// <summary>
    /// The four arms meet inside the hub. The stem starts on top of it at 1.7 and carries the
    /// wheel, whose spokes run from the middle out to 0.5, into the rim.
    /// </summary>
    private static ModelBuilder ValveJunction(ModelBuilder m) =>
        m.Ring(4, (quarter, _) => PipeArm(quarter, 2))
            .Cylinder(Steel, 0.85, 1.4, (0, 0.3, 0))
            .Detail()
            .Cylinder(Iron, 0.08, 0.45, (0, 1.7, 0))
            .Tube(Red, 0.55, 0.1, 0.1, (0, 2.1, 0))
            .Ring(3, (spoke, _) => spoke.Box(Red, (0.08, 0.08, 0.5), (0, 2.11, 0.25)));

    /// <summary>
    /// Dashes of 1 are centred at z -3, -1, 1 and 3, which leaves 0.5 at each end. Two tiles laid
    /// end to end therefore keep the gap of 1 across the seam.
    /// </summary>
    private static ModelBuilder Road(ModelBuilder m) =>
        m.Box(Iron, (8, 0.1, 8))
            .Detail()
            .MirrorX(side => side.Box(Silver, (0.6, 0.05, 8), (3.7, 0.1, 0)).Box(Light, (0.15, 0.02, 8), (3.2, 0.1, 0)))
            .Repeat(4, (0, 0, 2), (row, _) => row.Box(Orange, (0.25, 0.02, 1), (0, 0.1, -3)));

    /// <summary>
    /// Slab size, kerb position and the outer dashes, 2.5 to 3.5 from the middle, match those of
    /// Road, so the lines carry on when the tiles touch.
    /// </summary>
    private static ModelBuilder Crossing(ModelBuilder m) =>
        m.Box(Iron, (8, 0.1, 8))
            .Detail()
            .Corners(c => c.Box(Silver, (0.6, 0.05, 0.6), (3.7, 0.1, 3.7)))
            .Tube(Light, 1.6, 0.2, 0.02, (0, 0.1, 0), sides: 8)
            .Ring(4, (quarter, _) => quarter.Box(Orange, (0.25, 0.02, 1), (0, 0.1, 3)));

    /// <summary>
    /// The panel is built flat and then tilted by -30 as a group at the top of the foot, 1.8, so
    /// its cells turn with it. Columns at -1.8, -0.6, 0.6 and 1.8 each hold two mirrored cells.
    /// </summary>
    private static ModelBuilder SolarArray(ModelBuilder m) =>
        m.Taper(White, (1.6, 1.8, 1.6), (0.4, 0.4))
            .Group(
                (0, 1.8, 0),
                panel =>
                    panel
                        .Box(Silver, (5, 0.12, 3))
                        .Detail()
                        .Repeat(
                            4,
                            (1.2, 0, 0),
                            (row, _) => row.MirrorZ(half => half.Box(Navy, (1.1, 0.03, 1.32), (-1.8, 0.12, 0.72)))
                        ),
                (-30, 0, 0)
            );

    /// <summary>
    /// The deck's top is 6.7 + 0.3 = 7, the height of the railings, the roof posts and the
    /// LadderTop marker. Railings leave out the -z side, where the ladder arrives. Its 17 rungs run
    /// from 0.4 to 6.8, and both markers share the ladder's x and z, so move them together.
    /// </summary>
    private static ModelBuilder Watchtower(ModelBuilder m) =>
        m.Taper(White, (3, 6.7, 2.6), (2, 2))
            .Box(Steel, (4, 0.3, 4), (0, 6.7, 0))
            .Taper(Orange, (4.4, 0.6, 4.4), (2, 2), (0, 9.6, 0))
            .MirrorX(side => side.Box(Silver, (0.15, 1, 3.9), (1.9, 7, 0)))
            .Box(Silver, (3.6, 1, 0.15), (0, 7, 1.9))
            .Marker("LadderBottom", (0, 0, -2.05))
            .Marker("LadderTop", (0, 7, -2.05))
            .Detail()
            .Corners(c => c.Box(Iron, (0.2, 2.6, 0.2), (1.9, 7, 1.9)))
            .Box(Light, (4.06, 0.1, 4.06), (0, 6.8, 0))
            .MirrorX(side => side.Box(Iron, (0.08, 7.6, 0.08), (0.35, 0, -2.05)))
            .Repeat(17, (0, 0.4, 0), (row, _) => row.Box(Yellow, (0.7, 0.05, 0.05), (0, 0.4, -2.05)));

    /// <summary>
    /// The mast ends at 6.2, just inside the dish that starts at 6.1. Dish, rim and struts are
    /// built facing up and tilted by -50 together; the struts meet at 2.1, where the red ball sits.
    /// </summary>
    private static ModelBuilder RadarTower(ModelBuilder m) =>
        m.Cone(Iron, 1.8, 1, top: 1.3)
            .Cone(White, 1, 5.2, (0, 1, 0), top: 0.4)
            .Detail()
            .Cylinder(Light, 0.82, 0.25, (0, 3, 0))
            .Group(
                (0, 6.1, 0),
                dish =>
                    dish.Cone(Silver, 0.4, 0.7, top: 2, sides: 12)
                        .Tube(Orange, 2.05, 0.2, 0.15, (0, 0.7, 0), sides: 12)
                        .Ring(3, (strut, _) => strut.Rod(Iron, (0, 0.7, 1.7), (0, 2.1, 0), 0.04))
                        .Ball(Red.Glow(), 0.2, (0, 2.1, 0)),
                (-50, 0, 0)
            );

    /// <summary>
    /// Bands start at 0.5 and 3.5, both on the straight wall that ends at 4, and are 0.06 wider
    /// than it. The side pipes stop at 4 as well, where the roof begins to narrow.
    /// </summary>
    private static ModelBuilder Silo(ModelBuilder m) =>
        m.Lathe(White, [(2, 0), (2, 4), (1.4, 4.8), (0.5, 5.1)], sides: 12)
            .Detail()
            .Repeat(2, (0, 3, 0), (row, _) => row.Cylinder(Orange, 2.06, 0.35, (0, 0.5, 0), sides: 12))
            .Cylinder(Iron, 0.5, 0.3, (0, 5.1, 0))
            .Box(Lime.Glow(), (0.3, 2.2, 0.1), (0, 1.1, -1.95))
            .MirrorX(side => side.Cylinder(Steel, 0.2, 4, (2.15, 0, 0)));

    /// <summary>
    /// The tank lies along x and ends at 2.5 to either side. There a cone turned by -90 about z
    /// continues it outwards at the same radius of 1.4, and MirrorX adds the other end.
    /// </summary>
    private static ModelBuilder Tanker(ModelBuilder m) =>
        m.Disc(Teal, 1.4, 5, (0, 1.8, 0))
            .MirrorX(side =>
                side.Taper(Iron, (0.6, 1.2, 3), (0.6, 2), (1.6, 0, 0))
                    .Cone(White, 1.4, 0.7, (2.5, 1.8, 0), (0, 0, -90), sides: 10, top: 0.6)
                    .Detail()
                    .Disc(White, 1.47, 0.35, (1.6, 1.8, 0))
            )
            .Detail()
            .Cylinder(Orange, 0.5, 0.4, (0, 3.05, 0))
            .Box(Light, (1.4, 0.3, 0.1), (0, 1.65, -1.38));

    /// <summary>
    /// The case ends at 2, where the three columns start. Each carries rings at 2.2, 2.48 and 2.76
    /// from the inner Repeat, which adds its upward step to the outer sideways one. The cooling
    /// fins are 2.1 deep against 1.7 for the case and stick out 0.2 at front and back.
    /// </summary>
    private static ModelBuilder Transformer(ModelBuilder m) =>
        m.Box(Iron, (3.4, 0.3, 2.4))
            .Box(Silver, (2.8, 1.7, 1.7), (0, 0.3, 0))
            .Detail()
            .Repeat(6, (0.44, 0, 0), (row, _) => row.Box(Steel, (0.1, 1.1, 2.1), (-1.1, 0.45, 0)))
            .Box(Yellow, (2.84, 0.2, 1.74), (0, 1.7, 0))
            .Repeat(
                3,
                (0.95, 0, 0),
                (row, _) =>
                    row.Cylinder(Rust, 0.12, 1.1, (-0.95, 2, 0))
                        .Repeat(3, (0, 0.28, 0), (coil, _) => coil.Cylinder(White, 0.3, 0.1, (-0.95, 2.2, 0)))
                        .Ball(Light, 0.24, (-0.95, 3.2, 0))
            );
}
