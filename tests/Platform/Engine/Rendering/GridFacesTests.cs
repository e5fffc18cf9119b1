/*
 * Checks which faces GridFaces.Seen keeps when cubes touch, coincide or stand apart. Box builds
 * the cubes as bare groups of four corners, and the tests place them with matrices and count the
 * faces left. Two cubes have 12 faces, so a count below that tells how many were dropped.
 */
namespace Tinkerwild.Tests.Platform.Engine.Rendering;

public class GridFacesTests
{
    private static readonly Mesh unit = Box(1);
    private static readonly Mesh large = Box(2);

    /// <summary>
    /// Cubes side by side lose the two faces that meet: 12 - 2 = 10. Two at one place count as a
    /// single cube, 6, and so the pair beside a third gives 10 again. The small cube's face lies on
    /// the large one's at x = 1, but their corners differ, so both stay. A gap of 0.05 is enough to
    /// hide nothing.
    /// </summary>
    public static TheoryData<string, (Mesh, Vector3)[], int> Placements =>
        new()
        {
            { "side by side", [(unit, Vector3.Zero), (unit, Vector3.Right)], 10 },
            { "at one place", [(unit, Vector3.Zero), (unit, Vector3.Zero)], 6 },
            {
                "a pair at one place beside a third",
                [(unit, Vector3.Zero), (unit, Vector3.Zero), (unit, Vector3.Up)],
                10
            },
            { "a small face on the middle of a large one", [(large, Vector3.Zero), (unit, Vector3.Right * 1.5f)], 12 },
            { "apart", [(unit, Vector3.Zero), (unit, Vector3.Right * 1.05f)], 12 },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void OnlyAFaceCoveredExactlyByOneFacingItIsLeftOut(string setting, (Mesh, Vector3)[] placed, int seen)
    {
        var parts = placed.Select(part => (part.Item1, Matrix4x4.CreateTranslation(part.Item2))).ToList();
        Assert.True(seen == GridFaces.Seen(parts).Count, setting);
    }

    [Fact]
    public void TurnedNeighboursStillHideTheirSharedFaces_AndEveryPartKeepsItsOuterFaces()
    {
        // The turn is applied first and the shift after it, so the cube spins about its own
        // centre. Its touching face then lists the corners from another start, and must still be
        // matched.
        var turned = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(Vector3.Forward);
        var seen = GridFaces.Seen([(unit, Matrix4x4.Identity), (unit, turned)]);
        Assert.Equal(10, seen.Count);
        // Counting alone would not show whose faces were dropped; both parts must still appear.
        Assert.Equal([0, 1], seen.Select(face => face.Part).Distinct());
    }

    /// <summary>A cube of grid faces around the origin, each face's corners turning the same way.</summary>
    private static Mesh Box(float size)
    {
        var (positions, normals) = (new List<Vector3>(), new List<Vector3>());
        foreach (
            var side in (Vector3[])
                [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back]
        )
        {
            // Up can't be the side itself, as their cross product would be zero; top and bottom
            // therefore use Forward.
            var up = side.Y == 0 ? Vector3.Up : Vector3.Forward;
            var right = Vector3.Cross(side, up);
            foreach (var (x, y) in ((int, int)[])[(-1, -1), (-1, 1), (1, 1), (1, -1)])
            {
                // The side vector reaches the face's middle and the other two its corner; halving
                // makes size the full edge, so Box(2) spans -1 to 1.
                positions.Add((side + right * x + up * y) * size / 2);
                normals.Add(side);
            }
        }
        return new Mesh
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. positions.Select(_ => default(Pixel))],
            Indices = [],
            IsGridFaces = true,
        };
    }
}
