/*
 * Keeps routines in one list that physics steps and frames both poll. Start resumes a routine at
 * once and lists it only if it is still running; RunFrame drops finished ones after its poll.
 */
namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>Resumes routines and delayed calls, in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> routines = [];

    public static Routine Start(Routine routine)
    {
        routine.Resume();
        return routine.IsRunning ? Add(routine) : routine;
    }

    public static Routine Add(Routine routine)
    {
        routines.Add(routine);
        return routine;
    }

    public static void RunPhysicsStep() => Poll(inPhysicsStep: true);

    public static void RunFrame()
    {
        Poll(inPhysicsStep: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Poll(bool inPhysicsStep)
    {
        // Taken before the loop, so a routine added during a poll waits for the next one.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
            routines[i].Poll(inPhysicsStep);
    }
}
