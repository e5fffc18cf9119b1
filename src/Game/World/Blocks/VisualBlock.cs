namespace Tinkerwild.Game.World.Blocks;

/// <summary>A ghost, which knows whether its place is free.</summary>
public sealed class VisualBlock : Component
{
    public bool IsBlocked =>
        PhysicsWorld.Overlaps(Require<Collider>(), static other => other.Object.Tag != Tags.BlockParticle);
}
