namespace Tinkerwild.Game.Lobby.Menu;

/// <summary>Lets a drag over a touch area turn its object.</summary>
public sealed class RotateObjectOnTouch : Component
{
    private const float AxisPerPixel = 0.04f;

    public bool InTouchArea;

    public void TouchArea() => InTouchArea = true;

    public void NotTouchArea() => InTouchArea = false;

    protected override void OnFrame()
    {
        if (InTouchArea && Devices.Held(Key.MouseLeft))
            Transform.Turn(new Vector3(0, -15 * Devices.Motion.X * AxisPerPixel, 0));
    }
}
