/*
 * Plays every catalogued map offline, in each mode its kind allows, and looks for things that have
 * sunk out of the world. The spawn points, coin spawns and harvest sources are then checked once
 * per map. Scene names come from the catalogue as theory data, so a map is covered as soon as it
 * is listed there.
 */
using Tinkerwild.Content.Scenes.Maps;
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game;

public sealed class MapTests
{
    public static TheoryData<string> Maps => [.. MapCatalogue.All.Select(map => map.Info.Scene)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void AMapCanBePlayedInEveryModeFromEverySpawnPoint(string map)
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.ReachMenu();
                var arena = MapCatalogue.All.First(known => known.Info.Scene == map).Info.Kind == MapKind.Arena;
                // Creative comes last in both lists because the loop does not leave it: the checks
                // further down need a world that is still open.
                foreach (var mode in arena ? (string[])["PVP", "Creative"] : ["PVP", "Survival", "Creative"])
                {
                    pilot.PlayOffline(mode, map);
                    pilot.Wait(8);
                    var sunk = Scene
                        .FindAll<SyncedTransform>()
                        .Where(thing =>
                            thing.Transform.Position.Y < -1.5f && !thing.Object.Root.Name.Contains("Shark")
                        );
                    pilot.Expect(!sunk.Any(), sunk.FirstOrDefault());
                    if (mode != "Creative")
                        pilot.Leave();
                }
                foreach (var point in PlayerSpawner.Instance.spawn_points)
                {
                    pilot.Teleport(point.Position);
                    pilot.Expect(
                        Avatar.player_controller.grounded && Vector3.Distance(Position, point.Position) < 0.6f,
                        (point.Position, Position)
                    );
                }
                pilot.Expect(CoinSpawnManager.Instance.spawn_points.Length >= 5);
                var harvests = Scene.FindAll<Destructable>().DistinctBy(source => source.harvestItemName).Count();
                // An arena passes whatever it holds. Elsewhere the sources are counted by distinct
                // item name, so ten trees of one kind count once towards the three.
                pilot.Expect(arena || (harvests == 3 && Scene.Count<CraftingTable>() > 0 && Scene.Count<Chest>() > 0));
            }
        );
    }
}
