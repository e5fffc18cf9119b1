using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Harness.Journeys;

/// <summary>Building, saving and crafting.</summary>
public static class BuildJourneys
{
    public static void Blocks(Pilot pilot)
    {
        pilot.PlayOffline();
        pilot.Teleport(new Vector3(0, 1.3f, 0));
        pilot.Press(Key.Tab);
        pilot.Wait(2);
        pilot.Shot("catalogue");
        pilot.Take("Blocks", "brick1");
        pilot.FirstPerson();
        PlaceAt(pilot, new Vector3(0, 0.3f, 4));
        PlaceAt(pilot, new Vector3(0, 1.3f, 4));
        pilot.Expect(
            Scene
                .FindAll<Block>()
                .Select(block => block.Transform.Position)
                .SequenceEqual([new(0, 0.75f, 4), new(0, 1.75f, 4)])
        );
        pilot.Take("Blocks", "wood1");
        pilot.Click("Shape x4x2x");
        PlaceAt(pilot, new Vector3(2, 0.3f, 5));
        pilot.Take("Special", "MechanismDoor");
        PlaceAt(pilot, new Vector3(-1, 0.3f, 4));
        pilot.Take("Special", "MechanismSign");
        PlaceAt(pilot, new Vector3(-3, 0.3f, 3));
        pilot.Press(Key.Two);
        pilot.LookAt(new Vector3(-3, 1, 3));
        pilot.Type("SignText", "Home");
        pilot.Press(Key.Enter);
        pilot.LookAt(new Vector3(-1, 1.3f, 4));
        pilot.Press(Key.E);
        pilot.Wait(0.5);
        pilot.Expect(Scene.Find<Mechanism>()!.active);
        pilot.Shot("built");
        pilot.SaveAs("my.world");
        pilot.Leave();
        pilot.LoadOffline();
        pilot.Expect(Scene.Count<Block>() == 3 && Reads("Home") && Position.Flat.Length() < 0.5f, Scene.Count<Block>());
        pilot.Take("Weapons", "PickAxe");
        PlaceAt(pilot, new Vector3(0, 1.8f, 3.5f));
        pilot.Expect(Scene.Count<Block>() == 2);
        pilot.Shot("broken");
    }

    public static void GravityGun(Pilot pilot)
    {
        pilot.PlayOffline(map: "DinoIsland");
        pilot.Take("Weapons", "GravityGun");
        pilot.Take("Props", "Crate0");
        pilot.Wait(1.5);
        var crate = Scene.Find<Prop>()!.Transform;
        var rest = crate.Position;
        PlaceAt(pilot, rest + Vector3.Up * 0.3f);
        pilot.LookAt(rest + Vector3.Up * 4);
        pilot.Shot("carrying");
        pilot.Press(Key.Q);
        pilot.Wait(1);
        pilot.Expect(crate.Position.Y > rest.Y + 1.5f, crate.Position - rest);
    }

    public static void Survival(Pilot pilot)
    {
        pilot.PlayOffline("Survival");
        pilot.FirstPerson();
        Gather(pilot, WeaponNumbers.HandsName, 0);
        Gather(pilot, WeaponNumbers.HandsName, 1);
        pilot.Teleport(Scene.Find<CraftingTable>()!.Transform.Position + new Vector3(0, 1, -2));
        pilot.Press(Key.Tab);
        if (!Shows("RecipeList"))
            pilot.Click("Recipes");
        pilot.Click("Recipe StoneAxe");
        pilot.Shot("crafting");
        pilot.Drag("ListResult", "Hotbar7");
        pilot.Press(Key.Tab);
        pilot.Press(Key.Eight);
        Gather(pilot, "StoneAxe", 0);
        pilot.Expect(InventoryManager.CheckItem(ItemSO.Named("Wood")!, 6));
        pilot.Teleport(Scene.Find<CraftingTable>()!.Transform.Position + new Vector3(0, 1, -2));
        pilot.Press(Key.Tab);
        pilot.Drag(InventoryManager.slots.First(slot => slot.currentItem?.name == "Wood").Object.Name, "Grid4");
        pilot.Drag("GridResult", "Bag20");
        pilot.Expect(InventoryManager.CheckItem(ItemSO.Named("Plank")!, 4));
        pilot.Shot("planks");
        KeepInChest(pilot);
        Dress(pilot);
    }

