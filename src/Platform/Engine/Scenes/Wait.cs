namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(double dueAt = 0, bool inPhysicsStep = false, Func<bool>? condition = null)
    {
        DueAt = dueAt;
        InPhysicsStep = inPhysicsStep;
        Condition = condition;
    }

    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new(inPhysicsStep: true);

    internal double DueAt { get; }
    internal bool InPhysicsStep { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Waits for that much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Clock.Precise + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
