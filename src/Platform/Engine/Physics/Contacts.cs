/*
 * Note queues a contact with its closing speed, and Report passes it to each component of the
 * noting body's object, then empties the queue.
 */
using Jitter2.Dynamics;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>A body has begun to touch something, at the given closing speed.</summary>
public readonly record struct Contact(Collider Other, float Speed);

/// <summary>Collects the contacts that begin during a step and reports them after it.</summary>
internal static class Contacts
{
    private static readonly List<(RigidBody Body, Contact Contact)> begun = [];

    public static void Note(RigidBody body, Arbiter arbiter)
    {
        // Taken by reference, so that a frictionless body's zero is written into the arbiter
        // itself.
        ref var data = ref arbiter.Handle.Data;
        if (body.Friction == 0)
            data.Friction = 0;
        var other = arbiter.Body1.Tag == body ? arbiter.Body2 : arbiter.Body1;
        if (Touched(other, data.Key) is not { } collider)
            return;
        // Scenery without a body counts as still. Only the part along the normal matters: 5 a
        // second, 30 degrees off a wall's face, gives 2.5.
        var closing = body.VelocityBeforeStep - (collider.Body?.VelocityBeforeStep ?? default);
        begun.Add((body, new Contact(collider, MathF.Abs(Vector3.Dot(closing, data.Contact0.Normal)))));
    }

    public static void Report()
    {
        foreach (var (body, contact) in begun)
        {
            foreach (var component in body.Object.Components)
                component.Touch(contact);
        }
        begun.Clear();
    }

    private static Collider? Touched(SimulatedBody other, ArbiterKey key)
    {
        // A collider's own static stand is tagged with it; any other body may hold several shapes,
        // so the key tells which one touched.
        if (other.Tag is Collider scenery)
            return scenery;
        foreach (var shape in other.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return shape.Owner();
        }
        return null;
    }
}
