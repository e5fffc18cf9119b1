/*
 * Adds a static flag to the stick. While it is up, OnFrame gives an attacking avatar the camera
 * rig's rotation, unless the avatar swims or sits. Touching the stick raises it, but only in third
 * person.
 */
namespace Tinkerwild.Game.Players.Controllers;

/// <summary>The movement stick. In third person it also turns an attacking avatar to where the camera looks.</summary>
public sealed class Joystick : JoystickS
{
    public static bool rotationToDirection;

    public static void RotateToDirection() => rotationToDirection |= ThirdPersonToggle.ThirdPersonMode;

    public static void RotateToDirectionNoLonger() => rotationToDirection &= !ThirdPersonToggle.ThirdPersonMode;

    public override void Reset()
    {
        base.Reset();
        // Letting go of the stick drops the flag unless fire is still held, so an attack goes on
        // facing the camera.
        rotationToDirection &= VirtualInput.Held(Controls.Fire);
    }

    protected override void OnFrame()
    {
        if (touch)
            RotateToDirection();
        if (
            rotationToDirection
            && FreeLookCam.Current is { } rig
            && GameManager.Avatar is { weapon_manager.attack: true, IsSwimming: false } avatar
            && !avatar.Require<Rider>().IsSeated
        )
            avatar.Transform.Rotation = rig.Transform.Rotation;
    }
}
