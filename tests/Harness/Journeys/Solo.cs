/*
 * Maps short names to the journeys that one pilot can play alone, so that whoever runs them can
 * pick one by name or go through them all.
 */
namespace Tinkerwild.Tests.Harness.Journeys;

/// <summary>The journeys of one player. The tests play them headless and the Tour in a window.</summary>
public static class Solo
{
    /// <summary>
    /// A journey has to be entered here to be found. The names must be unique only by convention,
    /// as the indexer lets a repeated one replace the earlier entry without an error.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Pilot>> All { get; } =
        new Dictionary<string, Action<Pilot>>
        {
            ["menu"] = MenuJourneys.Menu,
            ["shops"] = MenuJourneys.Shops,
            ["settings"] = MenuJourneys.Settings,
            ["walking"] = FootJourneys.Walking,
            ["combat"] = FootJourneys.Combat,
            ["creatures"] = FootJourneys.Creatures,
            ["water"] = FootJourneys.Water,
            ["blocks"] = BuildJourneys.Blocks,
            ["gravity"] = BuildJourneys.GravityGun,
            ["house"] = HouseJourney.BuildAndLiveIn,
            ["sky"] = SkyJourney.ThroughTheNight,
            ["survival"] = BuildJourneys.Survival,
            ["vehicles"] = RideJourneys.Cars,
            ["aircraft"] = RideJourneys.Aircraft,
            ["boats"] = RideJourneys.Boats,
            ["mounts"] = RideJourneys.Mounts,
        };
}
