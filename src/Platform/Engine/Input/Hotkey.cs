namespace Tinkerwild.Platform.Engine.Input;

/// <summary>Presses its widget with a key. Of several on one key, the one shown last takes it.</summary>
public sealed class Hotkey(Key key) : KeyFinger
{
    private static readonly HashSet<Key> taken = [];

    internal static void BeginFrame() => taken.Clear();

    protected override void Update()
    {
        // A free pointer clicks what it points at; only in mouse-look is the left button a key.
        var usable = key != Key.MouseLeft || Devices.MouseLook;
        if (usable && Devices.Pressed(key) && taken.Add(key))
            Finger.Down(Object, Widget.Area.Centre);
        else if (!usable || !Devices.Held(key))
            Finger.Up(click: true);
    }
}
