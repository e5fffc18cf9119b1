/*
 * Builds the models of a goblin camp, from a totem and drum up to a hut, watchtower and gate.
 * Designs lists the build functions, which chain parts onto the ModelBuilder they receive. Several
 * of them start or end with HornedSkull, the shared trophy, so its proportions affect them all.
 * The fronts face -z, and other parts are placed by mirroring or by turning copies around the
 * vertical axis.
 */
using static Tinkerwild.Content.Models.Props.RusticShapes;

namespace Tinkerwild.Content.Models.Props;

/// <summary>A goblin camp, lashed together from hides, stakes and bones.</summary>
public sealed class GoblinProps : IPropFamily
{
    public IEnumerable<PropDesign> Designs =>
        [
            new("Goblin1", 150, Totem),
            new("Goblin2", 50, WarBanner),
            new("Goblin3", 900, Hut),
            new("Goblin4", 1200, Lookout),
            new("Goblin5", 1400, Gate),
            new("Goblin6", 70, WarDrum),
            new("Goblin7", 180, Cauldron),
            new("Goblin8", 350, HideShelter),
        ];

    /// <summary>
    /// Modelled at unit size and then scaled inside its own Group, so parts chained afterwards keep
    /// their normal scale. Horn tips end at (1, 1.5) times size from the given point: at size 0.6
    /// they are 0.6 out and 0.9 up. The upper horn piece starts inside the lower one to hide the
    /// joint.
    /// </summary>
    private static ModelBuilder HornedSkull(ModelBuilder m, Xyz at, double size) =>
        m.Group(
            at,
            trophy =>
                trophy
                    .Detail()
                    .BareSkull(default, 1)
                    .MirrorX(horn =>
                        horn.Rod(Cream, (0.35, 0.75, 0), (0.9, 0.9, 0), 0.15, 0.11)
                            .Rod(Cream, (0.86, 0.85, 0), (1, 1.5, 0), 0.12, 0)
                    ),
            scale: size
        );

    /// <summary>
    /// The post is 2.4 tall, where the skull sits. The two masks are 0.8 high and start at y 0.45
    /// and 1.45.
    /// </summary>
    private static ModelBuilder Totem(ModelBuilder m) =>
        HornedSkull(m, (0, 2.4, 0), 0.6)
            .Cylinder(DarkWood, 0.3, 2.4)
            .Detail()
            .Repeat(
                2,
                (0, 1, 0),
                (mask, i) =>
                    mask.Taper(i == 0 ? Olive : Grass, (0.6, 0.8, 0.7), (0.8, 0.7), (0, 0.45, 0))
                        .Box(Gloom, (0.42, 0.14, 0.04), (0, 0.55, -0.35))
                        .Rod(Leaf, (0, 0.9, -0.3), (0, 0.8, -0.65), 0.1, 0)
                        .MirrorX(side =>
                            side.Rod(Grass, (0.3, 1, 0), (0.9, 1.25, 0), 0.17, 0)
                                .Box(Yellow.Glow(), (0.18, 0.1, 0.04), (0.18, 0.98, -0.35), (0, 0, 18))
                                .Cone(White, 0.05, 0.2, (0.14, 0.55, -0.38), sides: 4)
                        )
            );

    /// <summary>
    /// Three rags, 0.4 wide and 0.4 apart, meet edge to edge. Their tips hang to y 1.2, 0.9 and 1.2
    /// through i % 2. The 90 degree yaw turns the outline to face the front.
    /// </summary>
    private static ModelBuilder WarBanner(ModelBuilder m) =>
        HornedSkull(m, (0, 3, 0), 0.4)
            .Cone(DarkStone, 0.55, 0.4, sides: 6, top: 0.25)
            .Cylinder(DarkWood, 0.07, 3)
            .Detail()
            .Disc(Wood, 0.05, 1.5, (0, 2.85, 0))
            .Repeat(
                3,
                (0.4, 0, 0),
                (rag, i) =>
                    rag.Extrude(
                        Maroon,
                        [(-0.2, 2.85), (0.2, 2.85), (0.2, 1.5), (0, 1.2 - i % 2 * 0.3), (-0.2, 1.5)],
                        0.03,
                        (-0.4, 0, -0.09),
                        (0, 90, 0)
                    )
            )
            .Disc(Lime, 0.32, 0.03, (0, 2.2, -0.11), (0, 90, 0), 6)
            .Box(Gloom, (0.1, 0.4, 0.03), (0, 2, -0.13));

    /// <summary>
    /// Stakes at (0.87, 2.1) sit 22.5 degrees off the z axis, half of the 45 degree ring step, so
    /// none stands in the middle of the front between the tusks. The roof poles run past the centre
    /// and cross above the cone's peak at 4.3.
    /// </summary>
    private static ModelBuilder Hut(ModelBuilder m) =>
        HornedSkull(m, (0, 2.3, -2.5), 0.6)
            .PanelRing(Earth, Tan, 2.1, 2.3)
            .Cone(Olive, 2.9, 2, (0, 2.3, 0))
            .Detail()
            .Ring(
                8,
                (pole, _) =>
                    pole.SharpStake(0.13, 2.3, (0.87, 0, 2.1)).Rod(DarkWood, (1.15, 2.25, 2.8), (-0.2, 4.8, -0.5), 0.07)
            )
            .MirrorX(side =>
                side.Rod(Cream, (1.1, 0, -2.4), (1.4, 1.1, -2.8), 0.16, 0.12)
                    .Rod(Cream, (1.4, 1.05, -2.8), (1.15, 2, -3), 0.12, 0)
            );

