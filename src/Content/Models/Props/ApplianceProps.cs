/*
 * Builds household fittings out of coloured boxes, rods and turned profiles. Designs pairs a name
 * and a number with a function that takes a ModelBuilder, chains shapes onto it and returns it, so
 * no shape is added until such a function is called. In these chains the main shapes come before
 * Detail() and the trim after it, so moving a part past that call changes its group. Offsets are
 * (x, y, z), a box is placed by its underside, and fronts face negative z. WaterBottle is shared
 * by the loose bottle and the cooler.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>The fittings of kitchens and bathrooms, and what is left lying in them.</summary>
public sealed class ApplianceProps : IPropFamily
{
    public IEnumerable<PropDesign> Designs =>
        [
            new("BathTub", 90, BathTub),
            new("Toilet", 35, Toilet),
            new("Fridge", 70, FridgeFreezer),
            new("Fridge2", 110, DoubleFridge),
            new("Fridge3", 55, RoundedFridge),
            new("Oven", 60, Oven),
            new("TV", 18, Television),
            new("PizzaBox", 1, PizzaBox),
            new("BeerKeg", 45, Keg),
            new("WaterC1", 25, WaterCooler),
            new("WaterC2", 19, m => WaterBottle(m).Detail().Cylinder(White, 0.045, 0.04, (0, 0.48, 0))),
        ];

    /// <summary>
    /// The two taps are written out one by one instead of mirrored because their colours differ.
    /// The water spans heights 0.14 to 0.44 and so stays below the rim, which lies near 0.62.
    /// </summary>
    private static ModelBuilder BathTub(ModelBuilder m) =>
        m.Blocker((1.7, 0.2, 0.7))
            .MirrorZ(s => s.Box(White, (1.7, 0.5, 0.08), (0, 0.12, 0.33), (8, 0, 0)))
            .MirrorX(s => s.Box(White, (0.1, 0.5, 0.76), (0.8, 0.12, 0), (0, 0, -8)))
            .Detail()
            .Box(Water, (1.6, 0.3, 0.66), (0, 0.14, 0))
            .Corners(c => c.Ball(Gold, 0.08, (0.68, 0.075, 0.27)))
            .Rod(Silver, (0.87, 0.6, 0), (0.87, 0.85, 0), 0.03)
            .Rod(Silver, (0.89, 0.85, 0), (0.66, 0.8, 0), 0.03)
            .Ball(Red, 0.04, (0.87, 0.65, 0.14))
            .Ball(Blue, 0.04, (0.87, 0.65, -0.14));

    /// <summary>
    /// The parts stack by sums: the cistern starts at 0.36 and is 0.48 high, so its lid sits at
    /// 0.84. The seat and the water lie at 0.4, where the bowl's profile ends, and share its z of
    /// -0.12.
    /// </summary>
    private static ModelBuilder Toilet(ModelBuilder m) =>
        m.Lathe(White, [(0.18, 0), (0.14, 0.18), (0.25, 0.4)], (0, 0, -0.12), sides: 10)
            .Box(White, (0.46, 0.48, 0.2), (0, 0.36, 0.24))
            .Detail()
            .Box(White, (0.22, 0.36, 0.3), (0, 0, 0.14))
            .Box(Silver, (0.5, 0.04, 0.24), (0, 0.84, 0.24))
            .Tube(Cream, 0.26, 0.09, 0.04, (0, 0.4, -0.12))
            .Cylinder(Water, 0.18, 0.01, (0, 0.4, -0.12))
            .Box(Steel, (0.1, 0.03, 0.03), (-0.14, 0.75, 0.13));

    /// <summary>
    /// The lower door ends at 0.08 + 1.14 = 1.22 and the upper one starts at 1.26, which leaves a
    /// gap of 0.04 before the upper door ends level with the body at 1.8.
    /// </summary>
    private static ModelBuilder FridgeFreezer(ModelBuilder m) =>
        m.Box(Silver, (0.72, 1.8, 0.66))
            .Detail()
            .Box(White, (0.72, 1.14, 0.06), (0, 0.08, -0.36))
            .Box(White, (0.72, 0.54, 0.06), (0, 1.26, -0.36))
            .Box(Iron, (0.04, 0.36, 0.05), (-0.27, 0.8, -0.41))
            .Box(Iron, (0.04, 0.22, 0.05), (-0.27, 1.32, -0.41))
            .Box(Yellow, (0.14, 0.18, 0.02), (0.12, 0.9, -0.39), (0, 0, 8));

    /// <summary>
    /// A door 0.53 wide, centred on 0.28, starts at x = 0.015, so the mirrored pair leaves a slit
    /// of 0.03. The panel and its light stand outside the mirror to appear on one door only, with
    /// the light 0.01 further forward so the panel does not hide it.
    /// </summary>
    private static ModelBuilder DoubleFridge(ModelBuilder m) =>
        m.Box(Steel, (1.1, 1.9, 0.72))
            .Detail()
            .MirrorX(s =>
                s.Box(Silver, (0.53, 1.8, 0.06), (0.28, 0.08, -0.39)).Box(Black, (0.035, 0.8, 0.05), (0.07, 0.7, -0.44))
            )
            .Box(Black, (0.24, 0.34, 0.02), (-0.31, 1, -0.42))
            .Box(Sky.Glow(), (0.16, 0.05, 0.02), (-0.31, 1.26, -0.43));

    private static ModelBuilder RoundedFridge(ModelBuilder m) =>
        m.Box(Red, (0.68, 1.3, 0.62))
            .Taper(Red, (0.68, 0.12, 0.62), (0.5, 0.46), (0, 1.3, 0))
            .Detail()
            .Box(Cream, (0.6, 1.08, 0.05), (0, 0.18, -0.33))
            .Box(Steel, (0.24, 0.05, 0.06), (-0.14, 0.82, -0.37))
            .Box(Iron, (0.56, 0.08, 0.02), (0, 0.04, -0.32));

    /// <summary>
    /// The knobs start at -0.225 and step by 0.15, giving -0.225, -0.075, 0.075 and 0.225. Another
    /// count needs a new start to stay centred.
    /// </summary>
    private static ModelBuilder Oven(ModelBuilder m) =>
        m.Box(White, (0.72, 0.9, 0.66))
            .Detail()
            .Box(Silver, (0.72, 0.16, 0.06), (0, 0.9, 0.3))
            .Box(Black, (0.56, 0.42, 0.02), (0, 0.18, -0.34))
            .Box(Steel, (0.56, 0.035, 0.06), (0, 0.65, -0.36))
            .Corners(c => c.Cylinder(Black, 0.11, 0.02, (0.17, 0.9, 0.14)))
            .Repeat(4, (0.15, 0, 0), (k, _) => k.Disc(Iron, 0.035, 0.05, (-0.225, 0.8, -0.34), (0, 90, 0)));

    private static ModelBuilder Television(ModelBuilder m) =>
        m.Box(Wood, (0.8, 0.58, 0.48))
            .Detail()
            .Box(Black, (0.74, 0.52, 0.02), (0, 0.03, -0.245))
            .Box(Sky.Glow(), (0.54, 0.42, 0.02), (-0.07, 0.08, -0.26))
            .Repeat(2, (0, 0.14, 0), (k, _) => k.Disc(Silver, 0.04, 0.04, (0.29, 0.3, -0.27), (0, 90, 0)))
            .Ball(Iron, 0.06, (0, 0.59, 0))
            .MirrorX(s => s.Rod(Silver, (0, 0.6, 0), (0.25, 1, 0), 0.012));

    /// <summary>
    /// Both discs start at 0.06, but the yellow one is narrower and thicker (0.022 against 0.015),
    /// so it covers the tan one except for a rim 0.03 wide.
    /// </summary>
    private static ModelBuilder PizzaBox(ModelBuilder m) =>
        m.Box(Pine, (0.46, 0.06, 0.46))
            .Detail()
            .Cylinder(Tan, 0.21, 0.015, (0, 0.06, 0), sides: 12)
            .Cylinder(Yellow, 0.18, 0.022, (0, 0.06, 0), sides: 12)
            .Ring(6, (s, _) => s.Cylinder(Red, 0.03, 0.03, (0, 0.06, 0.11)))
            .Box(Cream, (0.46, 0.46, 0.015), (0, 0.06, 0.23), (15, 0, 0));

    private static ModelBuilder Keg(ModelBuilder m) =>
        m.Lathe(Silver, [(0.21, 0), (0.24, 0.18), (0.24, 0.42), (0.21, 0.6)], sides: 10)
            .Detail()
            .Repeat(2, (0, 0.22, 0), (b, _) => b.Cylinder(Steel, 0.255, 0.04, (0, 0.17, 0), sides: 10))
            .Tube(Steel, 0.22, 0.03, 0.08, (0, 0.58, 0))
            .Cylinder(Black, 0.03, 0.22, (0, 0.6, 0))
            .Ball(Red, 0.045, (0, 0.84, 0))
            .Rod(Gold, (0, 0.74, 0), (0, 0.71, -0.16), 0.02);

    /// <summary>
    /// The ribs have a radius of 0.168 to stand out from the wall, which is at most 0.16 wide. They
    /// end at 0.26, below the shoulder that begins at 0.33.
    /// </summary>
    private static ModelBuilder WaterBottle(ModelBuilder m) =>
        m.Lathe(Water, [(0.15, 0), (0.16, 0.33), (0.04, 0.42), (0.04, 0.48)])
            .Group(
                default,
                ribs => ribs.Detail().Repeat(2, (0, 0.14, 0), (r, _) => r.Cylinder(Sky, 0.168, 0.03, (0, 0.09, 0)))
            );

    /// <summary>
    /// The bottle is turned over by 180 degrees from a base at 1.4, so its neck, 0.42 to 0.48 along
    /// the profile, lands between 0.98 and 0.92, inside the body that is 1 high. That is why the
    /// cap is added by the loose bottle's design and not by WaterBottle.
    /// </summary>
    private static ModelBuilder WaterCooler(ModelBuilder m) =>
        m.Box(White, (0.38, 1, 0.38))
            .Group((0, 1.4, 0), b => WaterBottle(b), (180, 0, 0))
            .Detail()
            .Box(Iron, (0.28, 0.28, 0.02), (0, 0.62, -0.195))
            .Box(Steel, (0.28, 0.03, 0.1), (0, 0.6, -0.23))
            .Box(Red, (0.05, 0.06, 0.06), (-0.07, 0.8, -0.22))
            .Box(Blue, (0.05, 0.06, 0.06), (0.07, 0.8, -0.22));
}
