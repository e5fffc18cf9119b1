/*
 * Defines each playable character as colours plus shapes for the head and torso, using a few
 * shared extension methods for hair, beards, belts and the like. Head shapes are measured from the
 * neck joint, where the face's front is at z = 0.18; torso shapes are measured from the waist,
 * where the shirt's front is at z = 0.14. Shapes meant to be seen must lie beyond those planes.
 * The callbacks run only when CharacterModels first builds a body, and the extension methods
 * return the builder so that calls can be chained.
 */
namespace Tinkerwild.Content.Models.Characters;

/// <summary>The playable characters and their clothes.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Every read creates new designs, so CharacterModels reads it once and keeps the array. The
    /// order here is the order of CharacterModels.Names, and each design's name must be unique
    /// because it becomes a dictionary key.
    /// </summary>
    public static CharacterDesign[] Designs =>
        [Hobo, Explorer, Builder, Pirate, Knight, Astronaut, Chef, Wizard, Robot];

    /// <summary>
    /// The lookup key is the string "Hobo_White", not the property's name. The four colours are, in
    /// order, face, shirt, trousers and boots.
    /// </summary>
    private static CharacterDesign Hobo =>
        new(
            "Hobo_White",
            Skin,
            Olive,
            Navy,
            DarkWood,
            head =>
                head.Hair(Silver)
                    .Beard(White, 0.2)
                    .Box(Red.Shade(0.85f), (0.42, 0.07, 0.4), (0, 0.3, 0))
                    .Taper(Red, (0.4, 0.1, 0.38), (0.26, 0.24), (0, 0.37, 0))
                    .Ball(Cream, 0.045, (0, 0.49, 0)),
            torso =>
                torso
                    .Belt(Straw)
                    .Bib(Cream, 0.14)
                    .Box(Orange, (0.09, 0.09, 0.01), (0.15, 0.17, 0.145), (0, 0, 12))
                    .Disc(Rust, 0.1, 0.48, (0, 0.38, -0.23))
        );

    /// <summary>
    /// The pack is 0.18 deep and centred at z = -0.23, so its front just touches the shirt's back
    /// at -0.14. The roof shape is turned by 180 about x, so its ridge points down from the neck.
    /// </summary>
    private static CharacterDesign Explorer =>
        new(
            "Explorer",
            Tan,
            Sand,
            Olive,
            DarkWood,
            head =>
                head.Hair(DarkWood)
                    .Hat(Straw, 0.35, 0.13)
                    .Rod(DarkWood, (0, 0.26, -0.2), (0, -0.08, -0.29), 0.08, 0.03),
            torso =>
                torso
                    .Belt(DarkWood)
                    .Box(Forest, (0.34, 0.34, 0.18), (0, 0.14, -0.23))
                    .Roof(Teal, (0.24, 0.15, 0.06), (0, 0.54, 0.14), (180, 0, 0))
                    .MirrorX(side => side.Box(Wood, (0.05, 0.42, 0.3), (0.16, 0.13, 0)))
        )
        {
            ShortSleeves = true,
        };

    /// <summary>
    /// The helmet's brim is shifted forward by 0.05: it reaches z = 0.31 in front, but at the back
    /// stays within the helmet's -0.22.
    /// </summary>
    private static CharacterDesign Builder =>
        new(
            "Builder",
            DarkWood.Shade(1.3f),
            Orange,
            Blue,
            Wood,
            head =>
                head.Hair(Black)
                    .Moustache(Black)
                    .Taper(Yellow, (0.46, 0.16, 0.44), (0.32, 0.3), (0, 0.32, 0))
                    .Box(Yellow, (0.44, 0.03, 0.52), (0, 0.3, 0.05)),
            torso =>
                torso
                    .Belt(DarkWood)
                    .Box(White, (0.47, 0.05, 0.29), (0, 0.22, 0))
                    .MirrorX(side => side.Box(White, (0.05, 0.29, 0.29), (0.14, 0.26, 0)))
        )
        {
            // With both options set, the forearm shows skin and only the hand is Cream.
            ShortSleeves = true,
            Gloves = Cream,
        };

    /// <summary>
    /// The eye patch and the earring are added outside MirrorX, so each appears on one side only.
    /// The patch's front is at z = 0.2, just beyond the pupil's at 0.193, so it hides that eye.
    /// </summary>
    private static CharacterDesign Pirate =>
        new(
            "Pirate",
            Tan,
            Maroon,
            Iron,
            Black,
            head =>
                head.Hair(Black)
                    .Beard(Rust, 0.12)
                    .Box(Black, (0.11, 0.1, 0.02), (0.09, 0.175, 0.19))
                    .Ball(Gold, 0.03, (-0.21, 0.1, 0))
                    .Taper(Black, (0.64, 0.2, 0.42), (0.26, 0.3), (0, 0.32, 0))
                    .Ball(White, 0.045, (0, 0.41, 0.18)),
            torso =>
                torso.Belt(Black).Bib(White, 0.16).MirrorX(side => side.Box(Gold, (0.14, 0.03, 0.2), (0.24, 0.54, 0)))
        );

    /// <summary>
    /// The shoulder plates sit over the arm joints at x = 0.3 but belong to the torso, so they stay
    /// put when an arm swings. The Gold emblem is centred at z = 0.155 to stand out from the bib,
    /// whose front is at about 0.15.
    /// </summary>
    private static CharacterDesign Knight =>
        new(
            "Knight",
            Skin,
            Silver,
            Steel,
            Iron,
            head =>
                head.Hair(Silver)
                    .Taper(Silver, (0.42, 0.16, 0.41), (0.26, 0.26), (0, 0.29, 0))
                    .Box(Steel, (0.43, 0.13, 0.42), (0, -0.01, 0.01))
                    .Box(Steel, (0.04, 0.2, 0.03), (0, 0.12, 0.215))
                    .Ball(Red, (0.09, 0.18, 0.36), (0, 0.48, -0.06)),
            torso =>
                torso
                    .Belt(DarkWood)
                    .Bib(Blue, 0.3)
                    .Box(Gold, (0.12, 0.12, 0.01), (0, 0.24, 0.155))
                    .MirrorX(side => side.Ball(Steel, (0.24, 0.15, 0.25), (0.3, 0.52, 0)))
        )
        {
            Gloves = Iron,
        };

    /// <summary>
    /// The helmet's front is at z = 0.23, beyond the nose at 0.22, so the ordinary face is still
    /// built but stays hidden inside. Each tank has a radius of 0.1 and stands at x = 0.1, so the
    /// mirrored pair meets in the middle.
    /// </summary>
    private static CharacterDesign Astronaut =>
        new(
            "Astronaut",
            Tan,
            White,
            White,
            Orange,
            head =>
                head.Box(White, (0.48, 0.48, 0.46), (0, -0.03, 0))
                    .Box(Navy, (0.38, 0.24, 0.04), (0, 0.09, 0.23))
                    .Box(Sky, (0.1, 0.04, 0.01), (0.1, 0.26, 0.252))
                    .Disc(Orange, 0.08, 0.54, (0, 0.2, 0)),
            torso =>
                torso
                    .Belt(Steel)
                    .Box(Iron, (0.22, 0.14, 0.04), (0, 0.27, 0.15))
                    .Ball(Lime.Glow(), 0.025, (0.05, 0.34, 0.175))
                    .Ball(Red.Glow(), 0.025, (-0.05, 0.34, 0.175))
                    .MirrorX(side => side.Cylinder(Silver, 0.1, 0.42, (0.1, 0.1, -0.23)))
        )
        {
            Gloves = Orange,
        };

    /// <summary>
    /// The hat's profile lists pairs of radius and height, from the rim upwards, and is widest at
    /// 0.31. Three repeats, 0.1 apart, put mirrored buttons at y = 0.2, 0.3 and 0.4.
    /// </summary>
    private static CharacterDesign Chef =>
        new(
            "Chef",
            Skin,
            White,
            Iron,
            Black,
            head =>
                head.Hair(DarkWood)
                    .Moustache(DarkWood)
                    .Lathe(White, [(0.25, 0), (0.23, 0.13), (0.31, 0.19), (0.24, 0.28)], (0, 0.33, 0)),
            torso =>
                torso
                    .Belt(Red)
                    .Box(Red, (0.26, 0.07, 0.31), (0, 0.49, 0))
                    .Repeat(3, (0, 0.1, 0), (row, _) => row.MirrorX(side => side.Ball(Black, 0.02, (0.07, 0.2, 0.145))))
        )
        {
            ShortSleeves = true,
        };

    /// <summary>
    /// The cloak runs from y = -0.18 to 0.54, the top of the shirt. Its slide of 0.08 brings the
    /// upper edge from z = -0.24 to -0.16, close to the back, while the hem hangs clear. It is part
    /// of the torso, so the legs don't move it.
    /// </summary>
    private static CharacterDesign Wizard =>
        new(
            "Wizard",
            Skin,
            Purple,
            Navy,
            Maroon,
            head =>
                head.Hair(White)
                    .Beard(White, 0.36)
                    .Cylinder(Purple, 0.38, 0.04, (0, 0.355, 0))
                    .Cone(Purple, 0.26, 0.4, (0, 0.35, 0), (-8, 0, 0))
                    .Ball(Yellow.Glow(), 0.04, (0, 0.46, 0.18)),
            torso => torso.Belt(Gold).Taper(Navy, (0.56, 0.72, 0.03), (0.44, 0.03), (0, -0.18, -0.24), slide: 0.08)
        );

    /// <summary>
    /// The Black plate's front at z = 0.225 covers the nose, eyes and mouth that Head builds, and
    /// the glowing features lie just in front of it at 0.228.
    /// </summary>
    private static CharacterDesign Robot =>
        new(
            "Robot",
            Silver,
            Teal,
            Steel,
            Iron,
            head =>
                head.Box(Black, (0.33, 0.23, 0.05), (0, 0.06, 0.2))
                    .Box(Lime.Glow(), (0.13, 0.02, 0.01), (0, 0.1, 0.228))
                    .MirrorX(side => side.Box(Lime.Glow(), (0.06, 0.07, 0.01), (0.08, 0.18, 0.228)))
                    .Disc(Teal, 0.08, 0.47, (0, 0.18, 0))
                    .Cylinder(Iron, 0.015, 0.12, (0, 0.38, 0))
                    .Ball(Red.Glow(), 0.04, (0, 0.52, 0)),
            torso => torso.Belt(Iron).Cylinder(Yellow.Glow(), 0.08, 0.03, (0, 0.34, 0.135), (90, 0, 0))
        )
        {
            // Short sleeves show the Silver of Face on the forearms, and the Iron hands follow
            // from Gloves.
            ShortSleeves = true,
            Gloves = Iron,
        };

    /// <summary>
    /// The top layer ends at 0.3 + 0.055 = 0.355, below the head's top at 0.38, and each design
    /// that calls this puts headgear over it.
    /// </summary>
    private static ModelBuilder Hair(this ModelBuilder m, Color color) =>
        m.Box(color, (0.4, 0.3, 0.15), (0, 0.06, -0.115))
            .Box(color, (0.39, 0.055, 0.37), (0, 0.3, 0))
            .MirrorX(side => side.Box(color, (0.1, 0.022, 0.015), (0.09, 0.27, 0.185)));

    private static ModelBuilder Moustache(this ModelBuilder m, Color color) =>
        m.Taper(color, (0.22, 0.045, 0.04), (0.12, 0.04), (0, 0.09, 0.2));

    /// <summary>
    /// The beard hangs from a fixed top at y = 0.065, just under the mouth, and length only moves
    /// its lower end: 0.36 ends at -0.295. The slide of -0.05 keeps the front upright, since 0.19 +
    /// 0.03 below and 0.14 + 0.08 above both give z = 0.22. It adds the moustache itself.
    /// </summary>
    private static ModelBuilder Beard(this ModelBuilder m, Color color, double length) =>
        m.Moustache(color).Taper(color, (0.12, length, 0.06), (0.39, 0.16), (0, 0.065 - length, 0.19), slide: -0.05);

    /// <summary>
    /// The crown starts at 0.39, slightly inside the brim that ends at 0.395, so no gap shows.
    /// </summary>
    private static ModelBuilder Hat(this ModelBuilder m, Color color, double brim, double height) =>
        m.Cylinder(color, brim, 0.04, (0, 0.355, 0)).Cone(color, 0.27, height, (0, 0.39, 0), top: 0.19);

    private static ModelBuilder Belt(this ModelBuilder m, Color color) =>
        m.Box(color, (0.455, 0.07, 0.305), (0, 0.03, 0)).Box(Gold, (0.08, 0.08, 0.02), (0, 0.025, 0.155));

    /// <summary>
    /// Fills the shirt front from the belt's upper edge, 0.03 + 0.07 = 0.1, to the shirt's top at
    /// 0.54. Moving the belt means moving this too.
    /// </summary>
    private static ModelBuilder Bib(this ModelBuilder m, Color color, double width) =>
        m.Box(color, (width, 0.44, 0.015), (0, 0.1, 0.143));
}
