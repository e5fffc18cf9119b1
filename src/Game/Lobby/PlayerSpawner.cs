namespace Tinkerwild.Game.Lobby;

/// <summary>The map's spawn points: everybody's, and those of the two sides.</summary>
public sealed class PlayerSpawner : Component
{
    public required Transform[] spawn_points,
        red_points,
        blue_points;

    public static PlayerSpawner Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}
