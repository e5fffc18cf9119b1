/*
 * Checks that joining block faces into larger rectangles changes nothing that can be seen. One
 * fixed set of 62 faces goes through FaceJoiner.Join in both tests: the first samples points on
 * each original face and looks up the joined face there, the second picks out faces that must stay
 * apart. The geometry helpers share one layout, in which corner 0 is joined by edges to corners 1
 * and 3, so a change to the corner order in Face or in the joiner's output reaches them all.
 */
using Tinkerwild.Platform.Desktop.Drawing;

namespace Tinkerwild.Tests.Platform.Desktop;

public class FaceJoinerTests
{
    /// <summary>
    /// Stands above the faces because static fields are initialised in textual order, and the faces
    /// take these values as they are built.
    /// </summary>
    private static readonly Vector4 brick = new(0.1f, 0.2f, 0.06f, 0.06f),
        stone = new(0.3f, 0.2f, 0.06f, 0.06f);

    /// <summary>
    /// A wall of brick with a hole in it and a stone in it, a floor below it, a row of blocks along a slope, and a
    /// ledge whose texture takes only half the tile upwards.
    /// </summary>
    private static readonly TiledFace[] faces =
    [
        .. from x in Enumerable.Range(0, 12)
        from y in Enumerable.Range(0, 3)
        where (x, y) != (4, 1)
        select Face(new Vector3(x, y + 0.05f, 0), Vector3.Back, (x, y) == (7, 2) ? stone : brick),
        .. from x in Enumerable.Range(0, 5)
        from z in Enumerable.Range(0, 4)
        select Face(new Vector3(x, -1.5f, z + 0.3f), Vector3.Up, brick),
        .. Enumerable.Range(0, 4).Select(x => Face(new Vector3(x, x * 0.5f, 5), Vector3.Left, stone)),
        .. Enumerable.Range(0, 3).Select(x => Face(new Vector3(x, 5, 0), Vector3.Back, brick, height: 0.5f)),
    ];

    [Fact]
    public void JoinedFacesCoverTheSamePlacesWithTheSameTextureAndFewerCorners_AndSayWhichCoversEach()
    {
        var joined = FaceJoiner.Join(faces, out var into);
        // 62 faces may leave at most 15, which still has room for the four slope faces and the
        // lone stone that cannot join.
        Assert.InRange(joined.Count, 1, faces.Length / 4);
        // Equal total area, 60.5 here, together with exactly one cover at each sampled point
        // below, rules out both gaps and overlaps.
        Assert.Equal(faces.Sum(face => Area(face.Corners)), joined.Sum(face => Area(face.Corners)), 3);
        foreach (var (face, index) in faces.Select((face, index) => (face, index)))
        {
            // The points keep off the edges, where two faces would meet and where a tiny error
            // could flip a texture fraction between 0 and 1.
            foreach (var (s, t) in new[] { (0.1f, 0.2f), (0.5f, 0.5f), (0.93f, 0.71f), (0.3f, 0.97f) })
            {
                var (point, uv) = Inside(face.Corners, s, t);
                var cover = joined.Where(other => Covers(other.Corners, face.Corners[0].Normal, point)).ToList();
                Assert.Single(cover);
                // The index handed out for an original face must lead to the very corner array
                // that covers it, not merely to an equal one.
                Assert.Same(joined[into[index]].Corners, cover[0].Corners);
                Assert.Equal(face.Tile, cover[0].Tile);
                // Across a joined face the tile repeats and coordinates run past 1, so only the
                // fraction is compared; the tolerance absorbs the hair by which each original
                // falls short of the tile.
                var shown = Fraction(UvAt(cover[0].Corners, point));
                Assert.True(Vector2.Distance(shown, uv) < 0.01f, $"at {point} the tile shows {shown}, not {uv}");
            }
        }
    }

