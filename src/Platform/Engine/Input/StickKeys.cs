namespace Tinkerwild.Platform.Engine.Input;

/// <summary>Drags its widget from the middle with W, A, S and D.</summary>
public sealed class StickKeys : KeyFinger
{
    protected override void Update()
    {
        var direction = new Vector2(Amount(Key.D) - Amount(Key.A), Amount(Key.S) - Amount(Key.W));
        if (direction == Vector2.Zero)
        {
            Finger.Up(click: false);
            return;
        }
        if (!Finger.IsDown)
            Finger.Down(Object, Widget.Area.Centre);
        Finger.Drag(Widget.Area.Centre + direction * Widget.Area.Size);
    }

    private static float Amount(Key key) => Devices.Held(key) ? 1 : 0;
}
