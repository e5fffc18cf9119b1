/*
 * Takes damage only on the owner's client, which then tells everyone through Break and
 * DestroyProp. The owner removes the object, and the client credited with the attack gets the
 * experience.
 */
namespace Tinkerwild.Game.World;

/// <summary>Something built or spawned that its owner's client wears down, and that pays whoever else breaks it.</summary>
public abstract class Breakable : NetworkComponent
{
    public float hp = 100;
    public bool destroyed;

    protected virtual bool IsInvulnerable => false;

    [RemoteCall]
    public void TakeDamage(float damage, string fromPlayerId)
    {
        if (netView.IsMine && !IsInvulnerable && (hp -= damage) <= 0 && !destroyed)
            Break(Damage.Credited(fromPlayerId));
    }

    [RemoteCall]
    public void DestroyProp(string fromPlayerId)
    {
        // Only the owner's word counts, so no other client can declare the object broken.
        if (!netView.CalledByOwner())
            return;
        destroyed = true;
        if (netView.IsMine)
        {
            if (!Network.IsOffline)
                Log.Info("hit ob");
            Network.Destroy(Object);
        }
        else if (Damage.IsByLocalPlayer(fromPlayerId))
            LevelXPSystem.Instance.GiveXP(1, false);
    }

    /// <summary>
    /// An override must still end in DestroyProp, which sets the flag and removes the object.
    /// </summary>
    protected virtual void Break(string attacker) => netView.Call(nameof(DestroyProp), Target.All, attacker);
}
