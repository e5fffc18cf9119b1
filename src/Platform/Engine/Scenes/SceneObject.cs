namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>
/// A thing in the scene: a transform with children and components. A new one is only a blueprint, whose components get
/// no callbacks, until <see cref="Scene.Add"/> or a parent in the scene brings it to life.
/// </summary>
public sealed partial class SceneObject : SceneEntity
{
    public const string Untagged = "Untagged";

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        With(components);
    }

    /// <summary>Raised when the layer is changed, for what files the object by layer.</summary>
    public event Action? LayerChanged;

    public Transform Transform { get; }

    public string Name
    {
        get;
        set
        {
            if (IsActive)
                SceneIndex.Names.Move(this, field, value);
            field = value;
        }
    }

    public string Tag
    {
        get;
        set
        {
            if (IsActive)
                SceneIndex.Tags.Move(this, field, value);
            field = value;
        }
    } = Untagged;

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Tell(ObjectChange.Layer);
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The object's own switch. It is only active when all its ancestors are switched on too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            UpdateActive();
        }
    } = true;

    /// <summary>In the scene and switched on, along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>A root object with this flag is kept when another scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>False for a blueprint and for a destroyed object.</summary>
    public bool InScene { get; private set; }

    public override string ToString() => $"'{Path}'";

    internal void EnterScene()
    {
        MarkInScene(true);
        if (Parent == null)
            Scene.Roots.Add(this);
    }

    /// <summary>Brings the active flags and the search indexes of this tree up to date, without any callback.</summary>
    internal bool MarkActive()
    {
        var active = InScene && Active && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        SceneIndex.Set(this, active);
        foreach (var component in components)
            component.Index(active);
        foreach (var child in children)
            child.MarkActive();
        return true;
    }

    /// <summary>Tells the components of this tree about a change of the active state, parents first.</summary>
    internal void RefreshComponents()
    {
        // Callbacks may add components and move children, so both are walked as they were at the start.
        foreach (var component in components)
            component.Refresh();
        foreach (var child in ChildrenSnapshot())
            child.RefreshComponents();
    }

    internal override void DestroyNow()
    {
        MarkInScene(false);
        UpdateActive();
        NotifyDestroyed();
        MarkDestroyed();
        if (Parent == null)
            Scene.Roots.Remove(this);
        else
            Parent.RemoveChild(this);
    }

    private void UpdateActive()
    {
        if (MarkActive())
            RefreshComponents();
    }

    private void MarkInScene(bool inScene)
    {
        InScene = inScene;
        foreach (var child in children)
            child.MarkInScene(inScene);
    }

    private void NotifyDestroyed()
    {
        foreach (var component in components)
            component.NotifyDestroyed();
        foreach (var child in ChildrenSnapshot())
            child.NotifyDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
