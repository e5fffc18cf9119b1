namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>Where a finger is, in canvas units, and how far it has moved since its last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>A component that reacts to fingers on its widget or on the widget's children.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The finger went down and came up on this widget.</summary>
    void OnClick() { }

    void OnHover(bool over) { }
}
