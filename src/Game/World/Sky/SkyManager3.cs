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
        night,
        first_join = true;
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
            m_Reference = Published ?? m_Reference;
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
        air.Night = 0;
        (m_Reference, loadedAt) = (Published, Clock.Now);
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
        if (first_join && !Network.IsOffline)
        {
            // A newcomer sees the sky of the hour at once; only one who comes at dusk itself watches it fall.
            first_join = false;
            var intoTheNight = CurrentTime - night_time;
            if (intoTheNight >= LatestDusk || intoTheNight <= 0)
                Snap(intoTheNight > 0 ? night_param : day_param, intoTheNight > 0 ? 1 : 0);
            return;
        }
        var dark = CurrentTime > night_time;
        if (dark ? !night : !day)
            Turn(dark);
    }

    private void Turn(bool dark)
    {
        (day, night) = (!dark, dark);
        // A blend still heading for the other half would pull the sky both ways.
        StopRoutines();
        ActivateNightLights(dark);
        Require<SoundSource>().PlayOnce(dark ? NightTransitionSound : DayTransitionSound);
        StartRoutine(BlendSky(dark ? night_param : day_param, dark));
        StartRoutine(StepAmbient(dark ? NightTransitionColors : DayTransitionColors));
    }

    private void Snap(SkyParam goal, float stars)
    {
        var air = Atmosphere.Current;
        (air.Zenith, air.Horizon, air.Nadir) = (goal.topColor, goal.middleColor, goal.bottomColor);
        (air.Night, direction_light.Color) = (stars, goal.light_color);
    }

    /// <summary>
    /// Each step moves the colours a growing share of what is left, and the stars an even share. The colours arrive well
    /// before the last step, so it is the count of steps that ends the blend, or the stars would stop half lit.
    /// </summary>
    private IEnumerable<Wait> BlendSky(SkyParam goal, bool dark)
    {
        var air = Atmosphere.Current;
        if (air.Zenith.SameAs(goal.topColor))
            yield break;
        for (var step = 1; step <= change_cycle_speed; step++)
        {
            var t = step / change_cycle_speed;
            yield return Wait.Seconds(step_speed);
            air.Zenith = Color.Lerp(air.Zenith, goal.topColor, t);
            air.Nadir = Color.Lerp(air.Nadir, goal.bottomColor, t);
            air.Horizon = Color.Lerp(air.Horizon, goal.middleColor, t);
            direction_light.Color = Color.Lerp(direction_light.Color, goal.light_color, t);
            air.Night = dark ? t : 1 - t;
            yield return Wait.NextFrame;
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
