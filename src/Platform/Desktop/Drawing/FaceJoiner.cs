namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>A four-cornered face and the tile of a sheet that it shows: its offset and its size on the texture.</summary>
internal readonly record struct TiledFace(Vertex[] Corners, Vector4 Tile);

/// <summary>
/// Joins flat grid faces that lie side by side in one plane and look alike into larger rectangles, so that a wall of
/// blocks costs the graphics card a few corners instead of four for each block. A joined face repeats its tile once for
/// each face it stands for.
/// </summary>
internal static class FaceJoiner
{
    /// <summary>Longer runs would let the tile drift along them, as a face's texture spans a little less than the tile.</summary>
    private const int LongestRun = 8;

    /// <summary>Places and texture coordinates are compared at this fraction of a metre or of a tile.</summary>
    private const float Grain = 1000;

    /// <summary>How far a face's texture may fall short of the whole tile and still repeat without a seam.</summary>
    private const float TileSlack = 0.01f;

    public static List<TiledFace> Join(IReadOnlyList<TiledFace> faces) => Join(faces, out _);

    /// <param name="into">For each face, which of the joined faces covers it.</param>
    public static List<TiledFace> Join(IReadOnlyList<TiledFace> faces, out int[] into)
    {
        into = new int[faces.Count];
        var joined = new List<TiledFace>();
        var alike = new Dictionary<Look, List<(Rectangle Place, int Face)>>();
        foreach (var (face, index) in faces.Select((face, index) => (face, index)))
        {
            if (Rectangle.Of(face) is not { } shape)
            {
                into[index] = joined.Count;
                joined.Add(face);
            }
            else if (alike.TryGetValue(shape.Look, out var group))
                group.Add((shape, index));
            else
                alike[shape.Look] = [(shape, index)];
        }
        foreach (var (look, group) in alike)
        {
            var start = joined.Count;
            foreach (var (first, across, up) in Runs(look, group, into))
                joined.Add(Stretched(faces[first], look, across, up));
            foreach (var (_, face) in group)
                into[face] += start;
        }
        return joined;
    }

    /// <summary>Rows along the first axis of the plane, then rows of equal rows along the second.</summary>
    /// <param name="into">Set for each face of the group to the run that covers it, counted from the group's first.</param>
    private static List<(int First, int Across, int Up)> Runs(
        Look look,
        List<(Rectangle Place, int Face)> group,
        int[] into
    )
    {
        var rows = new List<(Rectangle Place, int Face, int Across)>();
        foreach (var (place, face) in group.OrderBy(entry => entry.Place.Q).ThenBy(entry => entry.Place.P))
        {
            if (
                rows.Count > 0
                && look.RepeatsAlongP
                && rows[^1] is var last
                && last.Place.Q == place.Q
                && Meets(last.Place.P + last.Across * look.Width, place.P)
                && last.Across < LongestRun
            )
                rows[^1] = last with { Across = last.Across + 1 };
            else
                rows.Add((place, face, 1));
            into[face] = rows.Count - 1;
        }
        var stackOfRow = new int[rows.Count];
        var stacks = new List<(Rectangle Place, int Face, int Across, int Up)>();
        foreach (
            var (at, (place, face, across)) in rows.Select((row, index) => (index, row))
                .OrderBy(entry => entry.row.Place.P)
                .ThenBy(entry => entry.row.Across)
                .ThenBy(entry => entry.row.Place.Q)
        )
        {
            if (
                stacks.Count > 0
                && look.RepeatsAlongQ
                && stacks[^1] is var below
                && below.Place.P == place.P
                && below.Across == across
                && Meets(below.Place.Q + below.Up * look.Height, place.Q)
                && below.Up < LongestRun
            )
                stacks[^1] = below with { Up = below.Up + 1 };
            else
                stacks.Add((place, face, across, 1));
            stackOfRow[at] = stacks.Count - 1;
        }
        foreach (var (_, face) in group)
            into[face] = stackOfRow[into[face]];
        return [.. stacks.Select(stack => (stack.Face, stack.Across, stack.Up))];
    }

