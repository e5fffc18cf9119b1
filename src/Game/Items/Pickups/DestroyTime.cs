namespace Tinkerwild.Game.Items.Pickups;

/// <summary>Removes its object after a while; with a text, its owner counts down for all to see.</summary>
public sealed class DestroyTime : Component
{
    public required float time;
    public float curTime;
    public Text? timer;

    private bool expired;

    /// <summary>
    /// Every copy keeps its own time, so a call to remove it is good only once this copy's time is up too; any
    /// earlier, someone is trying to take a pickup from its owner.
    /// </summary>
    [RemoteCall]
    public void DestroyObject()
    {
        if (expired)
            Remove();
    }

    protected override void OnCreate() => curTime = time;

    protected override void OnStart()
    {
        if (timer == null)
            After(time, Expire);
        else
            StartRoutine(Timer());
    }

    private IEnumerable<Wait> Timer()
    {
        while (curTime >= 1 || !Require<NetworkView>().IsMine)
        {
            timer!.Value = $"{curTime}";
            yield return Wait.Seconds(1);
            if (Require<NetworkView>().IsMine)
                curTime--;
        }
        Expire();
    }

    private void Expire()
    {
        expired = true;
        Remove();
    }

    /// <summary>The owner removes it for good, so that the room does not keep it for late joiners.</summary>
    private void Remove()
    {
        if (Get<NetworkView>()?.IsMine != false)
            Network.Destroy(Object);
    }
}
