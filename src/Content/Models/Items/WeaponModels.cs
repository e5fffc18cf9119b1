/*
 * Builds the held items from shared pieces and keeps them on a shelf of their own. Handle, Grip,
 * Stock and Barrel add their shapes and return the same builder, so nested calls run from the
 * inside out: Grip, then Stock, then Barrel. Each design leaves one Muzzle marker, placed by
 * Handle, by Barrel or by the design itself, and Model.Find turns that name into a position.
 * Everything is registered through Add, so nothing here collides.
 */
namespace Tinkerwild.Content.Models.Items;

/// <summary>What a player holds. The grip is at the origin; guns point along +z and handles run along +y.</summary>
public static class WeaponModels
{
    /// <summary>
    /// Names a marker, which is stored as a part without a mesh. A design that omits it makes Find
    /// return null for this name.
    /// </summary>
    public const string Muzzle = "Muzzle";
    /// <summary>
    /// Names the part that holds the whole sniper, so the model's root has no mesh and the Muzzle
    /// marker lies one level down. Find searches parts recursively and still reaches it.
    /// </summary>
    public const string SniperBody = "sniper_3_main";

    private static readonly ModelShelf Shelf = new ModelShelf()
        .Add("PickAxe", m => Pick(Handle(m, Wood), Silver, 0.04, Red))
        .Add("Sword", Sword)
        .Add("SCAR1", Carbine)
        .Add("AK47", Rifle)
        .Add("REVOLVER", Revolver)
        .Add("SNIPER", m => m.Part(SniperBody, default, Sniper))
        .Add("RPG", Launcher)
        .Add("GRENADE", Grenade)
        .Add("Flamethrower", Flamethrower)
        .Add("Bow", Bow)
        .Add("Torch", Torch)
        .Add("Binoculars", Binoculars)
        .Add("StonePickaxe", m => Pick(Handle(m, DarkWood), Stone, 0.06, Straw))
        .Add("StoneAxe", StoneAxe)
        .Add("GravityGun", GravityGun);

    public static IEnumerable<string> Names => Shelf.Names;

    /// <summary>
    /// The first call for a name builds the model and later calls return that same instance. An
    /// unknown name throws.
    /// </summary>
    public static Model Get(string name) => Shelf.Get(name);

    /// <summary>
    /// The wrap runs from -0.09 to 0.09, centred on the origin where the hand is. The marker sits
    /// up by the head, not at the end of the handle.
    /// </summary>
    private static ModelBuilder Handle(ModelBuilder m, Color color) =>
        m.Cylinder(color, 0.024, 0.74, (0, -0.14, 0))
            .Cylinder(Tan, 0.03, 0.18, (0, -0.09, 0))
            .Marker(Muzzle, (0, 0.5, 0.15));

    /// <summary>
    /// Each arm is two rods. The outer one starts at z 0.15, before the inner one ends at 0.16, and
    /// takes over its end radius, so the bend shows no gap; a thickness of 0.04 narrows to 0.032
    /// and then to 0.004.
    /// </summary>
    private static ModelBuilder Pick(ModelBuilder m, Color head, double thickness, Color binding) =>
        m.Box(binding, (0.1, 0.12, 0.08), (0, 0.47, 0))
            .MirrorZ(side =>
                side.Rod(head, (0, 0.54, 0), (0, 0.51, 0.16), thickness, thickness * 0.8)
                    .Rod(head, (0, 0.513, 0.15), (0, 0.42, 0.32), thickness * 0.8, 0.004)
            );

    /// <summary>
    /// The quarter turn about x lays the taper's height along +z, so its thin top, 0.01 by 0.24,
    /// becomes the upright cutting edge at z 0.21.
    /// </summary>
    private static ModelBuilder StoneAxe(ModelBuilder m) =>
        Handle(m, DarkWood)
            .Taper(Stone, (0.08, 0.29, 0.1), (0.01, 0.24), (0, 0.49, -0.08), (90, 0, 0))
            .Box(Straw, (0.085, 0.15, 0.06), (0, 0.415, 0));

