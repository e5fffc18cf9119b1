namespace Tinkerwild.Platform.Engine.Mathematics;

/// <summary>Directions and measures of the engine's space: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float SameSquaredDistance = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized =>
            vector.LengthSquared() < SameSquaredDistance ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>The horizontal part.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public bool IsReal => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>Equality that forgives rounding.</summary>
        public bool SameAs(Vector3 other) => Vector3.DistanceSquared(vector, other) < SameSquaredDistance;

        public Vector3 Limited(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        /// <summary>The part that lies in the plane with that unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        /// <summary>The angle to another direction, 0..180 degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadToDeg;

        /// <summary>The angle to another direction, positive for a turn to the right about the axis.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            MathF.CopySign(vector.AngleTo(other), Vector3.Dot(axis, Vector3.Cross(vector, other)));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized =>
            vector.LengthSquared() < SameSquaredDistance ? Vector2.Zero : Vector2.Normalize(vector);

        public Vector2 Limited(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }
}
