/*
 * Turns the object sideways and the main camera up and down from the look axes, then moves the
 * object along its own directions with no collision test.
 */
namespace Tinkerwild.Game.Players.Controllers;

/// <summary>Walks its object and the main camera about freely, through anything.</summary>
public sealed class SimpleFPSController : Component
{
    public required float speed,
        mouseXSensitivity,
        mouseYSensitivity;

    public void SetForward(Vector3 forward)
    {
        // The object takes the whole direction, slope included, so the camera's own tilt is
        // cleared or it would be added on top.
        Transform.Rotation = Quaternion.Facing(forward);
        Camera.Main?.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        Transform.Turn(Vector3.Up * VirtualInput.Axis(Controls.LookX) * mouseXSensitivity);
        Camera.Main?.Transform.Turn(Vector3.Left * VirtualInput.Axis(Controls.LookY) * mouseYSensitivity);
        Transform.Position += Transform.DirectionToWorld(Controls.Move) * speed * Clock.Delta;
    }
}
