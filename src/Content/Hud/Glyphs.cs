/*
 * Describes each icon as a chain of GlyphPainter calls. Shapes apply in the order written: later
 * ones lie over earlier ones, Cut turns the following shapes into holes, and Ink ends that.
 * Painting starts in white, so an icon without Ink is white on clear. Angles run clockwise from
 * the right with y downwards, so 90 points down. Glyph takes the sprite's name from the property,
 * so renaming a property renames its sprite. The helpers at the end paint the dial's ticks and
 * parts that icons share.
 */
using static Tinkerwild.Content.Hud.GlyphPainter;

namespace Tinkerwild.Content.Hud;

/// <summary>The icons of the HUD and the menus, drawn on a grid of 24 by 24.</summary>
public static partial class Glyphs
{
    /// <summary>
    /// One mark is repeated at quarter turns, from 5 to 10 off the centre. The ring covers 6 to 8,
    /// so the marks cross it and stick out on both sides.
    /// </summary>
    public static Sprite Fire { get; } =
        Glyph(p => p.Ring(12, 12, 7, 2).Disc(12, 12, 1.8).Around(4, q => q.Line(2.2, 12, 2, 12, 7)));
    public static Sprite Jump { get; } =
        Glyph(p => p.Line(3, 5, 10, 12, 3, 19, 10).Line(3, 12, 4, 12, 16).Line(2.6, 5, 21, 19, 21));
    public static Sprite Run { get; } =
        Glyph(p =>
            p.Disc(15.5, 4, 2.5)
                .Line(3.4, 13.5, 8.5, 11, 14)
                .Line(2.2, 6, 10.5, 9, 7.5, 13.5, 8.5, 16.5, 12, 20, 11.5)
                .Line(2.5, 3.5, 18.5, 8.5, 18.5, 11, 14, 15, 17, 14, 22)
        );
    /// <summary>
    /// The arc leaves 70 degrees open, from 310 round to 20, and the triangle over its end at 310
    /// makes it an arrow.
    /// </summary>
    public static Sprite Rotate { get; } = Glyph(p => p.Arc(12, 12.5, 8, 2.8, 20, 310).Fill(22, 3, 22, 11, 14, 10));
    /// <summary>
    /// Cutting a ring instead of a disc leaves the pupil: the ring removes 2.7 to 4.9 from the
    /// centre and what lies within stays white.
    /// </summary>
    public static Sprite Eye { get; } =
        Glyph(p =>
            p.Fill(1, 12, 4, 8, 8, 5.6, 12, 5, 16, 5.6, 20, 8, 23, 12, 20, 16, 16, 18.4, 12, 19, 8, 18.4, 4, 16)
                .Cut()
                .Ring(12, 12, 3.8, 2.2)
        );
    public static Sprite Map { get; } =
        Glyph(p =>
            p.Fill(2, 6, 8, 3, 8, 18, 2, 21).Fill(9.3, 3, 14.7, 6, 14.7, 21, 9.3, 18).Fill(16, 6, 22, 3, 22, 18, 16, 21)
        );
    public static Sprite Chat { get; } =
        Glyph(p =>
            p.Box(2, 3, 20, 14, 4).Fill(6, 16, 13, 16, 6, 22).Cut().Disc(7, 10, 1.5).Disc(12, 10, 1.5).Disc(17, 10, 1.5)
        );
    /// <summary>
    /// Back figure first, then a cut a little larger than the front body, then the front figure.
    /// The cut reaches x 16.3 and the front body 15, which leaves a clear gap of 1.3 between them.
    /// Without Ink the front figure would be erased as well.
    /// </summary>
    public static Sprite Players { get; } =
        Glyph(p =>
            p.Disc(17.5, 8, 3)
                .Box(13, 12.5, 10, 7.5, 3)
                .Cut()
                .Box(0, 11.5, 16.3, 11, 5)
                .Ink(Color.White)
                .Disc(8, 7, 4)
                .Box(1, 12.5, 14, 8.5, 4)
        );
    /// <summary>
    /// The tooth's box is centred on x 12, so its copies stand evenly. It reaches down to 6.5 while
    /// the disc starts at 4.2, and the overlap hides the seam.
    /// </summary>
    public static Sprite Settings { get; } =
        Glyph(p => p.Disc(12, 12, 7.8).Around(8, q => q.Box(9.9, 1.5, 4.2, 5, 1)).Cut().Disc(12, 12, 3.5));
    public static Sprite Exit { get; } =
        Glyph(p => p.Line(2.4, 11, 3, 4, 3, 4, 21, 11, 21).Line(2.6, 10, 12, 20, 12).Line(2.6, 16, 7, 21, 12, 16, 17));
    public static Sprite Save { get; } =
        Glyph(p => p.Fill(3, 3, 17, 3, 21, 7, 21, 21, 3, 21).Cut().Box(6.5, 5, 9, 4.5, 0.5).Disc(12, 15.3, 3));
    public static Sprite Respawn { get; } =
        Glyph(p =>
            p.Arc(12, 12, 9.3, 2.2, 10, 315).Fill(23, 2.5, 23, 9.5, 16, 8.5).Disc(12, 9, 2.4).Box(8, 12.2, 8, 5, 2.3)
        );
    /// <summary>
    /// A lambda, as Microphone returns the painter and a method with a result does not convert to
    /// an Action by its name alone.
    /// </summary>
    public static Sprite MicOn { get; } = Glyph(p => Microphone(p));
    public static Sprite MicOff { get; } = Glyph(p => StruckOut(Microphone(p)));
    public static Sprite SpeakerOn { get; } =
        Glyph(p => Speaker(p).Arc(12, 12, 5, 2, -45, 45).Arc(12, 12, 9.5, 2, -48, 48));
    public static Sprite SpeakerOff { get; } = Glyph(p => Speaker(p).Line(2.2, 16, 9, 22, 15).Line(2.2, 22, 9, 16, 15));
    /// <summary>
    /// Discs of radius 11 and 9 leave a rim 2 wide. The star sits at 12.3 because it reaches 6.5 up
    /// but about 5.3 down.
    /// </summary>
    public static Sprite Coin { get; } =
        Glyph(p =>
            p.Ink(Palette.Gold.Shade(0.8f))
                .Disc(12, 12, 11)
                .Ink(Palette.Yellow)
                .Disc(12, 12, 9)
                .Ink(Palette.Gold.Shade(0.85f))
                .Star(12, 12.3, 6.5)
        );
    public static Sprite Heart { get; } =
        Glyph(p => p.Disc(7.3, 8.7, 5.6).Disc(16.7, 8.7, 5.6).Fill(3.2, 12.5, 12, 7, 20.8, 12.5, 12, 21.5));
    public static Sprite Hunger { get; } =
        Glyph(p =>
            p.Line(11, 14.5, 9.5, 16, 8)
                .Fill(9, 9, 15, 15, 8, 16)
                .Line(2.8, 10, 14, 5, 19)
                .Disc(3.6, 18, 2)
                .Disc(6, 20.4, 2)
        );
    public static Sprite Oxygen { get; } =
        Glyph(p =>
            p.Ring(9.5, 14.5, 6.6, 2.4).Arc(9.5, 14.5, 3.3, 1.4, 180, 260).Ring(18, 5.5, 3, 2).Disc(21, 13, 1.8)
        );
    public static Sprite Star { get; } = Glyph(p => p.Star(12, 13, 11.5));
    public static Sprite Crown { get; } =
        Glyph(p => p.Fill(2, 6, 7.5, 11, 12, 3, 16.5, 11, 22, 6, 20, 17, 4, 17).Box(4, 18.3, 16, 2.8, 1));
    /// <summary>
    /// The body hides the ring below y 10, so the rest reads as a shackle. The keyhole is cut last,
    /// or the body would fill it.
    /// </summary>
    public static Sprite Lock { get; } =
        Glyph(p => p.Ring(12, 8, 4.7, 2.6).Box(4, 10, 16, 12, 2).Cut().Disc(12, 14.7, 1.9).Line(1.7, 12, 15, 12, 18.5));
    /// <summary>
    /// The four arrows share one shape: Down mirrors y (24 - 16 = 8), and Left and Right are Up and
    /// Down with x and y swapped.
    /// </summary>
    public static Sprite Up { get; } = Glyph(p => p.Line(3.6, 4.5, 16, 12, 8, 19.5, 16));
    public static Sprite Down { get; } = Glyph(p => p.Line(3.6, 4.5, 8, 12, 16, 19.5, 8));
    public static Sprite Left { get; } = Glyph(p => p.Line(3.6, 16, 4.5, 8, 12, 16, 19.5));
    public static Sprite Right { get; } = Glyph(p => p.Line(3.6, 8, 4.5, 16, 12, 8, 19.5));
    public static Sprite Plus { get; } = Glyph(p => p.Line(3.6, 4, 12, 20, 12).Line(3.6, 12, 4, 12, 20));
    public static Sprite Minus { get; } = Glyph(p => p.Line(3.6, 4, 12, 20, 12));
    public static Sprite Close { get; } = Glyph(p => p.Line(3.4, 5, 5, 19, 19).Line(3.4, 19, 5, 5, 19));
    public static Sprite Check { get; } = Glyph(p => p.Line(3.6, 4, 13, 9.5, 18.5, 20, 6));
    public static Sprite Bin { get; } =
        Glyph(p =>
            p.Box(3, 4, 18, 2.6, 1)
                .Box(9, 1.8, 6, 3, 1)
                .Fill(5, 8, 19, 8, 17.5, 22, 6.5, 22)
                .Cut()
                .Line(1.6, 9.7, 11, 10, 19)
                .Line(1.6, 14.3, 11, 14, 19)
        );
    public static Sprite Drop { get; } =
        Glyph(p => p.Line(3, 12, 3, 12, 11).Fill(6, 9.5, 18, 9.5, 12, 16.5).Line(2.4, 3, 15, 3, 21, 21, 21, 21, 15));
    public static Sprite Door { get; } =
        Glyph(p => p.Box(5.5, 2, 13, 19, 1.5).Line(2, 3, 21, 21, 21).Cut().Disc(15, 12.5, 1.4));
    public static Sprite Seat { get; } =
        Glyph(p => p.Line(4.4, 6, 4, 8, 15, 18, 15).Line(2.2, 9, 16, 8, 21.5).Line(2.2, 17, 16, 18, 21.5));
    public static Sprite Wheel { get; } =
        Glyph(p => p.Ring(12, 12, 9.3, 2.8).Disc(12, 12, 3.3).Line(2.6, 3, 11, 21, 11).Line(2.6, 12, 12, 12, 21));
    public static Sprite Brake { get; } =
        Glyph(p =>
            p.Ring(12, 12, 6.8, 2)
                .Arc(12, 12, 10.6, 1.8, -42, 42)
                .Arc(12, 12, 10.6, 1.8, 138, 222)
                .Line(2, 12, 8.6, 12, 12.3)
                .Disc(12, 15.4, 1.2)
        );
    /// <summary>
    /// Twelve corners, from the foot of the neck at 7, 22 round by the muzzle at 2, 11.5 and the
    /// ear at 9.5, 1. Numbers must be added or removed in pairs.
    /// </summary>
    public static Sprite Horse { get; } =
        Glyph(p =>
            p.Fill(
                    7,
                    22,
                    8.5,
                    16,
                    12,
                    11.5,
                    9,
                    12,
                    5,
                    14.5,
                    2,
                    11.5,
                    8.5,
                    4.5,
                    9.5,
                    1,
                    12.5,
                    3.7,
                    17,
                    5.5,
                    20.5,
                    11,
                    21,
                    22
                )
                .Cut()
                .Disc(9.8, 7.5, 1)
        );
    public static Sprite Wing { get; } =
        Glyph(p =>
            p.Line(4, 4, 18, 6, 11, 11, 7, 21, 4)
                .Line(3.4, 7, 13, 19, 9)
                .Line(3.4, 6, 16, 16.5, 13.6)
                .Line(3.2, 4, 19, 12.5, 18)
        );
    public static Sprite Claw { get; } =
        Glyph(p =>
            p.Fill(10, 2, 7.5, 10, 1.5, 18, 3.8, 9)
                .Fill(17, 2, 14, 13, 6, 22, 10, 11)
                .Fill(22.5, 6, 20, 15, 13.5, 22, 16.3, 13.5)
        );
    /// <summary>
    /// Fingers end inside the palm, which starts at y 11, so no gap shows. They stand about 3.7
    /// apart and are 2.8 wide, which leaves slits of about 0.9.
    /// </summary>
    public static Sprite Hand { get; } =
        Glyph(p =>
            p.Box(6.6, 11, 13.8, 11, 4.5)
                .Line(2.8, 8, 5, 8, 15)
                .Line(2.8, 11.7, 3, 11.7, 13)
                .Line(2.8, 15.4, 4, 15.4, 13)
                .Line(2.8, 19, 7, 19, 15)
                .Line(3, 3, 13, 8.5, 19.5)
        );
    public static Sprite Axe { get; } =
        Glyph(p => p.Line(2.6, 4, 21, 16, 3.5).Fill(12, 3.5, 17, 6.5, 22.5, 7.5, 21, 12.5, 16.5, 16, 14, 11, 9.7, 7.3));
    public static Sprite Pickaxe { get; } =
        Glyph(p =>
            p.Line(2.6, 3.5, 20.5, 17, 7)
                .Fill(4, 3, 12, 2.3, 18.5, 5.5, 21.7, 12, 21, 20, 18.4, 12.8, 15.5, 8.5, 11.2, 5.6)
        );
    public static Sprite Scope { get; } =
        Glyph(p => p.Ring(12, 12, 9.6, 2.4).Line(1.4, 12, 3, 12, 21).Line(1.4, 3, 12, 21, 12));
    public static Sprite Binoculars { get; } =
        Glyph(p =>
            p.Fill(5.5, 4, 10, 4, 11, 16, 1.5, 15)
                .Fill(18.5, 4, 14, 4, 13, 16, 22.5, 15)
                .Box(9, 8, 6, 4)
                .Disc(6.2, 16, 5)
                .Disc(17.8, 16, 5)
                .Cut()
                .Disc(6.2, 16, 2.8)
                .Disc(17.8, 16, 2.8)
        );
    /// <summary>
    /// Line does not close itself as Fill does, so the pocket's frame repeats its first point, 8,
    /// 13.
    /// </summary>
    public static Sprite Backpack { get; } =
        Glyph(p =>
            p.Ring(12, 5, 2.8, 1.7)
                .Box(4.5, 5, 15, 17, 4)
                .Box(2, 13, 20, 7, 1.5)
                .Cut()
                .Line(1.3, 8, 13, 16, 13, 16, 19, 8, 19, 8, 13)
                .Line(1.3, 9, 9.3, 15, 9.3)
        );
    /// <summary>
    /// The head is a tilted rectangle given by its corners, since Box is drawn level. Its centre,
    /// 15.25, 8.75, lies on the line of the handle.
    /// </summary>
    public static Sprite Hammer { get; } =
        Glyph(p => p.Line(3, 4, 20, 14, 10).Fill(12.5, 1.5, 22.5, 11.5, 18, 16, 8, 6));
    /// <summary>
    /// From 25 to 155 degrees the arc passes through 90, which is down, and so it smiles.
    /// </summary>
    public static Sprite Emote { get; } =
        Glyph(p => p.Disc(12, 12, 10.5).Cut().Disc(8.3, 9, 1.6).Disc(15.7, 9, 1.6).Arc(12, 12, 5.6, 1.9, 25, 155));
    public static Sprite Trophy { get; } =
        Glyph(p =>
            p.Fill(6, 2.5, 18, 2.5, 17, 11, 13.4, 14.5, 13.4, 19, 10.6, 19, 10.6, 14.5, 7, 11)
                .Arc(6, 7.5, 3.4, 1.8, 70, 280)
                .Arc(18, 7.5, 3.4, 1.8, -100, 110)
                .Box(6.5, 18.5, 11, 3.3, 1)
        );
    public static Sprite Freeze { get; } =
        Glyph(p => p.Around(6, q => q.Line(1.9, 12, 12, 12, 1.8).Line(1.6, 9.2, 3.7, 12, 6.5, 14.8, 3.7)));
    public static Sprite Collide { get; } =
        Glyph(p =>
            p.Box(1.5, 11, 9.7, 10, 1)
                .Box(12.8, 11, 9.7, 10, 1)
                .Line(2, 12, 2.5, 12, 7.5)
                .Line(2, 5.5, 4.5, 8, 8)
                .Line(2, 18.5, 4.5, 16, 8)
        );
    public static Sprite Cube { get; } =
        Glyph(p =>
            p.Fill(12, 1.5, 21.5, 6.7, 21.5, 17.3, 12, 22.5, 2.5, 17.3, 2.5, 6.7)
                .Cut()
                .Line(1.4, 2, 6.5, 12, 12, 22, 6.5)
                .Line(1.4, 12, 12, 12, 23)
        );
    public static Sprite Gun { get; } =
        Glyph(p =>
            p.Box(2.5, 5.5, 20, 5.3, 1)
                .Box(19.5, 4, 1.7, 2)
                .Fill(4.5, 10, 10.5, 10, 8, 20, 2, 20)
                .Line(1.5, 9, 14.3, 13.3, 14.3, 14.3, 10)
        );
    /// <summary>
    /// The gap runs from 230 to 310 degrees and so is centred on 270, straight up, where the bar
    /// goes in.
    /// </summary>
    public static Sprite Power { get; } = Glyph(p => p.Arc(12, 13, 8.3, 2.8, -50, 230).Line(2.8, 12, 2.5, 12, 12));
    public static Sprite Play { get; } = Glyph(p => p.Fill(6, 3, 21, 12, 6, 21));
    /// <summary>
    /// The curved lines are parts of large circles centred off to each side. They cross the middle
    /// height at 20 - 12.5 = 7.5 and 4 + 12.5 = 16.5, and come together near x 12 at the top and
    /// bottom.
    /// </summary>
    public static Sprite Globe { get; } =
        Glyph(p =>
            p.Ring(12, 12, 9.8, 2)
                .Arc(20, 12, 12.5, 1.6, 131, 229)
                .Arc(4, 12, 12.5, 1.6, -49, 49)
                .Line(1.6, 3, 8.8, 21, 8.8)
                .Line(1.6, 3, 15.2, 21, 15.2)
        );
    public static Sprite Shirt { get; } =
        Glyph(p =>
            p.Fill(7.5, 3, 16.5, 3, 23, 8, 20, 12, 17.5, 10.3, 17.5, 21, 6.5, 21, 6.5, 10.3, 4, 12, 1, 8)
                .Cut()
                .Disc(12, 2.5, 3.3)
        );
    public static Sprite Helmet { get; } =
        Glyph(p => p.Disc(12, 12, 9.5).Box(2.5, 12, 19, 9.5, 2).Cut().Box(6, 10.5, 12, 3.6, 1.5).Box(10, 12, 4, 11));
    public static Sprite Trousers { get; } =
        Glyph(p => p.Box(6, 2, 12, 2.4).Fill(6, 5.4, 18, 5.4, 20, 22, 14, 22, 12, 11, 10, 22, 4, 22));
    public static Sprite Needle { get; } = Glyph(p => p.Fill(11.7, 1, 12.3, 1, 13, 12, 11, 12).Disc(12, 12, 1.8));

