namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>Builds the root objects of a scene.</summary>
public delegate IEnumerable<SceneObject> SceneRecipe();

public static partial class Scene
{
    private static string? requested;

    /// <summary>Raised when the old scene's objects are gone and the new ones are not built yet.</summary>
    public static event Action? Unloaded;

    /// <summary>Raised with a new scene's roots when they are built, before any of their components is created.</summary>
    public static event Action<IReadOnlyList<SceneObject>>? Assembled;

    /// <summary>Raised when a new scene's components have been created, before they start.</summary>
    public static event Action? Loaded;

    public static string Name { get; private set; } = "";

    /// <summary>A load has been asked for, and the new scene's objects are not there yet.</summary>
    public static bool IsLoading => requested != null;

    public static void Register(string name, SceneRecipe recipe) => Assets.Add(name, () => recipe);

    public static bool IsKnown(string name) => Assets.Has<SceneRecipe>(name);

    /// <summary>Replaces the scene at the end of the frame. An unknown name is logged and changes nothing.</summary>
    public static void Load(string name)
    {
        if (IsKnown(name))
            requested = name;
        else
            Log.Error($"There is no scene '{name}'.");
    }

    /// <summary>Destroys everything at once, also what survives loads. Not for use within a frame.</summary>
    public static void Clear()
    {
        requested = null;
        Unload(keepSurvivors: false);
        Name = "";
    }

    private static void LoadRequested()
    {
        if (requested == null)
            return;
        Unload(keepSurvivors: true);
        Name = requested;
        var roots = Assemble(Name);
        requested = null;

        // Every object can be found before the first one is created.
        Assembled?.Invoke(roots);
        roots.ForEach(root => root.EnterScene());
        roots.ForEach(root => root.MarkActive());
        roots.ForEach(root => root.RefreshComponents());
        Loaded?.Invoke();
        LifeCycle.StartPending();
    }

    private static List<SceneObject> Assemble(string name)
    {
        try
        {
            return [.. Assets.Load<SceneRecipe>(name)()];
        }
        catch (Exception exception)
        {
            Log.Error($"The scene '{name}' could not be built", exception);
            return [];
        }
    }

    private static void Unload(bool keepSurvivors)
    {
        // Newest first, so that managers outlive what they made; repeated for whatever the dying leave behind.
        do
        {
            DestroyDoomed();
            for (var i = Roots.Count - 1; i >= 0; i--)
            {
                if (!keepSurvivors || !Roots[i].SurvivesLoads)
                    doomed.Enqueue(Roots[i]);
            }
        } while (doomed.Count > 0);
        Unloaded?.Invoke();
    }
}
