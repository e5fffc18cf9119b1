namespace Tinkerwild.Platform.Engine.Input;

/// <summary>In mouse-look, the mouse's motion drags this widget.</summary>
public sealed class LookSurface : KeyFinger
{
    private Vector2 position;

    protected override void Update()
    {
        if (!Devices.MouseLook)
        {
            Finger.Up(click: false);
            return;
        }
        // The motion of the frame in which mouse-look begins was made by the free pointer, and turns nothing.
        if (!Finger.IsDown)
            Finger.Down(Object, position = Vector2.Zero);
        else
            Finger.Drag(position += Devices.Motion);
    }
}
