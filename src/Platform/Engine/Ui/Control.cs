namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>A widget that can be operated, and shows by its brightness that it is hovered, pressed or out of use.</summary>
public abstract class Control : Component, IPointerHandler
{
    private bool hovered;
    private bool pressed;

    public bool Interactable { get; set; } = true;
    public SoundClip? ClickSound { get; init; }

    /// <summary>How much darker a control out of use is drawn, with all its parts.</summary>
    public const float OutOfUse = -0.45f;

    /// <summary>How much lighter (above zero) or darker its own image is drawn.</summary>
    public float Highlight =>
        !Interactable ? OutOfUse
        : pressed ? -0.2f
        : hovered ? 0.16f
        : 0;

    public virtual void OnPointerDown(PointerEvent pointer) => pressed = true;

    public virtual void OnDrag(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) => pressed = false;

    public void OnHover(bool over) => hovered = over;

    public void OnClick()
    {
        Speakers.PlayAt(ClickSound, default, range: 0);
        if (Interactable)
            Operate();
        else
            Refuse();
    }

    protected virtual void Operate() { }

    protected virtual void Refuse() { }

    protected override void OnDeactivate() => hovered = pressed = false;
}
