using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tour;

/// <summary>
/// Two players survive together: one gathers, crafts an axe and drops it, the other picks it up and kills a wolf with
/// it. The map's chest is the master's alone.
/// </summary>
public static partial class Duets
{
    private const string Axe = "StoneAxe",
        Wolf = "NPC.ForestAnimal.Wolf";

    private static NPCHealth? Prey =>
        Scene.FindAll<NPCHealth>().FirstOrDefault(thing => thing.Object.Name == $"{Wolf}(Clone)");

    private static bool AxeLies => Scene.FindAll<ItemPickupable>().Any(pickup => pickup.itemSO?.name == Axe);

    public static void SurvivalHost(Pilot pilot)
    {
        pilot.Host("Camp", "Survival");
        // Only wolves come, and one at a time.
        Spawner.Instance.spawn_points = [.. Scene.FindAll<SpawnThis>().Where(point => point.NPCToSpawn == Wolf)];
        Spawner.Instance.naturalSpawnedLimit = 1;
        pilot.Until(() => Others.Length == 1, 90);
        pilot.MakeStoneAxe();
        // Out of the panels, under the hint to let go there.
        pilot.Drag("Hotbar7", "DropZone", new Vector2(640, 140));
        pilot.Press(Key.Tab);
        pilot.Until(() => AxeLies, 3);
        Say(pilot, "Catch");
        pilot.Until(() => Reads("Thanks"), 60);
        pilot.Expect(!AxeLies);
        pilot.LookAt(Others[0].Transform.Position + Vector3.Up);
        pilot.Shot("caught");
        Say(pilot, "You are welcome");

        pilot.Until(() => Reads("Locked"), 60);
        // The guest still stands before the chest, so the host comes from its side.
        var chest = Scene.Find<Chest>()!;
        pilot.Teleport(chest.Transform.Position + new Vector3(1.5f, 1, 0));
        pilot.Press(Key.E);
        pilot.Expect(Chest.Opened == chest);
        pilot.Shot("chest");
        pilot.Press(Key.Tab);

        pilot.Until(() => Prey is { death: false }, 60);
        Say(pilot, "Wolf");
        pilot.Until(() => Prey is { death: true }, 90);
        pilot.Teleport(Prey!.Transform.Position + new Vector3(-5, 1, -5));
        pilot.LookAt(Prey.Transform.Position);
        pilot.Shot("wolf");
        Say(pilot, "Well done");
        pilot.Until(() => Others.Length == 0, 60);
    }

    public static void SurvivalGuest(Pilot pilot)
    {
        pilot.Join();
        pilot.Until(() => Reads("Catch") && AxeLies, 240);
        var axe = Scene.FindAll<ItemPickupable>().First(pickup => pickup.itemSO?.name == Axe);
        pilot.Teleport(axe.Transform.Position + Vector3.Up * 0.5f);
        pilot.Expect(InventoryManager.CheckItem(ItemSO.Named(Axe)!, 1));
        var giver = Others[0].Transform;
        pilot.Teleport((giver.Position + giver.Forward * 4) with { Y = Position.Y });
        pilot.FirstPerson();
        pilot.LookAt(giver.Position + Vector3.Up);
        pilot.Shot("picked-up");
        Say(pilot, "Thanks");
        pilot.Until(() => Reads("You are welcome"), 30);

        var chest = Scene.Find<Chest>()!.Transform;
        pilot.Teleport(chest.Position + new Vector3(0, 1, -1.5f));
        pilot.LookAt(chest.Position);
        pilot.Press(Key.E);
        pilot.Until(() => Reads("You do not own this item."), 2);
        pilot.Expect(Chest.Opened == null);
        pilot.Shot("not-mine");
        Say(pilot, "Locked");

        pilot.Until(() => Reads("Wolf") && Prey != null, 90);
        Hold(pilot, Axe);
        pilot.Teleport(Prey!.Transform.Position + new Vector3(0, 1, -3));
        for (var swings = 0; swings < 40 && !Prey.death; swings++)
        {
            pilot.LookAt(Prey.Transform.Position + Vector3.Up * 0.4f);
            pilot.Fire(0.1);
            pilot.Wait(0.4);
        }
        pilot.Expect(Prey.death, Prey.curHealth);
        pilot.Shot("kill");
        pilot.Until(() => Reads("Well done"), 30);
    }

    /// <summary>Moves an item to the seventh slot of the hotbar and takes it in hand.</summary>
    private static void Hold(Pilot pilot, string item)
    {
        var slot = InventoryManager.slots.First(slot => slot.currentItem?.name == item).Object.Name;
        pilot.Press(Key.Tab);
        if (slot != "Hotbar6")
            pilot.Drag(slot, "Hotbar6");
        pilot.Press(Key.Tab);
        pilot.Press(Key.Seven);
        pilot.FirstPerson();
    }
}
