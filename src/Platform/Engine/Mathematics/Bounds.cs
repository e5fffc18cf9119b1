/*
 * An immutable box kept as its two corners; growing, joining and transforming return new boxes.
 * The empty box has its corners reversed at the extremes, so joining needs no special case, while
 * transforming checks for it first.
 */
namespace Tinkerwild.Platform.Engine.Mathematics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that including a first point gives just that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Clamping leaves only points inside the box unchanged, so its faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether a ray from a point, going forwards along a direction only, meets the box.</summary>
    public bool IsMetBy(Vector3 from, Vector3 along)
    {
        // The stretch of the ray inside the box, narrowed axis by axis. Starting at 0 rules out
        // what lies behind: a box from -2 to -1, seen from 0 along +1, leaves at -1 and is missed.
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these two faces never crosses them, so it must already start
            // between them.
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (from[axis] < Min[axis] || from[axis] > Max[axis])
                    return false;
                continue;
            }
            var (a, b) = ((Min[axis] - from[axis]) / along[axis], (Max[axis] - from[axis]) / along[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter <= leave;
    }

    /// <summary>The box around this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;
        // Absolute values add up how far each turned edge reaches along each axis: a cube of side
        // 2, turned 45 degrees about y, becomes about 2.83 wide and deep.
        var size =
            Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), size);
    }
}
