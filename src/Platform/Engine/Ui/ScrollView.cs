/*
 * Scrolls by giving Content a negative Y offset and sets the thumb to the share in view.
 * ScrollBy(0) after each frame clamps the offset again, in case the content or the window changed
 * size.
 */
namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>A window on something taller than itself, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Component, IPointerHandler
{
    public required Widget Content { get; init; }
    public required Widget Thumb { get; init; }

    public void ScrollBy(float distance)
    {
        var (window, whole) = (Require<Widget>().Area.Size.Y, Content.Area.Size.Y);
        // A window of 100 on content of 300 stops at 200; shorter content stays at 0.
        var top = Math.Clamp(distance - Content.Offset.Y, 0, MathF.Max(0, whole - window));
        Content.Offset = Content.Offset with { Y = -top };
        Thumb.Object.Active = whole > window + 1;
        if (Thumb.Object.Active)
            Thumb.Anchor = new Anchor(new(1, top / whole), new(1, (top + window) / whole));
    }

    public void ScrollToTop() => Content.Offset = Content.Offset with { Y = 0 };

    public void OnDrag(PointerEvent pointer) => ScrollBy(-pointer.Delta.Y);

    protected override void AfterFrame() => ScrollBy(0);
}
