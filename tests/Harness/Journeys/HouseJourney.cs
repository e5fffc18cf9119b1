/*
 * Builds a house part by part from a table, then saves it, loads it again and walks through it.
 * LayFoundation gives the point called hall, the middle of the first foundation's top, and later
 * positions are offsets from it. Build puts a part in hand, aims, places it and returns where it
 * stands, which the main loop compares with the table. The order of the table matters, as a door
 * needs its frame and the upper room needs the ceiling under it.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Harness.Journeys;

/// <summary>A house three modules long: a hall, the stairs, and a room with another above it.</summary>
public static class HouseJourney
{
    /// <summary>
    /// Each part with where the player's feet are, what they look at, and where it has to land. All are measured from
    /// the middle of the hall's floor.
    /// </summary>
    private static readonly (string Part, Vector3 Feet, Vector3 Aim, Vector3 Lands)[] plan =
    [
        ("Foundation_Preview2", new(0, 0, 0), new(0, -1, 4.5f), new(0, -0.5f, 4)),
        ("Foundation_Preview2", new(0, 0, 4), new(0, -1, 8.5f), new(0, -0.5f, 8)),
        ("FoundationRamp_Preview2", new(0, 0, 0), new(0, -1, -4.5f), new(0, -0.5f, -4)),
        ("Doorframe_Preview2", new(0, 0, 0), new(0, 0, -1.8f), new(0, 1.5f, -2)),
        ("Door_Preview1", new(0, 0, 0), new(1, 1.2f, -2), new(0, 1.15f, -2)),
        ("Windowframe_Preview2", new(0, 0, 0), new(-1.8f, 0, 0), new(-2, 1.5f, 0)),
        ("Window_Preview", new(0, 0, 0), new(-2, 0.8f, 0), new(-2, 1.7f, 0)),
        ("Wall_Preview2", new(0, 0, 0), new(1.8f, 0, 0), new(2, 1.5f, 0)),
        ("Celing_Preview1", new(0, 0, 0), new(2, 2.8f, 0), new(0, 2.9f, 0)),
        ("Wall_Preview2", new(0, 0, 4), new(-1.8f, 0, 4), new(-2, 1.5f, 4)),
        ("Wall_Preview2", new(0, 0, 4), new(1.8f, 0, 4), new(2, 1.5f, 4)),
        ("Wall_Preview3", new(0, 0, 8), new(-1.8f, 0, 8), new(-2, 1.5f, 8)),
        ("Wall_Preview3", new(0, 0, 8), new(1.8f, 0, 8), new(2, 1.5f, 8)),
        ("Wall_Preview3", new(0, 0, 8), new(0, 0, 9.8f), new(0, 1.5f, 10)),
        ("Celing_Preview1", new(0, 0, 8), new(2, 2.8f, 8), new(0, 2.9f, 8)),
        ("Stairs_Preview1", new(0, 0, 0), new(0, 0, 4), new(0, 1.5f, 4)),
        ("Windowframe_Preview1", new(0, 3, 8), new(-1.8f, 3, 8), new(-2, 4.5f, 8)),
        ("Wall_Preview1", new(0, 3, 8), new(1.8f, 3, 8), new(2, 4.5f, 8)),
        ("Wall_Preview1", new(0, 3, 8), new(0, 3, 9.8f), new(0, 4.5f, 10)),
        ("Celing_Preview", new(0, 3, 8), new(2, 5.8f, 8), new(0, 5.9f, 8)),
    ];

    public static void BuildAndLiveIn(Pilot pilot)
    {
        pilot.PlayOffline();
        Wallet.Add(2000);
        var hall = LayFoundation(pilot);
        ShowSnapLights(pilot, hall);
        foreach (var (part, feet, aim, lands) in plan)
        {
            // Dropped in from one above the floor, as the table gives the feet and not the
            // avatar's own position.
            pilot.Teleport(hall + feet + Vector3.Up);
            var built = Build(pilot, part, hall + aim);
            // Parts must snap and not stay where they were aimed: the doorframe is aimed at z -1.8
            // and has to land at -2, within 0.01.
            pilot.Expect(Vector3.Distance(built - hall, lands) < 0.01f, (part, built - hall));
        }
        pilot.Press(Key.Two);
        pilot.Teleport(hall + new Vector3(-10, 0, -8));
        pilot.LookAt(hall + new Vector3(0, 2, 3));
        pilot.Shot("house");

        pilot.SaveAs("Home");
        pilot.Leave();
        pilot.LoadOffline();
        // The table's 20 parts and the first foundation make 21, so a part lost or doubled by
        // saving shows here.
        pilot.Expect(Scene.Count<BuildPrefabHealth>() == plan.Length + 1, Scene.Count<BuildPrefabHealth>());
        // The hall measured before saving is used again, so the loaded house must stand in the
        // same place.
        WalkUpstairs(pilot, hall);
    }

    /// <summary>Returns the middle of its top.</summary>
    private static Vector3 LayFoundation(Pilot pilot)
    {
        pilot.Teleport(new Vector3(0, 1.3f, 0));
        pilot.FirstPerson();
        // A foundation's position lies 0.5 below its top, which is why its neighbours in the table
        // land at y -0.5.
        return Build(pilot, "Foundation_Preview2", new Vector3(0, 0.3f, 4)) + Vector3.Up * 0.5f;
    }

    /// <summary>With a wall in hand, a light stands on each side of the foundation, where the wall would snap.</summary>
    private static void ShowSnapLights(Pilot pilot, Vector3 hall)
    {
        // Empties the slot in hand before the wall is taken.
        Inventory.Instance.SetItem(Inventory.Instance.current_slot, new Item());
        pilot.Take("Houses", "Wall_Preview2");
        pilot.Teleport(hall + new Vector3(-4, 1, -4));
        pilot.LookAt(hall + new Vector3(4, 0, 4));
        pilot.Shot("snap lights");
        var lights = Scene
            .FindAll<MeshRenderer>()
            .Where(light => light.Object.Name.StartsWith("SnapMarker"))
            .Select(light => (light.Transform.Position - hall) with { Y = 0 })
            .ToList();
        // The foundation is 4 wide, so the middle of a side is 2 from the centre. With height left
        // out, a light at (2, 0, 0) passes and one on a corner, at about 2.83, fails.
        pilot.Expect(
            lights.Count == 4 && lights.All(light => MathF.Abs(light.Length() - 2) < 0.01f),
            string.Join(", ", lights)
        );
    }

    /// <summary>
    /// Aim is a point in the world, not an offset from the hall. The caller must already have the
    /// avatar standing within reach and in first person.
    /// </summary>
    private static Vector3 Build(Pilot pilot, string part, Vector3 aim)
    {
        var (before, hotbar) = (Scene.Count<BuildPrefabHealth>(), Inventory.Instance);
        // Equal parts in a row use up the same stack, and only a change of part takes a new one.
        if (hotbar.GetCurrentItem().item_name != part)
        {
            // The hotbar has fewer slots than the house has parts, so what is left of the last stack goes.
            hotbar.SetItem(hotbar.current_slot, new Item());
            pilot.Take("Houses", part);
        }
        pilot.LookAt(aim);
        pilot.Fire();
        pilot.Expect(Scene.Count<BuildPrefabHealth>() == before + 1, part);
        // Counts on FindAll listing the newest part last. The count check above comes first, so
        // that a failed placement can't return an older part's position.
        return Scene.FindAll<BuildPrefabHealth>()[^1].Transform.Position;
    }

    private static void WalkUpstairs(Pilot pilot, Vector3 hall)
    {
        pilot.FirstPerson();
        pilot.WalkTo(hall + Vector3.Back * 8, within: 0.5f);
        pilot.WalkTo(hall + Vector3.Back * 4);
        pilot.LookAt(hall + new Vector3(0, 1.4f, -2));
        pilot.Hold(Key.W, 1.5);
        // The door stands at z -2 and the avatar comes from the negative side, so going past that
        // line means the shut door let it through.
        pilot.Expect(Position.Z < hall.Z - 2, "a walk through the shut door");
        pilot.Hold(Key.S, 0.3);
        // Aimed again because the step back changed the angle, and E acts on what is looked at.
        pilot.LookAt(hall + new Vector3(0, 1.4f, -2));
        pilot.Press(Key.E);
        pilot.Wait(0.6);
        pilot.Shot("door");
        pilot.WalkTo(hall);
        pilot.Shot("stairs");
        pilot.WalkTo(hall + Vector3.Forward * 8);
        // Upstairs the feet are 3 above the hall and the avatar's position is higher still, so 3.8
        // rules out having walked underneath.
        pilot.Expect(Position.Y > hall.Y + 3.8f, Position - hall);
        pilot.LookAt(hall + new Vector3(-1, 3, 0));
        pilot.Shot("upstairs");
    }
}
