namespace Tinkerwild.Game.Items.Pickups;

/// <summary>Removes its object after a while; with a text, its owner counts down for all to see.</summary>
public sealed class DestroyTime : Component
{
    public required float time;
    public float curTime;
    public Text? timer;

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
        if (timer == null)
            After(time, DestroyObject);
        else
            StartRoutine(Timer());
    }

    /// <summary>
    /// The master keeps the count, and removes only what it owns: a coin that a dead player dropped stays until taken.
    /// </summary>
    private IEnumerable<Wait> Timer()
    {
        while (true)
        {
            timer!.Value = $"{curTime}";
            yield return Wait.Seconds(1);
            if (!Network.IsMaster)
                continue;
            curTime--;
            timer.Value = $"{curTime}";
            if (curTime < 1 && Require<NetworkView>().IsMine)
                Network.Destroy(Object);
        }
    }
}
