/*
 * Simulates a loose prop on its owner's client and shares whether it is held or frozen. When an
 * explosive prop breaks, its owner calls PropExplode on everyone; each client runs the blast after
 * a delay, and the owner then removes the object. The blast pushes other props and can set off
 * explosive ones, which take the same path.
 */
namespace Tinkerwild.Game.World;

/// <summary>A free physics object that can be held, frozen, broken and, if it is of that kind, blown up.</summary>
public sealed class Prop : Breakable
{
    public enum PropType
    {
        Default,
        Explode,
    }

    private const float BlastForce = 5000;

    private static readonly Color heldOutline = new(0, 1, 1);

    public PropType prop_type;
    public ExplodeSetup? explode_setup;
    public string from_player_id = "Explosion";

    /// <summary>Held by another player, and by the local one.</summary>
    public bool take,
        local_take;
    public bool is_kinematic,
        explode;

    private RigidBody rigidbody => field ??= Require<RigidBody>();
    private MeshRenderer? Shape => field ??= Object.GetInChildren<MeshRenderer>();

    public bool CanGet() => !take;

    /// <summary>
    /// Both the body and the flag are set, because OnFrame derives the body's state from the flag
    /// and would undo a change to the body alone.
    /// </summary>
    public void SetKinematic(bool kinematic) => rigidbody.IsKinematic = is_kinematic = kinematic;

    public void ChangeOwner()
    {
        if (!netView.IsMine)
            netView.RequestOwnership();
    }

    public void AddForce(float force, Vector3 position, float radius) => rigidbody.AddBlast(force, position, radius);

    public void TakeDamageProp()
    {
        if (netView.IsMine && !explode)
            netView.Call(nameof(PropExplode), Target.All);
    }

    [RemoteCall]
    public void PropExplode()
    {
        // The explode flag also ends chain reactions: if A sets off B, B's blast finds A already
        // exploding and does not start it again.
        if (!netView.CalledByOwner() || explode)
            return;
        explode = true;
        // An explosive prop blasts after 0.5 s and goes at 0.6 s; any other takes 0.1 s and 0.2 s.
        // Removal must come second, since ExplodeDamage still reads this object's position.
        var delay = prop_type == PropType.Explode ? 0.5f : 0.1f;
        After(delay, ExplodeDamage);
        After(delay + 0.1f, RemoveIfOwned);
    }

    protected override void Break(string attacker)
    {
        if (prop_type == PropType.Explode)
            TakeDamageProp();
        else
            base.Break(attacker);
    }

    protected override void OnFrame()
    {
        // take means held by another player, so it cannot stay true on the owner's side.
        take &= !netView.IsMine;
        // Elsewhere than at the owner the body is kinematic, so that local physics does not
        // compete with the owner's.
        rigidbody.IsKinematic = is_kinematic || !netView.IsMine;
        Shape?.Outline = take || local_take ? heldOutline : null;
    }

    protected override void SerializeState(StateStream stream)
    {
        // The writer's own hold is the reader's hold by another: local_take goes out and lands in
        // take.
        stream.Sync(ref stream.IsWriting ? ref local_take : ref take);
        stream.Sync(ref is_kinematic);
    }

    private void RemoveIfOwned()
    {
        if (netView.IsMine)
            Network.Destroy(Object);
    }

    private void ExplodeDamage()
    {
        // Without a setup there is no blast, but the prop is still removed.
        if (explode_setup is not { } blast)
            return;
        Scene.Instantiate(blast.explosion_particle, Transform.Position, Quaternion.Identity);
        // Distinct keeps an object with several colliders from being hit once for each.
        foreach (
            var hit in PhysicsWorld
                .OverlapSphere(Transform.Position, blast.radius, triggers: false)
                .Select(hit => hit.Object)
                .Distinct()
                .Where(hit => hit != Object)
        )
        {
            // Damage is divided by distance, but never by less than 1: a blast of 100 passes on
            // 100 at half a unit and 25 at 4 units.
            if (hit.Tag == Tags.Player)
                hit.Require<PlayerManager>()
                    .TakeDamage(
                        blast.damage / MathF.Max(1, Vector3.Distance(hit.Transform.Position, Transform.Position)),
                        from_player_id
                    );
            if (hit.Get<Prop>() is not { } other)
                continue;
            other.AddForce(BlastForce, Transform.Position, blast.radius);
            // This runs on each client, but TakeDamageProp acts only where the other prop is
            // owned, so one call goes out.
            if (blast.chain_reaction && other.prop_type == PropType.Explode)
                other.TakeDamageProp();
        }
    }

    public sealed record ExplodeSetup(bool chain_reaction, float damage, float radius, Template explosion_particle);
}
