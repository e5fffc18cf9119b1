namespace Tinkerwild.Platform.Engine.Input;

/// <summary>
/// Presses its widget with a key. Of several on one key, the one shown last takes it, and only that one wears the key's
/// cap, so that the screen never offers one key for two things.
/// </summary>
public sealed class Hotkey(Key key) : KeyFinger
{
    private static readonly HashSet<Key> taken = [];

    private readonly Key key = key;
    private bool holding;

    /// <summary>The little picture of the key on the widget.</summary>
    public SceneObject? Cap { get; init; }

    /// <summary>For a switch that is to be on only while the key is held: it is clicked as the key goes down and up.</summary>
    public bool WhileHeld { get; init; }

    internal static void BeginFrame() => taken.Clear();

    /// <summary>Shows the cap of each key on the control that takes it, the one of those ready that was shown last.</summary>
    internal static void ShowCaps(List<KeyFinger> ready)
    {
        taken.Clear();
        for (var i = ready.Count - 1; i >= 0; i--)
        {
            if (ready[i] is not Hotkey { IsRunning: true } hotkey)
                continue;
            var takes = taken.Add(hotkey.key);
            if (hotkey.Cap is { } cap && cap.Active != takes)
                cap.Active = takes;
        }
        taken.Clear();
    }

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
