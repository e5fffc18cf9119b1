namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>Holds a body at a fixed pose relative to this object. It pulls, so walls still stop what it holds.</summary>
public sealed class FixedJoint : Component
{
    private const float Stiffness = 0.5f / Clock.StepLength;
    private const float TopSpeed = 40;

    private RigidBody? held;
    private Vector3 offset;
    private Quaternion turn;

    public void Connect(RigidBody? body)
    {
        held = body;
        if (body == null)
            return;
        offset = Transform.PointToLocal(body.WorldCentreOfMass);
        turn = Quaternion.Conjugate(Transform.Rotation) * body.Transform.Rotation;
    }

    protected override void OnPhysicsStep()
    {
        if (!held.Exists())
            return;
        held.Velocity = ((Transform.PointToWorld(offset) - held.WorldCentreOfMass) * Stiffness).Limited(TopSpeed);
        var error = Transform.Rotation * turn * Quaternion.Conjugate(held.Transform.Rotation);
        held.AngularVelocity = new Vector3(error.X, error.Y, error.Z) * MathF.CopySign(2 * Stiffness, error.W);
    }
}
