/*
 * Converts boxes, finds the collider behind a shape, and tests two shapes for overlap at the
 * present poses of their bodies, which both must have.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>Between the simulation's shapes and our colliders.</summary>
internal static class ShapeExtensions
{
    public static Bounds ToBounds(this JBoundingBox box) => new(box.Min, box.Max);

    /// <summary>
    /// A shape other than ConvexShape needs a body whose tag is its collider; a tag of another type
    /// fails the cast.
    /// </summary>
    public static Collider Owner(this IDynamicTreeProxy shape) =>
        shape is ConvexShape convex ? convex.Owner : (Collider)((RigidBodyShape)shape).RigidBody!.Tag!;

    public static bool Overlaps(this RigidBodyShape a, RigidBodyShape b) =>
        NarrowPhase.Overlap(
            a,
            b,
            a.RigidBody!.Orientation,
            b.RigidBody!.Orientation,
            a.RigidBody.Position,
            b.RigidBody.Position
        );
}
