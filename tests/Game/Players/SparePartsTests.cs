using Tinkerwild.Content.Hud;
using Tinkerwild.Content.Templates.Scenery;

namespace Tinkerwild.Tests.Game.Players;

/// <summary>Components that the game's own scenes do without, each in a scene of its own.</summary>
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
                    Devices.FeedPointer(Devices.Pointer + new Vector2(12, -16));
                    pilot.Frames(2);
                    Assert.True(knob.Object.IsActive);
                    Assert.Equal(0.6f, VirtualInput.Axis(Controls.Horizontal), 0.01f);
                    Assert.Equal(0.8f, VirtualInput.Axis(Controls.Vertical), 0.01f);
                }
            );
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
            foreach (var (height, wet) in new[] { (3, false), (-3, true), (3, false) })
            {
                probe.Transform.Position = Vector3.Up * height;
                pilot.Frames(3);
                Assert.Equal(wet, probe.isInWater);
            }
        });

    private static void InEmptyScene(Action<Pilot> script)
    {
        using var game = new Playtest();
        game.Play(game.Boot("Ada"), script);
    }
}