    private static void KeepInChest(Pilot pilot)
    {
        var (chest, planks) = (Scene.Find<Chest>()!, ItemSO.Named("Plank")!);
        pilot.Press(Key.Tab);
        pilot.Teleport(chest.Transform.Position + new Vector3(0, 1, -1.5f));
        pilot.Press(Key.E);
        pilot.Drag("Bag20", "Chest7");
        pilot.Expect(chest.cells[7].currentItemAmount == 4 && !InventoryManager.CheckItem(planks, 1));
        pilot.Shot("chest");
        pilot.Press(Key.Tab);
        pilot.Press(Key.E);
        pilot.Click("Chest7");
        pilot.PointAt("Chest2");
        pilot.Shot("carrying");
        pilot.Click("Bag20");
        pilot.Expect(chest.cells[7].currentItem == null && InventoryManager.CheckItem(planks, 4));
        pilot.Drag("Bag20", "Bin");
        pilot.Expect(!InventoryManager.CheckItem(planks, 1) && Scene.Count<ItemPickupable>() == 0);
    }

    private static void Dress(Pilot pilot)
    {
        static int Shapes() => Avatar.Object.GetAllInChildren<MeshRenderer>(includeInactive: true).Count;
        var bare = Shapes();
        InventoryManager.AddItemToInventory(ItemSO.Named("Hide")!, 12);
        InventoryManager.AddItemToInventory(ItemSO.Named("Metal")!, 5);
        InventoryManager.AddItemToInventory(ItemSO.Named("Rope")!, 2);
        InventoryManager.AddItemToInventory(ItemSO.Named("Fibre")!, 2);
        ItemSO[] clothes = [.. Content.Templates.Survival.SurvivalItems.All.Where(item => item.equipPrefab != null)];
        foreach (var piece in clothes)
        {
            pilot.Click($"Recipe {piece.name}");
            pilot.Drag("ListResult", $"Equip{piece.type}");
        }
        pilot.Press(Key.Tab);
        pilot.Press(Key.F);
        pilot.Hold(Key.S, 0.6);
        pilot.Expect(Scene.Count<Garment>() == 4 && Shapes() > bare, Scene.Count<Garment>());
        pilot.Shot("dressed");
        pilot.Press(Key.Tab);
        foreach (var (i, piece) in clothes.Index())
            pilot.Drag($"Equip{piece.type}", $"Bag{20 + i}");
        pilot.Expect(Shapes() == bare, Shapes() - bare);
    }

    private static void PlaceAt(Pilot pilot, Vector3 aim)
    {
        pilot.LookAt(aim);
        pilot.Fire();
        pilot.Wait(0.3);
    }

    private static void Gather(Pilot pilot, string tool, int nth)
    {
        var source = Scene.FindAll<Destructable>().Where(thing => thing.harvestItemName == tool).ElementAt(nth);
        pilot.Teleport(source.Transform.Position + new Vector3(0, 1.1f, -2.4f));
        pilot.LookAt(source.Transform.Position + Vector3.Up * 0.9f);
        pilot.Holding(
            Key.MouseLeft,
            () =>
            {
                pilot.Until(() => source.health < source.maxHealth / 2, 3);
                pilot.Shot($"mining-{tool}");
                pilot.Until(() => source.destroyed, 3);
            }
        );
        pilot.Wait(0.6);
        pilot.Shot($"harvest-{tool}");
        while (Scene.Find<ItemPickupable>() is { } pickup)
        {
            pilot.Teleport(pickup.Transform.Position + Vector3.Up * 0.5f);
            pilot.Expect(!pickup.Exists());
        }
    }
}
