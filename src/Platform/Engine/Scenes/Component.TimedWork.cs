namespace Tinkerwild.Platform.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Routines and delayed calls remember these counts, and end when theirs has moved on.</summary>
    internal int RoutineEpoch { get; private set; }
    internal int DelayedCallEpoch { get; private set; }

    /// <summary>
    /// Runs the steps at once up to their first wait. They end when the object is deactivated or destroyed, and on an
    /// inactive object they never begin.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scheduler.Start(Routine.Of(this, steps));

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls the action later, even if the object is inactive by then.</summary>
    public Routine After(float seconds, Action action) => Scheduler.Add(Routine.Delayed(this, seconds, action));

    /// <summary>Calls the action after a first delay and then at intervals, until the component is destroyed.</summary>
    public Routine Every(float interval, Action action, float firstAfter) =>
        Scheduler.Add(Routine.Delayed(this, firstAfter, action, interval));

    public void CancelDelayedCalls() => DelayedCallEpoch++;
}
