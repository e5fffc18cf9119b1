/*
 * Every half second Trace looks for a boat below and renews the hold on it. After each frame the
 * avatar is moved and turned by what the deck did since the last one. Its place is then recorded
 * again in the deck's space, so its own walking is kept and not undone.
 */
namespace Tinkerwild.Game.Players;

/// <summary>Carries the local avatar along with the deck that it stands on, less and less once it has left it.</summary>
public sealed class PlatformSolver : Component
{
    public float TraceOfs = 1,
        TraceDst = 5;

    private Transform? deck;
    private Vector3 anchor,
        GrndPrevPos;
    private float GrndPrevRotY,
        TraceTimer,
        PowerOfAligment;

    protected override void AfterFrame()
    {
        if (deck.Exists() && PowerOfAligment > 0 && !Require<Rider>().IsSeated)
        {
            // The hold starts at 2.5, so the carry stays full for half a second after the last hit
            // and fades over two more: at 1.5 it is 0.75.
            var carry = Maths.Clamp01(PowerOfAligment * 0.5f);
            Transform.Position += (deck.PointToWorld(anchor) - GrndPrevPos) * carry;
            Transform.Turn(Vector3.Up * Maths.AngleBetween(GrndPrevRotY, deck.Euler.Y) * carry);
        }
        PowerOfAligment -= Clock.Delta;
        if ((TraceTimer += Clock.Delta) > 0.5f)
            Trace();
        // Comes after Trace, so a new deck has its own anchor before it first carries. It is
        // recorded while seated too, so that standing up causes no leap.
        if (deck.Exists())
            (GrndPrevPos, anchor, GrndPrevRotY) = (
                Transform.Position,
                deck.PointToLocal(Transform.Position),
                deck.Euler.Y
            );
    }

    private void Trace()
    {
        TraceTimer = 0;
        if (
            PhysicsWorld.Raycast(
                Transform.Position + Vector3.Up * TraceOfs,
                Vector3.Down,
                TraceDst,
                out var hit,
                LayerMask.Of(Layers.Boat),
                triggers: false
            )
        )
            (deck, PowerOfAligment) = (hit.Object.Transform, 2.5f);
    }
}
