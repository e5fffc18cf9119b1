using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>
/// Lays a contact's normal exactly along an axis once it is within a hair of it, if a body may neither move along that
/// axis nor turn as a push along it would turn it. Such a body can only answer the contact by sliding aside, and a hair
/// off the axis that would take a push without end, or one that is no number at all. Along the axis the contact is
/// left to the other side.
/// </summary>
internal sealed class LockedAxisFilter(INarrowPhaseFilter inner) : INarrowPhaseFilter
{
    /// <summary>How far off the axis a normal may point, as the length of its part across it, and still lie along it.</summary>
    private const float Hair = 1e-4f;

    /// <summary>A push along an axis turns a body only about the other two.</summary>
    private static readonly (Frozen Locks, Vector3 Axis)[] axes =
    [
        (Frozen.X | Frozen.Yaw | Frozen.Roll, Vector3.UnitX),
        (Frozen.Height | Frozen.Pitch | Frozen.Roll, Vector3.UnitY),
        (Frozen.Z | Frozen.Pitch | Frozen.Yaw, Vector3.UnitZ),
    ];

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        if (!inner.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;
        normal = AlongLock(shapeB, AlongLock(shapeA, normal));
        return true;
    }

    private static Vector3 AlongLock(RigidBodyShape shape, Vector3 normal)
    {
        if (shape.RigidBody?.Tag is not RigidBody { IsKinematic: false, Frozen: var frozen })
            return normal;
        foreach (var (locks, axis) in axes)
        {
            var along = Vector3.Dot(normal, axis);
            if ((frozen & locks) == locks && (normal - axis * along).LengthSquared() < Hair * Hair)
                return axis * MathF.Sign(along);
        }
        return normal;
    }
}
