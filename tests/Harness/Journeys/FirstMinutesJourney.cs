using Tinkerwild.Content.Scenes.Maps;
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Harness.Journeys;

/// <summary>A new survivor, from bare hands to a stone axe, a felled tree and a foundation, with nothing given.</summary>
public static class FirstMinutesJourney
{
    /// <summary>A new player gets that far in this many seconds of play.</summary>
    private const double Patience = 300;

    /// <summary>The first harvests lie a short walk from where the player appears.</summary>
    private const float ShortWalk = 30;

    /// <summary>Trees and rocks seen this close to a spawn point must not be mere scenery.</summary>
    private const float InSight = 50;

    /// <summary>The arenas are for matches; every other map is played in survival.</summary>
    public static IEnumerable<string> Maps => Survived.Select(map => map.Scene);

    private static IEnumerable<MapInfo> Survived =>
        MapCatalogue.All.Select(map => map.Info).Where(map => map.Kind != MapKind.Arena);

    /// <summary>A new player's coins do not unlock every priced map: each is played with its price in hand.</summary>
    public static void OnEveryMap(Pilot pilot)
    {
        foreach (var map in Survived)
        {
            Wallet.Add(map.Price);
            FromBareHands(pilot, map.Scene);
            pilot.Leave();
        }
    }

    public static void FromBareHands(Pilot pilot, string map)
    {
        pilot.PlayOffline("Survival", map);
        var (began, arrival) = (Clock.Now, Position);
        pilot.Shot($"{map}-arrived");
        var scenery = SceneryInSight().FirstOrDefault();
        pilot.Expect(
            scenery == null,
            scenery?.Transform.Position,
            $"only harvestable trees and rocks near spawns on {map}"
        );
        void Gather(string tool) => pilot.Gather(tool, near: arrival, within: ShortWalk);
        while (!Has(("Stick", 2), ("Stone", 2), ("Fibre", 2)))
            Gather(WeaponNumbers.HandsName);
        Craft(pilot, "StoneAxe", "Hotbar7", Key.Eight);
        while (!Has(("Wood", 6), ("Fibre", 1)))
            Gather("StoneAxe");
        Craft(pilot, "Foundation_Preview1", "Hotbar6", Key.Seven);
        PlaceAhead(pilot);
        pilot.Shot($"{map}-foundation");
        pilot.Expect(Clock.Now - began < Patience, Clock.Now - began, $"a foundation on {map} within five minutes");
    }

    /// <summary>Trees and rocks of the scenery, which no tool harvests, near any spawn point.</summary>
    private static IEnumerable<SceneObject> SceneryInSight() =>
        Scene
            .FindAll<MeshRenderer>()
            .Select(shape => shape.Object.Root)
            .Distinct()
            .Where(root =>
                (root.Name.StartsWith("Tree") && root.Name != "TreeStump" || root.Name.StartsWith("Rock"))
                && root.Get<Destructable>() == null
                && PlayerSpawner.Instance.spawn_points.Any(point =>
                    (point.Position - root.Transform.Position).Flat.Length() < InSight
                )
            );

    private static bool Has(params (string Item, int Amount)[] needs) =>
        needs.All(need => InventoryManager.CheckItem(ItemSO.Named(need.Item)!, need.Amount));

    /// <summary>Takes a recipe's result from the list into a hotbar slot, and holds it.</summary>
    private static void Craft(Pilot pilot, string recipe, string slot, Key select)
    {
        pilot.Press(Key.Tab);
        if (!Shows("RecipeList"))
            pilot.Click("Recipes");
        pilot.Click($"Recipe {recipe}");
        pilot.Shot($"recipe-{recipe}");
        pilot.Drag("ListResult", slot);
        pilot.Press(Key.Tab);
        pilot.Press(select);
        pilot.Expect(Hotbar.Instance!.Selected.currentItem?.name == recipe, Hotbar.Instance.Selected.currentItem);
    }

    /// <summary>Lays what is held on the ground a few steps ahead, turning until a place takes it.</summary>
    private static void PlaceAhead(Pilot pilot)
    {
        var before = Scene.Count<BuildPrefabHealth>();
        for (var turn = 0; turn < 4 && Scene.Count<BuildPrefabHealth>() == before; turn++)
        {
            var ahead = Quaternion.Euler(0, Avatar.Transform.Euler.Y + 90 * turn, 0) * Vector3.Forward;
            pilot.LookAt(Position + ahead * 4.5f + Vector3.Down * 1.4f);
            pilot.Fire();
            pilot.Wait(0.3);
        }
        pilot.Expect(Scene.Count<BuildPrefabHealth>() == before + 1, Scene.Count<BuildPrefabHealth>() - before);
    }
}
