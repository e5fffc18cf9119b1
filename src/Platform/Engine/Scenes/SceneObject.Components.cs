namespace Tinkerwild.Platform.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Replaced, never changed in place, so that a walk over it is safe against callbacks.</summary>
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    internal void Tell(ObjectChange change)
    {
        foreach (var component in components)
        {
            if (component.IsRunning)
                component.Note(change);
        }
    }

    /// <summary>Attaches the component and returns it. On an active object it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object != null)
            throw new InvalidOperationException($"{component} is attached already.");
        component.Object = this;
        components = [.. components, component];
        if (IsActive)
        {
            component.Index(true);
            component.Refresh();
        }
        return component;
    }

    /// <summary>Attaches the components and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> attached)
    {
        foreach (var component in attached)
            Add(component);
        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public bool Has<T>()
        where T : class => Get<T>() != null;

    /// <summary>The first such component on this object or, failing that, on its nearest ancestor with one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Forget(Component component) => components = Array.FindAll(components, other => other != component);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
