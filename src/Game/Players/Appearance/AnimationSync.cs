/*
 * The owner's client reads its player's state into the _network fields in Observe, and
 * SerializeState streams them to the copies. OnFrame then sets the animator from those same fields
 * on both sides. Flags in sharedFlags and the animator's speed take another way: they are streamed
 * straight from one animator to the other.
 */
namespace Tinkerwild.Game.Players.Appearance;

/// <summary>Drives the avatar's animator from what its owner is doing, on every client.</summary>
public sealed class AnimationSync : NetworkComponent
{
    private static readonly string[] sharedFlags =
    [
        AvatarAnimation.Bike,
        AvatarAnimation.Swimming,
        AvatarAnimation.Diving,
        AvatarAnimation.Paddle,
        AvatarAnimation.PaddleUnderwater,
        AvatarAnimation.Climbing,
    ];

    public bool move_network,
        jump_network,
        death_network,
        sit_network,
        run_network,
        local_jump;
    public float look_angel_network,
        look_angel_lerp;

    private PlayerManager player_manager => field ??= Require<PlayerManager>();
    private Animator animator => player_manager.animator;

    public void Jump()
    {
        local_jump = true;
        // Drops the pending reset of an earlier jump, which would otherwise end this one too soon.
        CancelDelayedCalls();
        After(player_manager.player_controller.jumpCooldown, () => local_jump = false);
    }

    [RemoteCall]
    public void Emote(string emote)
    {
        if (netView.CalledByOwner())
            animator.Play(emote, AvatarAnimation.EmoteLayer);
    }

    /// <summary>
    /// Copies follow the owner's stream. The owner poses its own body only while it can see it, and leaves its pitch
    /// level, as only a copy eases towards the pitch that it is sent.
    /// </summary>
    protected override void OnFrame()
    {
        if (netView.IsMine)
        {
            // Comes before the first-person return, so that the copies get fresh values even when
            // the owner's own body is not posed.
            Observe();
            if (!ThirdPersonToggle.ThirdPersonMode)
                return;
        }
        else
            look_angel_lerp = Maths.Lerp(look_angel_lerp, look_angel_network, 9 * Clock.Delta);
        animator.Set(
            AvatarAnimation.Speed,
            !move_network ? 0
                : run_network ? 1
                : 0.5f
        );
        animator.Set(AvatarAnimation.Jump, jump_network);
        animator.Set(AvatarAnimation.LookPitch, look_angel_lerp);
        animator.Set(AvatarAnimation.Sit, sit_network);
        // Only ever raised here; a false death_network does not lower it.
        if (death_network)
            animator.Set(AvatarAnimation.Dead, true);
    }

    protected override void SerializeState(StateStream stream)
    {
        // Writer and reader run this same method, so the order and number of Sync calls must match
        // on all clients.
        stream.Sync(ref move_network);
        stream.Sync(ref jump_network);
        stream.Sync(ref look_angel_network);
        stream.Sync(ref death_network);
        stream.Sync(ref sit_network);
        stream.Sync(ref run_network);
        foreach (var name in sharedFlags)
        {
            // One loop serves both directions: the owner sets back the value it has just read,
            // while a copy sets the one received.
            var flag = animator.Flag(name);
            stream.Sync(ref flag);
            animator.Set(name, flag);
        }
        var speed = animator.Speed;
        stream.Sync(ref speed);
        animator.Speed = speed;
    }

    private void Observe()
    {
        (move_network, run_network) = (player_manager.player_controller.move, player_manager.player_controller.run);
        (jump_network, death_network, sit_network) = (
            local_jump,
            player_manager.death,
            player_manager.player_state == PlayerManager.PlayerState.Sit
        );
        // Whole degrees are scaled so that 45 becomes -0.5 and -90 becomes 1.
        look_angel_network = MathF.Round(Maths.AngleBetween(0, player_manager.camera.Euler.X)) / -90;
    }
}
