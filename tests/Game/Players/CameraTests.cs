/*
 * Feeds raw mouse input to an offline player's camera and checks where it ends up. One test packs
 * a pointer jump and a right click into a single frame and expects the view to stay put. The other
 * swings the third-person camera round beside a post for 400 frames, examining its place after
 * each.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Players;

public sealed class CameraTests
{
    [Fact]
    public void TheMouseMovedFreelyJustBeforeMouseLookBeginsTurnsNothing() =>
        Alone.Play(
            pilot => pilot.PlayOffline(),
            pilot =>
            {
                // The right button toggles mouse look, so it has to be off here for the click
                // below to turn it on.
                if (Devices.MouseLook)
                    pilot.Press(Key.MouseRight);
                var before = Avatar.camera.Euler;
                // A slow frame: the pointer crosses the window and the right button goes down before it ends.
                Devices.FeedPointer(Devices.Pointer + new Vector2(300, -200));
                // No frame runs between these feeds, so the jump, the press and the release are
                // handled together. The four frames afterwards give a belated turn time to show.
                Devices.FeedKey(Key.MouseRight, down: true);
                Devices.FeedKey(Key.MouseRight, down: false);
                pilot.Frames(4);
                var after = Avatar.camera.Euler;
                pilot.Expect(
                    Devices.MouseLook
                        && MathF.Abs(Maths.AngleBetween(before.X, after.X)) < 0.5f
                        && MathF.Abs(Maths.AngleBetween(before.Y, after.Y)) < 0.5f,
                    (before, after)
                );
            }
        );

    [Fact]
    public void TheThirdPersonCameraTurningRoundAPostNeitherEntersItNorShowsTheInsideOfTheHead() =>
        Alone.Play(
            pilot => pilot.PlayOffline(),
            pilot =>
            {
                var at = new Vector3(0, 1.3f, 0);
                // The post stands 0.9 to the side, nearer than the camera likes to hang, so it
                // gets in the way as the view goes round.
                Scene.Add(
                    new SceneObject("Post", new BoxCollider(new(0.4f, 4, 0.4f))).At(at + new Vector3(-0.9f, 1, 0))
                );
                pilot.Teleport(at);
                if (!ThirdPersonToggle.ThirdPersonMode)
                    pilot.Press(Key.F);
                if (!Devices.MouseLook)
                    pilot.Press(Key.MouseRight);
                var camera = Scene.FindByTag(Tags.FreeLookCam)!.Require<CameraOrbitMy>().camera.Transform;
                var (turned, nearest) = (0f, 9f);
                for (var i = 0; i < 400; i++)
                {
                    // The sideways motion is steady while the vertical part changes sign every 50
                    // frames, so the camera also sways up and down.
                    Devices.FeedMotion(new Vector2(6, i % 100 < 50 ? 1.5f : -1.5f));
                    var heading = camera.Euler.Y;
                    pilot.Frames(1);
                    turned += MathF.Abs(Maths.AngleBetween(heading, camera.Euler.Y));
                    var head = Avatar.Transform.Position + Vector3.Up * 0.65f;
                    var through = camera.Position - head;
                    // A ray from the head to the camera must meet nothing solid; the avatar is
                    // left out because the ray starts inside it.
                    var blocked = PhysicsWorld.Raycast(
                        head,
                        through,
                        through.Length(),
                        out var hit,
                        Layers.Solid,
                        triggers: false,
                        except: Avatar.Object
                    );
                    pilot.Expect(!blocked, (i, blocked ? hit.Object.Name : "", head, camera.Position));
                    var skin = Avatar.Require<SkinManager>().skin;
                    nearest = MathF.Min(nearest, (camera.Position - head).Length());
                    // At 0.6 or nearer the skin has to be hidden, or the camera would show it from
                    // within.
                    pilot.Expect(!skin.Active || (camera.Position - head).Length() > 0.6f, (i, camera.Position - head));
                    pilot.Expect(
                        PhysicsWorld
                            .OverlapSphere(camera.Position, 0.15f, Layers.Solid, triggers: false)
                            .All(collider => collider.Object == Avatar.Object),
                        (i, camera.Position)
                    );
                }
                // Keeps the checks above from passing idly: the camera must really have turned
                // over 300 degrees and, at least once, been squeezed to within 0.6 of the head.
                pilot.Expect(turned > 300 && nearest < 0.6f, (turned, nearest));
            }
        );
}
