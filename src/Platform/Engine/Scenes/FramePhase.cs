namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>The places in a frame where the platform's subsystems do their work, in the order they run.</summary>
public enum FramePhase
{
    /// <summary>Network messages are delivered.</summary>
    Receive,
    Input,
    UiEvents,

    /// <summary>Once per physics step, before the components' <c>OnPhysicsStep</c>.</summary>
    BeforeStep,

    /// <summary>Once per physics step, after the components' <c>OnPhysicsStep</c>.</summary>
    Simulate,

    /// <summary>Once per frame, between the physics steps and the components' <c>OnFrame</c>.</summary>
    Interpolate,

    /// <summary>Before the components' <c>AfterFrame</c>, which may adjust the pose.</summary>
    Animation,

    /// <summary>After destruction and scene loading: streams go out.</summary>
    Send,

    /// <summary>What is about to be drawn or heard is brought up to date: layout, particles, sound.</summary>
    Present,

    /// <summary>Requested saves are written.</summary>
    Store,
}