    /// <summary>
    /// The outline may run either way round, as Extrude reverses it when needed, but it must stay
    /// convex. The steel ridge is 0.024 wide against the blade's 0.018, so it stands out on both
    /// faces.
    /// </summary>
    private static ModelBuilder Sword(ModelBuilder m) =>
        m.Cylinder(DarkWood, 0.024, 0.18, (0, -0.09, 0))
            .Ball(Gold, 0.04, (0, -0.11, 0))
            .Box(Gold, (0.05, 0.04, 0.24), (0, 0.08, 0))
            .Extrude(Silver, [(-0.045, 0.12), (0.045, 0.12), (0.05, 0.7), (0, 0.83), (-0.05, 0.7)], 0.018)
            .Box(Steel, (0.024, 0.52, 0.02), (0, 0.12, 0))
            .Marker(Muzzle, (0, 0.8, 0));

    private static ModelBuilder Torch(ModelBuilder m) =>
        m.Cone(Wood, 0.018, 0.46, (0, -0.12, 0), top: 0.034)
            .Cylinder(Black, 0.05, 0.09, (0, 0.3, 0))
            .Lathe(Yellow.Glow(), [(0.04, 0.39), (0.07, 0.45)])
            .Lathe(Orange.Glow(), [(0.07, 0.45), (0.05, 0.52), (0, 0.63)])
            .Marker(Muzzle, (0, 0.48, 0));

    /// <summary>
    /// The box stands on its lower end and leans 15 degrees forward, so the hand grip slopes back
    /// below the trigger guard.
    /// </summary>
    private static ModelBuilder Grip(ModelBuilder m, Color color) =>
        m.Box(color, (0.042, 0.14, 0.055), (0, -0.08, -0.02), (15, 0, 0))
            .Box(Black, (0.015, 0.01, 0.08), (0, 0, 0.05))
            .Box(Black, (0.015, 0.05, 0.01), (0, 0, 0.085));

    private static ModelBuilder Stock(ModelBuilder m, Color color) =>
        m.Extrude(color, [(-0.06, 0.12), (-0.06, 0.06), (-0.3, -0.03), (-0.3, 0.11)], 0.05)
            .Box(Black, (0.056, 0.15, 0.02), (0, -0.035, -0.305));

    /// <summary>
    /// The black ring runs from 0.04 before the end to 0.005 past it, so it covers the barrel's
    /// tip. With an end of 0.58 it spans 0.54 to 0.585, while the marker stays at 0.58.
    /// </summary>
    private static ModelBuilder Barrel(ModelBuilder m, Color color, double radius, double end) =>
        m.Rod(color, (0, 0.1, 0.05), (0, 0.1, end), radius, sides: 8)
            .Rod(Black, (0, 0.1, end - 0.04), (0, 0.1, end + 0.005), radius * 1.3, sides: 8)
            .Marker(Muzzle, (0, 0.1, end));

    /// <summary>
    /// The vents are 0.07 wide against the body's 0.065, so they show on both sides, at z 0.27,
    /// 0.32 and 0.37.
    /// </summary>
    private static ModelBuilder Carbine(ModelBuilder m) =>
        Barrel(Stock(Grip(m, Black), Tan), Iron, 0.016, 0.58)
            .Box(Sand, (0.065, 0.1, 0.5), (0, 0.045, 0.17))
            .Box(Black, (0.03, 0.015, 0.46), (0, 0.145, 0.17))
            .Box(Iron, (0.04, 0.16, 0.07), (0, -0.1, 0.16), (-6, 0, 0))
            .Box(Black, (0.04, 0.05, 0.07), (0, 0.16, 0.04))
            .Repeat(3, (0, 0, 0.05), (vent, _) => vent.Box(Black, (0.07, 0.02, 0.03), (0, 0.09, 0.27)));

