namespace Tinkerwild.Game.Npc;

/// <summary>A place where one kind of creature appears.</summary>
public sealed class SpawnThis : Component
{
    public string NPCToSpawn = "NPC.ForestAnimal.Wolf";
}
