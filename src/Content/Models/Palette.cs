/*
 * Fixes the shades from which the prop models are painted, so a change to one entry recolours each
 * part that names it. The entries are read-only statics, built once from 0xRRGGBB literals and
 * then shared by the prop families. Glow derives a light from such a colour by setting its alpha
 * to 0, so alpha works as a marker here, and a part that must not shine needs another value.
 */
namespace Tinkerwild.Content.Models;

/// <summary>The colours that all models share.</summary>
public static class Palette
{
    /// <summary>
    /// Runs from light to dark, and neither end is pure: White stops at 0xf4f1e8 and Black at
    /// 0x272b33.
    /// </summary>
    public static readonly Color White = Color.Hex(0xf4f1e8),
        Cream = Color.Hex(0xead9b0),
        Silver = Color.Hex(0xc3cad2),
        Steel = Color.Hex(0x8794a1),
        Iron = Color.Hex(0x505a66),
        Black = Color.Hex(0x272b33);
    public static readonly Color Stone = Color.Hex(0x9b9a94),
        DarkStone = Color.Hex(0x696b6e),
        Concrete = Color.Hex(0xbdb9ae),
        Asphalt = Color.Hex(0x474b54),
        Brick = Color.Hex(0xb25a42),
        Tile = Color.Hex(0xc4523a),
        Rust = Color.Hex(0x9c5530);
    public static readonly Color Pine = Color.Hex(0xd9ac6a),
        Wood = Color.Hex(0xa9743f),
        DarkWood = Color.Hex(0x6b4528),
        Straw = Color.Hex(0xe3c565),
        Sand = Color.Hex(0xe8d294),
        Earth = Color.Hex(0x80603e);
    public static readonly Color Grass = Color.Hex(0x76b84a),
        Leaf = Color.Hex(0x4c9c42),
        Forest = Color.Hex(0x2d7446),
        Olive = Color.Hex(0x6d7843),
        Lime = Color.Hex(0xa6dc48),
        Teal = Color.Hex(0x2aa79b);
    public static readonly Color Red = Color.Hex(0xdb4038),
        Maroon = Color.Hex(0x8c2c34),
        Orange = Color.Hex(0xf08a2c),
        Yellow = Color.Hex(0xf7d038),
        Gold = Color.Hex(0xe8b02e),
        Pink = Color.Hex(0xf49ab4),
        Purple = Color.Hex(0x8a54c4);
    public static readonly Color Sky = Color.Hex(0x8fd0f0),
        Blue = Color.Hex(0x3578d4),
        Navy = Color.Hex(0x27406e),
        Water = Color.Hex(0x2f9fd0),
        Skin = Color.Hex(0xf0bf96),
        Tan = Color.Hex(0xb9835a);

    /// <summary>The colour as a light: it keeps its brightness in the dark.</summary>
    public static Color Glow(this Color color) => color.WithAlpha(0);
}
