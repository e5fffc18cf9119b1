namespace Tinkerwild.Game.Items.Survival;

/// <summary>A tree, a rock or a bush: worn down, it drops its items and is gone for a while.</summary>
public sealed class Destructable : NetworkComponent
{
    public required (ItemSO Item, int Min, int Max)[] itemDrops;
    public required string harvestItemName;
    public required SceneObject model;
    public required SoundClip destroySound,
        damagedSound;
    public float maxHealth = 1,
        health = 1,
        reappearTime = 30;
    public bool destroyed;

    /// <summary>Only whether it stands now matters to those who join later.</summary>
    private static readonly Supersedes Standing = new(nameof(Standing));

    /// <summary>
    /// Each player wears things down at no more than the strongest tool's pace, with a second of it saved, whatever
    /// they aim at: a blow beyond that would fell anything from anywhere.
    /// </summary>
    private static readonly Allowance blows = new(1 / PlayerMining.MostPower, saved: PlayerMining.MostPower);

    [RemoteCall]
    public void Damage(float damage)
    {
        // A blow can only wear it down; one that heals would keep it standing for good.
        if (damage <= 0 || !blows.Take(damage))
            return;
        health -= damage;
        if (!Network.IsMaster || health >= 0 || destroyed)
            return;
        DropItems();
        netView.Call(nameof(NetworkedDisappear), Target.AllBufferedViaServer, Standing);
        destroyed = true;
    }

    public void DropItems()
    {
        if (itemDrops.Length == 0)
            Log.Info("No items to drop");
        foreach (var (item, min, max) in itemDrops)
        {
            if (Chance.Range(min, max + 1) is > 0 and var dropAmount)
                ItemPickupable.Create(
                    item,
                    dropAmount,
                    Transform.Position + new Vector3(Chance.Range(-1f, 1f), 1, Chance.Range(-1f, 1f))
                );
        }
    }

    /// <summary>Every client waits, so that it comes back whoever is master by then. Only the master fells or restores.</summary>
    [RemoteCall]
    public void NetworkedDisappear()
    {
        if (!Callers.CalledByMaster())
            return;
        Show(false);
        Require<SoundSource>().PlayOnce(destroySound);
        StartRoutine(ReappearIn());
    }

    [RemoteCall]
    public void NetworkedReappear()
    {
        if (Callers.CalledByMaster())
            Show(true);
    }

    protected override void OnCreate() => health = maxHealth;

    private void Show(bool standing)
    {
        StopRoutines();
        (model.Active, destroyed, health) = (standing, !standing, standing ? maxHealth : health);
        Object.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = standing);
    }

    private IEnumerable<Wait> ReappearIn()
    {
        yield return Wait.Seconds(reappearTime);
        yield return Wait.Until(() => Network.IsMaster);
        netView.Call(nameof(NetworkedReappear), Target.AllBufferedViaServer, Standing);
    }
}
