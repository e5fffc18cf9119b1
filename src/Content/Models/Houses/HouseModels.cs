/*
 * Builds one house part from a kind name and a tier, where the tier picks the colours and, for
 * walls, the number of seams. Get looks up the colours, sends doors to MechanismTemplates and
 * builds the other kinds on a fresh ModelBuilder. Wall serves the solid wall, the doorframe and
 * the windowframe, which differ only in the opening passed to it.
 */
namespace Tinkerwild.Content.Models.Houses;

/// <summary>The parts of a house, four metres to a module, each centred on its position.</summary>
public static class HouseModels
{
    /// <summary>
    /// The door and its frame both read the door sizes here, so the leaf keeps fitting its opening.
    /// </summary>
    public const double Module = 4,
        Storey = 3,
        DoorWidth = 1.4,
        DoorHeight = 2.3;

    /// <summary>Straw, wood, stone and metal.</summary>
    private static readonly (Color Face, Color Trim)[] tiers =
    [
        (Straw, Pine),
        (Wood, DarkWood),
        (Stone, DarkStone),
        (Steel, Iron),
    ];

    /// <summary>
    /// Kinds are matched exactly, including case and the spelling "Celing"; an unknown one throws
    /// KeyNotFoundException.
    /// </summary>
    public static Model Get(string kind, int tier)
    {
        // Tiers run from 0 to 3; anything else throws here, before the kind is looked at.
        var (face, trim) = tiers[tier];
        var m = new ModelBuilder();
        // The window is 1.6 by 1.2, the size of the windowframe's opening (2.3 - 1.1 high), so the
        // two must change together. The stairs' angle comes from their steps: a rise of 0.3 over
        // 0.4 is 36.87 degrees, shared by the slab and the side rails.
        return kind == "Door"
            ? MechanismTemplates.DoorModel(face, trim, DoorWidth, DoorHeight, -DoorHeight / 2)
            : (
                kind switch
                {
                    "Foundation" => m.Box(face, (Module, 1, Module), (0, -0.5, 0))
                        .Detail()
                        .Repeat(7, (0.5, 0, 0), (seam, _) => seam.Box(trim, (0.03, 1, Module + 0.01), (-1.5, -0.49, 0)))
                        .Corners(post => post.Box(trim, (0.3, 1.04, 0.3), (1.87, -0.52, 1.87))),
                    "Wall" => Wall(m, face, trim, tier, 0, 0, 0),
                    "Doorframe" => Wall(m, face, trim, tier, DoorWidth, 0, DoorHeight),
                    "Windowframe" => Wall(m, face, trim, tier, 1.6, 1.1, 2.3),
                    "Window" => m.Blocker((1.6, 1.2, 0.08), (0, -0.6, 0))
                        .Detail()
                        .Repeat(3, (0.76, 0, 0), (bar, _) => bar.Box(White, (0.08, 1.2, 0.1), (-0.76, -0.6, 0)))
                        .Repeat(3, (0, 0.56, 0), (bar, _) => bar.Box(White, (1.58, 0.08, 0.09), (0, -0.6, 0)))
                        .Box(Sky, (1.5, 1.1, 0.02), (0, -0.55, 0)),
                    "Stairs" => m.Blocker((2.4, 0.15, 5), (0, -0.12, 0.09), (-36.87, 0, 0))
                        .Detail()
                        .Repeat(10, (0, 0.3, 0.4), (step, _) => step.Box(face, (2.4, 0.12, 0.45), (0, -1.42, -1.8)))
                        .MirrorX(side => side.Box(trim, (0.14, 0.3, 4.8), (1.25, -0.15, 0.1), (-36.87, 0, 0))),
                    "FoundationRamp" => m.Wedge(face, (Module, 1, Module), (0, -0.5, 0))
                        .Detail()
                        .MirrorX(side => side.Wedge(trim, (0.25, 1.04, Module), (1.89, -0.5, 0))),
                    "Celing" => m.Box(face, (Module, 0.2, Module), (0, -0.09, 0))
                        .Detail()
                        .Repeat(
                            4,
                            (1.1, 0, 0),
                            (beam, _) => beam.Box(trim, (0.18, 0.32, Module - 0.02), (-1.65, -0.2, 0))
                        ),
                    _ => throw new KeyNotFoundException($"A house has no {kind}."),
                }
            ).Build(kind);
    }

    /// <summary>
    /// Sill and lintel are heights above the wall's foot, because the group lowers everything by
    /// half a storey. A gap of 0 gives a solid wall.
    /// </summary>
    private static ModelBuilder Wall(
        ModelBuilder m,
        Color face,
        Color trim,
        int tier,
        double gap,
        double sill,
        double lintel
    ) =>
        m.Group(
            (0, -Storey / 2, 0),
            wall =>
            {
                // The width left on each side: 2 for a solid wall, 1.3 beside a door, 1.2 beside a
                // window.
                var pier = (Module - gap) / 2;
                // Tiers 0 to 3 get 2, 4, 6 and 2 seams. The spacing divides the storey by one more
                // than the count, so none falls on the foot or top: tier 0 has them at 1 and 2.
                wall.MirrorX(side =>
                    side.Box(face, (pier, Storey, 0.2), (gap / 2 + pier / 2, 0, 0))
                        .Detail()
                        .Box(trim, (0.24, Storey - 0.01, 0.28), (1.9, 0, 0))
                        .Repeat(
                            2 + tier % 3 * 2,
                            (0, Storey / (3 + tier % 3 * 2), 0),
                            (seam, _) =>
                                seam.Box(
                                    trim,
                                    (pier - 0.02, 0.04, 0.22),
                                    (gap / 2 + pier / 2, Storey / (3 + tier % 3 * 2), 0)
                                )
                        )
                );
                // Fills the wall above the opening; for a door that is 3 - 2.3 = 0.7 high.
                if (gap > 0)
                    wall.Box(face, (gap, Storey - lintel, 0.2), (0, lintel, 0))
                        .Group(
                            default,
                            frame => frame.Detail().Box(trim, (gap + 0.3, 0.16, 0.28), (0, lintel - 0.01, 0))
                        );
                // Only the windowframe has a sill; the doorway's 0 leaves its opening clear down
                // to the floor.
                if (sill > 0)
                    wall.Box(face, (gap, sill, 0.2)).Detail().Box(trim, (gap + 0.3, 0.1, 0.36), (0, sill - 0.09, 0));
            }
        );
}