    /// <summary>
    /// The last two boxes form a curved magazine: the lower one tilts further, and its top reaches
    /// into the upper one to hide the joint.
    /// </summary>
    private static ModelBuilder Rifle(ModelBuilder m) =>
        Barrel(Stock(Grip(m, DarkWood), Wood), Iron, 0.015, 0.62)
            .Box(Iron, (0.06, 0.09, 0.3), (0, 0.045, 0.08))
            .Box(Wood, (0.065, 0.08, 0.18), (0, 0.06, 0.32))
            .Rod(Iron, (0, 0.135, 0.2), (0, 0.135, 0.5), 0.012)
            .Box(Black, (0.012, 0.07, 0.02), (0, 0.1, 0.56))
            .Box(Black, (0.04, 0.11, 0.07), (0, -0.05, 0.17), (-12, 0, 0))
            .Box(Black, (0.04, 0.11, 0.07), (0, -0.13, 0.225), (-35, 0, 0));

    private static ModelBuilder Revolver(ModelBuilder m) =>
        Barrel(Grip(m, Wood), Silver, 0.017, 0.28)
            .Box(Silver, (0.036, 0.085, 0.14), (0, 0.045, 0.045))
            .Rod(Iron, (0, 0.085, 0.02), (0, 0.085, 0.1), 0.04, sides: 6)
            .Box(Black, (0.012, 0.04, 0.014), (0, 0.115, -0.02), (-35, 0, 0))
            .Box(Red, (0.008, 0.025, 0.02), (0, 0.115, 0.25));

    /// <summary>
    /// Returns nothing because Part takes an Action. The scope's outline is turned onto z, so its
    /// 0.3 of length from z -0.04 ends at 0.26, where the lens sits.
    /// </summary>
    private static void Sniper(ModelBuilder m) =>
        Barrel(Stock(Grip(m, Olive), Olive), Iron, 0.016, 0.85)
            .Box(Olive, (0.06, 0.08, 0.52), (0, 0.04, 0.19))
            .Box(Black, (0.04, 0.06, 0.08), (0, -0.02, 0.16))
            .Box(Iron, (0.02, 0.05, 0.1), (0, 0.12, 0.1))
            .Lathe(
                Black,
                [(0.032, 0), (0.022, 0.06), (0.022, 0.2), (0.04, 0.25), (0.04, 0.3)],
                (0, 0.185, -0.04),
                (90, 0, 0)
            )
            .Cylinder(Sky.Glow(), 0.03, 0.005, (0, 0.185, 0.26), (90, 0, 0))
            .Ball(Silver, 0.016, (0.05, 0.1, 0));

    /// <summary>
    /// Uses no Barrel and so sets its own marker. The warhead starts at z 0.42, where the tube
    /// ends.
    /// </summary>
    private static ModelBuilder Launcher(ModelBuilder m) =>
        Grip(m, DarkWood)
            .Box(DarkWood, (0.04, 0.12, 0.045), (0, -0.05, 0.2))
            .Lathe(Iron, [(0.075, -0.45), (0.04, -0.33), (0.04, 0.42)], (0, 0.1, 0), (90, 0, 0))
            .Cylinder(Wood, 0.052, 0.26, (0, 0.1, -0.27), (90, 0, 0))
            .Lathe(Olive, [(0.03, 0.42), (0.085, 0.52), (0.085, 0.57), (0.03, 0.7)], (0, 0.1, 0), (90, 0, 0))
            .Cone(Red, 0.03, 0.07, (0, 0.1, 0.7), (90, 0, 0))
            .Box(Black, (0.02, 0.07, 0.04), (0, 0.13, 0.12))
            .Marker(Muzzle, (0, 0.1, 0.75));

    /// <summary>
    /// A ball's widest ring is 0.52 of its size, here 0.0624, so the yellow band needs its radius
    /// of 0.064 to show.
    /// </summary>
    private static ModelBuilder Grenade(ModelBuilder m) =>
        m.Ball(Olive, (0.12, 0.15, 0.12))
            .Cylinder(Yellow, 0.064, 0.014, (0, -0.007, 0))
            .Cylinder(Steel, 0.022, 0.04, (0, 0.065, 0))
            .Rod(Silver, (0, 0.105, 0.01), (0, 0.02, 0.08), 0.009)
            .Tube(Gold, 0.026, 0.007, 0.006, (0, 0.09, -0.04), (0, 0, 90))
            .Marker(Muzzle, (0, 0.05, 0.1));

