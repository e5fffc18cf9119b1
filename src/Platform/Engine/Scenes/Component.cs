namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>One behaviour of a <see cref="SceneObject"/>. Override only the callbacks that it needs.</summary>
public abstract partial class Component : SceneEntity
{
    private bool created;

    protected Component() => Kind = ComponentType.Of(GetType());

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>A disabled component gets no frames or steps, but still contacts, triggers and remote calls.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                UpdateRunning();
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnActivate"/> and <see cref="OnDeactivate"/>.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentType Kind { get; }
    internal bool HasStarted { get; set; }

    /// <summary>A component of the same object, or null.</summary>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>A component that the same object must carry.</summary>
    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Whether this component's class overrides the named callback.</summary>
    public bool Overrides(string callback) => Kind.Overrides(callback);

    /// <summary>Logs an exception from one of this component's callbacks; the game goes on.</summary>
    public void ReportFailure(string callback, Exception exception) =>
        Log.Error($"{GetType().Name}.{callback} failed on '{Object.Path}'", exception);

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Runs once, when the object is first active in the scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    /// <summary>Runs once, before the first frame or physics step, so the creator has had time to set fields.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void AfterFrame() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Called while running, as the object's events of the same changes are raised. The engine's parts that every
    /// placed block carries take note this way, since a handler on an event holds a delegate for each of them.
    /// </summary>
    internal virtual void Note(ObjectChange change) { }

    /// <summary>Follows the object's active state: creates, activates or deactivates as needed.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (!created && Object.IsActive)
        {
            created = true;
            Call(Callback.OnCreate);
        }
        UpdateRunning();
    }

    internal void Index(bool active)
    {
        for (var kind = Kind; kind.Base != null; kind = kind.Base)
        {
            if (active)
                kind.Active.Add(this);
            else
                kind.Active.Remove(this);
        }
        if (!active)
            StopRoutines();
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.OnPhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.OnFrame:
                    OnFrame();
                    break;
                case Callback.AfterFrame:
                    AfterFrame();
                    break;
                case Callback.OnCreate:
                    OnCreate();
                    break;
                case Callback.OnActivate:
                    OnActivate();
                    break;
                case Callback.OnStart:
                    OnStart();
                    break;
                case Callback.OnDeactivate:
                    OnDeactivate();
                    break;
                case Callback.OnDestroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            ReportFailure(callback.ToString(), exception);
        }
    }

    internal override void DestroyNow()
    {
        Enabled = false;
        Index(false);
        NotifyDestroyed();
        IsDestroyed = true;
        Object.Forget(this);
    }

    internal void NotifyDestroyed()
    {
        if (!created)
            return;
        created = false;
        Call(Callback.OnDestroy);
    }

    private void UpdateRunning()
    {
        var run = created && Enabled && Object.IsActive;
        if (run == IsRunning)
            return;
        IsRunning = run;
        if (run)
            LifeCycle.Join(this);
        else
            LifeCycle.Leave(this);
        Call(run ? Callback.OnActivate : Callback.OnDeactivate);
    }
}
