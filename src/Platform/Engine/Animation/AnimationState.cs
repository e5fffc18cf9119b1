namespace Tinkerwild.Platform.Engine.Animation;

/// <summary>Poses a model for a moment of a state; the phase runs from 0 to 1.</summary>
public delegate void AnimationClip(Pose pose, float phase);

/// <summary>One state of an animator's layer. Without a clip it leaves the model to the layers below.</summary>
public sealed record AnimationState(string Name, float Length = 1, AnimationClip? Clip = null)
{
    /// <summary>Runs once and holds its last pose, instead of looping.</summary>
    public bool Once { get; init; }

    /// <summary>Is not left before its end, except for a state that interrupts.</summary>
    public bool PlaysThrough { get; init; }
    public bool Interrupts { get; init; }
    public (float Phase, string Name)[] Events { get; init; } = [];
}

/// <summary>A state machine: <paramref name="Choose"/> names the state that the parameters call for.</summary>
public sealed record AnimationLayer(int Index, Func<Animator, string> Choose, params AnimationState[] States);

/// <summary>A component that hears the events of the animator on its object.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
