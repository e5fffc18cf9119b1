/*
 * Checks the culling of face groups by the side they face. Sample faces are grouped by Facings.Of,
 * and for a grid of eye positions the verdict of Facings.AllBehind is held against a direct test
 * of each face. A group may be kept needlessly, but never left out while one of its faces is seen.
 */
using Tinkerwild.Platform.Desktop.Drawing;

namespace Tinkerwild.Tests.Platform.Desktop;

public class FacingsTests
{
    /// <summary>The six faces of two cubes apart, a tilted face, and a flat one whose normals lean off its axis.</summary>
    private static readonly Vertex[][] faces =
    [
        .. Cube(Vector3.Zero),
        .. Cube(new Vector3(3, 2, -1)),
        Quad(new(0, 0, 0), new(1, 0, 0), new(1, 1, 1), new(0, 1, 1), Vector3.Normalize(new(0, -1, 1))),
        Quad(new(0, 5, 0), new(1, 5, 0), new(1, 5, 1), new(0, 5, 1), Vector3.Normalize(new(0.2f, 1, 0))),
    ];

    [Fact]
    public void AGroupIsLeftOutOnlyWhereTheEyeIsBehindEveryOneOfItsFaces()
    {
        var groups = faces.GroupBy(face => Facings.Of(face)).ToList();
        // As many groups as there are facings means that no facing goes untested.
        Assert.Equal(Facings.Count, groups.Count);
        var eyes = from x in Steps() from y in Steps() from z in Steps() select new Vector3(x, y, z);
        var (left, kept) = (0, 0);
        foreach (var eye in eyes)
        {
            foreach (var group in groups)
            {
                var corners = group.SelectMany(face => face).ToArray();
                var behind = Facings.AllBehind(group.Key, Facings.Nearest(group.Key, corners), eye);
                // An eye exactly in a face's plane gives 0 and does not count as seeing it.
                var seen = group.Any(face => Vector3.Dot(face[0].Normal, eye - face[0].Position) > 0);
                Assert.False(behind && seen, $"faces seen from {eye} are left out");
                (left, kept) = behind ? (left + 1, kept) : (left, kept + 1);
            }
        }
        // Without this, an AllBehind that always said no would pass.
        Assert.True(left > kept / 4, "hardly any group is ever left out");
    }

    /// <summary>
    /// Nine values from -2.25 to 3.75, so 729 eyes in all, on several sides of both cubes.
    /// </summary>
    private static IEnumerable<float> Steps() => Enumerable.Range(-3, 9).Select(step => step * 0.75f);

    private static IEnumerable<Vertex[]> Cube(Vector3 at)
    {
        foreach (var normal in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            // Rotating the components gives the two other axes at half length: UnitX yields (0, 0,
            // 0.5) and (0, 0.5, 0).
            var (u, v) = (new Vector3(normal.Y, normal.Z, normal.X) / 2, new Vector3(normal.Z, normal.X, normal.Y) / 2);
            foreach (var sign in new[] { 1, -1 })
            {
                var middle = at + normal * sign * 0.5f;
                yield return Quad(middle - u - v, middle + u - v, middle + u + v, middle - u + v, normal * sign);
            }
        }
    }

    private static Vertex[] Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal) =>
        [.. new[] { a, b, c, d }.Select(corner => new Vertex(corner, normal, default, default))];
}
