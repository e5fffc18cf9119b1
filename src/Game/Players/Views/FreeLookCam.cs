/*
 * Turns a camera rig by the look input and moves it after the avatar. Yaw goes on the rig itself
 * and tilt on its pivot, so neither rolls the view. Angles change in OnFrame, and the position
 * follows in AfterFrame, once the frame's updates have run.
 */
namespace Tinkerwild.Game.Players.Views;

/// <summary>The third-person rig: it follows the avatar and turns by the look input.</summary>
public sealed class FreeLookCam : Component
{
    public required Transform pivot;
    public required Camera camera;
    public float m_MoveSpeed = 1,
        m_TurnSpeed = 1.5f,
        m_TurnSmoothing,
        m_TiltMax = 75,
        m_TiltMin = 45;
    public bool m_VerticalAutoReturn;

    private float m_LookAngle,
        m_TiltAngle;

    public static FreeLookCam? Current => Scene.FindByTag(Tags.FreeLookCam)?.Get<FreeLookCam>();

    public static void Remove()
    {
        if (Current?.Object is not { } rig)
            return;
        rig.Active = false;
        rig.Destroy();
    }

    protected override void OnCreate() => (m_LookAngle, m_TiltAngle) = (Transform.Euler.Y, pivot.LocalEuler.X);

    protected override void OnFrame()
    {
        // The look input is dropped while it turns a held prop or the clock is stopped, so the
        // view stays still.
        var look = GraviGun.rotation || Clock.Scale == 0 ? Vector2.Zero : GlobalOptions.Look;
        m_LookAngle += look.X * m_TurnSpeed;
        // With auto-return the tilt depends on the present input alone: 0.5 gives -22.5, -0.5
        // gives 37.5 and none levels the view. Otherwise input adds up between -45 and 75.
        m_TiltAngle = m_VerticalAutoReturn
            ? look.Y > 0
                ? Maths.Lerp(0, -m_TiltMin, look.Y)
                : Maths.Lerp(0, m_TiltMax, -look.Y)
            : Math.Clamp(m_TiltAngle - look.Y * m_TurnSpeed, -m_TiltMin, m_TiltMax);
        // No smoothing means a blend of 1, which snaps to the angles.
        var blend = m_TurnSmoothing > 0 ? m_TurnSmoothing * Clock.Delta : 1;
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Euler(0, m_LookAngle, 0), blend);
        pivot.LocalRotation = Maths.Slerp(pivot.LocalRotation, Quaternion.Euler(m_TiltAngle, 0, 0), blend);
    }

    protected override void AfterFrame()
    {
        if (GameManager.Avatar is { } target)
            Transform.Position = Maths.Lerp(
                Transform.Position,
                target.Transform.Position,
                Maths.Damping(m_MoveSpeed, Clock.Delta)
            );
    }
}
