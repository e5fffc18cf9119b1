using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tour;

/// <summary>
/// One player builds on the meadow and rebuilds the old save on top of it, so that most blocks stand twice; then the
/// other joins. Both must see every block, as every drawn frame of the Tour checks.
/// </summary>
public static partial class Duets
{
    private const double HostHeadStart = 40;

    public static void DoublingHost(Pilot pilot)
    {
        pilot.Host("Meadow");
        Wallet.Add(1000);
        foreach (var aim in (Vector3[])[new(2, 0.3f, 4), new(3, 0.3f, 4), topBlock])
            Place(pilot, "Blocks", "brick1", aim);
        pilot.Press(Key.V);
        Place(pilot, "Blocks", "brick1", new Vector3(-1, 0.3f, 6));
        pilot.Press(Key.B);
        pilot.Wait(3);
        pilot.Expect(Scene.Count<Block>() == 7 && Others.Length == 0, Scene.Count<Block>());
        Overlook(pilot, -4);
        pilot.Shot("doubled");
        pilot.Until(() => Others.Length == 1, 120);
        pilot.Wait(4);
        Overlook(pilot, -4);
        pilot.Shot("joined");
        Say(pilot, "Seen");
        pilot.Until(() => Others.Length == 0, 60);
    }

    public static void DoublingGuest(Pilot pilot)
    {
        pilot.ReachMenu();
        pilot.Wait(HostHeadStart);
        pilot.Join();
        pilot.Wait(4);
        pilot.Expect(Scene.Count<Block>() == 7, Scene.Count<Block>());
        Overlook(pilot, 3);
        pilot.Shot("arrived");
        pilot.Until(() => Reads("Seen"), 30);
    }
}
