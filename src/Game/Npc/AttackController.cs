/*
 * In each frame of a wild creature that is not a grazingNpc, ChooseBehavior picks the nearest
 * player and enables either normalBehavior or triggeredBehavior. BattleBehavior chases target and
 * calls TryAttack, which goes through the cooldown in Attack to Strike. Strike raises the
 * attacking flag, has ShowAttack run on all clients and sends the damage. With useButtonToAttack
 * none of that choosing happens: the rider's button starts AttackWithButton, which calls Strike
 * directly. The fields target, playerInRange and agro carry the decision from one step to the
 * next, and NPCHealth raises agro when the creature is hurt.
 */
namespace Tinkerwild.Game.Npc;

/// <summary>Decides whether a creature is calm or fighting, and deals its blows; a ridden one strikes on a button.</summary>
public sealed class AttackController : Component
{
    public required string displayName;
    public AIBehavior normalBehavior = null!,
        triggeredBehavior = null!;
    public float damage,
        coolDown,
        minAttackDistance,
        awarenessRadius = 10,
        attackTime;
    public SoundClip? AttackSound;
    public IsInsideObject? isInsideObject;
    public bool useButtonToAttack,
        canShoot,
        disableAgroMode,
        grazingNpc,
        agro,
        playerInRange,
        attackingWithButton;
    public Transform? target;

    /// <summary>
    /// With the water at 20, a player at 20.005 still counts as in it, and one at 20.02 as above
    /// it.
    /// </summary>
    private const float SurfaceTolerance = 0.01f;

    private readonly List<PlayerManager> Players = [];

    private Animator animator => field ??= Require<Animator>();
    /// <summary>
    /// The cast throws unless normalBehavior is a GrazingBehavior, so a creature has to be set up
    /// with one.
    /// </summary>
    private GrazingBehavior Grazing => (GrazingBehavior)normalBehavior;
    private bool IsRidden => Get<HorseController>() is { control: true };

    /// <summary>
    /// Measured from the model, because KeepDepth moves a fish's model away from the creature's own
    /// position.
    /// </summary>
    public float DistanceTo(Transform other) => Vector3.Distance(Grazing.model.Transform.Position, other.Position);

    /// <summary>Makes the nearest living player the target.</summary>
    public void OrderPlayerListNearestFirst()
    {
        Scene.FindAll(Players);
        // Cleared first because it doubles as the best find so far; it stays null when no player
        // qualifies.
        target = null;
        foreach (var player in Players)
        {
            if (
                player.Object.Tag == Tags.Player
                && (target == null || DistanceTo(player.Transform) < DistanceTo(target))
            )
                target = player.Transform;
        }
    }

    public void TryAttack()
    {
        if (target != null && playerInRange)
            Attack(target.Object);
    }

    public void Attack(SceneObject victim)
    {
        // The cooldown runs down only when this is called, not with time alone. With coolDown 2
        // and frames of 0.02 seconds, the next blow falls after about 100 calls. A victim in its
        // death state is spared, and no new cooldown begins.
        if (
            (attackTime = MathF.Max(0, attackTime - Clock.Delta)) > 0
            || victim.Require<Animator>().State(AvatarAnimation.DeathLayer) == AvatarAnimation.DeathState
        )
            return;
        (attackTime, agro) = (coolDown, false);
        Strike(victim.Require<NetworkView>());
    }

    [RemoteCall]
    public void ParticleHit(Vector3 pos, string tag) => DamageNumber.Show(pos, tag, damage);

    /// <summary>The blow as everybody sees and hears it.</summary>
    [RemoteCall]
    public void ShowAttack()
    {
        if (!Callers.CalledByMaster() && !Require<NetworkView>().CalledByOwner())
            return;
        animator.Play(CreatureAnimation.Attack);
        Require<SoundSource>().PlayOnce(AttackSound);
    }

