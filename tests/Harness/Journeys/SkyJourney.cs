/*
 * Shortens the day so that dusk, night and morning pass quickly, and checks the sky's blend, the
 * lamp and the colour overhead at each stage.
 */
namespace Tinkerwild.Tests.Harness.Journeys;

/// <summary>Dusk, the night and a rainy morning.</summary>
public static class SkyJourney
{
    public static void ThroughTheNight(Pilot pilot)
    {
        pilot.PlayOffline();
        pilot.Teleport(new Vector3(-20, 1.3f, 10));
        pilot.LookAt(new Vector3(-28, 3, 22));
        var (sky, air) = (Scene.Find<SkyManager3>()!, Atmosphere.Current);
        var (noon, lamp) = (air.Zenith, Scene.Find<NightLight>()!.lightObject);

        // A short day spares the wait for the evening.
        (sky.night_time, sky.CycleDuration) = (sky.CurrentTime + 1, sky.CurrentTime + 30);
        pilot.Wait(4);
        pilot.Expect(sky.night && air.Night is > 0.1f and < 0.9f, air.Night);
        pilot.Shot("dusk");
        pilot.Until(() => air.Night == 1 && lamp.Active, 30);
        pilot.Shot("night");
        pilot.Until(() => sky.day, 20);
        (sky.night_time, sky.CycleDuration) = (100, 200);
        Scene.Find<Weather>()!.UpdateRain(true);
        // The zenith must match the colour read before the clock was changed, even in rain, so
        // that reading has to stay ahead of the changes.
        pilot.Until(() => air.Night == 0 && air.Zenith == noon, 30);
        pilot.Expect(!lamp.Active);
        pilot.Shot("rainy-morning");
    }
}
