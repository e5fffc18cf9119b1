/*
 * Collects the resource paths in two groups: complete paths first, then folders to which a
 * resource name is added. Some texts, such as "PlayerCanvas", also occur in Tags, but there they
 * identify an object by tag while here they locate a resource, so changing one does not change the
 * other.
 */
namespace Tinkerwild.Game.Core;

/// <summary>The resource paths that the rules load, and the folders of those that they compose.</summary>
public static class TemplatePaths
{
    public const string GameManager = "GameManager";
    public const string Hud = "PlayerCanvas";
    public const string InventoryCanvas = "Inventory Canvas";
    public const string Reticle = "Reticle Canvas";
    public const string MessageBox = "Other/message_box";
    public const string CreativeSlot = "Other/CreativeSlot";
    public const string Avatar = "MyPlayer";
    public const string CameraRig = "FreeLookCameraRig";
    public const string NameTag = "NickNameRoot";
    public const string MapMarker = "MapMarker";
    public const string DeathParticles = "DeathParticles";
    public const string DamageText = "DamageText";
    public const string Explosion = "Explosion";
    public const string BlockDebris = "Particle/BlockParticle";
    public const string Coin = "Coin";
    public const string CoinRandom = "CoinRandom";
    public const string ExperienceDrop = "XPDrop";
    public const string Pickup = "Item Pickupable";
    /// <summary>
    /// Unlike BoatControls, this path differs from the tag of the same constant name, which is
    /// "PlaneControls".
    /// </summary>
    public const string PlaneControls = "MobileAircraftControls";
    public const string BoatControls = "BoatControls";
    public const string BoatSeat = "Other/BoatSeat";
    public const string SnapMarker = "Other/SnapMarker";

    /// <summary>
    /// This and the folders below end in a slash, so the name is appended directly: Blocks with
    /// "brick1" gives "Blocks/brick1". Without the slash the two words would run together.
    /// </summary>
    public const string Blocks = "Blocks/";
    public const string Ghosts = "VisualObjects/";
    public const string Mechanisms = "Mechanism/";
    public const string HouseParts = "BuildPrefabs/";
    public const string Props = "Objects/";
    public const string Creatures = "NPC/";
    public const string Vehicles = "Vehicles/";
    public const string Drops = "Drops/";
    public const string Camos = "Camos/";
    public const string MapImages = "MapImages/";
    public const string SurvivalItems = "Tamblor/Items/Misc/";
    public const string GridRecipes = "Tamblor/Items/Recipes/Grid/";
}
