namespace Tinkerwild.Game.Items.Pickups;

/// <summary>Removes its object after a while; with a text, its owner counts down for all to see.</summary>
public sealed class DestroyTime : Component
{
    public required float time;
    public float curTime;
    public Text? timer;

    private double endsAt;

    /// <summary>The owner removes it for good, so that the room does not keep it for late joiners.</summary>
    [RemoteCall]
    public void DestroyObject()
    {
        if (Get<NetworkView>()?.IsMine != false)
            Network.Destroy(Object);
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
        DestroyObject();
    }

    /// <summary>
    /// The owner counts on the shared clock; the others show what the owner streams. Either takes a count that is
    /// shorter than its own, so a new owner carries on where the last one was.
    /// </summary>
    private IEnumerable<Wait> Timer()
    {
        while (curTime >= 1 || !Require<NetworkView>().IsMine)
        {
            timer!.Value = $"{curTime}";
            yield return SharedTime.NextWholeSecondTo(endsAt);
            endsAt = Math.Min(endsAt, Network.Time + curTime);
            if (Require<NetworkView>().IsMine)
                curTime = SharedTime.SecondsTo(endsAt);
        }
        DestroyObject();
    }
}
