using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>A shape that blocks or, as a trigger, notices. Under a <see cref="RigidBody"/> it is part of that body.</summary>
public abstract class Collider : Component
{
    private SimulatedBody? stand;
    private Vector3 builtScale;
    private bool rebuild;

    /// <summary>Raised with the space that a solid collider without a body has taken or freed.</summary>
    public static event Action<Bounds>? SceneryChanged;

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Restructure();
        }
    }

    /// <summary>The nearest body on this object or above it.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The world box around the collider as it was last placed.</summary>
    public Bounds Bounds =>
        Shapes.Aggregate(Bounds.Empty, static (box, shape) => box.Including(shape.WorldBoundingBox.ToBounds()));

    internal List<RigidBodyShape> Shapes { get; } = [];
    internal bool IsQueued { get; set; }

    /// <summary>Triggers only notice pairs of which at least one side moves by itself.</summary>
    internal virtual bool IsMover => Body != null;

    /// <summary>Makes the shapes for a body in whose space this object has the given pose.</summary>
    internal abstract IEnumerable<RigidBodyShape> CreateShapes(Vector3 position, Quaternion rotation, Vector3 scale);

    /// <summary>Brings the simulation up to date with the object.</summary>
    internal void Sync()
    {
        if (!IsRunning)
            return;
        if (rebuild || Vector3.DistanceSquared(builtScale, Transform.Scale) > 1e-6f)
            Build();
        else if (stand != null)
            PlaceStand();
        Triggers.Recheck(this);
    }

    protected override void OnActivate() => Restructure();

    protected override void OnDeactivate()
    {
        Release();
        Triggers.Recheck(this);
    }

    internal override void Note(ObjectChange change)
    {
        if (change == ObjectChange.Moved)
            Queue();
        else
            Restructure();
    }

    internal void Restructure()
    {
        rebuild = true;
        Queue();
    }

    private void Queue()
    {
        if (IsRunning)
            PhysicsWorld.Queue(this);
    }

    private void Build()
    {
        Release();
        (rebuild, builtScale) = (false, Transform.Scale);
        Body = Object.GetInParents<RigidBody>() is { IsRunning: true } body ? body : null;
        if (Body != null && !IsTrigger)
        {
            Body.Attach(this);
            return;
        }
        stand = PhysicsWorld.Simulation.CreateRigidBody();
        (stand.MotionType, stand.Tag) = (MotionType.Static, this);
        PlaceStand();
        Shapes.AddRange(CreateShapes(Vector3.Zero, Quaternion.Identity, builtScale));
        stand.AddShapes(Shapes, MassInertiaUpdateMode.Preserve);
        AnnounceScenery();
    }

    private void PlaceStand()
    {
        if (!IsMover)
            PhysicsWorld.NoteSceneryChange();
        WakeNeighbours();
        stand!.Data.Orientation = Transform.Rotation;
        stand.Position = Transform.Position;
    }

    private void Release()
    {
        PhysicsWorld.NoteSceneryChange();
        if (stand != null)
        {
            AnnounceScenery();
            WakeNeighbours();
            PhysicsWorld.Simulation.Remove(stand);
            stand = null;
        }
        else
            Body?.Detach(this);
        Shapes.Clear();
    }

    private void WakeNeighbours()
    {
        foreach (var contact in stand!.Contacts)
            (contact.Body1 == stand ? contact.Body2 : contact.Body1).SetActivationState(true);
    }

    private void AnnounceScenery()
    {
        if (!IsTrigger && !IsMover)
            SceneryChanged?.Invoke(Bounds);
    }
}
