namespace Tinkerwild.Game.Players.Views;

/// <summary>Turns a body and tilts its camera by the look input.</summary>
public sealed class MouseLook
{
    public bool clampVerticalRotation = true,
        smooth;
    public float MinimumX = -90,
        MaximumX = 90,
        smoothTime = 5;

    private float pitch;

    /// <summary>The turn still to be made. It is kept relative, so that a deck may turn the body too.</summary>
    private float owedYaw;

    public void Init(Transform camera) => (pitch, owedYaw) = (Maths.AngleBetween(0, camera.LocalEuler.X), 0);

    public void LookRotation(Transform character, Transform camera)
    {
        var look = GlobalOptions.Look * GlobalOptions.DefaultSensitivity;
        var blend = smooth ? Maths.Clamp01(smoothTime * Clock.Delta) : 1;
        pitch = clampVerticalRotation ? Math.Clamp(pitch - look.Y, MinimumX, MaximumX) : pitch - look.Y;
        owedYaw += look.X;
        if (owedYaw != 0)
            character.Turn(Vector3.Up * owedYaw * blend);
        owedYaw *= 1 - blend;
        camera.LocalRotation = Maths.Slerp(camera.LocalRotation, Quaternion.Euler(pitch, 0, 0), blend);
    }
}
