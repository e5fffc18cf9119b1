/*
 * Advances an iterator of waits, one step each time Poll finds the current wait over. It ends when
 * stopped, when the iterator finishes or throws, when its owner is destroyed, or when the owner's
 * epoch no longer equals the one captured at creation. Routines and delayed calls follow separate
 * epochs of a component.
 */
namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>Timed work in progress: a routine or a delayed call.</summary>
public sealed class Routine
{
    private readonly SceneEntity owner;
    private readonly IEnumerator<Wait> steps;
    private readonly bool isDelayedCall;
    private readonly int epoch;
    private Wait wait;
    private long waitingSince;
    private bool ended;

    private Routine(SceneEntity owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        this.isDelayedCall = isDelayedCall;
        epoch = OwnerEpoch;
    }

    public bool IsRunning => !ended && !owner.IsDestroyed && epoch == OwnerEpoch;

    private int OwnerEpoch =>
        owner is not Component component ? 0
        : isDelayedCall ? component.DelayedCallEpoch
        : component.RoutineEpoch;

    private long Tick => wait.InPhysicsStep ? Clock.StepCount : Clock.FrameCount;

    public void Stop() => ended = true;

    internal static Routine Of(Component owner, IEnumerable<Wait> steps) =>
        new(owner, steps, isDelayedCall: false) { ended = !owner.Object.IsActive };

    /// <summary>
    /// The first wait is set here because Calls invokes the action before it yields anything.
    /// </summary>
    internal static Routine Delayed(SceneEntity owner, float seconds, Action action, float? interval = null) =>
        new(owner, Calls(action, interval), isDelayedCall: true) { wait = Wait.Seconds(seconds) };

    /// <summary>Runs on to the next wait if the current one is over.</summary>
    internal void Poll(bool inPhysicsStep)
    {
        // The tick check allows one step per frame or physics step, even when the new wait is
        // already due.
        if (
            wait.InPhysicsStep == inPhysicsStep
            && waitingSince != Tick
            && wait.DueAt <= Clock.Precise + Clock.Tolerance
        )
            Resume();
    }

    internal void Resume()
    {
        try
        {
            // A false condition leaves the wait in place, to be asked again at a later poll; no
            // condition counts as met.
            if (!IsRunning || wait.Condition?.Invoke() == false)
                return;
            if (steps.MoveNext())
            {
                wait = steps.Current;
                // Must follow the new wait, which decides whether Tick counts frames or physics
                // steps.
                waitingSince = Tick;
            }
            else
                ended = true;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error($"Timed work of {owner} failed", exception);
        }
    }

    /// <summary>
    /// With an interval of 2 the action runs, then again after each 2-second wait; with null it
    /// runs once.
    /// </summary>
    private static IEnumerable<Wait> Calls(Action action, float? interval)
    {
        action();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
