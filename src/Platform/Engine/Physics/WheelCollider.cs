namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>A sprung wheel under a body: a ray holds the body up and a tyre grips the ground. Its object is the hub at rest.</summary>
public sealed class WheelCollider(float radius) : Component
{
    private const float Travel = 0.22f;
    private const float Damping = 0.45f;
    private const float RollingDrag = 0.25f;

    private RigidBody body = null!;
    private float load;
    private float spin;
    private Vector3 shownAt;

    /// <summary>What is drawn; it is steered, spun and moved with the spring.</summary>
    public Transform? Visual { get; init; }
    public required LayerMask Ground { get; init; }

    /// <summary>The most that the tyre can take sideways, as an acceleration.</summary>
    public float Grip { get; set; } = 16;
    public float SteerAngle { get; set; }

    /// <summary>Accelerations along the wheel, for its share of the body's mass.</summary>
    public float Drive { get; set; }
    public float Brake { get; set; }
    public bool IsGrounded { get; private set; }

    /// <summary>How far the hub is above its rest, in metres.</summary>
    public float Compression { get; private set; }

    protected override void OnStart()
    {
        body = Object.GetInParents<RigidBody>()!;
        load = 1f / body.Object.GetAllInChildren<WheelCollider>().Count;
    }

    protected override void OnPhysicsStep()
    {
        if (body.IsAsleep || body.IsKinematic)
            return;
        var up = Transform.Up;
        var top = Transform.Position + up * Travel * 2;
        IsGrounded = PhysicsWorld.Raycast(
            top,
            -up,
            radius + Travel * 3,
            out var hit,
            Ground,
            triggers: false,
            except: body.Object
        );
        Compression = IsGrounded ? radius + Travel * 2 - hit.Distance : -Travel;
        if (IsGrounded)
            Push(hit, up);
    }

    protected override void AfterFrame()
    {
        var position = Transform.Position;
        if (Visual == null || position == shownAt)
            return;
        spin = (spin + Vector3.Dot(position - shownAt, Transform.Forward) / radius * Maths.RadToDeg) % 360;
        shownAt = position;
        Visual.SetLocalPose(
            new Vector3(0, Math.Clamp(Compression, -Travel, Travel / 2), 0),
            Quaternion.Euler(spin, SteerAngle, 0)
        );
    }

    private void Push(RayHit hit, Vector3 up)
    {
        var mass = body.Mass * load;
        var velocity = body.VelocityAt(hit.Point) - (hit.Collider.Body?.VelocityAt(hit.Point) ?? default);

        // The spring carries its share of the weight when the hub is at rest.
        var stiffness = -PhysicsWorld.Gravity.Y / Travel;
        var lift =
            stiffness * (Compression + Travel)
            - 2 * Damping * MathF.Sqrt(stiffness) * Vector3.Dot(velocity, hit.Normal);
        body.AddSupportAt(hit.Normal * MathF.Max(0, lift) * mass, Transform.Position);

        var ahead = (Quaternion.AroundAxis(up, SteerAngle) * Transform.Forward).OnPlane(hit.Normal).Normalized;
        var side = Vector3.Cross(hit.Normal, ahead);
        var slip = Math.Clamp(-Vector3.Dot(velocity, side) * 0.5f / Clock.StepLength, -Grip, Grip);
        var stop = Math.Clamp(
            -Vector3.Dot(velocity, ahead) / Clock.StepLength,
            -Brake - RollingDrag,
            Brake + RollingDrag
        );

        // Level with the centre of mass, so that cornering does not roll the body over.
        var point = hit.Point + up * Vector3.Dot(body.WorldCentreOfMass - hit.Point, up) * 0.9f;
        body.AddSupportAt((side * slip + ahead * (Drive + stop)) * mass, point);
    }
}
