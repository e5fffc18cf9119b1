namespace Tinkerwild.Game.Players.Views;

/// <summary>Starts the particles beside it turned as the player is.</summary>
public sealed class ParticleRotEqualPlayerRot : Component
{
    public required Transform playerTransform;

    protected override void OnPhysicsStep() =>
        Require<ParticleEmitter>().StartRotation = playerTransform.Rotation.AsVector4().AsVector3();
}
