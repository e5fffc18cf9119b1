using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum Frozen
{
    None = 0,
    X = MotionAxes.LinearX,
    Height = MotionAxes.LinearY,
    Z = MotionAxes.LinearZ,
    Pitch = MotionAxes.AngularX,
    Yaw = MotionAxes.AngularY,
    Roll = MotionAxes.AngularZ,
    Rotation = Pitch | Yaw | Roll,
    All = X | Height | Z | Rotation,
}

/// <summary>Lets the simulation move its object. Forces act for one physics step.</summary>
public sealed partial class RigidBody : Component
{
    private readonly List<Collider> colliders = [];
    private SimulatedBody? body;
    private bool massIsStale;

    public float Mass
    {
        get;
        set => Change(ref field, value);
    } = 1;
    public float Drag
    {
        get;
        set => Change(ref field, value);
    }
    public float AngularDrag
    {
        get;
        set => Change(ref field, value);
    } = 0.05f;
    public float Friction { get; init; } = 0.6f;
    public bool UsesGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Moved only by its transform; it pushes other bodies and is not pushed.</summary>
    public bool IsKinematic
    {
        get;
        set => Change(ref field, value);
    }
    public Frozen Frozen
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point that the body turns about, in its own space.</summary>
    public Vector3 CentreOfMass { get; init; }

    /// <summary>The turning inertia about each own axis per unit of mass; by default that of the colliders' box.</summary>
    public Vector3? Inertia { get; init; }

    public bool IsAsleep => body?.IsActive != true;

    public Vector3 Velocity
    {
        get => body?.Velocity ?? default;
        set
        {
            if (IsSimulated && value.IsReal)
                body!.Velocity = value;
        }
    }

    /// <summary>Radians a second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => body?.AngularVelocity ?? default;
        set
        {
            if (IsSimulated && value.IsReal)
                body!.AngularVelocity = value;
        }
    }

    public Vector3 WorldCentreOfMass => Transform.Position + Transform.Rotation * CentreOfMass;

    private bool IsSimulated => body != null && !IsKinematic;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    public void Wake() => body?.SetActivationState(true);

    public void AddForce(Vector3 force) => Velocity += force * (Clock.StepLength / Mass);

    public void AddTorque(Vector3 torque) => AngularVelocity += Spin(torque * Clock.StepLength);

    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, force));
    }

    /// <summary>A force that holds the body up, such as a spring's, and so does not keep it from falling asleep.</summary>
    public void AddSupportAt(Vector3 force, Vector3 point)
    {
        if (!IsSimulated || IsAsleep)
            return;
        body!.Data.Velocity += (JVector)(force * (Clock.StepLength / Mass));
        body.Data.AngularVelocity += (JVector)Spin(Vector3.Cross(point - WorldCentreOfMass, force * Clock.StepLength));
    }

    /// <summary>A turn that holds the body in its pose, such as a bike's balance, and so does not keep it from falling asleep.</summary>
    public void AddSupportTurn(Vector3 angularVelocity)
    {
        if (!IsSimulated || IsAsleep)
            return;
        body!.Data.AngularVelocity += (JVector)angularVelocity;
    }

    /// <summary>Pushes away from a point, less and less up to the radius.</summary>
    public void AddBlast(float force, Vector3 centre, float radius)
    {
        var away = WorldCentreOfMass - centre;
        AddForce(away.Normalized * force * (1 - Maths.Clamp01(away.Length() / radius)));
    }

    internal void Attach(Collider collider)
    {
        Sync();
        var back = Quaternion.Conjugate(Transform.Rotation);
        var position = back * (collider.Transform.Position - Transform.Position) - CentreOfMass;
        collider.Shapes.AddRange(
            collider.CreateShapes(position, back * collider.Transform.Rotation, collider.Transform.Scale)
        );
        body!.AddShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        colliders.Add(collider);
        Change(ref massIsStale, true);
    }

    internal void Detach(Collider collider)
    {
        if (colliders.Remove(collider))
            body?.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
    }

    protected override void OnActivate()
    {
        body = PhysicsWorld.Simulation.CreateRigidBody();
        (body.Tag, body.Friction) = (this, Friction);
        body.BeginCollide += contact => Contacts.Note(this, contact);
        Transform.Moved += NoteMove;
        Teleport();
        ApplySettings();
        Object.GetAllInChildren<Collider>().ForEach(collider => collider.Restructure());
    }

    protected override void OnDeactivate()
    {
        Transform.Moved -= NoteMove;
        foreach (var collider in colliders)
        {
            collider.Shapes.Clear();
            collider.Restructure();
        }
        colliders.Clear();
        PhysicsWorld.Simulation.Remove(body!);
        body = null;
    }

    private Vector3 Spin(Vector3 angularImpulse)
    {
        PhysicsWorld.Sync();
        return body == null ? default : JVector.Transform(angularImpulse, body.Data.InverseInertiaWorld);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (body != null)
            ApplySettings();
    }

    private void ApplySettings()
    {
        massIsStale = false;
        body!.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (IsKinematic)
            (body.Velocity, body.AngularVelocity) = (JVector.Zero, JVector.Zero);
        body.AffectedByGravity = UsesGravity;
        body.Damping = (Loss(Drag), Loss(AngularDrag));
        var inertia = (Inertia ?? BoxInertia()) * Mass;
        body.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Mass);
        body.AllowedMotion = MotionAxes.All & ~(MotionAxes)Frozen;
        Wake();

        static float Loss(float drag) => 1 - 1 / (1 + drag * Clock.StepLength);
    }

    private Vector3 BoxInertia()
    {
        var box = Bounds.Around(Vector3.Zero, new Vector3(0.2f));
        foreach (var shape in body!.Shapes)
        {
            shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var part);
            box = box.Including(part.ToBounds());
        }
        var squared = box.Size * box.Size;
        return new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) / 12;
    }
}
