namespace Tinkerwild.Platform.Engine.Ui;

public sealed class Button : Control
{
    /// <summary>What a click does. Assign to replace it, add to keep what is there.</summary>
    public Action? Clicked { get; set; }

    /// <summary>What a click does while the button is not interactable, such as offering what it is locked behind.</summary>
    public Action? Refused { get; set; }

    protected override void Operate() => Clicked?.Invoke();

    protected override void Refuse() => Refused?.Invoke();
}
