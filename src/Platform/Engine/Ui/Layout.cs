/*
 * Places children one by one with a cursor that moves through the area. Begin starts a pass, and
 * Next then takes the children in order. Measure runs the same steps over the active children to
 * learn their extent, and overwrites the shared area, cursor and rowHeight as it goes.
 */
namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>Sets its children one after another, in a column, a row, or rows that wrap.</summary>
public sealed class Layout(Layout.Flow flow, float spacing) : Component, IFitsContent
{
    private Area area;
    private Vector2 cursor;
    private float rowHeight;

    public enum Flow
    {
        Column,
        Row,
        Grid,
    }

    /// <summary>The widget is as tall as what it holds.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>Where a row lies when it is narrower than the widget: 0 left, 1 right.</summary>
    public float Alignment { get; init; }

    float? IFitsContent.Height(float width) => FitsHeight ? Measure(width).Y : null;

    internal void Begin(Area own)
    {
        // Measured before the restart, because measuring moves the shared cursor. A row of 200 in
        // a width of 300, aligned at 0.5, starts 50 further right.
        var slack = flow == Flow.Row ? own.Size.X - Measure(own.Size.X).X : 0;
        Restart(own with { Min = own.Min + new Vector2(slack * Alignment, 0) });
    }

    internal Area Next(Widget child)
    {
        var natural = child.AreaWithin(area);
        // In a grid 100 wide with spacing 10, two children of 45 fit (55 + 45), and the third
        // wraps. The 0.01 forgives rounding.
        if (flow == Flow.Column || (flow == Flow.Grid && cursor.X + natural.Size.X > area.Size.X + 0.01f))
            (cursor, rowHeight) = (new Vector2(0, cursor.Y + rowHeight), 0);
        var corner = area.Min + cursor;
        cursor.X += natural.Size.X + spacing;
        rowHeight = MathF.Max(rowHeight, natural.Size.Y + spacing);
        return natural with
        {
            Min = flow switch
            {
                Flow.Column => corner with { X = natural.Min.X },
                Flow.Row => corner with { Y = natural.Min.Y },
                _ => corner,
            },
        };
    }

    private void Restart(Area own) => (area, cursor, rowHeight) = (own, default, 0);

    private Vector2 Measure(float width)
    {
        Restart(new Area(default, new Vector2(width, 0)));
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true } child && child.Get<Widget>() is { } widget)
                Next(widget);
        }
        // Drops the spacing after the last child; without children the result would be negative,
        // hence the floor at zero.
        return Vector2.Max(Vector2.Zero, new Vector2(cursor.X, cursor.Y + rowHeight) - new Vector2(spacing));
    }
}
