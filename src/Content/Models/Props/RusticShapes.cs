/*
 * Adds compound shapes to ModelBuilder as extension methods, each returning a builder so that they
 * chain with its own primitives. Most wrap their parts in a Group: the parts are written around a
 * local origin, and the group's arguments place, turn and scale them. Wheel, flame, skull and
 * pennant pole are drawn at unit size and take their radius or height as that scale, so their
 * thicknesses grow with it, while log, stake and ladder compute from real measures. WalledRoom and
 * PanelRing take no place and build around the origin of the builder they are given.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Pieces that recur in the props of camps, villages and castles.</summary>
internal static class RusticShapes
{
    /// <summary>The darkness seen in a hole or an opening.</summary>
    public static readonly Color Gloom = Black.Shade(0.6f);

    /// <summary>A spoked wheel centred on its place, with its axle along x.</summary>
    public static ModelBuilder CartWheel(this ModelBuilder m, double radius, Xyz at, int spokes = 8) =>
        m.Group(
            at,
            wheel =>
                wheel
                    .Tube(DarkWood, 1, 0.2, 0.2, (0, -0.1, 0), sides: 12)
                    .Detail()
                    .Cylinder(Iron, 0.18, 0.34, (0, -0.17, 0), sides: 6)
                    .Ring(spokes, (spoke, _) => spoke.Box(Pine, (0.1, 0.1, 0.8), (0, -0.05, 0.45))),
            (0, 0, 90),
            radius
        );

    /// <summary>
    /// An upright barrel standing on its place, one unit high and 0.84 across the belly before
    /// scaling. The iron hoops taper in opposite directions to follow the staves: at height 0.17
    /// the staves have radius 0.376 and the hoop 0.39, so it stands about 0.014 proud. A new
    /// profile needs new hoop radii, or the hoops sink into the wood.
    /// </summary>
    public static ModelBuilder Cask(this ModelBuilder m, Xyz at, Xyz turn = default, double scale = 1) =>
        m.Group(
            at,
            cask =>
                cask.Lathe(Wood, [(0.33, 0), (0.42, 0.33), (0.42, 0.67), (0.33, 1)])
                    .Detail()
                    .Cone(Iron, 0.39, 0.07, (0, 0.17, 0), top: 0.41)
                    .Cone(Iron, 0.41, 0.07, (0, 0.76, 0), top: 0.39)
                    .Cylinder(Pine, 0.28, 0.01, (0, 1, 0)),
            turn,
            scale
        );

    /// <summary>A log with pale cut ends, centred on its place and lying along x.</summary>
    public static ModelBuilder SawnLog(this ModelBuilder m, double radius, double length, Xyz at, Xyz turn = default) =>
        m.Group(
            at,
            log =>
                log.Disc(DarkWood, radius, length, sides: 8)
                    .Detail()
                    .Disc(Pine, radius * 0.78, length + 0.03, sides: 8),
            turn
        );

    /// <summary>
    /// A pole with a pointed end, turned about its foot. The height includes the tip, which takes
    /// three radii of it: radius 0.2 and height 2.6 give a shaft of 2.0 and a tip of 0.6. The
    /// height must exceed three radii, or no shaft is left.
    /// </summary>
    public static ModelBuilder SharpStake(
        this ModelBuilder m,
        double radius,
        double height,
        Xyz at,
        Xyz turn = default
    ) =>
        m.Group(
            at,
            stake =>
                stake
                    .Cylinder(Wood, radius, height - radius * 3, sides: 6)
                    .Detail()
                    .Cone(Pine, radius, radius * 3, (0, height - radius * 3, 0), sides: 6),
            turn
        );

    /// <summary>
    /// A flame drawn one unit high and scaled, so its point ends at the given height above its
    /// place. The three yellow tongues start 0.15 off the axis, which lets them break through the
    /// orange body instead of hiding inside it.
    /// </summary>
    public static ModelBuilder Blaze(this ModelBuilder m, Xyz at, double height) =>
        m.Group(
            at,
            fire =>
                fire.Detail()
                    .Lathe(Orange.Glow(), [(0.15, 0), (0.28, 0.28), (0, 1)], sides: 5)
                    .Ring(
                        3,
                        (tongue, _) =>
                            tongue.Lathe(
                                Yellow.Glow(),
                                [(0.08, 0), (0.15, 0.16), (0, 0.6)],
                                (0, 0, 0.15),
                                (14, 0, 0),
                                4
                            )
                    ),
            scale: height
        );

    /// <summary>
    /// A skull that looks towards -z. The eye sockets are solid dark boxes rather than holes, so
    /// their front faces, at z = -0.5 before scaling, must stay ahead of the white ball and jaw to
    /// be seen.
    /// </summary>
    public static ModelBuilder BareSkull(this ModelBuilder m, Xyz at, double size) =>
        m.Group(
            at,
            skull =>
                skull
                    .Detail()
                    .Ball(White, (1, 0.85, 0.95), (0, 0.6, 0))
                    .Box(White, (0.55, 0.4, 0.5), (0, 0, -0.17))
                    .MirrorX(side => side.Box(Gloom, (0.22, 0.22, 0.14), (0.19, 0.46, -0.43))),
            scale: size
        );

    /// <summary>A pole with a pennant.</summary>
    public static ModelBuilder PennantPole(this ModelBuilder m, Color cloth, Xyz at, double height) =>
        m.Group(
            at,
            pole =>
                pole.Detail()
                    .Cylinder(DarkWood, 0.025, 1, sides: 4)
                    .Extrude(cloth, [(0, 0.62), (0, 0.98), (0.7, 0.8)], 0.02, turn: (0, 90, 0)),
            scale: height
        );

    /// <summary>A ladder that is climbed from -z, with its markers.</summary>
    public static ModelBuilder RungLadder(this ModelBuilder m, Xyz at, double height) =>
        m.Group(
            at,
            ladder =>
                ladder
                    .Blocker((0.8, height, 0.08))
                    .Detail()
                    .MirrorX(side => side.Box(Pine, (0.08, height, 0.1), (0.36, 0, 0)))
                    .Repeat(
                        (int)(height / 0.4),
                        (0, 0.4, 0),
                        (rung, _) => rung.Box(Pine, (0.7, 0.06, 0.06), (0, 0.3, 0))
                    )
                    .Marker("LadderBottom", default)
                    .Marker("LadderTop", (0, height, 0))
        );

    /// <summary>Four walls with a doorway in the middle of the front.</summary>
    public static ModelBuilder WalledRoom(this ModelBuilder m, Color wall, Xyz size)
    {
        // These stay the same for a room of any size. The room must therefore be wider than 1.5,
        // higher than 2.4 and deeper than 0.5, or the pieces beside and above the door or the side
        // walls get a zero or negative measure.
        const double Thickness = 0.25,
            DoorWidth = 1.5,
            DoorHeight = 2.4;
        // The middle of the front wall, negative because the front faces -z; the back wall mirrors
        // it. A depth of 5 gives -2.375, so the wall fills -2.5 to -2.25. The side walls are two
        // thicknesses shorter to fit between front and back. With a width of 5, each piece beside
        // the door is 1.75 wide and centred at 1.625, reaching from 0.75 to 2.5.
        var front = (Thickness - size.Z) / 2;
        return m.Box(wall, (size.X, size.Y, Thickness), (0, 0, -front))
            .Box(wall, (DoorWidth, size.Y - DoorHeight, Thickness), (0, DoorHeight, front))
            .MirrorX(side =>
                side.Box(wall, (Thickness, size.Y, size.Z - 2 * Thickness), ((size.X - Thickness) / 2, 0, 0))
                    .Box(wall, ((size.X - DoorWidth) / 2, size.Y, Thickness), ((size.X + DoorWidth) / 4, 0, front))
            );
    }

    /// <summary>Two sloping sheets that meet in a ridge along z, hollow below.</summary>
    public static ModelBuilder PitchedSheets(
        this ModelBuilder m,
        Color color,
        Xyz size,
        Xyz at = default,
        double thickness = 0.1
    ) =>
        m.Group(
            at,
            roof =>
                roof.MirrorZ(side =>
                    side.Extrude(
                        color,
                        [(0, size.Y), (0, size.Y + thickness), (size.X / 2, thickness), (size.X / 2, 0)],
                        size.Z
                    )
                ),
            (0, 90, 0)
        );

    /// <summary>A round wall of flat panels, with the one at the front left out as a way in.</summary>
    public static ModelBuilder PanelRing(
        this ModelBuilder m,
        Color even,
        Color odd,
        double radius,
        double height,
        int panels = 8
    ) =>
        m.Ring(
            panels,
            (panel, i) =>
            {
                // Index 0 is the doorway. The width is the side of a regular polygon whose flats
                // lie at the radius, so that neighbours meet at the corners: radius 2.1 with eight
                // panels gives 1.74. The corners lie further out than the radius. With an even
                // count, both panels next to the doorway get the odd colour.
                if (i > 0)
                    panel.Box(
                        i % 2 == 0 ? even : odd,
                        (2 * radius * Math.Tan(Math.PI / panels), height, 0.12),
                        (0, 0, -radius)
                    );
            }
        );

    /// <summary>An open box.</summary>
    public static ModelBuilder PlankTray(this ModelBuilder m, Color color, Xyz size, Xyz at = default) =>
        m.Group(
            at,
            tray =>
                tray.Box(color.Shade(0.8f), (size.X - 0.14, 0.07, size.Z - 0.14))
                    .MirrorX(side => side.Box(color, (0.07, size.Y, size.Z - 0.14), (size.X / 2 - 0.035, 0, 0)))
                    .MirrorZ(end => end.Box(color, (size.X, size.Y, 0.07), (0, 0, size.Z / 2 - 0.035)))
        );

    /// <summary>A line of poles through the points, such as a rope or a bent branch.</summary>
    public static ModelBuilder BentRod(this ModelBuilder m, Color color, double radius, params Xyz[] points)
    {
        // Starts at 1 because each point is joined to the one before it, so four points give three
        // rods, and one point or none adds nothing. The result of Rod is dropped, which relies on
        // the builder being changed in place.
        for (var i = 1; i < points.Length; i++)
            m.Rod(color, points[i - 1], points[i], radius);
        return m;
    }
}
