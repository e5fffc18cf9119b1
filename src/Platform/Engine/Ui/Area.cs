/*
 * Describes a rectangle by corner and size, for hit tests and clipping.
 */
namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>A rectangle in canvas units, with y running down.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    /// <summary>
    /// The far edges are excluded, so a point on the border between two adjoining areas belongs to
    /// only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    /// <summary>
    /// Areas that lie apart give a negative size, which IsEmpty reports: 0 to 10 within 20 to 30
    /// gives 10 - 20 = -10.
    /// </summary>
    public Area Within(Area other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Area(min, Vector2.Min(Max, other.Max) - min);
    }
}
