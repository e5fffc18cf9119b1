/*
 * Checks when scene objects and their components are created, called, switched off, found, loaded
 * over and destroyed, and how transforms keep their pose. Probe writes a word to a list for each
 * callback, so the order of calls can be compared as a whole. Frames and Run move the engine on;
 * what is asserted before them must have happened at once, and what follows them may have waited
 * for the frame.
 */
namespace Tinkerwild.Tests.Platform.Engine.Scenes;

public class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallbacksRunInOrder_AndDestructionWaitsForTheEndOfTheFrame()
    {
        var thing = Scene.Instantiate(() => new SceneObject("Thing", new Probe(calls)));
        Assert.Equal("Thing(Clone)", thing.Name);
        Assert.Equal(["create", "activate"], calls);

        thing.Destroy();
        // Still there, and the object even gets its start, step and frame calls below, before it
        // is deactivated and destroyed at the frame's end.
        Assert.True(thing.Exists());
        Frames();

        Assert.Equal(["create", "activate", "start", "step", "frame", "after", "deactivate", "destroy"], calls);
        Assert.False(thing.Exists());
    }

    [Fact]
    public void APoseThatIsNoNumberIsRefusedAndTheLastOneKept()
    {
        var (place, turn) = (new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0));
        var thing = Scene.Instantiate(() => new SceneObject("Thing"));
        thing.Transform.SetPose(place, turn);

        Assert.Throws<ArgumentException>(() => thing.Transform.Position = new Vector3(float.NaN, 0, 0));
        Assert.Throws<ArgumentException>(() => thing.Transform.Rotation = new Quaternion(0, float.NaN, 0, 1));
        Assert.Throws<ArgumentException>(() => thing.Transform.Turn(new Vector3(0, float.PositiveInfinity, 0)));

        // The refused values must leave no trace, which is why position and turn are compared
        // exactly.
        Assert.Equal((place, 0f), (thing.Transform.Position, thing.Transform.Rotation.AngleTo(turn)));
    }

    [Fact]
    public void AnInactiveObjectIsNeitherCreatedNorFoundUntilItIsActivated()
    {
        var child = new SceneObject("Child", new Probe(calls)) { Tag = "Marked" };
        var parent = Scene.Add(new SceneObject("Parent") { Active = false }.WithChildren(child));
        var later = Scene.Add(new SceneObject("Later") { Tag = "Marked" });
        Frames();
        Assert.Empty(calls);
        Assert.Null(Scene.Find<Probe>());
        // The child carries the same tag and comes earlier in the scene, so finding the later
        // object shows that the inactive one was passed over.
        Assert.Same(later, Scene.FindByTag("Marked"));

        parent.Active = true;

        // No frame has run since the parent was activated: creation happens within the assignment.
        Assert.Equal(["create", "activate"], calls);
        // The child is listed first because its parent was added before the other object.
        Assert.Equal([child, later], Scene.FindAllByTag("Marked"));
    }

    [Fact]
    public void AFailingCallbackIsLogged_AndSwitchingOthersOffSkipsNobody()
    {
        var first = Scene.Add(new SceneObject("First", new Probe([])));
        Scene.Add(new SceneObject("Faulty", new Probe([]) { EachFrame = Fail }));
        Scene.Add(new SceneObject("Last", new Probe(calls)));

        Frames();

        Assert.Contains("Faulty", Assert.Single(Logged.TakeErrors()));
        // Last records one frame call even though Faulty, just before it, threw and switched off
        // an object earlier in the order. A walk that lost its place when First dropped out would
        // skip Last.
        Assert.Single(calls, "frame");

        void Fail()
        {
            first.Active = false;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void LoadingKeepsOnlySurvivors_AndAnUnknownSceneChangesNothing()
    {
        Scene.Register("Meadow", () => [new SceneObject("Oak")]);
        var kept = Scene.Add(new SceneObject("Kept") { SurvivesLoads = true });
        var lost = Scene.Add(new SceneObject("Lost"));

        Scene.Load("Nowhere");
        Frames();
        // Loading an unknown name logs an error and leaves the scene's objects in place;
        // TakeErrors takes that entry.
        Assert.Single(Logged.TakeErrors());
        Assert.True(lost.Exists());

        Scene.Load("Meadow");
        Frames();
        // Lost is gone, and the survivor comes ahead of what the new scene brings.
        Assert.Equal([kept, Scene.FindByName("Oak")!], Scene.RootObjects());
    }

    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("deactivate", false, true)]
    [InlineData("destroy", false, false)]
    public void RoutinesEndWithTheActiveObject_DelayedCallsOnlyWithTheComponent(
        string change,
        bool routine,
        bool delayed
    )
    {
        var probe = Scene.Add(new SceneObject("Thing")).Add(new Probe([]));
        probe.StartRoutine(Steps());
        probe.After(1, () => calls.Add("delayed"));
        // StartRoutine runs the routine up to its first wait straight away, so this holds before
        // any frame.
        Assert.Equal(["begun"], calls);

        // One of three changes is made, the other assignments leaving things as they were.
        // Disabling the component stops neither, deactivating its object ends the routine alone,
        // and destroying the component ends both.
        probe.Enabled = change != "disable";
        probe.Object.Active = change != "deactivate";
        if (change == "destroy")
            probe.Destroy();
        // 49 frames of 0.02 s stop just short of the second both waits need; the single frame
        // after it completes them.
        Run(0.98f);
        Assert.Equal(["begun"], calls);
        Frames();

        Assert.Equal((routine, delayed), (calls.Contains("resumed"), calls.Contains("delayed")));

        IEnumerable<Wait> Steps()
        {
            calls.Add("begun");
            yield return Wait.Seconds(1);
            calls.Add("resumed");
        }
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose_AndTheChildThenFollows()
    {
        var deck = Scene.Add(new SceneObject("Deck").At(new(10, 0, 0), new(0, 90, 0)));
        deck.Transform.LocalScale = new Vector3(2);
        var rider = Scene.Add(new SceneObject("Rider").At(new(12, 0, 0)));

        rider.SetParent(deck);
        deck.Transform.Position += Vector3.Up;

        // The rider stands 2 towards +x of a deck that faces +x, so in the deck's space it is 2
        // ahead; the deck's scale of 2 makes that 1, which is Forward.
        Assert.True(rider.Transform.LocalPosition.SameAs(Vector3.Forward));
        // The deck's rise of 1 carries the rider along.
        Assert.True(rider.Transform.Position.SameAs(new(12, 1, 0)));
        // Neither the deck's turn nor its scale may show in the rider's world pose.
        Assert.Equal((Vector3.Zero, Vector3.One), (rider.Transform.Euler, rider.Transform.Scale));
    }

    /// <summary>
    /// The list is the caller's own, so a test can watch one probe and give the others a throwaway
    /// list.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreate() => calls.Add("create");

        protected override void OnActivate() => calls.Add("activate");

        protected override void OnStart() => calls.Add("start");

        protected override void OnPhysicsStep() => calls.Add("step");

        protected override void OnFrame()
        {
            // Recorded before EachFrame runs, so a call that throws is still noted.
            calls.Add("frame");
            EachFrame?.Invoke();
        }

        protected override void AfterFrame() => calls.Add("after");

        protected override void OnDeactivate() => calls.Add("deactivate");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
