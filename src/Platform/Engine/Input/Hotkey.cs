namespace Tinkerwild.Platform.Engine.Input;

/// <summary>Presses its widget with a key. Of several on one key, the one shown last takes it.</summary>
public sealed class Hotkey(Key key) : KeyFinger
{
    private static readonly HashSet<Key> taken = [];

    private bool holding;

    /// <summary>For a switch that is to be on only while the key is held: it is clicked as the key goes down and up.</summary>
    public bool WhileHeld { get; init; }

    internal static void BeginFrame() => taken.Clear();

    protected override void Update()
    {
        // A free pointer clicks what it points at; only in mouse-look is the left button a key.
        var usable = key != Key.MouseLeft || Devices.MouseLook;
        if (usable && Devices.Pressed(key) && taken.Add(key))
        {
            if (WhileHeld)
                Click();
            else
                Finger.Down(Object, Widget.Area.Centre);
            holding = WhileHeld;
        }
        else if (holding && !Devices.Held(key))
        {
            Click();
            holding = false;
        }
        else if (!usable || !Devices.Held(key))
            Finger.Up(click: true);
    }

    private void Click()
    {
        Finger.Down(Object, Widget.Area.Centre);
        Finger.Up(click: true);
    }
}
