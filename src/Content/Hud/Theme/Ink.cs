namespace Tinkerwild.Content.Hud.Theme;

/// <summary>The colours of the HUD and the menus.</summary>
public static class Ink
{
    /// <summary>Panels are solid: the one in front hides what is behind it, another panel or a button.</summary>
    public static readonly Color Panel = Color.Hex(0x1b2436),
        Glass = Color.Hex(0x141b29, 0.55f),
        Well = Color.Hex(0x0d121d, 0.7f),
        Dim = Color.Hex(0x05080f, 0.45f);
    public static readonly Color Plain = Color.Hex(0x3a4a68),
        Accent = Color.Hex(0xf08a2c),
        Go = Color.Hex(0x43a94f),
        Danger = Color.Hex(0xcf463d),
        Info = Color.Hex(0x3a82d8);
    public static readonly Color Muted = Color.Hex(0xaab6cc),
        Coin = Color.Hex(0xffd65a),
        Edge = Color.Hex(0x0a0e17, 0.8f);
}
