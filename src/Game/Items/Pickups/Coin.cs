/*
 * A touch rewards the local player through GuiManager; unless the coin reappears,
 * NetworkDestroyCoin then shuts off every copy, and only the owner destroys the object.
 */
namespace Tinkerwild.Game.Items.Pickups;

public sealed class Coin : Collectable
{
    public int coinAmount = 10;

    [RemoteCall]
    public void NetworkDestroyCoin()
    {
        (disabled, Object.Tag) = (true, Tags.Untagged);
        if (netView.IsMine)
            Network.Destroy(Object);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        coinAmount = randomAmount ? Chance.Range(5, 20) : netView.DataAt(0, coinAmount);
    }

    protected override void Reward() => GuiManager.Instance.CoinPickUp();

    protected override void RemoveForEveryone() => netView.Call(nameof(NetworkDestroyCoin), Target.All);
}
