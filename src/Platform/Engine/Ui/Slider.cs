/*
 * Stores the number as it was set and clamps it to Min and Max on reading. The setters redraw the
 * fill and handle through Show, and touches turn the pointer's place across the widget into a
 * Value.
 */
namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>A value between two ends: a bar that shows it and, where it takes touches, sets it.</summary>
public sealed class Slider : Control
{
    private float value;

    public Action<float>? Changed { get; set; }
    public required Widget Fill { get; init; }
    public Widget? Handle { get; init; }
    public bool WholeNumbers { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        // Unlike Math.Clamp this does not throw while Min is above Max, as can happen when they
        // are set in turn.
        get => MathF.Max(Min, MathF.Min(value, Max));
        set
        {
            var before = Value;
            this.value = WholeNumbers ? MathF.Round(value) : value;
            Show();
            // Compares clamped values, so going from 1 to 5 with a Max of 1 reports nothing.
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var area = Require<Widget>().Area;
        if (Interactable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(area.Min.X, area.Max.X, pointer.Position.X));
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        // Initialisers may set properties before there is an object; OnCreate shows the result
        // later.
        if (Object == null)
            return;
        var share = Min == Max ? 1 : Maths.InverseLerp(Min, Max, Value);
        Fill.Anchor = Anchor.Fill with { Max = new(share, 1) };
        Handle?.Anchor = new Anchor(new(share, 0.5f), new(share, 0.5f));
    }
}
