namespace Tinkerwild.Game.Players;

/// <summary>Marks an avatar.</summary>
public sealed class Player : Component
{
    /// <summary>The avatar created last on this client.</summary>
    public static Player? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;
}
