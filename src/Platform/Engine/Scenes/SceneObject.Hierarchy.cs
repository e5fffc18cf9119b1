namespace Tinkerwild.Platform.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    /// <summary>Raised when a child is added, removed or moved among its siblings.</summary>
    public event Action? ChildrenChanged;

    /// <summary>Raised on an object when it, or one of its ancestors, gets another parent.</summary>
    public event Action? Reparented;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, for log lines.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; setting it past the end makes this the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged?.Invoke();
        }
    }

    /// <summary>Adopts the objects with their local poses as they are, and returns this one.</summary>
    public SceneObject WithChildren(params IEnumerable<SceneObject> adopted)
    {
        foreach (var child in adopted)
            child.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>Adopts the object with its local pose as it is, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Sets the local position and Euler angles, and returns this object.</summary>
    public SceneObject At(Vector3 position, Vector3 euler = default)
    {
        Transform.LocalPosition = position;
        Transform.LocalEuler = euler;
        return this;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");
        if (InScene && parent is { InScene: false })
            throw new InvalidOperationException($"{this} is in the scene, but its new parent {parent} is not.");

        var pose = keepWorldPose ? (Transform.Position, Transform.Rotation, Transform.Scale) : default;
        Relink(parent);
        if (keepWorldPose)
            Transform.SetWorld(pose.Position, pose.Rotation, pose.Scale);
        Transform.Invalidate();
        NotifyReparented();
        if (!InScene && parent is { InScene: true })
            EnterScene();
        UpdateActive();
        parent?.ChildrenChanged?.Invoke();
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first direct child with that name, active or not.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>This object or its first descendant with that name, depth first, active or not.</summary>
    public SceneObject? Find(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
        {
            if (child.Find(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all its descendants, depth first, active or not.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    private SceneObject[] ChildrenSnapshot() => children.Count == 0 ? [] : [.. children];

    private void Relink(SceneObject? parent)
    {
        if (Parent != null)
            Parent.RemoveChild(this);
        else if (InScene)
            Scene.Roots.Remove(this);
        Parent = parent;
        if (parent != null)
            parent.children.Add(this);
        else if (InScene)
            Scene.Roots.Add(this);
    }

    private void RemoveChild(SceneObject child)
    {
        children.Remove(child);
        ChildrenChanged?.Invoke();
    }

    private void NotifyReparented()
    {
        Tell(ObjectChange.Parent);
        Reparented?.Invoke();
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyReparented();
    }
}
