namespace Tinkerwild.Game.Vehicles;

/// <summary>Lets physics move the body beside it on its owner's client; elsewhere it follows the stream.</summary>
public sealed class OwnerSimulates : NetworkComponent
{
    protected override void OnCreate() => OnPhysicsStep();

    protected override void OnPhysicsStep() => Require<RigidBody>().IsKinematic = !netView.IsMine;
}
