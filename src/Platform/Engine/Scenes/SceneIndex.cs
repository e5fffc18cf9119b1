/*
 * Files active objects under a string key, oldest first, in two shared indexes. Set adds or
 * removes an object in both as its activity changes, while Move shifts it between keys in one.
 */
namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>The active objects filed by name or by tag.</summary>
internal sealed class SceneIndex(string? skippedKey)
{
    private readonly Dictionary<string, CreationOrder<SceneObject>> entries = [];

    public static SceneIndex Names { get; } = new(skippedKey: null);
    public static SceneIndex Tags { get; } = new(skippedKey: SceneObject.Untagged);

    public CreationOrder<SceneObject>? this[string key] => entries.GetValueOrDefault(key);

    public static void Set(SceneObject target, bool active)
    {
        Names.Move(target, active ? null : target.Name, active ? target.Name : null);
        Tags.Move(target, active ? null : target.Tag, active ? target.Tag : null);
    }

    /// <summary>
    /// A null key means not filed, on either side; from must be the key the target is filed under,
    /// or the old entry stays.
    /// </summary>
    public void Move(SceneObject target, string? from, string? to)
    {
        if (from != null && entries.TryGetValue(from, out var old))
        {
            old.Remove(target);
            // Dropping empty entries makes a lookup give null once the last object leaves.
            if (old.Count == 0)
                entries.Remove(from);
        }
        if (to == null || to == skippedKey)
            return;
        if (!entries.TryGetValue(to, out var entry))
            entries[to] = entry = new CreationOrder<SceneObject>();
        entry.Add(target);
    }
}
