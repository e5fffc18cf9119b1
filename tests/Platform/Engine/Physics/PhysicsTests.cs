/*
 * Drives the physics world through small scenes: bodies falling, sleeping and gliding, rays and
 * overlaps, triggers, and a character controller. Put adds an object at a place, Run and Frames
 * let time pass, and positions or callback counts are then compared with values worked out by
 * hand. The distances covered fit a frame of 0.02 s, so 50 frames make a second. Queries and
 * CharacterController.Move are used straight after a change, with no frame between.
 */
namespace Tinkerwild.Tests.Platform.Engine.Physics;

public class PhysicsTests : EngineTest
{
    private static SceneObject Put(Vector3 at, params ReadOnlySpan<Component> parts) =>
        Scene.Add(new SceneObject("Thing", parts).At(at));

    /// <summary>
    /// The box is 1 thick and centred at -0.5, so its top is at y = 0.
    /// </summary>
    private static void Floor() => Put(new(0, -0.5f, 0), new BoxCollider(new(200, 1, 200)));

    [Fact]
    public void ABodyComesToRest_AndFallsOnWhenItsFloorIsTaken()
    {
        var floor = Put(new(0, -0.5f, 0), new BoxCollider(new(9, 1, 9)));
        // A 0.4 cube rests with its centre at 0.2. From y = 60 it lands at about 34 m/s, so it
        // must be stopped at high speed too.
        var crate = Put(new(0, 60, 0), new RigidBody(), new BoxCollider(new(0.4f)));
        Run(8);
        Assert.Equal(0.2f, crate.Transform.Position.Y, 0.03f);
        Assert.True(crate.Require<RigidBody>().IsAsleep);

        floor.Destroy();
        Run(1);

        // A sleeping body has to wake when its support goes: a second of free fall is about 4.9 m,
        // well past -2.
        Assert.True(crate.Transform.Position.Y < -2);
    }

    [Fact]
    public void ABlastThrowsABodyThatHadFallenAsleep()
    {
        Floor();
        var crate = Put(new(0, 0.5f, 0), new RigidBody { Mass = 20 }, new BoxCollider(Vector3.One));
        Run(5);
        Assert.True(crate.Require<RigidBody>().IsAsleep);

        // The blast's centre is level with the crate and on its -x side, so the push goes towards
        // +x. It has to wake the body to have any effect.
        crate.Require<RigidBody>().AddBlast(5000, new Vector3(-1, 0.5f, 0), 7);
        Run(1);

        Assert.True(crate.Transform.Position.X > 1, $"{crate.Transform.Position}");
    }

    [Fact]
    public void AFrictionlessCapsuleGlidesOverAndAlongFlushBlocks()
    {
        for (var z = 0; z < 30; z++)
        {
            Put(new(0, -0.5f, z), new BoxCollider(Vector3.One));
            // The wall's face is at x = 0.35, the capsule's radius, so the capsule touches it from
            // the start and is pressed against it by the x velocity.
            Put(new(0.85f, 1, z), new BoxCollider(Vector3.One));
        }
        var body = new RigidBody { Friction = 0, Frozen = Frozen.Rotation };
        var walker = Put(new(0, 0.9f, 0), body, new CapsuleCollider(0.35f, 1.8f));

        for (var i = 0; i < 200; i++)
        {
            // Y is kept so that gravity and the floor still decide the height; a seam that caught
            // the capsule would show as a hop or as lost distance.
            body.Velocity = new Vector3(1, body.Velocity.Y, 5);
            Frames();
            Assert.InRange(walker.Transform.Position.Y, 0.86f, 0.92f);
        }

        // 200 frames of 0.02 s at 5 m/s make 20 m.
        Assert.Equal(20, walker.Transform.Position.Z, 0.3f);
    }

    [Theory]
    [InlineData(1e-12f, Frozen.Height | Frozen.Rotation)] // it was thrown aside at tens of kilometres a second
    [InlineData(1e-20f, Frozen.Height | Frozen.Rotation)] // its motion came out as no number
    [InlineData(1e-12f, Frozen.Height | Frozen.Pitch | Frozen.Roll)] // free to turn about the upright, as a boat is
    public void ABodyHeldAtItsHeightGlidesOverAFloorAHairOffLevelAsOverALevelOne(float tilt, Frozen frozen)
    {
        // The floor's top is at -0.8 while the capsule reaches down to -0.9, so they overlap by
        // 0.1. Height is frozen, so the overlap can't be undone upwards, and the tilt gives the
        // contact a sideways part far too small to push along. Euler takes degrees, hence the
        // conversion from radians.
        Put(Vector3.Zero, new BoxCollider(new(20, 1, 20)))
            .Transform.SetPose(new(0, -1.3f, 0), Quaternion.Euler(0, 0, tilt * Maths.RadToDeg));
        var body = new RigidBody
        {
            Mass = 70,
            Friction = 0,
            UsesGravity = false,
            Frozen = frozen,
        };
        var floater = Put(Vector3.Zero, body, new CapsuleCollider(0.35f, 1.8f));

        for (var i = 0; i < 50; i++)
        {
            body.Velocity = new Vector3(1, 0, 0.5f);
            Frames();
        }

        Assert.InRange(Vector3.Distance(floater.Transform.Position, new(1, 0, 0.5f)), 0, 0.05f);
    }

