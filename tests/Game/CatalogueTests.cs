/*
 * Goes through the item catalogue in Creative mode. Each row needs a drawn icon; objects, animals
 * and vehicles other than boats are spawned and must settle on the ground, and the remaining rows,
 * bar the creative opener, are tried in the first inventory slot. A second test orders a car and a
 * tent where a column stands in the way.
 */
namespace Tinkerwild.Tests.Game;

public sealed class CatalogueTests
{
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
                // The count is exact, so it has to change whenever a row is added or removed.
                pilot.Expect(rows.Count == 570, rows.Count);
                foreach (var row in rows)
                {
                    pilot.Expect(row.item_icon!.Texture.Pixels.Count(pixel => pixel.A > 0) > 200, row.item_name);
                    if (row.item_type is Item.ItemType.Object or Item.ItemType.NPC or Item.ItemType.Vehicle)
                        SpawnAndSettle(pilot, row);
                    else if (row.item_id != ItemDatabase.CreativeOpenerId)
                    {
                        Inventory.Instance.SetItem(0, row);
                        pilot.Frames(2);
                    }
                }
            }
        );
    }

    [Fact]
    public void WhatIsOrderedIntoAColumnRisesClearOfItAndTheCarCanThenBeBoarded()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.PlayOffline("Creative");
                foreach (var (name, x) in new[] { ("VehicleCar9", 0), ("Tent4", 15) })
                {
                    pilot.Teleport(new Vector3(x, 1.3f, -40));
                    // The place depends on the avatar, so the teleport comes first. The column
                    // goes one unit to the right of it, near enough to catch what is ordered
                    // there.
                    var ahead = GameManager.PlaceBefore(Pilot.Avatar) with { Y = 2 };
                    Scene.Add(new SceneObject("Column", new BoxCollider(new(1, 4, 1))).At(ahead + Vector3.Right));
                    CreativeMenu.ClickItem(GameManager.FindItem(name)!);
                    var spawned = Scene.RootObjects().Last(root => root.Name == $"{name}(Clone)");
                    // Checked before more frames are played, so the spawning itself must clear the
                    // column, not the physics afterwards.
                    pilot.Expect(!Wedged(spawned), (name, spawned.Transform.Position));
                }
                pilot.Wait(2);
                pilot.Board("VehicleCar9");
            }
        );

        // Triggers may overlap the column, as they are not solid. The column is recognised by its
        // name, which must match the one given above.
        static bool Wedged(SceneObject spawned) =>
            spawned
                .GetAllInChildren<Collider>()
                .Any(part => !part.IsTrigger && PhysicsWorld.Overlaps(part, other => other.Object.Name == "Column"));
    }

    private static void SpawnAndSettle(Pilot pilot, Item row)
    {
        // Boats are launched on water only; the boat journeys cover them.
        if (row is { item_type: Item.ItemType.Vehicle, item_name: "PirateBoat" or "SmallBoat" })
            return;
        CreativeMenu.ClickItem(row);
        var thing = Scene.RootObjects().LastOrDefault(root => root.Name == $"{row.item_name}(Clone)");
        pilot.Expect(thing != null, row.item_name);
        // Moved 25 units on, the thing has to come to rest away from where it was spawned.
        thing!.Transform.Position += Vector3.Forward * 25;
        pilot.Wait(2);
        pilot.Expect(thing.Transform.Position.Y is > -0.3f and < 1.5f, (row.item_name, thing.Transform.Position));
        Network.Destroy(thing);
        pilot.Frames(1);
    }
}
