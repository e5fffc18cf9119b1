namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>Keeps the transform and the simulated pose in step, in both directions.</summary>
public sealed partial class RigidBody
{
    /// <summary>A longer move by game code is a jump to that place; a shorter one is a nudge on top of the motion.</summary>
    private const float JumpDistance = 1;

    /// <summary>Slower than this a body cannot pass through anything in a step, and is spared the costly sweep.</summary>
    private const float SweepSpeed = 1.5f;

    private (Vector3 Position, Quaternion Rotation) previous,
        current,
        shown;
    private bool showing;

    internal bool IsQueued { get; set; }
    internal bool IsInterpolated { get; set; }
    internal Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>Takes over whatever game code, or a moving parent, has done to the transform.</summary>
    internal void Sync()
    {
        if (body == null)
            return;
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        var nudge = position - shown.Position;
        if (nudge == Vector3.Zero && rotation == shown.Rotation)
            return;
        if (IsKinematic || nudge.Length() > JumpDistance)
        {
            Teleport();
            return;
        }
        previous.Position += nudge;
        current.Position += nudge;
        if (rotation != shown.Rotation)
            previous.Rotation = current.Rotation = rotation;
        shown = (position, rotation);
        PlaceBody();
    }

    internal void BeginStep()
    {
        previous = current;
        Show(1);
    }

    internal void NoteVelocity()
    {
        VelocityBeforeStep = Velocity;
        body!.EnableCcd = Velocity.Length() + AngularVelocity.Length() > SweepSpeed;
    }

    internal void EndStep()
    {
        Quaternion rotation = body!.Orientation;
        var position = (Vector3)body.Position - rotation * CentreOfMass;
        if (position.IsReal && Velocity.IsReal)
            current = (position, rotation);
        else
            TakeStepBack();
        Show(1);
    }

    /// <summary>Puts the transform between the last two simulated poses.</summary>
    internal void Show(float fraction)
    {
        if (!IsSimulated)
            return;
        showing = true;
        Transform.SetPose(
            Maths.Lerp(previous.Position, current.Position, fraction),
            previous.Rotation == current.Rotation
                ? current.Rotation
                : Maths.Slerp(previous.Rotation, current.Rotation, fraction)
        );
        showing = false;
        shown = (Transform.Position, Transform.Rotation);
    }

    /// <summary>The solver has produced no number, which would spread to everything that touches or follows the body.</summary>
    private void TakeStepBack()
    {
        Log.Warning($"The simulation of {Object} broke down; it stays where it was.");
        (body!.Data.Velocity, body.Data.AngularVelocity) = (default, default);
        body.ClearContactCache();
        PlaceBody();
    }

    private void Teleport()
    {
        previous = current = shown = (Transform.Position, Transform.Rotation);
        PlaceBody();
    }

    private void PlaceBody()
    {
        body!.Data.Orientation = current.Rotation;
        body.Position = current.Position + current.Rotation * CentreOfMass;
    }

    private void NoteMove()
    {
        if (!showing)
            PhysicsWorld.Queue(this);
    }
}
