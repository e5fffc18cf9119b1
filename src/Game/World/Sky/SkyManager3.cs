namespace Tinkerwild.Game.World.Sky;

/// <summary>The shared clock of day and night, and the dusk and dawn between them.</summary>
public sealed class SkyManager3 : Component
{
    /// <summary>Whoever arrives later than this into the night finds it dark already.</summary>
    private const float LatestDusk = 5;

    /// <summary>How long after loading a cycle's end leaves the time of day alone, while the clock settles.</summary>
    private const float Settling = 7;

    public required float CycleDuration,
        night_time,
        change_cycle_speed,
        step_speed;
    public required SkyParam day_param,
        night_param;
    public required Color[] NightTransitionColors,
        DayTransitionColors;
    public required SoundClip DayTransitionSound,
        NightTransitionSound;
    public float DayNightTransitionInterval = 1,
        CurrentTime;
    public bool day,
        night;
    public Color DayColor,
        cur_SkyColor;

    private float? m_Reference;
    private float loadedAt;
    private Light direction_light = null!;

    public static void ActivateNightLights(bool on) =>
        Array.ForEach(Scene.FindAll<NightLight>(), lamp => lamp.lightObject.Active = on);

    /// <summary>The master starts a cycle and publishes when; the others take that.</summary>
    public void Refresh()
    {
        if (Network.IsMaster)
            RoomProperties.SetStartTime((m_Reference = (float)Network.Time).Value);
        else
            (m_Reference, loadedAt) = (Published, Clock.Now);
    }

    private static float? Published =>
        Network.Room?.Properties is { } room && room.Has(PropiertiesKeys.StartTime)
            ? room.Get<float>(PropiertiesKeys.StartTime)
            : null;

    protected override void OnCreate()
    {
        var air = Atmosphere.Current;
        direction_light = Scene.FindAll<Light>().First(light => light.IsSun);
        DayColor = cur_SkyColor = DayTransitionColors[^1] = NightTransitionColors[0] = air.Ambient;
        day_param = day_param with { topColor = air.Zenith, middleColor = air.Horizon, bottomColor = air.Nadir };
        m_Reference = Published;
    }

    protected override void OnPhysicsStep()
    {
        if (m_Reference is not { } reference || Network.Time - reference >= CycleDuration)
        {
            if (Clock.Now - loadedAt > Settling)
                CurrentTime = 0;
            Refresh();
            return;
        }
        CurrentTime = (float)Network.Time - reference;
        var dark = CurrentTime > night_time;
        if (dark ? !night : !day)
            Turn(dark, atOnce: !day && !night && (!dark || CurrentTime >= night_time + LatestDusk));
    }

    private void Turn(bool dark, bool atOnce)
    {
        (day, night) = (!dark, dark);
        StopRoutines();
        ActivateNightLights(dark);
        Require<SoundSource>().PlayOnce(dark ? NightTransitionSound : DayTransitionSound);
        var colors = dark ? NightTransitionColors : DayTransitionColors;
        if (atOnce)
        {
            Blend(1);
            SetAmbient(colors[^1]);
            return;
        }
        StartRoutine(BlendSky());
        StartRoutine(StepAmbient(colors));
    }

    private void Blend(float t)
    {
        var (air, goal) = (Atmosphere.Current, night ? night_param : day_param);
        air.Zenith = Color.Lerp(air.Zenith, goal.topColor, t);
        air.Horizon = Color.Lerp(air.Horizon, goal.middleColor, t);
        air.Nadir = Color.Lerp(air.Nadir, goal.bottomColor, t);
        air.Night = Maths.Lerp(air.Night, night ? 1 : 0, t);
        direction_light.Color = Color.Lerp(direction_light.Color, goal.light_color, t);
    }

    private IEnumerable<Wait> BlendSky()
    {
        for (var step = 1; step <= change_cycle_speed; step++)
        {
            yield return Wait.Seconds(step_speed);
            Blend(step / change_cycle_speed);
        }
    }

    private IEnumerable<Wait> StepAmbient(Color[] colors)
    {
        foreach (var color in colors)
        {
            yield return Wait.Seconds(DayNightTransitionInterval);
            SetAmbient(color);
        }
    }

    private void SetAmbient(Color color) =>
        (cur_SkyColor, Atmosphere.Current.Ambient) = (color, MapZoom.IsOpen ? DayColor : color);

    public sealed record SkyParam(Color topColor, Color middleColor, Color bottomColor, Color light_color);
}