    /// <summary>The speedometer's scale: a fan over the needle's sweep, with a tick for every step of its numbers.</summary>
    public static Sprite Dial { get; } =
        Glyph(p => Ticks(p.Arc(12, 12, 11, 0.5, SpeedDial.Bearing(0), SpeedDial.Bearing(SpeedDial.Top))));

    /// <summary>
    /// Bearings are in degrees measured as Arc measures them, so the ticks end on the dial's arc,
    /// at radius 11 from the centre.
    /// </summary>
    private static GlyphPainter Ticks(GlyphPainter p)
    {
        for (var speed = 0; speed <= SpeedDial.Top; speed += SpeedDial.TickEvery)
        {
            var (angle, major) = (
                double.DegreesToRadians(SpeedDial.Bearing(speed)),
                speed % SpeedDial.NumberEvery == 0
            );
            // Numbered steps get a tick 3 long (8 to 11) and 0.8 thick, the others 1.7 long and
            // 0.5 thick.
            var (x, y, inner) = (Math.Cos(angle), Math.Sin(angle), major ? 8 : 9.3);
            p.Line(major ? 0.8 : 0.5, 12 + x * inner, 12 + y * inner, 12 + x * 11, 12 + y * 11);
        }
        return p;
    }

    /// <summary>
    /// The half circle from 0 to 180 degrees hangs below, as y points down, and cradles the wide
    /// rounded line of the capsule.
    /// </summary>
    private static GlyphPainter Microphone(GlyphPainter p) =>
        p.Line(6.4, 12, 5, 12, 11).Arc(12, 11, 6.6, 2, 0, 180).Line(2, 12, 18, 12, 21.5).Line(2, 8, 21.5, 16, 21.5);

    /// <summary>
    /// Nothing is painted right of x 12.5, where SpeakerOn puts its waves and SpeakerOff its cross.
    /// </summary>
    private static GlyphPainter Speaker(GlyphPainter p) =>
        p.Fill(2, 8.5, 6.5, 8.5, 12.5, 3.5, 12.5, 20.5, 6.5, 15.5, 2, 15.5);

    /// <summary>
    /// A cut 5 wide under a stroke 2.2 wide leaves 1.4 clear on either side. Ink has to come
    /// between them, or the stroke would erase too.
    /// </summary>
    private static GlyphPainter StruckOut(GlyphPainter p) =>
        p.Cut().Line(5, 3.5, 3, 20.5, 21).Ink(Color.White).Line(2.2, 3.5, 3, 20.5, 21);
}
