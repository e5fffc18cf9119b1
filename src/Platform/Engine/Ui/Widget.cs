namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>The place of an object on a canvas. On a stretched axis the size is added to the parent's.</summary>
public sealed class Widget : Component
{
    public Anchor Anchor
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Fill;
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Hides whatever its children draw outside it.</summary>
    public bool Clips { get; init; }

    public Area Area { get; private set; }

    /// <summary>The part of the canvas that its ancestors leave it.</summary>
    public Area Clip { get; private set; }
    public bool IsShown => Object.IsActive && Object.GetInParents<Canvas>() is { IsRunning: true };

    /// <summary>The control that this widget is, or is a part of.</summary>
    public Control? Operator { get; private set; }

    /// <summary>Moves the widget so that its middle is at a point of the canvas.</summary>
    public void CentreOn(Vector2 point)
    {
        Canvas.Arrange();
        Offset += point - Area.Centre;
    }

    internal Area AreaWithin(Area parent)
    {
        var size = parent.Size * (Anchor.Max - Anchor.Min) + Size;
        size.Y = Get<IFitsContent>()?.Height(size.X) ?? size.Y;
        var start = parent.Size * Anchor.Min + (parent.Size * (Anchor.Max - Anchor.Min) - size) * Anchor.Pivot;
        return new Area(parent.Min + start + Offset, size);
    }

    internal void Place(Area area, Area clip, Control? operatorAbove, List<Widget> drawOrder)
    {
        (Area, Clip, Operator) = (area, clip, Get<Control>() ?? operatorAbove);
        drawOrder.Add(this);
        var layout = Get<Layout>();
        layout?.Begin(area);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (
                Object.Children[i] is { Active: true } child
                && child.Get<Widget>() is { } widget
                && !child.Has<Canvas>()
            )
                widget.Place(
                    layout?.Next(widget) ?? widget.AreaWithin(area),
                    Clips ? clip.Within(area) : clip,
                    Operator,
                    drawOrder
                );
        }
    }

    protected override void OnCreate() => Object.ChildrenChanged += Canvas.Invalidate;

    protected override void OnActivate() => Canvas.Invalidate();

    protected override void OnDeactivate() => Canvas.Invalidate();

    private static void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Canvas.Invalidate();
        setting = value;
    }
}

/// <summary>A component that may decide its widget's height.</summary>
internal interface IFitsContent
{
    float? Height(float width);
}
