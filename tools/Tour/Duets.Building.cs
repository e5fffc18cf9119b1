using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tour;

/// <summary>One player builds in the free mode; the other looks it over, breaks a block and opens the door.</summary>
public static partial class Duets
{
    private static readonly Vector3 topBlock = new(2, 1.3f, 4);

    /// <summary>Beside the others, placed once they are built into one mesh and broken again.</summary>
    private static readonly Vector3 spareBlock = new(4, 0.3f, 4);

    private static Mechanism? Door =>
        Scene.FindAll<Mechanism>().FirstOrDefault(thing => thing.type == Mechanism.MechanismType.Door);

    private static string? Writing =>
        Scene.FindAll<Mechanism>().FirstOrDefault(thing => thing.sign != null)?.sign!.Value;

    /// <summary>What either player can count of the building, put so that both can say it in the chat.</summary>
    private static string Building() =>
        $"{Scene.Count<Block>()} blocks, {Scene.Count<BuildPrefabHealth>()} house parts, "
        + $"{Scene.Count<Prop>()} props, door {(Door is { active: true } ? "open" : "shut")}, sign '{Writing}'";

    public static void BuildingHost(Pilot pilot)
    {
        pilot.Host("Workshop");
        Wallet.Add(1000);
        pilot.Until(() => Others.Length == 1, 90);
        foreach (var aim in (Vector3[])[new(2, 0.3f, 4), new(3, 0.3f, 4), topBlock])
            Place(pilot, "Blocks", "brick1", aim);
        pilot.Press(Key.One);
        pilot.Shot("shapes over the block's slot");
        Place(pilot, "Special", "MechanismDoor", new Vector3(0, 0.3f, 4));
        Place(pilot, "Special", "MechanismSign", new Vector3(-2, 0.3f, 4));
        pilot.Press(Key.Two);
        pilot.LookAt(new Vector3(-2, 1, 4));
        pilot.Type("SignText", "Welcome");
        pilot.Press(Key.Enter);
        Place(pilot, "Houses", "Foundation_Preview2", new Vector3(-7, 0.3f, 4));
        BreakSpare(pilot);
        pilot.Teleport(new Vector3(6, 1.3f, 0));
        pilot.Take("Props", "Crate0");
        pilot.Wait(1);
        pilot.Expect(Building() == "3 blocks, 1 house parts, 1 props, door shut, sign 'Welcome'", Building());
        Overlook(pilot, -4);
        pilot.Shot("built");
        Say(pilot, "Have a look");

        pilot.Until(() => Door is { active: true } && Scene.Count<Block>() == 2, 90);
        pilot.Until(() => Reads(Building()), 10);
        Overlook(pilot, -4);
        pilot.Shot("visited");
        Say(pilot, "Agreed");
        pilot.Until(() => Others.Length == 0, 60);
    }

    public static void BuildingGuest(Pilot pilot)
    {
        pilot.Join();
        pilot.Until(() => Reads("Have a look"), 150);
        pilot.Expect(Building() == "3 blocks, 1 house parts, 1 props, door shut, sign 'Welcome'", Building());
        Overlook(pilot, 3);
        pilot.Shot("arrived");
        pilot.Take("Weapons", "PickAxe");
        Face(pilot, topBlock with { Y = 1.8f, Z = 3.5f });
        pilot.Fire();
        pilot.Until(() => Scene.Count<Block>() == 2, 3);
        Face(pilot, new Vector3(0, 1.3f, 4));
        pilot.Press(Key.E);
        pilot.Until(() => Door is { active: true }, 3);
        pilot.Wait(1);
        Overlook(pilot, 3);
        pilot.Shot("opened");
        Say(pilot, Building());
        pilot.Until(() => Reads("Agreed"), 30);
    }

    /// <summary>A block that settles beside built ones joins their mesh as a piece of its own, which breaking it takes out.</summary>
    private static void BreakSpare(Pilot pilot)
    {
        Place(pilot, "Blocks", "brick1", spareBlock);
        pilot.Wait(3);
        pilot.Take("Weapons", "PickAxe");
        Face(pilot, spareBlock with { Y = 0.8f, Z = 3.5f });
        pilot.Fire();
        pilot.Until(() => Scene.Count<Block>() == 3, 3);
    }

    /// <summary>Takes something from the catalogue and places it where the crosshair meets the ground.</summary>
    private static void Place(Pilot pilot, string tab, string item, Vector3 aim)
    {
        pilot.Take(tab, item);
        Face(pilot, aim);
        pilot.Fire();
        pilot.Wait(0.3);
    }

    /// <summary>Stands in front of a point, looking north at it.</summary>
    private static void Face(Pilot pilot, Vector3 point)
    {
        pilot.Teleport(new Vector3(point.X, 1.3f, 0));
        pilot.FirstPerson();
        pilot.LookAt(point);
    }

    /// <summary>Steps back to see the whole building site, each player from a side of their own.</summary>
    private static void Overlook(Pilot pilot, float x)
    {
        pilot.Teleport(new Vector3(x, 1.3f, -7));
        pilot.FirstPerson();
        pilot.LookAt(new Vector3(-1, 0.8f, 4));
    }
}
