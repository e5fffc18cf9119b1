/*
 * Makes a placed part invulnerable in private rooms and plays the build sound when it starts.
 */
namespace Tinkerwild.Game.World.Houses;

/// <summary>A placed house part.</summary>
public sealed class BuildPrefabHealth : Breakable
{
    protected override bool IsInvulnerable => RoomProperties.IsPrivate;

    protected override void OnStart() => BuildSystem.Instance.PlayBuildSound();
}
