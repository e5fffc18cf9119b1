/*
 * Draws tents and other shelters, each by a method that adds its shapes to the given builder and
 * returns it. WallTent also needs a canvas colour and a length, so Designs reaches it through a
 * lambda, and FirstAidTent calls it and adds a cross. Entrances face -z. WalledRoom and PanelRing
 * leave a real gap there, while the dome, the tepee and the tunnel only have a dark patch laid on
 * closed canvas.
 */
using static Tinkerwild.Content.Models.Props.RusticShapes;

namespace Tinkerwild.Content.Models.Props;

/// <summary>Tents, from a hiker's shelter to a knight's pavilion.</summary>
public sealed class TentProps : IPropFamily
{
    public IEnumerable<PropDesign> Designs =>
        [
            new("Tent1", 20, RidgeTent),
            new("Tent2", 12, DomeTent),
            new("Tent3", 60, Tepee),
            new("Tent4", 120, m => WallTent(m, Olive, 5.5)),
            new("Tent5", 100, FirstAidTent),
            new("Tent6", 15, LeanTo),
            new("Tent7", 40, Canopy),
            new("Tent8", 18, TunnelTent),
            new("Tent9", 200, Yurt),
            new("Tent10", 110, Pavilion),
        ];

    /// <summary>
    /// The sheets are open at both ends, so a thin gable of the same width and rise closes the back
    /// at z = 1.65. Changing the size of the tent means changing both.
    /// </summary>
    private static ModelBuilder RidgeTent(ModelBuilder m) =>
        m.PitchedSheets(Orange, (3.4, 2.5, 3.4))
            .Roof(Orange.Shade(0.8f), (0.06, 2.5, 3.4), (0, 0, 1.65), (0, 90, 0))
            .Detail()
            .Box(Navy, (3.2, 0.03, 3.3))
            .Box(Red, (0.7, 0.14, 1.8), (0.5, 0, -0.4))
            .MirrorZ(end =>
                end.Rod(Cream, (0, 2.55, 1.7), (0, 0, 2.9), 0.02).Box(DarkWood, (0.07, 0.2, 0.07), (0, 0, 2.9))
            );

    /// <summary>
    /// The porch ends at z = -1.7. The dark door is centred on that face and 0.04 thick, so 0.02 of
    /// it shows in front.
    /// </summary>
    private static ModelBuilder DomeTent(ModelBuilder m) =>
        m.Lathe(Blue, [(1.6, 0), (1.45, 0.7), (0.95, 1.35), (0.2, 1.6)])
            .Extrude(
                Yellow,
                [(-0.65, 0), (-0.5, 0.85), (0, 1.25), (0.5, 0.85), (0.65, 0)],
                0.9,
                (0, 0, -1.25),
                (0, 90, 0)
            )
            .Detail()
            .Roof(Gloom, (0.04, 1.05, 0.85), (0, 0, -1.7), (0, 90, 0))
            .Ring(
                4,
                (pole, _) =>
                    pole.BentRod(Yellow, 0.035, (1.07, 0, 1.07), (0.97, 0.7, 0.97), (0.63, 1.36, 0.63), (0, 1.64, 0))
            );

    /// <summary>
    /// The flap lies on the flat of an eight-sided cone. Its foot is at 2 * cos 22.5° = 1.85, and
    /// its tilt comes from 1.8 * cos 22.5° / 3.6 = 0.46, the tangent of 24.8 degrees. The coloured
    /// bands are 0.02 wider than the cone at their height.
    /// </summary>
    private static ModelBuilder Tepee(ModelBuilder m) =>
        m.Cone(Cream, 2, 3.6, top: 0.2)
            .Detail()
            .Cone(Tile, 1.07, 0.3, (0, 1.9, 0), top: 0.92)
            .Cone(Teal, 0.82, 0.16, (0, 2.4, 0), top: 0.74)
            .Group((0, 0, -1.85), flap => flap.Roof(Gloom, (0.06, 1.8, 1.2), turn: (0, 90, 0)), (24.8, 0, 0))
            .Ring(5, (pole, _) => pole.Rod(DarkWood, (0.15, 3.4, 0), (-0.4, 4.5, 0.1), 0.04));

