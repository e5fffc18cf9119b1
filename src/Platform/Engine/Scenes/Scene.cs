namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>The one scene that is loaded: brings objects into it, finds them, and replaces it with another.</summary>
public static partial class Scene
{
    private const string InstanceSuffix = "(Clone)";

    private static readonly Queue<SceneEntity> doomed = [];

    internal static CreationOrder<SceneObject> Roots { get; } = new();

    /// <summary>Brings a blueprint to life as it is.</summary>
    public static SceneObject Add(SceneObject blueprint)
    {
        blueprint.EnterScene();
        if (blueprint.MarkActive())
            blueprint.RefreshComponents();
        return blueprint;
    }

    /// <summary>Builds and names an instance of the template at a resource path, without bringing it to life.</summary>
    public static SceneObject Build(string path)
    {
        var instance = Assets.Load<Template>(path)();
        instance.Name = string.Concat(path.AsSpan(path.LastIndexOf('/') + 1), InstanceSuffix);
        return instance;
    }

    public static SceneObject Build(Template template)
    {
        var instance = template();
        instance.Name += InstanceSuffix;
        return instance;
    }

    public static SceneObject Instantiate(string path, SceneObject? parent = null) => AddUnder(parent, Build(path));

    public static SceneObject Instantiate(Template template, SceneObject? parent = null) =>
        AddUnder(parent, Build(template));

    public static SceneObject Instantiate(string path, Vector3 position, Quaternion rotation) =>
        AddAt(Build(path), position, rotation);

    public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        AddAt(Build(template), position, rotation);

    /// <summary>Starts the components that are waiting to, so that a message never reaches one that has not.</summary>
    public static void StartPending() => LifeCycle.StartPending();

    public static SceneObject[] RootObjects() => Roots.ToArray();

    /// <summary>The oldest active object with that name.</summary>
    public static SceneObject? FindByName(string name) => SceneIndex.Names[name]?.First;

    public static SceneObject? FindByTag(string tag) => SceneIndex.Tags[tag]?.First;

    public static SceneObject[] FindAllByTag(string tag) => SceneIndex.Tags[tag]?.ToArray() ?? [];

    /// <summary>The oldest such component, enabled or not, on an active object.</summary>
    public static T? Find<T>()
        where T : Component => (T?)ComponentType.Of(typeof(T)).Active.First;

    public static int Count<T>()
        where T : Component => ComponentType.Of(typeof(T)).Active.Count;

    public static T[] FindAll<T>()
        where T : Component
    {
        List<T> found = [];
        FindAll(found);
        return [.. found];
    }

    /// <summary>Refills the list, for callers that search every frame.</summary>
    public static void FindAll<T>(List<T> found)
        where T : Component
    {
        found.Clear();
        var active = ComponentType.Of(typeof(T)).Active;
        for (var i = 0; i < active.Count; i++)
            found.Add((T)active[i]);
    }

    internal static void Doom(SceneEntity entity) => doomed.Enqueue(entity);

    internal static void FinishFrame()
    {
        DestroyDoomed();
        LoadRequested();
    }

    private static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var entity))
        {
            if (!entity.IsDestroyed)
                entity.DestroyNow();
        }
    }

    private static SceneObject AddUnder(SceneObject? parent, SceneObject instance) =>
        parent?.AddChild(instance) ?? Add(instance);

    private static SceneObject AddAt(SceneObject instance, Vector3 position, Quaternion rotation)
    {
        instance.Transform.SetPose(position, rotation);
        return Add(instance);
    }
}
