namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>Runs one frame of the game. The window and the headless harness both call it.</summary>
public static class GameLoop
{
    private static readonly List<Action>[] hooks = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    /// <summary>Raised by <see cref="Shutdown"/>, after the last scene's objects are gone.</summary>
    public static event Action? ShuttingDown;

    /// <summary>Has a subsystem's work run in every frame from now on.</summary>
    public static void On(FramePhase phase, Action work) => hooks[(int)phase].Add(work);

    public static void Frame(float seconds)
    {
        Clock.BeginFrame(seconds);
        Run(FramePhase.Receive);
        LifeCycle.StartPending();
        Run(FramePhase.Input);
        Run(FramePhase.UiEvents);
        while (Clock.NextStep())
            PhysicsStep();
        Run(FramePhase.Interpolate);
        LifeCycle.Run(Callback.OnFrame);
        Scheduler.RunFrame();
        Run(FramePhase.Animation);
        LifeCycle.Run(Callback.AfterFrame);
        Scene.FinishFrame();
        Run(FramePhase.Send);
        Run(FramePhase.Present);
        Run(FramePhase.Store);
    }

    /// <summary>Ends the game in good order: destroys every object and writes the preferences.</summary>
    public static void Shutdown()
    {
        Scene.Clear();
        ShuttingDown?.Invoke();
        Preferences.Flush();
    }

    private static void PhysicsStep()
    {
        Run(FramePhase.BeforeStep);
        LifeCycle.Run(Callback.OnPhysicsStep);
        Run(FramePhase.Simulate);
        Scheduler.RunPhysicsStep();
    }

    private static void Run(FramePhase phase)
    {
        var work = hooks[(int)phase];
        for (var i = 0; i < work.Count; i++)
        {
            try
            {
                work[i]();
            }
            catch (Exception exception)
            {
                Log.Error($"The frame's {phase} phase failed", exception);
            }
        }
    }
}
