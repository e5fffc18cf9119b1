/*
 * Static lookups over one level of children, or upwards from the parent.
 */
namespace Tinkerwild.Game.Npc;

/// <summary>Searches among an object's nearest relatives.</summary>
public static class TransformHelper
{
    private const float Furthest = 100000;

    public static int IndexOfChild(Transform? t, Transform? target) =>
        t != null && target?.Parent == t ? target.Object.SiblingIndex : -1;

    /// <summary>
    /// Gives null for a null t, or when no child is nearer than Furthest.
    /// </summary>
    public static Transform? FindNearestChild(Transform? t, Vector3 pos) =>
        t
            ?.Object.Children.Select(child => child.Transform)
            .Where(child => Vector3.Distance(child.Position, pos) < Furthest)
            .MinBy(child => Vector3.Distance(child.Position, pos));

    /// <summary>
    /// The search starts at the parent, so a component on t itself is not considered.
    /// </summary>
    public static T? GetComponentInAnyParent<T>(Transform t)
        where T : class => t.Object.Parent?.GetInParents<T>();
}
