namespace Tinkerwild.Tests.Harness;

public sealed partial class Pilot
{
    /// <summary>Gathers with bare hands and crafts at the table a stone axe into the last hotbar slot, in the open bag.</summary>
    public void MakeStoneAxe()
    {
        FirstPerson();
        Gather(WeaponNumbers.HandsName, 0);
        Gather(WeaponNumbers.HandsName, 1);
        Teleport(Scene.Find<CraftingTable>()!.Transform.Position + new Vector3(0, 1, -2));
        Press(Key.Tab);
        if (!Shows("RecipeList"))
            Click("Recipes");
        Click("Recipe StoneAxe");
        Shot("crafting");
        Drag("ListResult", "Hotbar7");
    }

    /// <summary>
    /// Walks to the nearest standing harvestable within reach of a place that takes that tool, breaks it and takes what
    /// it leaves.
    /// </summary>
    public void Gather(string tool, Vector3 near, float within)
    {
        var source = Scene
            .FindAll<Destructable>()
            .Where(thing =>
                thing.harvestItemName == tool
                && !thing.destroyed
                && (thing.Transform.Position - near).Flat.Length() < within
            )
            .MinBy(thing => (thing.Transform.Position - Position).Flat.Length());
        Expect(source != null, tool, $"something to harvest within {within} m of {near}");
        var at = source!.Transform.Position;
        Walk(at + (Position - at).Flat.Normalized * 2.2f, within: 0.5f);
        LookAt(at + Vector3.Up * 0.7f);
        Break(source, tool, seconds: 8);
        Wait(1);
        foreach (var pickup in Scene.FindAll<ItemPickupable>().ToList())
        {
            Walk(pickup.Transform.Position, within: 0.3f, done: () => !pickup.Exists());
            Until(() => !pickup.Exists(), 1);
        }
    }

    /// <summary>Hits what is in sight with the tool in hand until it breaks, with a shot half way.</summary>
    void Break(Destructable source, string tool, double seconds) =>
        Holding(
            Key.MouseLeft,
            () =>
            {
                Until(() => source.health < source.maxHealth / 2, seconds);
                Shot($"mining-{tool}");
                Until(() => source.destroyed, seconds);
            }
        );

    /// <summary>Breaks the nth harvestable that takes that tool, which must be in hand, and takes what it leaves.</summary>
    public void Gather(string tool, int nth)
    {
        var source = Scene.FindAll<Destructable>().Where(thing => thing.harvestItemName == tool).ElementAt(nth);
        Teleport(source.Transform.Position + new Vector3(0, 1.1f, -2.4f));
        LookAt(source.Transform.Position + Vector3.Up * 0.9f);
        Break(source, tool, seconds: 3);
        Wait(0.6);
        Shot($"harvest-{tool}");
        while (Scene.Find<ItemPickupable>() is { } pickup)
        {
            Teleport(pickup.Transform.Position + Vector3.Up * 0.5f);
            Expect(!pickup.Exists());
        }
    }
}