    private static ModelBuilder Lookout(ModelBuilder m) =>
        m.Corners(leg => leg.Rod(DarkWood, (1.5, 0, 1.5), (1.15, 6.4, 1.15), 0.14))
            .Box(Wood, (2.9, 0.18, 2.9), (0, 3.8, 0))
            .Taper(Maroon, (3.3, 1.1, 3.3), (0.2, 0.2), (0, 6.3, 0))
            .RungLadder((0, 0, -1.52), 4)
            .Ring(
                4,
                (side, i) =>
                {
                    // Side 0 is the front, where the ladder at z -1.52 comes up; skipping it
                    // leaves that side without railing or braces.
                    if (i > 0)
                        side.Blocker((2.6, 1, 0.15), (0, 4, -1.35))
                            .Detail()
                            .Repeat(6, (0.42, 0, 0), (stake, _) => stake.SharpStake(0.13, 1.3, (-1.05, 3.8, -1.38)))
                            .MirrorX(brace => brace.Rod(Wood, (1.45, 0.5, -1.45), (-1.3, 3.6, -1.3), 0.07));
                }
            )
            .Group(default, top => HornedSkull(top, (0, 7.3, 0), 0.55));

    /// <summary>
    /// Stakes step outwards at x 1.65, 2.15, 2.65 and 3.15 while dropping from 4.7 to 3.05. The
    /// blockers begin at x 1.4 on both sides, which keeps a passage 2.8 wide.
    /// </summary>
    private static ModelBuilder Gate(ModelBuilder m) =>
        HornedSkull(m, (0, 3.1, -0.3), 1)
            .SawnLog(0.22, 4.4, (0, 3.4, 0))
            .MirrorX(side =>
                side.Blocker((2, 3, 0.5), (2.4, 0, 0))
                    .Detail()
                    .Repeat(4, (0.5, 0, 0), (stake, i) => stake.SharpStake(0.27, 4.7 - i * 0.55, (1.65, 0, 0)))
                    .Box(Maroon, (0.8, 1.4, 0.05), (2.3, 1.3, -0.29))
                    .Rod(DarkWood, (1.65, 1.8, -0.2), (1.65, 2.4, -0.6), 0.05)
                    .Blaze((1.65, 2.35, -0.6), 0.5)
            );

    /// <summary>
    /// A lace ends at (0.45, 0.45), 45 degrees round from its start and at nearly the same radius,
    /// so the eight copies join into a closed zigzag.
    /// </summary>
    private static ModelBuilder WarDrum(ModelBuilder m) =>
        m.Lathe(Maroon, [(0.45, 0), (0.68, 0.5), (0.65, 0.95)])
            .Detail()
            .Cylinder(Cream, 0.69, 0.1, (0, 0.92, 0))
            .BareSkull((0, 0.35, -0.62), 0.32)
            .Ring(8, (lace, _) => lace.BentRod(Sand, 0.02, (0, 0.95, 0.63), (0.26, 0.5, 0.64), (0.45, 0.95, 0.45)))
            .MirrorX(stick =>
                stick.Rod(DarkWood, (0.6, 1.4, 0.3), (0.18, 1.1, 0), 0.03).Ball(White, 0.09, (0.18, 1.1, 0))
            );

    /// <summary>
    /// Flames sit opposite the legs at x -0.5, so with three copies they fall between the legs. The
    /// bubbles grow with i: 0.08, 0.11, 0.14.
    /// </summary>
    private static ModelBuilder Cauldron(ModelBuilder m) =>
        m.Lathe(Iron, [(0.4, 0.35), (0.8, 0.7), (0.68, 1.2)])
            .Blocker((0.9, 0.4, 0.9))
            .Detail()
            .Tube(Black, 0.76, 0.14, 0.12, (0, 1.17, 0), sides: 8)
            .Cylinder(Lime.Glow(), 0.64, 0.04, (0, 1.2, 0))
            .Ring(
                3,
                (leg, i) =>
                    leg.Rod(Black, (0.5, 0.55, 0), (0.7, 0, 0), 0.08)
                        .Blaze((-0.5, 0, 0), 0.6)
                        .Ball(Lime, 0.08 + i * 0.03, (0.3, 1.27, 0))
            )
            .Rod(White, (0, 1.2, 0.1), (0.4, 1.9, 0.3), 0.045)
            .Ball(White, 0.09, (0.4, 1.9, 0.3));

    /// <summary>
    /// The hides rise 2.7 over a half width of 2, a slope of 1.35. The maroon patch keeps that
    /// slope (1.755 / 1.3) to lie parallel above them, and the poles lean 36.5 degrees, atan(2 /
    /// 2.7), to follow it. Change these together.
    /// </summary>
    private static ModelBuilder HideShelter(ModelBuilder m) =>
        HornedSkull(m, (0, 2.5, -2.1), 0.5)
            .PitchedSheets(Tan, (4, 2.7, 3.8))
            .Roof(Earth, (0.08, 2.7, 4), (0, 0, 1.8), (0, 90, 0))
            .Detail()
            .PitchedSheets(Maroon, (2.6, 1.755, 1), (0, 1.02, 0.4))
            .Box(Straw, (2.4, 0.05, 2.6))
            .Corners(pole => pole.SharpStake(0.1, 4.3, (2.05, 0.03, 1.92), (0, 0, 36.5)));
}
