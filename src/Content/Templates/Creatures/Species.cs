/*
 * Lists the kinds of creature as plain data, from which `CreatureTemplates` builds each one. A
 * name is the key for template, icon, model and voice alike, so it must be unique and known to
 * `CreatureModels`. Temper decides how a kind fights, while the flags add a saddle, flight or
 * senses.
 */
namespace Tinkerwild.Content.Templates.Creatures;

public enum Temper
{
    /// <summary>
    /// Gets an awareness radius of 0 and is marked as a grazing NPC in its `AttackController`.
    /// </summary>
    Peaceful,

    /// <summary>Grazes in the wild, and strikes only on its rider's button.</summary>
    OnRidersWord,
    /// <summary>
    /// Notices targets within 12 plus its reach, and a saddle does not change that.
    /// </summary>
    Hunts,
}

/// <summary>How a kind of creature behaves and what it is worth.</summary>
public sealed record Species(string Name, Temper Temper, float Health, float Damage, float Walk, float Run, string Drop)
{
    /// <summary>
    /// `Wild` compares names with this to decide which creature swims.
    /// </summary>
    public const string Shark = "NPC.Sea.Shark";

    public bool IsRidden { get; init; }
    public bool Flies { get; init; }
    public bool HasSensors { get; init; }

    /// <summary>
    /// Health also sets the reward through its whole square root: 1500 gives 38, so 76 coins if the
    /// map placed it and 38 / 5 = 7 if a player did. Running speed doubles as the slower riding
    /// speed, and 1.8 times it is the faster one.
    /// </summary>
    public static IReadOnlyList<Species> All { get; } =
    [
        new("NPC.Pet.GreatDane", Temper.Peaceful, 60, 0, 2.2f, 6, "Meat"),
        new("NPC.Pet.Cat", Temper.Peaceful, 30, 0, 1.6f, 5, "Hide"),
        new("NPC.Apocalypse.Zombie", Temper.Hunts, 80, 10, 1.2f, 3.4f, "Supplies"),
        new("NPC.Apocalypse.Zombie1", Temper.Hunts, 110, 12, 1.2f, 3.8f, "Supplies"),
        new("NPC.Apocalypse.Zombie2", Temper.Hunts, 160, 16, 1.1f, 3.2f, "Supplies"),
        new("NPC.ForestAnimal.Wolf", Temper.Hunts, 80, 10, 2.2f, 5.6f, "Hide"),
        new("NPC.ForestAnimal.Deer", Temper.Peaceful, 60, 0, 2.2f, 7, "Meat"),
        new("NPC.ForestAnimal.Bear", Temper.Hunts, 250, 22, 1.8f, 4.8f, "Hide"),
        new("NPC.FarmAnimal.Horse", Temper.Peaceful, 150, 0, 2.4f, 8, "Hide") { IsRidden = true },
        new("NPC.PrehistoricAnimal.Parasaur", Temper.Peaceful, 300, 0, 2.4f, 7, "Meat") { IsRidden = true },
        new("NPC.PrehistoricAnimal.Stegosaurus", Temper.OnRidersWord, 600, 30, 1.8f, 4.5f, "Hide") { IsRidden = true },
        new("NPC.PrehistoricAnimal.Triceratops", Temper.OnRidersWord, 700, 35, 2, 5.5f, "Hide") { IsRidden = true },
        new("NPC.PrehistoricAnimal.Raptor", Temper.Hunts, 180, 16, 2.6f, 6.5f, "Meat") { IsRidden = true },
        new("NPC.PrehistoricAnimal.Pteranodon", Temper.Peaceful, 160, 0, 2, 4, "Meat")
        {
            IsRidden = true,
            Flies = true,
        },
        new("NPC.PrehistoricAnimal.TRex", Temper.Hunts, 1500, 55, 2.6f, 6, "Meat") { IsRidden = true },
        new("NPC.Alien.Metalon", Temper.Hunts, 400, 24, 2, 4.6f, "Supplies"),
        new("NPC.Alien.Frightfly", Temper.Hunts, 200, 14, 2.2f, 5, "Hide") { IsRidden = true, Flies = true },
        new("NPC.Alien.DionaeaPlant", Temper.Hunts, 220, 20, 1, 2.8f, "Apple"),
        new("NPC.Fantasy.Pirate", Temper.Hunts, 150, 18, 1.8f, 4.6f, "Supplies") { HasSensors = true },
        new(Shark, Temper.Hunts, 200, 10, 3, 6, "Meat"),
    ];
}
