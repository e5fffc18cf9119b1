namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>Turns the mouse and the keys into fingers on widgets.</summary>
public static class UiEvents
{
    /// <summary>A finger that travels this far over a list is scrolling it, not pressing what it started on.</summary>
    private const float ScrollThreshold = 12;

    private static readonly Finger mouse = new();
    private static readonly List<SceneObject> hits = [];
    private static SceneObject? hovered;
    private static Vector2 pressedAt;
    private static bool resumeMouseLook;

    /// <summary>The pointer in canvas units.</summary>
    public static Vector2 Pointer => Devices.Pointer / Canvas.Scale;

    /// <summary>What is under the free pointer, topmost first.</summary>
    public static IReadOnlyList<SceneObject> UnderPointer => hits;

    /// <summary>The object that a touch on this one goes to.</summary>
    public static SceneObject? HandlerOf(SceneObject touched) =>
        (touched.GetInParents<IPointerHandler>() as Component)?.Object;

    internal static void Dispatch()
    {
        TextInput.UpdateFocused();
        UpdateMouseLook();
        UpdateMouse();
        KeyFinger.UpdateAll();
    }

    /// <summary>A panel or a text field only borrows the pointer: mouse-look comes back when it closes.</summary>
    private static void UpdateMouseLook()
    {
        if (Panel.AnyOpen || TextInput.SwallowsKeys || Scene.Count<LookSurface>() == 0)
        {
            resumeMouseLook = (resumeMouseLook || Devices.MouseLook) && !Scene.IsLoading;
            Devices.MouseLook = false;
            return;
        }
        if (Devices.Pressed(Key.MouseRight) || resumeMouseLook)
            (Devices.MouseLook, resumeMouseLook) = (!Devices.MouseLook, false);
        if (Devices.Pressed(Key.Escape))
            Devices.MouseLook = false;
    }

    private static void UpdateMouse()
    {
        hits.Clear();
        if (!Devices.MouseLook)
            Canvas.HitTest(Pointer, hits);
        var top = hits.Count > 0 ? hits[0] : null;
        var handler = top == null ? null : HandlerOf(top);
        Hover(handler);
        if (Devices.Wheel != 0)
            top?.GetInParents<ScrollView>()?.ScrollBy(-Devices.Wheel * 70);
        if (Devices.Pressed(Key.MouseLeft))
            Press(handler);
        else if (Devices.Held(Key.MouseLeft) && mouse.Target is { IsActive: true } target)
            Drag(target);
        else
        {
            mouse.Drag(Pointer);
            mouse.Up(click: handler == mouse.Target);
        }
    }

    private static void Press(SceneObject? handler)
    {
        TextInput.BlurUnless(handler);
        pressedAt = Pointer;
        if (handler != null)
            mouse.Down(handler, Pointer);
    }

    private static void Drag(SceneObject target)
    {
        if (
            target.Has<Button>()
            && MathF.Abs(Pointer.Y - pressedAt.Y) > ScrollThreshold
            && target.GetInParents<ScrollView>() is { } list
        )
            mouse.Down(list.Object, Pointer);
        mouse.Drag(Pointer);
    }

    private static void Hover(SceneObject? handler)
    {
        if (handler == hovered)
            return;
        if (hovered.Exists())
            Finger.Send(hovered, false, static (target, over) => target.OnHover(over));
        hovered = handler;
        if (handler != null)
            Finger.Send(handler, true, static (target, over) => target.OnHover(over));
    }
}
