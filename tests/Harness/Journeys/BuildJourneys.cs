/*
 * Plays three scripted runs through a pilot: building with blocks and reloading the saved world,
 * lifting a crate with the gravity gun, and crafting in survival. Survival is one chain: gathered
 * wood becomes planks, then KeepInChest, Dress and BuildHouse work on the same inventory. Each
 * step leaves slots and an open or closed bag that the next one relies on, so their order matters.
 * PlaceAt aims and fires for the simple cases, while Craft makes a house part, places it and
 * returns its position for checking.
 */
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
        // Aims at heights 0.3 and 1.3 must snap to centres at 0.75 and 1.75, one block exactly on
        // top of the other.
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
        pilot.Click("SignColor3");
        pilot.LookAt(new Vector3(-1, 1.3f, 4));
        pilot.Press(Key.E);
        pilot.Wait(0.5);
        pilot.Expect(Scene.Find<Mechanism>()!.active);
        pilot.Shot("built");
        pilot.SaveAs("my.world");
        pilot.Leave();
        pilot.LoadOffline();
        // The three blocks are two bricks and one shaped piece of wood; door and sign are
        // mechanisms and not counted. The player stood at the origin when saving, so the flat
        // distance checks the restored position too.
        pilot.Expect(
            Scene.Count<Block>() == 3
                && Scene.FindAll<Mechanism>().Any(sign => sign.sign_text == "Home" && sign.sign_color == 3)
                && Position.Flat.Length() < 0.5f,
            Scene.Count<Block>()
        );
        pilot.Take("Weapons", "PickAxe");
        // Aims at the front face of the upper brick, so one blow must bring the count from 3 to 2.
        PlaceAt(pilot, new Vector3(0, 1.8f, 3.5f));
        pilot.Expect(Scene.Count<Block>() == 2);
        pilot.Shot("broken");
    }

    public static void GravityGun(Pilot pilot)
    {
        pilot.PlayOffline(map: "DinoIsland");
        pilot.Take("Weapons", "GravityGun");
        pilot.Take("Props", "Crate0");
        // Lets the crate settle, since the position read next is the base for both the aim and the
        // final check.
        pilot.Wait(1.5);
        var crate = Scene.Find<Prop>()!.Transform;
        var rest = crate.Position;
        // Nothing is placed here: the aim and shot make the gun take hold of the crate.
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
        pilot.MakeStoneAxe();
        pilot.Press(Key.Tab);
        pilot.Press(Key.Eight);
        pilot.Gather("StoneAxe", 0);
        pilot.Expect(InventoryManager.CheckItem(ItemSO.Named("Wood")!, 6));
        pilot.Teleport(Scene.Find<CraftingTable>()!.Transform.Position + new Vector3(0, 1, -2));
        pilot.Press(Key.Tab);
        pilot.Drag(InventoryManager.slots.First(slot => slot.currentItem?.name == "Wood").Object.Name, "Grid4");
        // KeepInChest drags the planks out of Bag20, so the two slot names must agree.
        pilot.Drag("GridResult", "Bag20");
        pilot.Expect(InventoryManager.CheckItem(ItemSO.Named("Plank")!, 4));
        pilot.Shot("planks");
        KeepInChest(pilot);
        Dress(pilot);
        BuildHouse(pilot);
    }

    /// <summary>A room of crafted parts on a wooden foundation, with a door in front and a ceiling for its roof.</summary>
    private static void BuildHouse(Pilot pilot)
    {
        (string Part, Vector3 Aim, Vector3 Lands)[] plan =
        [
            ("Wall_Preview1", new(1.8f, 0, 0), new(2, 1.5f, 0)),
            ("Wall_Preview1", new(-1.8f, 0, 0), new(-2, 1.5f, 0)),
            ("Wall_Preview1", new(0, 0, 1.8f), new(0, 1.5f, 2)),
            ("Doorframe_Preview1", new(0, 0, -1.8f), new(0, 1.5f, -2)),
            ("Door_Preview1", new(1, 1.2f, -2), new(0, 1.15f, -2)),
            ("Celing_Preview1", new(2, 2.8f, 0), new(0, 2.9f, 0)),
        ];
        InventoryManager.AddItemToInventory(ItemSO.Named("Wood")!, 30);
        InventoryManager.AddItemToInventory(ItemSO.Named("Fibre")!, 7);
        // Craft drops each result into Hotbar6, so whatever lies there is moved to an empty bag
        // slot first.
        var free = InventoryManager.slots.First(slot => slot.currentItem == null && slot.Object.Name.StartsWith("Bag"));
        pilot.Drag("Hotbar6", free.Object.Name);

        pilot.Teleport(new Vector3(0, 1.3f, 0));
        // Offsets in the plan are measured from this point, half a unit above the foundation's
        // position.
        var hall = Craft(pilot, "Foundation_Preview1", new Vector3(0, 0.3f, 4)) + Vector3.Up * 0.5f;
        // List order matters: the frame stands before its door and the walls before the ceiling.
        // The first wall, aimed at 1.8 along X, must snap to 2 along X and 1.5 up.
        foreach (var (part, aim, lands) in plan)
        {
            pilot.Teleport(hall + Vector3.Up);
            var built = Craft(pilot, part, hall + aim);
            pilot.Expect(Vector3.Distance(built - hall, lands) < 0.01f, (part, built - hall));
        }
        pilot.Expect(Hotbar.Instance!.Selected.currentItem == null && !BuildSystem.Instance.isBuilding);

        // The walls keep the player in until the door is opened.
        pilot.Teleport(hall + new Vector3(0, 1, 1.2f));
        pilot.LookAt(hall + new Vector3(0, 1.4f, -4));
        pilot.Shot("house-inside");
        pilot.Hold(Key.W, 1.5);
        // The closed door stands at Z -2 from the hall and the player starts at 1.2, so walking
        // forward must end short of -2.
        pilot.Expect(Position.Z > hall.Z - 2, Position - hall);
        pilot.Press(Key.E);
        pilot.Wait(0.6);
        pilot.WalkTo(hall + Vector3.Back * 5);
        pilot.Press(Key.F);
        pilot.LookAt(hall + Vector3.Up);
        pilot.Shot("house");
    }

    /// <summary>Crafts one part, holds it in the seventh slot and places it; returns where it stands.</summary>
    private static Vector3 Craft(Pilot pilot, string part, Vector3 aim)
    {
        var before = Scene.Count<BuildPrefabHealth>();
        // The first craft finds the bag still open from Dress and later ones find it closed; an
        // unconditional Tab would shut it the first time.
        if (!InventoryManager.IsOpen())
            pilot.Press(Key.Tab);
        if (!Shows("RecipeList"))
            pilot.Click("Recipes");
        pilot.Click($"Recipe {part}");
        pilot.Drag("ListResult", "Hotbar6");
        pilot.Press(Key.Tab);
        pilot.Press(Key.Seven);
        pilot.FirstPerson();
        pilot.LookAt(aim);
        if (part.StartsWith("Doorframe"))
            pilot.Shot("house-preview");
        pilot.Fire();
        pilot.Expect(Scene.Count<BuildPrefabHealth>() == before + 1, part);
        // Takes the last part found as the new one, after the count has shown that exactly one was
        // added.
        return Scene.FindAll<BuildPrefabHealth>()[^1].Transform.Position;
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
        // Closing and reopening the chest shows that it keeps its contents; the planks then return
        // by two clicks instead of a drag.
        pilot.Press(Key.Tab);
        pilot.Press(Key.E);
        pilot.Click("Chest7");
        pilot.PointAt("Chest2");
        pilot.Shot("carrying");
        pilot.Click("Bag20");
        pilot.Expect(chest.cells[7].currentItem == null && InventoryManager.CheckItem(planks, 4));
        pilot.Drag("Bag20", "Bin");
        // The bin must destroy the planks, so none may turn up as a pickup on the ground either.
        pilot.Expect(!InventoryManager.CheckItem(planks, 1) && Scene.Count<ItemPickupable>() == 0);
    }

    private static void Dress(Pilot pilot)
    {
        // Inactive renderers are counted too, so merely hiding a mesh does not change the number
        // compared before and after dressing.
        static int Shapes() => Avatar.Object.GetAllInChildren<MeshRenderer>(includeInactive: true).Count;
        var bare = Shapes();
        InventoryManager.AddItemToInventory(ItemSO.Named("Hide")!, 12);
        InventoryManager.AddItemToInventory(ItemSO.Named("Metal")!, 5);
        InventoryManager.AddItemToInventory(ItemSO.Named("Rope")!, 2);
        InventoryManager.AddItemToInventory(ItemSO.Named("Fibre")!, 2);
        ItemSO[] clothes = [.. Content.Templates.Survival.SurvivalItems.All.Where(item => item.equipPrefab != null)];
        if (!Shows("RecipeList"))
            pilot.Click("Recipes");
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
        // The first piece goes to Bag20, the second to Bag21 and so on; KeepInChest left Bag20
        // empty through the bin.
        foreach (var (i, piece) in clothes.Index())
            pilot.Drag($"Equip{piece.type}", $"Bag{20 + i}");
        pilot.Expect(Shapes() == bare, Shapes() - bare);
    }

    /// <summary>
    /// The closing wait lets the shot take effect before the caller aims again or counts what is in
    /// the scene.
    /// </summary>
    private static void PlaceAt(Pilot pilot, Vector3 aim)
    {
        pilot.LookAt(aim);
        pilot.Fire();
        pilot.Wait(0.3);
    }
}
