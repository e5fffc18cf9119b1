/*
 * Checks where a building preview stands, when it snaps and how it is turned once placed, with one
 * player offline. Both tests take a foundation in hand, aim and fire; the first then aims a
 * doorframe at the foundation it has laid, and the second looks at the turn of the placed part and
 * of the next preview. The preview follows the look with a delay, so each check comes after a
 * short wait.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game;

public sealed class HouseTests
{
    [Fact]
    public void AnUnsnappedPartStandsWhereThePlayerAimsAndSnapsOnceTheAimNearsAPoint() =>
        Alone.Play(
            pilot => pilot.PlayOffline(),
            pilot =>
            {
                Wallet.Add(2000);
                pilot.Teleport(new Vector3(0, 1.3f, 0));
                pilot.FirstPerson();
                pilot.Take("Houses", "Foundation_Preview2");
                pilot.LookAt(new Vector3(0, 0.3f, 4));
                pilot.Fire();
                // The last in the list is the part just fired. All later places are measured from
                // it, so the test does not depend on where exactly it came to stand.
                var hall = Scene.FindAll<BuildPrefabHealth>()[^1].Transform.Position + Vector3.Up * 0.5f;
                Inventory.Instance.SetItem(Inventory.Instance.current_slot, new Item());
                pilot.Take("Houses", "Doorframe_Preview2");

                pilot.Teleport(hall + new Vector3(-6, 1, -6));
                // This aim lies 6 units to the side of the foundation, too far for a snap.
                var ground = (hall + new Vector3(-6, 0, -4)) with { Y = 0.3f };
                pilot.LookAt(ground);
                pilot.Wait(0.3);
                var preview = BuildSystem.Instance.previewScript!;
                // Only the distance along the ground counts, since the preview's own height may
                // differ from that of the point aimed at.
                pilot.Expect(
                    !preview.GetSnapped() && (preview.Transform.Position - ground).Flat.Length() < 0.3f,
                    preview.Transform.Position - ground
                );

                // The aim is 0.2 short of the edge and lower than the frame's centre, yet the
                // preview must jump exactly to the snap point.
                pilot.LookAt(hall + new Vector3(0, 0, -1.8f));
                pilot.Wait(0.3);
                var frame = hall + new Vector3(0, 1.5f, -2);
                pilot.Expect(
                    preview.GetSnapped() && Vector3.Distance(preview.Transform.Position, frame) < 0.01f,
                    preview.Transform.Position - hall
                );

                // From close by, the look at the empty place of the frame goes on over the foundation's far side: the
                // near side, which it passes first, is the one meant.
                pilot.Press(Key.F);
                // Stands only 1.3 units outside the near edge, which lies at -2.
                pilot.Teleport((hall + new Vector3(0, 0, -3.3f)) with { Y = 1.3f });
                pilot.LookAt(frame);
                pilot.Wait(0.3);
                pilot.Expect(
                    preview.GetSnapped() && Vector3.Distance(preview.Transform.Position, frame) < 0.01f,
                    preview.Transform.Position - hall
                );
            }
        );

    [Fact]
    public void APartIsPlacedAsTurnedAndTheNextOfTheStackComesUnturned() =>
        Alone.Play(
            pilot => pilot.PlayOffline(),
            pilot =>
            {
                Wallet.Add(2000);
                pilot.Teleport(new Vector3(0, 1.3f, 0));
                pilot.FirstPerson();
                pilot.Take("Houses", "Foundation_Preview2");
                pilot.LookAt(new Vector3(0, 0.3f, 4));
                pilot.Press(Key.R);
                pilot.Wait(0.3);
                pilot.Fire();
                var placed = Scene.FindAll<BuildPrefabHealth>()[^1].Transform;
                // One press of R is a quarter turn. Rounding comes before the remainder, so an
                // angle of 449.9999 becomes 450 and then 90.
                pilot.Expect(MathF.Abs(MathF.Round(placed.Euler.Y) % 360 - 90) < 1, placed.Euler);
                pilot.Wait(0.3);
                // The turn belongs to the part that was placed; the preview that follows must
                // exist and start from zero.
                pilot.Expect(BuildSystem.Instance.previewScript is { quarterTurns: 0 });
            }
        );
}
