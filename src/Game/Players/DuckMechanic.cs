namespace Tinkerwild.Game.Players;

/// <summary>Makes the avatar stoop while a block is in the trigger above its head.</summary>
public sealed class DuckMechanic : Component
{
    public required Animator animator;

    protected override void OnTriggerStayed(Collider other) => Duck(other, true);

    protected override void OnTriggerLeft(Collider other) => Duck(other, false);

    private void Duck(Collider other, bool crouch)
    {
        if (other.Object.Tag == Tags.Block)
            animator.Set(AvatarAnimation.Crouch, crouch);
    }
}