    private static ModelBuilder Flamethrower(ModelBuilder m) =>
        Barrel(Grip(m, Black), Steel, 0.025, 0.6)
            .Box(Iron, (0.08, 0.1, 0.3), (0, 0.05, 0.03))
            .Ball(Red, (0.13, 0.13, 0.28), (0, 0, 0.26))
            .Rod(Yellow, (0, 0, 0.24), (0, 0, 0.28), 0.07, sides: 8)
            .Cone(Iron, 0.035, 0.14, (0, 0.1, 0.46), (90, 0, 0), top: 0.06)
            .Rod(Gold, (0, 0, 0.38), (0, 0.03, 0.62), 0.01)
            .Cone(Sky.Glow(), 0.016, 0.06, (0, 0.03, 0.62), (60, 0, 0));

    /// <summary>
    /// The lower limb is the upper one turned half way round z, which flips y but keeps the
    /// backward bend. The arrow runs from the string at z -0.2 to its tip at 0.37, the marker's z.
    /// </summary>
    private static ModelBuilder Bow(ModelBuilder m) =>
        m.Cylinder(Maroon, 0.028, 0.14, (0, -0.07, 0))
            .Rod(White, (0, -0.48, -0.2), (0, 0.48, -0.2), 0.005)
            .Group(default, BowLimb)
            .Group(default, BowLimb, (0, 0, 180))
            .Rod(Pine, (0.025, 0.04, -0.2), (0.025, 0.04, 0.3), 0.008)
            .Cone(Silver, 0.024, 0.07, (0.025, 0.04, 0.3), (90, 0, 0), 4)
            .Box(Red, (0.005, 0.05, 0.07), (0.025, 0.015, -0.15))
            .Marker(Muzzle, (0, 0.04, 0.37));

    private static void BowLimb(ModelBuilder m) =>
        m.Rod(Wood, (0, 0.06, 0), (0, 0.27, -0.05), 0.024, 0.02)
            .Rod(Wood, (0, 0.26, -0.047), (0, 0.49, -0.205), 0.02, 0.011);

    /// <summary>
    /// The marker stays outside MirrorX, which would add it twice.
    /// </summary>
    private static ModelBuilder Binoculars(ModelBuilder m) =>
        m.Box(Iron, (0.08, 0.03, 0.06), (0, 0.025, 0.03))
            .Marker(Muzzle, (0, 0.04, 0.15))
            .MirrorX(side =>
                side.Lathe(
                        Black,
                        [(0.025, -0.07), (0.025, -0.02), (0.04, 0), (0.048, 0.14)],
                        (0.055, 0.04, 0),
                        (90, 0, 0)
                    )
                    .Cylinder(Sky.Glow(), 0.037, 0.005, (0.055, 0.04, 0.14), (90, 0, 0))
            );

    /// <summary>
    /// The coils widen from 0.055 to 0.091 towards the front. The rod ends inside the glowing ball,
    /// which hides its tip.
    /// </summary>
    private static ModelBuilder GravityGun(ModelBuilder m) =>
        Grip(m, Navy)
            .Ball(Teal, (0.14, 0.14, 0.3), (0, 0.11, 0.04))
            .Rod(Iron, (0, 0.11, 0.1), (0, 0.11, 0.42), 0.018)
            .Repeat(
                3,
                (0, 0, 0.065),
                (coil, i) => coil.Tube(Gold, 0.055 + 0.018 * i, 0.018, 0.025, (0, 0.11, 0.2), (90, 0, 0))
            )
            .Ball(Purple.Glow(), 0.05, (0, 0.11, 0.43))
            .Marker(Muzzle, (0, 0.11, 0.48));
}