    protected override void OnFrame()
    {
        // A creature that strikes on its rider's word does nothing else, ridden or wild.
        if (useButtonToAttack)
        {
            if (IsRidden && !attackingWithButton && VirtualInput.Pressed(Controls.CreatureAttack))
                StartRoutine(AttackWithButton());
        }
        else if (!grazingNpc && !IsRidden)
            ChooseBehavior();
    }

    protected override void OnPhysicsStep()
    {
        if (Grazing.isUnderwaterNPC)
            Grazing.KeepDepth(target);
    }

    private void Strike(NetworkView? victim)
    {
        // BattleBehavior does not close in on land prey while this flag is up.
        animator.Set(CreatureAnimation.IsAttacking, true);
        Require<NetworkView>().Call(nameof(ShowAttack), Target.All);
        if (victim == null)
            return;
        Damage.Send(victim, damage, displayName);
        Log.Info($"{victim.Object.Name} attacked");
    }

    private void ChooseBehavior()
    {
        OrderPlayerListNearestFirst();
        if (target == null)
        {
            // With nobody about the fight is over, and the creature is left as it was until somebody comes.
            if (!playerInRange)
                animator.Set(CreatureAnimation.IsAttacking, false);
            (playerInRange, triggeredBehavior.Enabled) = (false, false);
            return;
        }
        var distance = target == null ? float.MaxValue : DistanceTo(target);
        // This has to come before playerInRange is overwritten below: on the first frame within
        // reach the leftover cooldown is dropped, so the first blow need not wait.
        if (distance <= minAttackDistance && !playerInRange)
            attackTime = 0;
        if (!(playerInRange = distance <= minAttackDistance))
            animator.Set(CreatureAnimation.IsAttacking, false);
        agro &= !disableAgroMode;
        // With awarenessRadius 10, a player 14 away is fought only if agro is set. Even then, a
        // land creature gives up on a swimmer, and a fish on anybody who is not swimming or is
        // above the surface. Giving up clears agro too, so the grudge does not resume by itself.
        var fights =
            target != null
            && (agro || distance <= awarenessRadius)
            && IsSwimming(target) == Grazing.isUnderwaterNPC
            && !(Grazing.isUnderwaterNPC && IsAboveWater(target));
        if (!fights)
            (agro, target) = (false, null);
        else if (playerInRange && canShoot)
            Transform.Rotation = Maths.Slerp(
                Transform.Rotation,
                Quaternion.Facing((target!.Position - Transform.Position).Flat),
                2 * Clock.Delta
            );
        (fights ? normalBehavior : triggeredBehavior).Enabled = false;
        (fights ? triggeredBehavior : normalBehavior).Enabled = true;
    }

    /// <summary>A copy's height is rounded by the stream, so a swimmer at the surface may read a hair above it.</summary>
    private static bool IsAboveWater(Transform player) =>
        WaterReferences.Main is { } water && player.Position.Y > water.Level + SurfaceTolerance;

    /// <summary>Told by the animator, because a copy of an avatar does not swim by itself.</summary>
    private static bool IsSwimming(Transform player) =>
        player.Object.Require<Animator>() is var body
        && (
            body.Flag(AvatarAnimation.Swimming)
            || body.Flag(AvatarAnimation.Paddle)
            || body.Flag(AvatarAnimation.Diving)
            || body.Flag(AvatarAnimation.PaddleUnderwater)
        );

    private IEnumerable<Wait> AttackWithButton()
    {
        attackingWithButton = true;
        var victim = isInsideObject?.thingInside.OrNull();
        if (victim != null)
            ParticleHit(victim.Transform.Position, victim.Tag);
        // A null victim still plays the blow but sends no damage. That is the case when nothing is
        // inside, when its tag is not damageable, or when it is this client's own avatar, which
        // may be the rider's.
        Strike(
            victim != null && Tags.IsDamageable(victim.Tag) && victim != GameManager.Avatar?.Object
                ? victim.GetInParents<NetworkView>()
                : null
        );
        yield return Wait.Seconds(coolDown);
        attackingWithButton = false;
        animator.Set(CreatureAnimation.IsAttacking, false);
    }
}
