namespace Tinkerwild.Game.Players.Controllers;

/// <summary>A surface that turns drags into the look axes.</summary>
public sealed class TouchPad : Component, IPointerHandler
{
    private const float AxisPerUnit = 0.1f;

    public bool NowTouch;

    /// <summary>The last drag's movement, with y running up.</summary>
    public float x,
        y;

    private long lastDragFrameNumber;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) =>
        (NowTouch, x, y, lastDragFrameNumber) = (true, pointer.Delta.X, -pointer.Delta.Y, Clock.FrameCount);

    public void OnPointerUp(PointerEvent pointer) => (NowTouch, x, y) = (false, 0, 0);

    protected override void OnFrame()
    {
        // A finger's events come unevenly and its last one is bridged over; a mouse at rest really is at rest.
        if (lastDragFrameNumber < Clock.FrameCount - (Devices.MouseLook ? 0 : 2))
            (x, y) = (0, 0);
        UpdateVirtualAxes(x * AxisPerUnit, y * AxisPerUnit);
    }

    protected override void OnDeactivate()
    {
        OnPointerUp(default);
        UpdateVirtualAxes(0, 0);
    }

    private static void UpdateVirtualAxes(float x, float y)
    {
        VirtualInput.SetAxis(Controls.LookX, x);
        VirtualInput.SetAxis(Controls.LookY, y);
    }
}
