/*
 * Gives XP when collected: the amount is set beforehand or rolled on creation, Reward hands it to
 * LevelXPSystem, and the master destroys the object by remote call.
 */
namespace Tinkerwild.Game.Items.Pickups;

public sealed class XPDrop : Collectable
{
    public float XPAmount;

    [RemoteCall]
    public void NetworkDestroyXPDrop() => Network.Destroy(Object);

    protected override void OnCreate()
    {
        base.OnCreate();
        XPAmount = randomAmount ? Chance.Range(5, 30) : XPAmount;
    }

    protected override void Reward()
    {
        Log.Info("xpDrop");
        LevelXPSystem.Instance.GiveXP(XPAmount, true);
    }

    protected override void RemoveForEveryone() => netView.Call(nameof(NetworkDestroyXPDrop), Target.Master);
}
