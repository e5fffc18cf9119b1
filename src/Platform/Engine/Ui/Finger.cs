/*
 * Follows one press from Down through Drag to Up and sends each step to the handlers on the object
 * first pressed. Target doubles as the pressed state: while it is null, Drag and Up do nothing.
 * Send reports an exception from one component and goes on to the next.
 */
namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>One touch. It stays with the object that it went down on, wherever it goes.</summary>
public sealed class Finger
{
    private Vector2 position;

    public SceneObject? Target { get; private set; }
    public bool IsDown => Target != null;

    public void Down(SceneObject target, Vector2 at)
    {
        // A press still under way gets its OnPointerUp, without a click, before the new target
        // replaces it.
        Cancel();
        (Target, position) = (target, at);
        Send(target, new PointerEvent(at), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Drag(Vector2 to)
    {
        if (Target == null || to == position)
            return;
        var moved = new PointerEvent(to, to - position);
        position = to;
        Send(Target, moved, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Up(bool click)
    {
        if (Target is not { } target)
            return;
        // Cleared before the handlers run, so one that calls Cancel finds nothing left to release.
        Target = null;
        Send(target, new PointerEvent(position), static (handler, pointer) => handler.OnPointerUp(pointer));
        if (click && target.IsActive)
            Send(target, 0, static (handler, _) => handler.OnClick());
    }

    public void Cancel() => Up(click: false);

    internal static void Send<T>(SceneObject target, T argument, Action<IPointerHandler, T> call)
    {
        foreach (var component in target.Components)
        {
            try
            {
                if (component is IPointerHandler handler && component.Enabled && component.Exists())
                    call(handler, argument);
            }
            catch (Exception exception)
            {
                component.ReportFailure("pointer event", exception);
            }
        }
    }
}
