namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>Templates, sprites, clips and the like, by resource path. A path is a key here, never a file.</summary>
public static class Assets
{
    public static void AddTemplate(string path, Template template) => Add(path, () => template);

    /// <summary>Registers an asset, which is made when it is first asked for and then kept.</summary>
    public static void Add<T>(string path, Func<T> make)
        where T : class => Shelf<T>.Entries.Add(path, new Lazy<T>(make, LazyThreadSafetyMode.None));

    public static bool Has<T>(string path)
        where T : class => Shelf<T>.Entries.ContainsKey(path);

    /// <summary>The asset, or null without a complaint: for paths that come from outside.</summary>
    public static T? Find<T>(string path)
        where T : class => Shelf<T>.Entries.GetValueOrDefault(path)?.Value;

    /// <summary>The asset; a missing one is an error in the content, which the calling callback reports.</summary>
    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} '{path}'.");

    /// <summary>The registered paths with that prefix, in the order they were added.</summary>
    public static IEnumerable<string> Paths<T>(string prefix = "")
        where T : class => Shelf<T>.Entries.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal));

    private static class Shelf<T>
    {
        public static readonly Dictionary<string, Lazy<T>> Entries = [];
    }
}
