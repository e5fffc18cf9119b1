/*
 * Maps resource names to methods that build a creature, and builds each one when it is first asked
 * for. Later requests for the same name get the same shared figure.
 */
namespace Tinkerwild.Content.Models.Creatures;

/// <summary>Every creature's figure by its resource name, built on first use.</summary>
public static class CreatureModels
{
    /// <summary>
    /// Each entry passes the method itself to Lazy, so filling the table builds nothing. With this
    /// constructor the method runs once even if several threads ask together, and an exception it
    /// throws is kept and thrown again on later requests. A repeated key would silently replace the
    /// earlier entry.
    /// </summary>
    private static readonly Dictionary<string, Lazy<CreatureFigure>> figures = new()
    {
        ["NPC.Pet.GreatDane"] = new(Mammals.GreatDane),
        ["NPC.Pet.Cat"] = new(Mammals.Cat),
        ["NPC.Apocalypse.Zombie"] = new(Humanoids.Zombie),
        ["NPC.Apocalypse.Zombie1"] = new(Humanoids.WorkerZombie),
        ["NPC.Apocalypse.Zombie2"] = new(Humanoids.BruteZombie),
        ["NPC.ForestAnimal.Wolf"] = new(Mammals.Wolf),
        ["NPC.ForestAnimal.Deer"] = new(Mammals.Deer),
        ["NPC.ForestAnimal.Bear"] = new(Mammals.Bear),
        ["NPC.FarmAnimal.Horse"] = new(Mammals.Horse),
        ["NPC.PrehistoricAnimal.Parasaur"] = new(Dinosaurs.Parasaur),
        ["NPC.PrehistoricAnimal.Stegosaurus"] = new(Dinosaurs.Stegosaurus),
        ["NPC.PrehistoricAnimal.Triceratops"] = new(Dinosaurs.Triceratops),
        ["NPC.PrehistoricAnimal.Raptor"] = new(Dinosaurs.Raptor),
        ["NPC.PrehistoricAnimal.Pteranodon"] = new(Dinosaurs.Pteranodon),
        ["NPC.PrehistoricAnimal.TRex"] = new(Dinosaurs.Tyrannosaur),
        ["NPC.Alien.Metalon"] = new(Monsters.Metalon),
        ["NPC.Alien.Frightfly"] = new(Monsters.Frightfly),
        ["NPC.Alien.DionaeaPlant"] = new(Monsters.Flytrap),
        ["NPC.Fantasy.Pirate"] = new(Humanoids.Pirate),
        ["NPC.Sea.Shark"] = new(Monsters.Shark),
        ["VehicleHorse"] = new(Mammals.SaddledHorse),
    };

    /// <summary>
    /// Listing the names builds no figures.
    /// </summary>
    public static IReadOnlyCollection<string> Names => figures.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for a name that isn't in the table.
    /// </summary>
    public static CreatureFigure Get(string name) => figures[name].Value;
}
