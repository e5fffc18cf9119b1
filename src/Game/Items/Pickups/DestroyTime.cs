namespace Tinkerwild.Game.Items.Pickups;

/// <summary>Removes its object after a while; with a text, the master counts down for all to see.</summary>
public sealed class DestroyTime : Component
{
    public required float time;
    public float curTime;
    public Text? timer;

    private double endsAt;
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
        endsAt = Network.Time + time;
        StartRoutine(timer == null ? Expire() : Timer());
    }

    private IEnumerable<Wait> Expire()
    {
        yield return SharedTime.Until(endsAt);
        expired = true;
        Remove();
    }

    /// <summary>
    /// The master keeps the count on the shared clock, and removes only what it owns: a coin that a dead player dropped
    /// stays until taken. The others show what the master streams, and a new master carries on from the count it was
    /// shown.
    /// </summary>
    private IEnumerable<Wait> Timer()
    {
        while (true)
        {
            timer!.Value = $"{curTime}";
            yield return SharedTime.NextWholeSecondTo(endsAt);
            if (!Network.IsMaster)
                continue;
            endsAt = Math.Min(endsAt, Network.Time + curTime);
            curTime = SharedTime.SecondsTo(endsAt);
            timer.Value = $"{curTime}";
            if (curTime < 1 && Require<NetworkView>().IsMine)
                Network.Destroy(Object);
        }
    }

    /// <summary>The owner removes it for good, so that the room does not keep it for late joiners.</summary>
    private void Remove()
    {
        if (Get<NetworkView>()?.IsMine != false)
            Network.Destroy(Object);
    }
}
