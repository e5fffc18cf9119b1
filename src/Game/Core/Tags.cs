/*
 * Keeps the tag strings in one place and decides from a tag alone whether its bearer can be hurt.
 * IsDamageable matches the whole text, with case, against the seven constants in its pattern, and
 * any other tag, or null, gives false. A new kind of damageable thing therefore needs its constant
 * added there too.
 */
namespace Tinkerwild.Game.Core;

/// <summary>The tags that the rules look for.</summary>
public static class Tags
{
    /// <summary>
    /// Taken from the engine's own constant, so the two cannot drift apart.
    /// </summary>
    public const string Untagged = SceneObject.Untagged;
    public const string Player = "Player";
    public const string Npc = "NPC";
    public const string Vehicle = "Vehicle";
    public const string SecondVehicle = "Vehicle2";
    public const string Boat = "Boat";
    public const string Block = "Block";
    public const string BlockParticle = "BlockParticle";
    /// <summary>
    /// The text differs from the name; IsDamageable matches on "Build_Prefab".
    /// </summary>
    public const string HousePart = "Build_Prefab";
    public const string Mechanism = "Mechanism";
    public const string Object = "Object";
    public const string Prop = "Prop";
    public const string Preview = "Preview";
    public const string Water = "Water";
    public const string Coin = "Coin";
    public const string CoinRandom = "CoinRandom";
    public const string ExperienceDrop = "XPDrop";
    public const string FreeLookCam = "FreeLookCam";
    public const string Hud = "PlayerCanvas";
    public const string InventoryCanvas = "Inventory Canvas";
    public const string PlaneControls = "PlaneControls";
    public const string BoatControls = "BoatControls";
    public const string GameManager = "GameManager";

    /// <summary>Whether things with this tag can be hurt.</summary>
    public static bool IsDamageable(string tag) =>
        tag is Player or Object or Block or Vehicle or Mechanism or Npc or HousePart;
}
