namespace Tinkerwild.Game.World.Sky;

/// <summary>Rain, which the master rolls for and everybody gets.</summary>
public sealed class Weather : NetworkComponent
{
    public int weatherUpdateInterval = 1200,
        percentChanceOfRain = 25,
        minRandomDelayBeforeRain = 1,
        maxRandomDelayBeforeRain = 20,
        rainDuration = 300;
    public required SceneObject rainEffectParent;

    /// <summary>Only the latest word on the rain matters to those who join later.</summary>
    private static readonly Supersedes Rain = new(nameof(Rain));

    /// <summary>Every client times the rain, so that whoever is master by then ends it. Only the master makes weather.</summary>
    [RemoteCall]
    public void UpdateRain(bool active)
    {
        if (!Callers.CalledByMaster())
            return;
        rainEffectParent.Active = active;
        StopRoutines();
        if (active)
            StartRoutine(EndRain());
    }

    protected override void OnStart() => Every(weatherUpdateInterval, Roll, firstAfter: weatherUpdateInterval);

    /// <summary>The falling drops; the rain's sound goes on without them.</summary>
    private SceneObject Drops =>
        field ??= rainEffectParent.GetInChildren<ParticleEmitter>(includeInactive: true)!.Object;

    protected override void AfterFrame()
    {
        if (!rainEffectParent.Active || Camera.Main is not { } camera)
            return;
        rainEffectParent.Transform.Position = camera.Transform.Position + Vector3.Up * 10;
        // A camera under water sees the haze, not the drops that fall round it from above.
        Drops.Active = camera.Haze == null;
    }

    private void Roll()
    {
        if (Network.IsMaster && Chance.Range(1, 100) < percentChanceOfRain && !rainEffectParent.Active)
            After(
                Chance.Range(minRandomDelayBeforeRain, maxRandomDelayBeforeRain),
                () => netView.Call(nameof(UpdateRain), Target.AllBuffered, Rain, true)
            );
    }

    private IEnumerable<Wait> EndRain()
    {
        yield return SharedTime.Seconds(rainDuration);
        yield return Wait.Until(() => Network.IsMaster);
        netView.Call(nameof(UpdateRain), Target.AllBuffered, Rain, false);
    }
}
