using Jitter2;
using Jitter2.Collision;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>The simulation: steps it, keeps it in step with the scene, and says which layers meet.</summary>
public static partial class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private static readonly LayerMask[] ignored = new LayerMask[32];
    private static readonly Queue<RigidBody> movedBodies = [];
    private static readonly Queue<Collider> movedColliders = [];
    private static readonly List<RigidBody> awake = [];

    static PhysicsWorld()
    {
        Simulation = new World
        {
            Gravity = Gravity,
            SolverIterations = (8, 3),
            NarrowPhaseFilter = new LockedAxisFilter(new SeamFilter()),
        };
        Simulation.DynamicTree.Filter = MayCollide;
        GameLoop.On(FramePhase.BeforeStep, BeginStep);
        GameLoop.On(FramePhase.Simulate, Step);
        GameLoop.On(FramePhase.Interpolate, Interpolate);
    }

    internal static World Simulation { get; }

    /// <summary>
    /// Counts the shapes that were added or removed, and the scenery that was moved, so that scenery looked up can be
    /// kept until the next change. What moves by itself, such as a body or a walker, is not counted as it goes.
    /// </summary>
    internal static int SceneryChanges { get; private set; }

    /// <summary>
    /// What the simulation keeps outside the collector's heap: bodies, contacts and constraints, and the shapes it
    /// sorts. One left behind by a destroyed object is a leak that no figure of the process shows as plainly.
    /// </summary>
    public static int Records =>
        Simulation.RawData.RigidBodies.Length
        + Simulation.RawData.Contacts.Length
        + Simulation.RawData.Constraints.Length
        + Simulation.RawData.SmallConstraints.Length
        + Simulation.DynamicTree.Proxies.Count;

    /// <summary>Stops contacts and triggers between two layers. Set up before the things on them meet.</summary>
    public static void IgnoreLayers(int a, int b)
    {
        ignored[a] = ignored[a].With(b);
        ignored[b] = ignored[b].With(a);
    }

    internal static bool LayersMeet(Collider a, Collider b) => !ignored[a.Object.Layer].Contains(b.Object.Layer);

    internal static void Queue(RigidBody body)
    {
        if (!body.IsQueued)
            movedBodies.Enqueue(body);
        body.IsQueued = true;
    }

    internal static void Queue(Collider collider)
    {
        if (!collider.IsQueued)
            movedColliders.Enqueue(collider);
        collider.IsQueued = true;
    }

    /// <summary>Tells the simulation about everything created or moved since it last heard.</summary>
    internal static void Sync()
    {
        while (movedBodies.TryDequeue(out var body))
        {
            body.IsQueued = false;
            body.Sync();
        }
        while (movedColliders.TryDequeue(out var collider))
        {
            collider.IsQueued = false;
            collider.Sync();
        }
    }

    internal static void NoteSceneryChange() => SceneryChanges++;

    private static bool MayCollide(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        var (first, second) = (a.Owner(), b.Owner());
        return first.Body != second.Body && !first.IsTrigger && !second.IsTrigger && LayersMeet(first, second);
    }

    private static void BeginStep()
    {
        Sync();
        foreach (var body in awake)
        {
            body.BeginStep();
            body.IsInterpolated = false;
        }
        awake.Clear();
    }

    private static void Step()
    {
        Sync();
        CollectAwake();
        foreach (var body in awake)
            body.NoteVelocity();
        Simulation.Step(Clock.StepLength, multiThread: false);
        CollectAwake();
        foreach (var body in awake)
            body.EndStep();
        Sync();
        Contacts.Report();
        Triggers.Report();
    }

    private static void CollectAwake()
    {
        foreach (var simulated in Simulation.RigidBodies.Active)
        {
            if (simulated.Tag is RigidBody { IsKinematic: false, IsInterpolated: false } body)
            {
                body.IsInterpolated = true;
                awake.Add(body);
            }
        }
    }

    private static void Interpolate()
    {
        Sync();
        foreach (var body in awake)
            body.Show(Clock.StepFraction);
    }
}
