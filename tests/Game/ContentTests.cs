/*
 * Plays through the game's content: the rows of the item catalogue, and each map in three modes
 * and from its spawn points. Maps supplies the scene names from the map catalogue, so a new map is
 * tested without a change here. Rows that can be spawned go through SpawnAndSettle, which removes
 * each thing before the next one is ordered.
 */
using Tinkerwild.Content.Scenes.Maps;
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game;

public sealed class ContentTests
{
    public static TheoryData<string> Maps => [.. MapCatalogue.All.Select(map => map.Info.Scene)];

    [Fact]
    public void EveryRowOfTheCatalogueHasAnIconAndComesToRestOnTheGround()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.PlayOffline("Creative");
                pilot.Teleport(new Vector3(0, 1.3f, -40));
                var rows = GuiManager.Instance.Require<ItemDatabase>().items;
                pilot.Expect(rows.Count == 570, rows.Count);
                foreach (var row in rows)
                {
                    // More than 200 pixels must be at least partly opaque, so an empty or nearly
                    // empty icon fails.
                    pilot.Expect(row.item_icon!.Texture.Pixels.Count(pixel => pixel.A > 0) > 200, row.item_name);
                    if (row.item_type is Item.ItemType.Object or Item.ItemType.NPC or Item.ItemType.Vehicle)
                        SpawnAndSettle(pilot, row);
                    else if (row.item_id != ItemDatabase.CreativeOpenerId)
                    {
                        // Rows that are not spawned are put in the first slot, each over the last,
                        // and two frames are played with them there.
                        Inventory.Instance.SetItem(0, row);
                        pilot.Frames(2);
                    }
                }
            }
        );
    }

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
                // Creative comes last because it is the one mode not left again: the checks after
                // the loop run in that game.
                foreach (var mode in (string[])["PVP", "Survival", "Creative"])
                {
                    pilot.PlayOffline(mode, map);
                    pilot.Wait(8);
                    // After 8 seconds nothing synced may have fallen through the ground, which a
                    // height below -1.5 gives away. Sharks are exempt, by the name of their root
                    // object.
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
                    // Standing on the ground within 0.6 of the point shows that the player neither
                    // fell from it nor was pushed out of something solid.
                    pilot.Expect(
                        Avatar.player_controller.grounded && Vector3.Distance(Position, point.Position) < 0.6f,
                        (point.Position, Position)
                    );
                }
                pilot.Expect(CoinSpawnManager.Instance.spawn_points.Length >= 5);
                var harvests = Scene.FindAll<Destructable>().DistinctBy(source => source.harvestItemName).Count();
                // Shipment and Construction are excused; other maps need exactly three kinds of
                // harvest, a crafting table and a chest.
                pilot.Expect(
                    map is "Shipment" or "Construction"
                        || (harvests == 3 && Scene.Count<CraftingTable>() > 0 && Scene.Count<Chest>() > 0)
                );
            }
        );
    }

    private static void SpawnAndSettle(Pilot pilot, Item row)
    {
        // Boats are launched on water only; the boat journeys cover them.
        if (row is { item_type: Item.ItemType.Vehicle, item_name: "PirateBoat" or "SmallBoat" })
            return;
        CreativeMenu.ClickItem(row);
        // The lookup goes by name alone, so a leftover of the same name could be taken for the new
        // thing. The removal and the frame at the end prevent that.
        var thing = Scene.FindByName($"{row.item_name}(Clone)");
        pilot.Expect(thing != null, row.item_name);
        thing!.Transform.Position += Vector3.Forward * 25;
        pilot.Wait(2);
        // The height is that of the thing's origin, which need not be at its base; hence a range
        // up to 1.5 and not just 0.
        pilot.Expect(thing.Transform.Position.Y is > -0.3f and < 1.5f, (row.item_name, thing.Transform.Position));
        Network.Destroy(thing);
        pilot.Frames(1);
    }
}
