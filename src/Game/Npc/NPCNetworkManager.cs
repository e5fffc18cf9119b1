namespace Tinkerwild.Game.Npc;

/// <summary>Runs a creature's AI on the master alone, and only while it is alive and nobody rides it.</summary>
public sealed class NPCNetworkManager : NetworkComponent
{
    public bool grounded => Transform.Ground(0.5f, out _);

    public void Refresh() =>
        SetAi(Network.IsMaster && !Require<NPCHealth>().death && Get<VH_AnimalDrive>() is not { occupied: true });

    public void SetAi(bool on)
    {
        var attack = Require<AttackController>();
        attack.triggeredBehavior.Enabled = false;
        Require<NavAgent>().Enabled = Require<NavMeshMovementController>().Enabled = Require<NPCClimber>().Enabled = on;
        attack.normalBehavior.Enabled = attack.Enabled = on;
    }

    protected override void OnCreate()
    {
        Object.Add<Component>(netView.Data.Length > 0 ? new NPCNaturalSpawned() : new NPCPlayerSpawned());
        Refresh();
    }

    /// <summary>The rider's own client is left alone: its attack controller serves the attack button.</summary>
    protected override void OnMasterChanged()
    {
        if (Get<HorseController>() is not { control: true })
            Refresh();
    }
}
