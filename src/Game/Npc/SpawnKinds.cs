namespace Tinkerwild.Game.Npc;

/// <summary>Marks a creature that the map's spawner made.</summary>
public sealed class NPCNaturalSpawned : Component;

/// <summary>Marks a creature that a player spawned from the catalogue.</summary>
public sealed class NPCPlayerSpawned : Component;
