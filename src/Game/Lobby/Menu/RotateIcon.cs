namespace Tinkerwild.Game.Lobby.Menu;

/// <summary>Spins its object about its back axis.</summary>
public class RotateIcon : Component
{
    protected override void OnFrame() => Transform.Turn(Vector3.Back * 100 * Clock.Delta);
}
