/*
 * Turns overlaps into entered, stayed and left events. Recheck marks a collider, and Report, run
 * after each simulation step, looks for overlaps of the marked ones, compares them with the pairs
 * it remembers, and then tells the components on both sides. Pairs outlive a report; the other
 * collections are emptied in each.
 */
using Jitter2.Collision.Shapes;

namespace Tinkerwild.Platform.Engine.Physics;

internal enum TriggerEvent
{
    Entered,
    Stayed,
    Left,
}

/// <summary>Tracks what is inside which trigger. Only what has moved or changed is looked at again.</summary>
internal static class Triggers
{
    /// <summary>
    /// Holds the same pairs as the set below: the list gives the order of events, the set a quick
    /// lookup.
    /// </summary>
    private static readonly List<(Collider A, Collider B)> pairs = [];
    private static readonly HashSet<(Collider A, Collider B)> known = [];
    private static readonly List<(Collider A, Collider B)> fresh = [];
    private static readonly HashSet<(Collider A, Collider B)> overlapping = [];
    private static readonly HashSet<Collider> changed = [];
    private static readonly List<(Collider A, Collider B, TriggerEvent Event)> events = [];

    public static void Recheck(Collider collider) => changed.Add(collider);

    public static void Report()
    {
        foreach (var collider in changed)
            FindOverlaps(collider);
        UpdatePairs();
        // Emptied before any component is told, so a Recheck made by a handler counts for the next
        // report.
        changed.Clear();
        overlapping.Clear();
        fresh.Clear();
        foreach (var (a, b, what) in events)
        {
            // An earlier handler may have stopped either collider. Leaving is still told, so that
            // what entering began can be ended.
            if (what != TriggerEvent.Left && !(a.IsRunning && b.IsRunning))
                continue;
            Tell(a, b, what);
            Tell(b, a, what);
        }
        events.Clear();
    }

    private static void FindOverlaps(Collider collider)
    {
        foreach (var shape in collider.Shapes)
        {
            // Near returns one shared list, so nothing inside this loop may call it again.
            foreach (RigidBodyShape near in PhysicsWorld.Near(shape.WorldBoundingBox.ToBounds()))
            {
                var other = near.Owner();
                // The lower serial goes first, so a pair found from both sides is the same key and
                // is reported once.
                var pair = collider.Serial < other.Serial ? (collider, other) : (other, collider);
                if (!Counts(collider, other) || overlapping.Contains(pair) || !shape.Overlaps(near))
                    continue;
                overlapping.Add(pair);
                if (!known.Contains(pair))
                    fresh.Add(pair);
            }
        }
    }

    private static bool Counts(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger)
        && (a.IsMover || b.IsMover)
        && a != b
        && (a.Body == null || a.Body != b.Body)
        && PhysicsWorld.LayersMeet(a, b);

    /// <summary>Leaving comes first, so that a flag which it clears is set again by whatever is still inside.</summary>
    private static void UpdatePairs()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            // A pair with neither collider marked was not tested again, so its absence from the
            // overlaps does not mean that it ended. Kept pairs slide forward: if the second of
            // three ends, the third takes slot 1 and the tail is cut.
            if (overlapping.Contains(pair) || !(changed.Contains(pair.A) || changed.Contains(pair.B)))
                pairs[kept++] = pair;
            else if (known.Remove(pair))
                events.Add((pair.A, pair.B, TriggerEvent.Left));
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
        foreach (var (a, b) in pairs)
            events.Add((a, b, TriggerEvent.Stayed));
        // Added after the stayed events, so a new pair gets only Entered in its first report.
        foreach (var pair in fresh)
        {
            known.Add(pair);
            pairs.Add(pair);
            events.Add((pair.A, pair.B, TriggerEvent.Entered));
        }
    }

    private static void Tell(Collider own, Collider other, TriggerEvent what)
    {
        foreach (var component in own.Object.Components)
            component.Trigger(what, other);
        // A collider on the body's own object has been told already; only one on another object
        // passes the event on to the body's.
        if (own.Body == null || own.Body.Object == own.Object)
            return;
        foreach (var component in own.Body.Object.Components)
            component.Trigger(what, other);
    }
}