    /// <summary>
    /// Only the length varies: ropes stand at -0.45, 0 and 0.45 of it and windows at a quarter
    /// either way. The wall height of 2.45 just clears the 2.4 doorway of WalledRoom. The outer
    /// sheets are wider and longer than the gable, so they overhang it.
    /// </summary>
    private static ModelBuilder WallTent(ModelBuilder m, Color canvas, double length) =>
        m.WalledRoom(canvas, (4.2, 2.45, length))
            .Roof(canvas, (length, 1.1, 4.2), (0, 2.45, 0), (0, 90, 0))
            .Detail()
            .PitchedSheets(canvas.Shade(0.85f), (4.6, 1.22, length + 0.3), (0, 2.35, 0))
            .MirrorX(side =>
                side.Cylinder(canvas.Shade(0.75f), 0.14, 2.4, (0.8, 0, -length / 2))
                    .Repeat(
                        3,
                        (0, 0, length * 0.45),
                        (rope, _) => rope.Rod(Cream, (2.25, 2.4, -length * 0.45), (3.2, 0, -length * 0.45), 0.025)
                    )
                    .MirrorZ(window => window.Box(Navy, (0.04, 0.6, 0.9), (2.1, 1.3, length / 4)))
            );

    /// <summary>
    /// The cross sits at z = -1.9, half the length of 3.8, and must follow it. Its bars differ in
    /// depth so that their front faces do not coincide.
    /// </summary>
    private static ModelBuilder FirstAidTent(ModelBuilder m) =>
        WallTent(m, White, 3.8)
            .Box(Leaf, (0.75, 0.22, 0.06), (0, 2.8, -1.9))
            .Box(Leaf, (0.22, 0.75, 0.08), (0, 2.53, -1.9));

    private static ModelBuilder LeanTo(ModelBuilder m) =>
        m.Extrude(Forest, [(-1.4, 2.1), (-1.4, 2.17), (1.4, 0.07), (1.4, 0)], 3)
            .MirrorX(side => side.Cylinder(Wood, 0.06, 2.35, (1.45, 0, -1.4)))
            .Detail()
            .MirrorX(side => side.Rod(Cream, (1.45, 2.2, -1.4), (1.8, 0, -2.3), 0.02))
            .Box(Red, (2, 0.12, 0.75), (0, 0, -0.6))
            .Ball(White, (0.4, 0.18, 0.55), (0.75, 0.17, -0.6));

    /// <summary>
    /// Seven flaps of 0.49 make an edge 3.43 long, with white at both ends.
    /// </summary>
    private static ModelBuilder Canopy(ModelBuilder m) =>
        m.Corners(leg => leg.Box(Silver, (0.09, 2.3, 0.09), (1.6, 0, 1.6)))
            .Taper(Teal, (3.5, 1, 3.5), (0.1, 0.1), (0, 2.45, 0))
            .Detail()
            .Ring(
                4,
                (edge, _) =>
                    edge.Repeat(
                        7,
                        (0.49, 0, 0),
                        (flap, i) => flap.Box(i % 2 == 0 ? White : Teal, (0.49, 0.3, 0.04), (-1.47, 2.15, 1.73))
                    )
            );

    private static ModelBuilder TunnelTent(ModelBuilder m)
    {
        (double, double)[] hoop = [(-1.2, 0), (-1.05, 0.85), (-0.5, 1.45), (0.5, 1.45), (1.05, 0.85), (1.2, 0)];
        // One outline serves three times: as the skin, enlarged by 1.04 for ribs that stand proud
        // of it, and shrunk to 0.7 for the door. The ribs are placed by the group's offset,
        // outside the scaling, so they land exactly at -1.7, 0 and 1.7.
        return m.Extrude(Grass, hoop, 3.6, turn: (0, 90, 0))
            .Detail()
            .Repeat(
                3,
                (0, 0, 1.7),
                (rib, _) => rib.Group((0, 0, -1.7), band => band.Extrude(Forest, hoop, 0.12), (0, 90, 0), 1.04)
            )
            .Group((0, 0, -1.8), door => door.Extrude(Gloom, hoop, 0.05), (0, 90, 0), 0.7);
    }

    /// <summary>
    /// The roof has ten sides to match the ten panels. A panel is 1.69 wide, so the posts at 0.82
    /// cover the edges of the doorway.
    /// </summary>
    private static ModelBuilder Yurt(ModelBuilder m) =>
        m.PanelRing(Cream, Cream, 2.6, 2.3, 10)
            .Cone(White, 2.95, 1.1, (0, 2.3, 0), sides: 10, top: 0.5)
            .Detail()
            .Tube(Maroon, 2.85, 0.1, 0.25, (0, 2.08, 0))
            .Cone(Maroon, 0.6, 0.3, (0, 3.4, 0))
            .MirrorX(post => post.Box(Orange, (0.2, 2.1, 0.25), (0.82, 0, -2.6)))
            .Cylinder(Maroon, 2.3, 0.03);

    private static ModelBuilder Pavilion(ModelBuilder m) =>
        m.PanelRing(Red, White, 2.1, 2.3)
            .Lathe(Red, [(2.5, 2.3), (1, 3.2), (0, 4.3)])
            .Detail()
            .Tube(Gold, 2.5, 0.06, 0.25, (0, 2.08, 0), sides: 8)
            .PennantPole(Yellow, (0, 4.1, 0), 1.1);
}
