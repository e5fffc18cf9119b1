namespace Tinkerwild.Platform.Kits.Water;

/// <summary>The forces of water on a hull, taken at the four corners of its waterline.</summary>
public static class Buoyancy
{
    /// <summary>How deep a hull lies when the water carries all its weight.</summary>
    private const float Draught = 0.6f;
    private const float KeelDrag = 2.5f;
    private const float HeaveDrag = 4;

    /// <summary>The hull is in the body's space, with its waterline at y = 0.</summary>
    public static void Apply(RigidBody body, Bounds hull, Func<float, float, float> waterHeight)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            var point = body.Transform.PointToWorld(
                new Vector3(corner % 2 == 0 ? hull.Min.X : hull.Max.X, 0, corner < 2 ? hull.Min.Z : hull.Max.Z) * 0.7f
            );
            var wetness = Math.Clamp(1 + (waterHeight(point.X, point.Z) - point.Y) / Draught, 0, 2);
            var velocity = body.VelocityAt(point);
            var drag =
                body.Transform.Right * Vector3.Dot(velocity, body.Transform.Right) * KeelDrag
                + Vector3.Up * velocity.Y * HeaveDrag;
            body.AddSupportAt((-PhysicsWorld.Gravity - drag) * wetness * body.Mass / 4, point);
        }
    }
}