    [Fact]
    public void ARaySeesThisFramesMoves_SkipsWhatItStartsIn_AndGivesExactNormals()
    {
        Put(Vector3.Zero, new SphereCollider(1));
        // Put in one place and moved at once, with no frame run, so the ray must use the new pose.
        var block = Put(new(9, 9, 9), new BoxCollider(Vector3.One)).At(new(0, 0, 5), new(0, 90, 0));
        var hidden = Put(new(0, 0, 3), new BoxCollider(Vector3.One));
        hidden.Layer = 2;

        // The ray starts inside the sphere, passes the box on layer 2 and meets the block at z =
        // 4.5. It runs slightly askew, so a normal taken from its direction would not equal Back.
        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, new(0.02f, 0, 1), 10, out var hit));

        Assert.Equal((block, Vector3.Back), (hit.Object, hit.Normal));
        // Ends at 4, short of the block's face at 4.5.
        Assert.False(PhysicsWorld.Raycast(Vector3.Zero, Vector3.Forward, 4, out _));
        // The overlap query, unlike the ray, does report the box on layer 2.
        Assert.Contains(hidden.Require<Collider>(), PhysicsWorld.OverlapSphere(new(0, 1, 3), 0.6f));
    }

    [Fact]
    public void ARayMeetsATurnedHullOnABodyWhereItSlopes_AndPassesBesideIt()
    {
        var ramp = new SceneObject(
            "Ramp",
            new HullCollider([new(-2, 0, 1), new(2, 0, 1), new(-2, 0, 9), new(2, 0, 9), new(-2, 2, 9), new(2, 2, 9)])
        ).At(new(1, 0, 2), new(0, 90, 0));
        Scene.Add(new SceneObject("Cart", new RigidBody { IsKinematic = true }).WithChildren(ramp).At(new(5, 0, 5)));
        // Takes a point in the ramp's own space to the world, so the rays can be given as if the
        // ramp were neither turned nor moved.
        Vector3 World(Vector3 local) => ramp.Transform.Position + ramp.Transform.Rotation * local;

        Assert.True(PhysicsWorld.Raycast(World(new(0, 5, 5)), Vector3.Down, 10, out var hit));
        // The slope climbs from 0 at z = 1 to 2 at z = 9, so at z = 5 its height is 1. The two
        // rays after this miss it by 0.1, at the side and at the foot.
        Assert.InRange(Vector3.Distance(hit.Point, World(new(0, 1, 5))), 0, 0.01f);
        Assert.False(PhysicsWorld.Raycast(World(new(2.1f, 5, 5)), Vector3.Down, 10, out _));
        Assert.False(PhysicsWorld.Raycast(World(new(0, 5, 0.9f)), Vector3.Down, 10, out _));
    }

    [Fact]
    public void ATriggerReportsASleepingBodyUntilItIsDestroyed()
    {
        Floor();
        var watcher = new Watcher();
        Put(Vector3.Zero, new BoxCollider(new(4)) { IsTrigger = true }, watcher);
        var crate = Put(new(0, 4, 0), new RigidBody(), new BoxCollider(Vector3.One), new Watcher());
        Run(5);
        // Cleared once the crate lies asleep in the trigger, so the three frames that follow must
        // give exactly three stays.
        watcher.Stays = 0;
        Frames(3);
        Assert.Equal((1, 3, 0), (watcher.Entries, watcher.Stays, watcher.Exits));
        // The crate's underside falls 3.5 m, which gives about 8.3 m/s.
        Assert.InRange(crate.Require<Watcher>().Impact, 7, 9);

        crate.Destroy();
        Frames(2);

        Assert.Equal((1, 1), (watcher.Entries, watcher.Exits));
    }

    [Fact]
    public void ACharacterControllerWalksUpARampAndStopsAtAWall()
    {
        Floor();
        Put(
            Vector3.Zero,
            new HullCollider([new(-2, 0, 1), new(2, 0, 1), new(-2, 0, 9), new(2, 0, 9), new(-2, 2, 9), new(2, 2, 9)])
        );
        Put(new(0, 0, 9), new BoxCollider(new(9, 20, 1)));
        var walker = new CharacterController(0.5f, 2, Vector3.Up);
        Put(Vector3.Zero, walker);

        // Asks for 20 m of travel, far more than there is room for. The small downward part holds
        // the walker to the slope.
        for (var i = 0; i < 200; i++)
            walker.Move(new(0, -0.05f, 0.1f));

        Assert.True(walker.IsGrounded);
        // The wall's face is at z = 8.5 and the radius is 0.5, so the walker stops at z = 8, where
        // the ramp is 7 / 4 = 1.75 high.
        Assert.InRange(Vector3.Distance(walker.Transform.Position, new(0, 1.75f, 8)), 0, 0.15f);
    }

    private sealed class Watcher : Component
    {
        public int Entries,
            Stays,
            Exits;
        public float Impact;

        protected override void OnTriggerEntered(Collider other) => Entries++;

        protected override void OnTriggerStayed(Collider other) => Stays++;

        protected override void OnTriggerLeft(Collider other) => Exits++;

        /// <summary>
        /// Keeps the hardest contact, so later gentle ones as the body settles don't replace the
        /// landing.
        /// </summary>
        protected override void OnContactBegan(Contact contact) => Impact = MathF.Max(Impact, contact.Speed);
    }
}
