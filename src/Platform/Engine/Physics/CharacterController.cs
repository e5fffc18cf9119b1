/*
 * Move cuts a motion into strides, and PushOut shifts the capsule out of whatever each stride runs
 * into, so that the rest of the motion slides along it. The shape stays where it was last placed
 * meanwhile: only the offset grows, and the object is moved once at the end.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>A capsule that is moved by hand and slides along whatever is in its way.</summary>
public sealed class CharacterController(float radius, float height, Vector3 centre = default)
    : CapsuleCollider(radius, height, centre)
{
    private const float Walkable = 0.5f;
    private const float Stride = 0.2f;

    /// <summary>The last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    internal override bool IsMover => true;

    public void Move(Vector3 motion)
    {
        PhysicsWorld.Sync();
        IsGrounded = false;
        // The shapes are cleared when the collider is released, so there may be none to move.
        if (Shapes is not [var shape])
            return;
        // Each stride is shorter than 0.2, so thin things are not skipped: a motion of 0.5 makes
        // 3. No motion still makes one, which pushes it out of what it overlaps.
        var strides = (int)(motion.Length() / Stride) + 1;
        var offset = Vector3.Zero;
        for (var i = 0; i < strides; i++)
            offset = PushOut(shape, offset + motion / strides);
        Transform.Position += offset;
    }

    private Vector3 PushOut(RigidBodyShape shape, Vector3 offset)
    {
        // Neighbours are looked up once, for the offset on entry; pushes within the loop do not
        // widen the search.
        var box = shape.WorldBoundingBox.ToBounds();
        foreach (RigidBodyShape near in PhysicsWorld.Near(new Bounds(box.Min + offset, box.Max + offset)))
        {
            var other = near.Owner();
            if (other.IsTrigger || other.Object.IsWithin(Object) || !PhysicsWorld.LayersMeet(this, other))
                continue;
            var (own, theirs) = (shape.RigidBody!, near.RigidBody!);
            if (
                !NarrowPhase.MprEpa(
                    near,
                    shape,
                    theirs.Orientation,
                    own.Orientation,
                    theirs.Position,
                    (Vector3)own.Position + offset,
                    out _,
                    out _,
                    out var normal,
                    out var depth
                )
                || depth <= 0
            )
                continue;

            // Ground pushes straight up, or standing on a slope would mean sliding down it.
            IsGrounded |= normal.Y > Walkable;
            // Dividing by normal.Y makes the rise clear the full depth: 0.1 deep at 0.8 lifts by
            // 0.125.
            offset += normal.Y > Walkable ? Vector3.Up * (depth / normal.Y) : (Vector3)normal * depth;
        }
        return offset;
    }
}