    [Fact]
    public void FacesThatDifferInTileFacingOrPlaneOrThatDoNotFillTheTileStayApart()
    {
        var joined = FaceJoiner.Join(faces);
        // The ledge spans heights 4.75 to 5.25 and everything else ends below 4.7, so height alone
        // picks it out. Its three faces fill the tile sideways and join to a width of 3.
        var ledge = joined.Where(face => face.Corners.All(corner => corner.Position.Y > 4.7f)).ToList();
        Assert.Single(ledge);
        Assert.Equal(3, Width(ledge[0].Corners), 3);
        var slope = joined.Where(face => face.Corners[0].Normal == Vector3.Left).ToList();
        // Each slope face lies one unit further along X, the axis it faces, so no two share a
        // plane.
        Assert.Equal(4, slope.Count);
        // The slope is of stone too, so the facing is needed to single out the stone in the wall.
        var stones = joined.Where(face => face.Tile == stone && face.Corners[0].Normal == Vector3.Back);
        Assert.Equal(1, Area(Assert.Single(stones).Corners), 3);
    }

    /// <summary>A cell's face, laid out as a block's skin lays it: its texture a hair short of the whole tile.</summary>
    private static TiledFace Face(Vector3 cell, Vector3 side, Vector4 tile, float height = 1)
    {
        var up = side.Y == 0 ? Vector3.Up : Vector3.Forward;
        var right = Vector3.Cross(side, up);
        var size = new Vector3(1, height, 1);
        // Texture extents follow the face's size, so a height of 0.5 gives v = 0.5 and the face
        // shows half the tile.
        var (u, v) = (MathF.Abs(Vector3.Dot(right, size)), MathF.Abs(Vector3.Dot(up, size)));
        Vertex Corner(int x, int y, Vector2 uv) =>
            new(cell + (side + right * x + up * y) * size / 2, side, uv, new Pixel(255, 255, 255, 255));
        return new TiledFace(
            [
                Corner(-1, -1, new(0, v * 0.999f)),
                Corner(-1, 1, new(0, 0)),
                Corner(1, 1, new(u * 0.999f, 0)),
                Corner(1, -1, new(u * 0.999f, v * 0.999f)),
            ],
            tile
        );
    }

    /// <summary>A point at a fraction of the way along two edges of a face, and its texture coordinates there.</summary>
    private static (Vector3 Point, Vector2 Uv) Inside(Vertex[] corners, float s, float t)
    {
        var (o, a, b) = (corners[0], corners[1], corners[3]);
        return (
            o.Position + (a.Position - o.Position) * s + (b.Position - o.Position) * t,
            o.Uv + (a.Uv - o.Uv) * s + (b.Uv - o.Uv) * t
        );
    }

    private static bool Covers(Vertex[] corners, Vector3 normal, Vector3 point)
    {
        // Faces in another plane or facing another way could still contain the point when
        // projected, so they are ruled out first.
        if (corners[0].Normal != normal || MathF.Abs(Vector3.Dot(point - corners[0].Position, normal)) > 1e-4f)
            return false;
        var (s, t) = Coordinates(corners, point);
        return s is > 0 and < 1 && t is > 0 and < 1;
    }

    private static Vector2 UvAt(Vertex[] corners, Vector3 point)
    {
        var (s, t) = Coordinates(corners, point);
        return corners[0].Uv + (corners[1].Uv - corners[0].Uv) * s + (corners[3].Uv - corners[0].Uv) * t;
    }

    /// <summary>Where a point lies along the two edges from the first corner of a rectangle.</summary>
    private static (float S, float T) Coordinates(Vertex[] corners, Vector3 point)
    {
        var (a, b) = (corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position);
        var offset = point - corners[0].Position;
        // Projecting onto each edge and dividing by its squared length gives 0 to 1 along it: 1.5
        // along an edge of 3 is 4.5 / 9 = 0.5. This holds only for perpendicular edges of non-zero
        // length.
        return (Vector3.Dot(offset, a) / a.LengthSquared(), Vector3.Dot(offset, b) / b.LengthSquared());
    }

    private static Vector2 Fraction(Vector2 uv) => uv - new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y));

    private static float Area(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position).Length();

    private static float Width(Vertex[] corners) =>
        Math.Max(
            Vector3.Distance(corners[0].Position, corners[1].Position),
            Vector3.Distance(corners[0].Position, corners[3].Position)
        );
}
