namespace Tinkerwild.Game.Npc;

/// <summary>A creature's life. The master decides its death and makes its drop; the killer's client takes the experience.</summary>
public sealed class NPCHealth : NetworkComponent
{
    public float maxHealth = 100,
        curHealth,
        timeToDisapear = 10;
    public int droppedCoinsIfPlayerSpawned,
        droppedCoinsIfNaturallySpawned,
        xpRewardIfPlayerSpawned,
        xpRewardIfNaturallySpawned;
    public string? deathDrop;
    public bool death;

    /// <summary>So heavy that nothing it lands among can push a falling corpse aside.</summary>
    private const float FallingMass = 100000;

    private bool IsNatural => Object.Has<NPCNaturalSpawned>();

    [RemoteCall]
    public void TakeDamage(float damage, string fromPlayerID)
    {
        Require<AttackController>().agro |= Require<AttackController>().Enabled;
        if (!Network.IsMaster || (curHealth -= damage) > 0 || death)
            return;
        if (Object.Has<VH_AnimalDrive>())
            netView.Call(nameof(VH_AnimalDrive.OnVehicleDeath), Target.All);
        netView.Call(nameof(Death), Target.AllBuffered, Damage.Credited(fromPlayerID));
        if (deathDrop != null)
            Network.InstantiateRoomObject(TemplatePaths.Drops + deathDrop, Transform.Position, Transform.Rotation);
        if (
            !RoomProperties.IsPrivate
            && (IsNatural ? droppedCoinsIfNaturallySpawned : droppedCoinsIfPlayerSpawned) is > 0 and var coins
        )
            Network.InstantiateRoomObject(TemplatePaths.Coin, Transform.Position, Transform.Rotation, coins);
    }

    [RemoteCall]
    public void Death(string fromPlayerID)
    {
        if (!Callers.CalledByMaster() || death)
            return;
        (death, Object.Tag) = (true, Tags.Untagged);
        Require<NPCNetworkManager>().SetAi(false);
        ShowDeath();
        var experience = IsNatural ? xpRewardIfNaturallySpawned : xpRewardIfPlayerSpawned;
        if (experience > 0 && !RoomProperties.IsPrivate && Damage.IsByLocalPlayer(fromPlayerID))
            LevelXPSystem.Instance.GiveXP(experience, true);
        After(timeToDisapear, DestroyNPC);
    }

    public void DestroyNPC() => netView.Call(nameof(DestroyNpcMaster), Target.Master);

    [RemoteCall]
    public void DestroyNpcMaster()
    {
        if (death)
            Network.Destroy(Object);
    }

    protected override void OnCreate() => curHealth = maxHealth;

    private void ShowDeath()
    {
        var animator = Require<Animator>();
        animator.SetGait(null);
        animator.Set(CreatureAnimation.IsDead, true);
        animator.Set(CreatureAnimation.IsAttacking, false);
        animator.Play(CreatureAnimation.Death);
        LayDown();
    }

    /// <summary>
    /// A mount killed in the air drops on every client alike, whoever owns it at that moment, so that it comes to rest
    /// in one place for all; every other corpse stays where it died, solid until it goes.
    /// </summary>
    private void LayDown()
    {
        var body = Require<RigidBody>();
        var mount = Object.Has<HorseController>();
        if (mount && !Require<NPCNetworkManager>().grounded)
        {
            // It lands on the capsule that it walked on, and so on its feet.
            (body.Frozen, body.IsKinematic, body.UsesGravity, body.Mass) = (Frozen.Rotation, false, true, FallingMass);
            return;
        }
        body.Frozen = Frozen.All;
        if (mount)
            Require<CharacterController>().Enabled = false;
    }
}
