namespace Tinkerwild.Platform.Engine.Input;

/// <summary>A finger that the keyboard puts on its widget. It only works while the widget is shown.</summary>
public abstract class KeyFinger : Component
{
    private static readonly List<KeyFinger> running = [];
    private static readonly List<KeyFinger> ready = [];

    protected Finger Finger { get; } = new();
    protected Widget Widget => field ??= Require<Widget>();

    /// <summary>What a key shows this frame does not also take that key, so the usable ones are listed first.</summary>
    internal static void UpdateAll()
    {
        ready.Clear();
        foreach (var finger in running)
        {
            if (finger.Widget.IsShown && !Panel.BlocksKeysOf(finger.Object))
                ready.Add(finger);
            else
                finger.Finger.Cancel();
        }
        Hotkey.ShowCaps(ready);
        Hotkey.BeginFrame();
        for (var i = ready.Count - 1; i >= 0; i--)
        {
            if (ready[i].IsRunning)
                ready[i].Update();
        }
    }

    protected abstract void Update();

    protected override void OnActivate() => running.Add(this);

    protected override void OnDeactivate()
    {
        running.Remove(this);
        Finger.Cancel();
    }
}
