namespace Tinkerwild.Game.Core;

/// <summary>The layers with a fixed meaning.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The local avatar and its mount, which its own rays must not hit.</summary>
    public const int LocalPlayer = 2;
    public const int Water = 4;
    public const int Ui = 5;

    /// <summary>Helper triggers (pickups, helms, zones, ghosts), which weapon, look and build rays skip.</summary>
    public const int Helper = 8;
    public const int FirstPersonWeapon = 9;

    /// <summary>The layer "Boat": decks that carry players.</summary>
    public const int Boat = 10;

    /// <summary>Snap points of house parts, which only the preview looks for.</summary>
    public const int SnapPoint = 11;
    public const int AvatarCopy = 13;
    public const int Prop = 14;

    /// <summary>Ground that ends swimming, as the default layer does.</summary>
    public const int Shore = 15;
    public const int HeldProp = 16;
    public const int MapMarker = 17;

    /// <summary>Clouds, which the world map looks through.</summary>
    public const int Sky = 18;

    /// <summary>What a player can aim at, stand on or be hidden behind.</summary>
    public static LayerMask Solid { get; } =
        LayerMask.AllBut(LocalPlayer, Water, Ui, Helper, FirstPersonWeapon, SnapPoint, MapMarker);

    /// <summary>What a camera in the world shows.</summary>
    public static LayerMask Visible { get; } = LayerMask.AllBut(FirstPersonWeapon, MapMarker);
}
