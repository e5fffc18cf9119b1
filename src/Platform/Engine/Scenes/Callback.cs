namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>The life-cycle methods of a <see cref="Component"/>; the first three run every frame or step.</summary>
internal enum Callback
{
    OnPhysicsStep,
    OnFrame,
    AfterFrame,
    OnCreate,
    OnActivate,
    OnStart,
    OnDeactivate,
    OnDestroy,
}
