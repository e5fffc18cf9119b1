/*
 * Tries small components one at a time against numbers worked out by hand. The first three tests
 * run through InEmptyScene, which boots a client without hosting a room; the last needs a player
 * to follow, so it hosts a match through Duel. Each builds its objects in code, feeds input or
 * moves them, lets some frames pass and then reads the result.
 */
using Tinkerwild.Content.Hud;
using Tinkerwild.Content.Templates.Scenery;

namespace Tinkerwild.Tests.Game.Players;

/// <summary>Small components tried on their own, in scenes of their own.</summary>
public sealed class SparePartsTests
{
    [Fact]
    public void HeartsShowWholeTensAndAHalfOnlyForAFive() =>
        InEmptyScene(_ =>
        {
            var bar = new HeartBar
            {
                heart_icons = [.. Enumerable.Range(0, 10).Select(_ => new Image())],
                full = Glyphs.Heart,
                half = Glyphs.Minus,
                empty = Glyphs.Close,
            };
            // Each of the ten icons stands for ten points. 35 gives three full hearts and a half
            // for the 5 left over, while 37 leaves 7 and so gets no half. Running downwards on the
            // same bar also shows that icons filled by an earlier call are emptied again.
            foreach (
                var (health, row) in new[]
                {
                    (100, "##########"),
                    (35, "###+......"),
                    (37, "###......."),
                    (5, "+........."),
                    (0, ".........."),
                }
            )
            {
                bar.SetHp(health);
                Assert.Equal(
                    row,
                    string.Concat(
                        bar.heart_icons.Select(icon =>
                            icon.Sprite == bar.full ? '#'
                            : icon.Sprite == bar.half ? '+'
                            : '.'
                        )
                    )
                );
            }
        });

    [Fact]
    public void AFloatingStickAppearsUnderTheFingerAndGivesOnlyADirection() =>
        InEmptyScene(pilot =>
        {
            // The knob starts inactive, so finding it active during the press shows that the touch
            // brought it up.
            var knob = new SceneObject("Knob") { Active = false }.Add(new Widget());
            var ring = new SceneObject("Base") { Active = false }
                .WithChildren(knob.Object)
                .Add(new Widget());
            var stick = new JoystickS
            {
                joy_model = knob,
                joy_sphere = ring,
                radius = 50,
                auto = true,
            };
            var pad = new SceneObject("Pad", new Widget(), new Image { TakesTouches = true }, stick).WithChildren(
                ring.Object
            );
            Scene.Add(new SceneObject("Screen", new Widget(), new Canvas()).WithChildren(pad));

            pilot.PointAt("Pad");
            pilot.Holding(
                Key.MouseLeft,
                () =>
                {
                    pilot.Frames(2);
                    // The move of (12, -16) is 20 long, so the direction is 12/20 = 0.6 across and
                    // 16/20 = 0.8 up, the vertical sign being turned over. Scaled by the radius of
                    // 50 it would be 0.24 and 0.32 instead, which is how the test tells a pure
                    // direction from a proportional one.
                    Devices.FeedPointer(Devices.Pointer + new Vector2(12, -16));
                    pilot.Frames(2);
                    Assert.True(knob.Object.IsActive);
                    Assert.Equal(0.6f, VirtualInput.Axis(Controls.Horizontal), 0.01f);
                    Assert.Equal(0.8f, VirtualInput.Axis(Controls.Vertical), 0.01f);
                }
            );
            // Letting go has to clear the movement as well as hide the knob, or the player would
            // walk on.
            Assert.Equal((Vector3.Zero, false), (Controls.Move, knob.Object.IsActive));
        });

    [Fact]
    public void AProbeKnowsWhetherItIsInWater() =>
        InEmptyScene(pilot =>
        {
            Scene.Add(Waters.Create(Vector2.Zero, new Vector2(10)));
            var probe = new CheckIsInWater();
            Scene.Add(
                new SceneObject(
                    "Probe",
                    new RigidBody { IsKinematic = true },
                    new SphereCollider(0.2f) { IsTrigger = true },
                    probe
                )
            );
            // The last step goes back up, so the flag has to be cleared on leaving the water and
            // not only set on entering it. The frames in between let the probe's new position take
            // effect.
            foreach (var (height, wet) in new[] { (3, false), (-3, true), (3, false) })
            {
                probe.Transform.Position = Vector3.Up * height;
                pilot.Frames(3);
                Assert.Equal(wet, probe.isInWater);
            }
        });

    [Fact]
    public void TheSimpleWalkersWalkAndFollowersKeepUp()
    {
        using var game = new Playtest();
        game.Play(
            game.Host("Ada"),
            pilot =>
            {
                var eye = new SceneObject("Eye");
                var walker = new SceneObject(
                    "Walker",
                    new NetworkView(),
                    new CharacterController(0.35f, 1.8f),
                    new MyCharacterController { camera = eye.Transform, playerSpeed = 4 }
                )
                    .WithChildren(eye)
                    .At(Duel.Spot(10, 0));
                var ghost = new SceneObject(
                    "Ghost",
                    new SimpleFPSController
                    {
                        speed = 2,
                        mouseXSensitivity = 1,
                        mouseYSensitivity = 1,
                    }
                );
                // The ghost is never placed, so it starts at the origin, and the twin's distance
                // from the origin is also how far the ghost has gone.
                var twin = new SceneObject("Twin", new MatchPosition { matchThisPos = ghost.Transform });
                var drone = new SceneObject("Drone", new follow_player());
                var poster = new SceneObject("Poster", new LookAtCamera()).At(new Vector3(-20, 9, 10));
                foreach (var thing in new[] { walker, ghost, twin, drone, poster })
                    Scene.Add(thing);
                pilot.FirstPerson();
                pilot.LookAt(Duel.Spot(0, 500));
                // Read after the look and before the walk, so that the dot product below measures
                // only the way covered along the walker's own heading.
                var (start, heading) = (walker.Transform.Position, walker.Transform.Forward);

                pilot.Hold(Key.W, 2);
                pilot.Wait(0.5);
                // Two seconds of W at speed 4 make 8 for the walker, and at speed 2 make 4 for the
                // ghost, which the twin has to match.
                Assert.Equal(8, Vector3.Dot(walker.Transform.Position - start, heading), 0.3f);
                Assert.Equal(4, twin.Transform.Position.Length(), 0.2f);
                Assert.Equal(
                    0,
                    Vector3.Distance(new Vector3(Pilot.Position.X + 5, 10, Pilot.Position.Z), drone.Transform.Position),
                    0.1f
                );
                // The poster hangs 20 to the side of the player's path and several units above it.
                // Tilted down at the player it would have an X of roughly 0.94, so a tolerance of
                // 0.01 demands that it turn but stay level.
                Assert.Equal(1, poster.Transform.Forward.X, 0.01f);

                pilot.Press(Key.Space);
                // Rising by 0.4 proves the jump, and being grounded again proves that gravity
                // brings the walker back.
                pilot.Until(() => walker.Transform.Position.Y > start.Y + 0.4f, 1);
                pilot.Until(() => walker.Require<CharacterController>().IsGrounded, 1);
            }
        );
    }

    private static void InEmptyScene(Action<Pilot> script)
    {
        using var game = new Playtest();
        game.Play(game.Boot("Ada"), script);
    }
}
