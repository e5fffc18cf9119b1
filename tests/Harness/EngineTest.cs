namespace Tinkerwild.Tests.Harness;

/// <summary>
/// The base of tests that run the engine in their own process, on an empty scene. The engine's state is static, so an
/// assembly with such tests runs them one at a time. A logged error fails the test.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.Sink = Logged;
        Scene.Clear();
        Chance.Seed(1);
        Clock.Scale = 1;
    }

    protected LogRecorder Logged { get; } = new();

    /// <summary>Also lets go of every key, on the empty scene, so that none is still held in the next test.</summary>
    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Scene.Clear();
        foreach (var key in Enum.GetValues<Key>())
            Devices.FeedKey(key, down: false);
        Frames(2);
        Logged.ThrowIfErrors();
    }

    /// <summary>Runs frames of exactly one physics step each.</summary>
    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            GameLoop.Frame(Clock.StepLength);
    }

    protected static void Run(float seconds) => Frames((int)MathF.Round(seconds / Clock.StepLength));
}
