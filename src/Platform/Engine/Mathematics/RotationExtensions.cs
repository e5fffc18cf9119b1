namespace Tinkerwild.Platform.Engine.Mathematics;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; yaw turns right and pitch looks down.</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The unit rotation; the identity for the all-zero default.</summary>
        public Quaternion Normalized =>
            rotation.LengthSquared() is var squared && squared < 1e-12f ? Quaternion.Identity
            : float.IsFinite(squared) ? Quaternion.Normalize(rotation)
            // Too long to square, as a peer may send it: it is shortened first, or it would come out as all zeros.
            : Quaternion.Normalize(rotation * 1e-30f);

        public bool IsReal =>
            float.IsFinite(rotation.X)
            && float.IsFinite(rotation.Y)
            && float.IsFinite(rotation.Z)
            && float.IsFinite(rotation.W);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad).Normalized;

        /// <summary>The rotation whose forward is the given direction; the identity for a zero direction.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(basis).Normalized;
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            if (cosine > -0.999999f)
                return new Quaternion(Vector3.Cross(a, b), 1 + cosine).Normalized;
            return Quaternion.AroundAxis((MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right).OnPlane(a), 180);
        }

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 ToEuler()
        {
            var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
            var length = x * x + y * y + z * z + w * w;
            var sine = 2 * (w * x - y * z) / length;

            // Looking straight up or down, yaw and roll are the same turn: it is all given to the yaw.
            if (Math.Abs(sine) > 0.9999999)
                return new Vector3(sine > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
            return new Vector3(
                Degrees(Math.Asin(sine)),
                Degrees(Math.Atan2(2 * (w * y + x * z), length - 2 * (x * x + y * y))),
                Degrees(Math.Atan2(2 * (w * z + x * y), length - 2 * (x * x + z * z)))
            );
        }

        /// <summary>The angle of the turn to another rotation, 0..180 degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = Quaternion.Conjugate(rotation) * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }
    }

    /// <summary>Rounded just enough for a right angle to read back as exactly 90, and a full turn as 0.</summary>
    private static float Degrees(double radians) =>
        (float)((Math.Round(double.RadiansToDegrees(radians), 4) + 720) % 360);
}
