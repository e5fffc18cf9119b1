namespace Tinkerwild.Game.Core;

/// <summary>The parameters and states of a creature's animator.</summary>
public static class CreatureAnimation
{
    public const string IsIdle = "isIdle";
    public const string IsIdle2 = "isIdle2";
    public const string IsWalking = "isWalking";
    public const string IsRunning = "isRunning";
    public const string IsFlying = "isFlying";
    public const string IsAttacking = "isAttacking";
    public const string IsDead = "isDead";

    public const string Idle = "Idle";
    public const string Idle2 = "Idle2";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Fly = "Fly";
    public const string Jump = "Jump";
    public const string Attack = "Attack";
    public const string Death = "Death";

    /// <summary>Raises one of the flags for standing, walking and running, and lowers the other two.</summary>
    public static void SetGait(this Animator animator, string? gait)
    {
        animator.Set(IsIdle, gait == IsIdle);
        animator.Set(IsWalking, gait == IsWalking);
        animator.Set(IsRunning, gait == IsRunning);
    }
}
