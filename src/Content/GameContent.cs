/*
 * Files the game's content under names and sets which physics layers pass through each other.
 * Program.Launch runs Register on another thread while the window opens, and waits for it before
 * it loads FirstScene. What is called from here must therefore not count on a window. Register
 * hands the screens and the item catalogue to two helpers, and the rest to the classes that own
 * it.
 */
namespace Tinkerwild.Content;

/// <summary>Makes every scene, template and picture of the game known by name. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    /// <summary>
    /// Has to be a name that Register gives to Scene, as Launch loads it right after.
    /// </summary>
    public const string FirstScene = SceneNames.Menu;

    public static void Register()
    {
        // Copies of avatars pass through the default layer and the local player, and held props
        // through the default layer and other props.
        PhysicsWorld.IgnoreLayers(Layers.Default, Layers.AvatarCopy);
        PhysicsWorld.IgnoreLayers(Layers.LocalPlayer, Layers.AvatarCopy);
        PhysicsWorld.IgnoreLayers(Layers.Prop, Layers.HeldProp);
        PhysicsWorld.IgnoreLayers(Layers.Default, Layers.HeldProp);
        Scene.Register(SceneNames.Menu, MenuScene.Create);
        Scene.Register(SceneNames.Kick, RoomServices.Kick);
        MapCatalogue.Register();
        RegisterScreens();
        RegisterCatalogue();
        Assets.AddTemplate(TemplatePaths.GameManager, GameManagerTemplate.Create);
        AvatarTemplates.Register();
        Camos.Register();
        Effects.Register();
        PickupTemplates.Register();
    }

    private static void RegisterScreens()
    {
        // The methods are passed, not called, so a screen costs nothing at the start.
        Assets.AddTemplate(TemplatePaths.Hud, HudTemplate.Create);
        Assets.AddTemplate(TemplatePaths.InventoryCanvas, SurvivalCanvas.Create);
        Assets.AddTemplate(TemplatePaths.Reticle, SurvivalCanvas.Reticle);
        Assets.AddTemplate(TemplatePaths.MessageBox, ListRows.Message);
        Assets.AddTemplate(TemplatePaths.CreativeSlot, CataloguePanel.Slot);
        Assets.AddTemplate(TemplatePaths.PlaneControls, RidePanels.PlaneOverlay);
        Assets.AddTemplate(TemplatePaths.BoatControls, RidePanels.BoatOverlay);
        Assets.AddTemplate(AdService.InterstitialCard, AdCards.Interstitial);
        Assets.AddTemplate(AdService.RewardedCard, AdCards.Rewarded);
    }

    private static void RegisterCatalogue()
    {
        // The list is made once, as Rows goes through it anew for each type, and only when its
        // result is read.
        var catalogue = CatalogueRows.All().ToList();
        IEnumerable<Item> Rows(Item.ItemType type) => catalogue.Where(row => row.item_type == type);
        // Each row of these two types needs a name, which is the key of both its icon and its
        // model. The model is made inside the lambda, so not before the icon is wanted.
        foreach (var name in Rows(Item.ItemType.Food).Concat(Rows(Item.ItemType.Other)).Select(row => row.item_name!))
            Icons.Add(name, () => ItemModels.Get(name).Create(solid: false));
        WeaponTemplates.Register();
        BlockTemplates.Register(Rows(Item.ItemType.Block));
        MechanismTemplates.Register();
        HouseTemplates.Register(Rows(Item.ItemType.BuildPrefab));
        PropTemplates.Register();
        CreatureTemplates.Register();
        CarTemplates.Register();
        CraftTemplates.Register();
        SurvivalItems.Register(catalogue);
        SurvivalRecipes.Register();
    }
}
