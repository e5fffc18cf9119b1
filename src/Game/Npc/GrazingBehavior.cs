namespace Tinkerwild.Game.Npc;

/// <summary>A calm creature stands and wanders by turns; some take to the air, and some keep to a depth.</summary>
public sealed class GrazingBehavior : AIBehavior
{
    /// <summary>A fish hangs this far below its model's position, and so keeps that far off the bottom.</summary>
    public const float Draught = 1.2f;

    private const float WanderPerSecond = 6.6f,
        FlightHeight = 5,
        CruisingDepth = 5,
        GroundedAfterSpawn = 7;

    public required RandomVarianceFloat timeMoving,
        timeStill;
    public required SceneObject model;
    public SoundClip[] soundEffectWhenStill = [];
    public SoundClip? soundEffectWhenMoving;
    public float percentChanceOfSoundEffectWhenStill = 50,
        percentChanceOfSoundEffectWhenMoving = 50,
        percentChanceOfAltIdleClip = 50,
        flySpeed;
    public bool lookAround,
        still,
        canFlyWander,
        isUnderwaterNPC;

    /// <summary>Cleared a while after it first grazes, unless it stops grazing before then; until then it stays down.</summary>
    public bool justSpawned = true;

    /// <summary>On its way to a point of its own choosing, rather than standing where it was left.</summary>
    private bool wandering;

    /// <summary>Kept on the animator, so that every client knows it.</summary>
    public bool flyWandering
    {
        get => animator.Flag(CreatureAnimation.IsFlying);
        set => animator.Set(CreatureAnimation.IsFlying, value);
    }

    private NavAgent Agent => field ??= Require<NavAgent>();

    public static Vector3 GetDirection() => new(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f));

    public void StopLookingAround()
    {
        StopRoutines();
        movementController.ResetMovement();
    }

    protected override void OnStart() => After(GroundedAfterSpawn, () => justSpawned = false);

    protected override void TransitionEnter()
    {
        base.TransitionEnter();
        After(0, Transition);
    }

    protected override void TransitionExit()
    {
        base.TransitionExit();
        (flyWandering, movementController.CanMove, wandering) = (false, true, false);

        // Grounded again, so that a flier that has noticed a player comes down to within reach of it.
        Require<NPCClimber>().Enabled = Require<NavAgent>().Enabled;
    }

    protected override void OnPhysicsStep()
    {
        if (wandering && Agent.HasArrived)
            (still, wandering) = (true, false);
        Agent.Speed = flyWandering ? flySpeed : walkSpeed;
        Require<NPCClimber>().Enabled = !flyWandering;
        if (flyWandering)
            Agent.BaseOffset = MathF.Min(FlightHeight, Agent.BaseOffset + 0.1f);
        animator.SetGait(movementController.IsMoving ? CreatureAnimation.IsWalking : CreatureAnimation.IsIdle);
    }

    /// <summary>Moves the model, not the creature, which stays on the bottom.</summary>
    public void KeepDepth(Transform? target)
    {
        if (WaterReferences.Main is not { } water)
            return;
        var height = Maths.Approach(
            model.Transform.Position.Y,
            target?.Position.Y ?? water.Level - CruisingDepth,
            0.01f
        );
        model.Transform.Position = model.Transform.Position with
        {
            Y = MathF.Min(MathF.Max(height, Transform.Position.Y + Draught), water.Level),
        };
    }

    private static bool Sometimes(float percent) => percent > Chance.Range(0, 100);

    private void Transition()
    {
        (still, wandering) = (!still, still);
        StopLookingAround();
        var timeInState = (still ? timeStill : timeMoving).NextValue();
        animator.Set(CreatureAnimation.IsIdle2, still && Sometimes(percentChanceOfAltIdleClip));
        if (still)
            Rest(timeInState);
        else
            Wander();
        After(timeInState, Transition);
    }

    private void Rest(float seconds)
    {
        if (soundEffectWhenStill.Length > 0 && Sometimes(percentChanceOfSoundEffectWhenStill))
            Require<SoundSource>().PlayOnce(Chance.Pick(soundEffectWhenStill));
        if (lookAround)
            StartRoutine(movementController.LookAround(2, seconds));
        if (canFlyWander && !justSpawned && !Require<NPCHealth>().death && Chance.Range(0, 100) > 50)
            flyWandering = !flyWandering;
    }

    private void Wander()
    {
        if (Sometimes(percentChanceOfSoundEffectWhenMoving))
            Require<SoundSource>().PlayOnce(soundEffectWhenMoving);
        movementController.TargetPosition =
            Transform.Position + GetDirection() * timeMoving.NextValue() * WanderPerSecond;
    }
}
