namespace Tinkerwild.Game.Items.Pickups;

/// <summary>Stands a coin whose face is along y on its edge, and spins it.</summary>
public sealed class CoinRotate : RotateIcon
{
    protected override void OnCreate() => Transform.Euler = new Vector3(90, 0, 0);
}
