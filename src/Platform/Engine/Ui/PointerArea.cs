namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>Hands what happens over its widget to whoever set it up.</summary>
public sealed class PointerArea : Component, IPointerHandler
{
    /// <summary>Runs with true when a finger goes down, and with false when it lifts.</summary>
    public Action<bool>? Held { get; set; }
    public Action<bool>? Hovered { get; init; }

    public void OnPointerDown(PointerEvent pointer) => Held?.Invoke(true);

    public void OnPointerUp(PointerEvent pointer) => Held?.Invoke(false);

    public void OnHover(bool over) => Hovered?.Invoke(over);
}