    /// <summary>The first face of a run, its far corners moved out to cover the whole run.</summary>
    private static TiledFace Stretched(TiledFace first, Look look, int across, int up)
    {
        if (across == 1 && up == 1)
            return first;
        var (p, q) = Look.Axes(look.Facing);
        var corners = new Vertex[first.Corners.Length];
        var low = Rectangle.Of(first)!.Value.Low;
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = first.Corners[i];
            var (farP, farQ) = (Vector3.Dot(corner.Position, p) > low.X, Vector3.Dot(corner.Position, q) > low.Y);
            var (alongP, alongQ) = (farP ? across - 1 : 0, farQ ? up - 1 : 0);
            corners[i] = corner with
            {
                Position = corner.Position + p * (alongP * look.Width / Grain) + q * (alongQ * look.Height / Grain),
                Uv = corner.Uv + look.UvAlongP * alongP + look.UvAlongQ * alongQ,
            };
        }
        return first with { Corners = corners };
    }

    private static long Snap(float value) => (long)MathF.Round(value * Grain);

    /// <summary>Whether two snapped places are one, give or take the rounding of each.</summary>
    private static bool Meets(long end, long start) => Math.Abs(end - start) <= 1;

    /// <summary>What faces must share to be joined: their plane, size, shading, tile and how their texture lies.</summary>
    private readonly record struct Look(
        int Facing,
        long Plane,
        long Width,
        long Height,
        Vector3 Normal,
        Pixel Color,
        Vector4 Tile,
        (long, long, long, long, long, long) Texture
    )
    {
        /// <summary>How the texture coordinates change from one face of a run to the next.</summary>
        public Vector2 UvAlongP => new(Texture.Item3 / Grain, Texture.Item4 / Grain);
        public Vector2 UvAlongQ => new(Texture.Item5 / Grain, Texture.Item6 / Grain);

        public bool RepeatsAlongP => WholeTile(UvAlongP);
        public bool RepeatsAlongQ => WholeTile(UvAlongQ);

        public static (Vector3 P, Vector3 Q) Axes(int facing) =>
            (facing / 2) switch
            {
                0 => (Vector3.UnitY, Vector3.UnitZ),
                1 => (Vector3.UnitX, Vector3.UnitZ),
                _ => (Vector3.UnitX, Vector3.UnitY),
            };

        /// <summary>A face whose texture spans the whole tile one way, and none of it the other, repeats without a seam.</summary>
        private static bool WholeTile(Vector2 step)
        {
            var (u, v) = (MathF.Abs(step.X), MathF.Abs(step.Y));
            return (MathF.Abs(u - 1) < TileSlack && v < 1 / Grain) || (MathF.Abs(v - 1) < TileSlack && u < 1 / Grain);
        }
    }

    /// <summary>A face that is an upright rectangle in the plane of its facing, with its lowest corner.</summary>
    private readonly record struct Rectangle(Look Look, (long P, long Q) Place, Vector2 Low)
    {
        public long P => Place.P;
        public long Q => Place.Q;

        public static Rectangle? Of(TiledFace face)
        {
            var corners = face.Corners;
            var facing = Facings.Of(corners);
            if (corners.Length != 4 || facing == Facings.Any)
                return null;
            var (p, q) = Look.Axes(facing);
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in corners)
            {
                var at = new Vector2(Vector3.Dot(corner.Position, p), Vector3.Dot(corner.Position, q));
                (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
            }
            // Indexed by whether the corner lies at the far end of each axis.
            var placed = new Vertex?[4];
            foreach (var corner in corners)
            {
                var (farP, farQ) = (Corner(corner, p, low.X, high.X), Corner(corner, q, low.Y, high.Y));
                if (
                    farP is null
                    || farQ is null
                    || corner.Color != corners[0].Color
                    || corner.Normal != corners[0].Normal
                )
                    return null;
                placed[(farP.Value ? 1 : 0) + (farQ.Value ? 2 : 0)] = corner;
            }
            if (placed is not [{ } o, { } a, { } b, { } c])
                return null;
            var (stepP, stepQ) = (a.Uv - o.Uv, b.Uv - o.Uv);

            // The texture must lie flat on the face, as a linear map of its place.
            if (Vector2.Distance(o.Uv + stepP + stepQ, c.Uv) > 1 / Grain)
                return null;
            var axis =
                facing / 2 == 0 ? Vector3.UnitX
                : facing / 2 == 1 ? Vector3.UnitY
                : Vector3.UnitZ;
            var look = new Look(
                facing,
                Snap(Vector3.Dot(o.Position, axis)),
                Snap(high.X - low.X),
                Snap(high.Y - low.Y),
                o.Normal,
                o.Color,
                face.Tile,
                (Snap(o.Uv.X), Snap(o.Uv.Y), Snap(stepP.X), Snap(stepP.Y), Snap(stepQ.X), Snap(stepQ.Y))
            );
            return new Rectangle(look, (Snap(low.X), Snap(low.Y)), low);
        }

        /// <summary>Whether the corner lies at the far end of the axis; null if at neither end.</summary>
        private static bool? Corner(Vertex corner, Vector3 axis, float low, float high)
        {
            var at = Snap(Vector3.Dot(corner.Position, axis));
            return at == Snap(low) ? false
                : at == Snap(high) ? true
                : null;
        }
    }
}
