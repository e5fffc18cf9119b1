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
        if (!Finger.IsDown)
            Finger.Down(Object, position = Vector2.Zero);
        Finger.Drag(position += Devices.Motion);
    }
}
