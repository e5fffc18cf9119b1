/*
 * Checks that a Patchwork, which takes parts out of an already joined mesh, ends up drawing the
 * same faces as a fresh merge of the parts left. GridFaces.Seen picks the visible faces,
 * FaceJoiner.Join tells which joined face each went into, and the Patchwork is built from both.
 * Faces are named by part and first corner, so the tests can keep a tally of what is hidden and
 * patched and compare it with a new run of GridFaces.Seen and with Drawn.
 */
using Tinkerwild.Platform.Desktop.Drawing;

namespace Tinkerwild.Tests.Platform.Desktop;

public class PatchworkTests
{
    private static readonly Vector4 brick = new(0.1f, 0.2f, 0.06f, 0.06f);
    private static readonly Mesh cube = Cube();

    /// <summary>
    /// A wall of two layers, eight blocks long and three high, a second block at one place of its front, and a block
    /// apart from it.
    /// </summary>
    private static readonly Vector3[] blocks =
    [
        .. from z in Enumerable.Range(0, 2)
        from y in Enumerable.Range(0, 3)
        from x in Enumerable.Range(0, 8)
        select new Vector3(x, y, z),
        new(3, 1, 0),
        new(12, 0, 0),
    ];

    /// <summary>
    /// The numbers are indexes into blocks, which run along x, then y, then z: x + 8y + 24z. So 12
    /// is (4, 1, 0) and 36 the block behind it, (4, 1, 1); 48 is the second block at (3, 1, 0),
    /// where 11 stands too. The last value is foldEvery, with 0 for no folding.
    /// </summary>
    public static TheoryData<string, int[], int> Removals =>
        new()
        {
            { "the middle of the front", [12], 0 },
            { "one of two blocks at one place", [48, 11], 0 },
            { "a hole dug through the wall, each block beside the last", [12, 36, 13, 37, 11, 35, 4, 28], 0 },
            { "all but one, the patches built into one now and then", [.. Shuffled(blocks.Length)[1..]], 3 },
        };

    [Theory]
    [MemberData(nameof(Removals))]
    public void WhatIsDrawnAfterPartsLeaveIsWhatAMergeOfThoseLeftDraws(string setting, int[] removed, int foldEvery)
    {
        var parts = blocks.Select(place => (cube, Matrix4x4.CreateTranslation(place))).ToList();
        var seen = GridFaces.Seen(parts);
        // into[i] is the joined face that seen[i] became part of, and many entries share a number.
        // Without such sharing, hiding a joined face would take no neighbours with it and there
        // would be little to patch, hence the check that follows.
        FaceJoiner.Join([.. seen.Select(face => Tiled(parts[face.Part], face.First))], out var into);
        Assert.True(into.Distinct().Count() < seen.Count / 4, "the fixture's faces are joined");
        var patchwork = new Patchwork(parts, [.. seen.Select((face, i) => (face.Part, face.First, into[i]))]);
        // The test's own tally: joined faces hidden so far, live patches under the object Patched
        // returned for them, and the parts not yet removed.
        var (hidden, patches, left) = (new HashSet<int>(), new Dictionary<object, List<(int, int)>>(), new List<int>());
        left.AddRange(Enumerable.Range(0, parts.Count));
        foreach (var (part, step) in removed.Select((part, step) => (part, step)))
        {
            // With foldEvery at 3, steps 0, 3, 6 and so on ask for a fold. A patch given up has to
            // be one the tally still holds.
            var (hide, givenUp, faces) = patchwork.Remove(part, fold: foldEvery > 0 && step % foldEvery == 0);
            hidden.UnionWith(hide);
            foreach (var patch in givenUp)
                Assert.True(patches.Remove(patch), setting);
            if (faces.Count > 0)
                patches[patchwork.Patched(faces)] = faces;
            left.Remove(part);

            // Hiding a joined face takes all the seen faces in it out of the drawing, so those
            // still in view have to reappear in a patch.
            var drawn = seen.Where((_, i) => !hidden.Contains(into[i])).Concat(patches.Values.SelectMany(f => f));
            // Seen numbers the parts by their place in the shortened list; left maps that back to
            // the numbering of parts.
            var merged = GridFaces.Seen([.. left.Select(i => parts[i])]).Select(face => (left[face.Part], face.First));
            // Sorted lists are compared, not sets, so a face drawn twice fails as well as one
            // missing.
            Assert.True(merged.Order().SequenceEqual(drawn.Order()), $"{setting}, after {step + 1} removed");
            Assert.Equal(merged.Order(), patchwork.Drawn.Order());
            Assert.True(step > 0 || faces.Count < seen.Count / 2, "a patch draws only what is near the part");
        }
    }

    /// <summary>
    /// A region's blocks in a row, and blocks of the next region against its end, its side and its top: their
    /// faces hide the region's faces that meet them, and as each goes, what it hid is drawn again and nothing else.
    /// </summary>
    [Fact]
    public void FacesThatABlockOfAnotherRegionHidIsWhatItBaresWhenItGoes()
    {
        var region = Enumerable.Range(0, 4).Select(x => (cube, Matrix4x4.CreateTranslation(x, 0, 0))).ToList();
        List<(Mesh Mesh, Matrix4x4 Matrix)> next =
        [
            (cube, Matrix4x4.CreateTranslation(4, 0, 0)),
            (cube, Matrix4x4.CreateTranslation(2, 0, 1)),
            (cube, Matrix4x4.CreateTranslation(1, 1, 0)),
        ];
        var hidden = new List<GridFaces.Face>();
        var seen = GridFaces.Seen(region, Faces(next), hidden);
        // Four blocks in a row show 4 long faces each and 2 ends, 18 in all; the three neighbours
        // cover one apiece, which leaves 15.
        Assert.Equal(region.Count * 4 + 2 - 3, seen.Count);
        Assert.Equal(3, hidden.Count);
        FaceJoiner.Join([.. seen.Select(face => Tiled(region[face.Part], face.First))], out var into);
        var patchwork = new Patchwork(region, [.. seen.Select((face, i) => (face.Part, face.First, into[i]))]);
        var patches = new List<(int, int)>();
        while (next.Count > 0)
        {
            var gone = Faces([next[0]]);
            next.RemoveAt(0);
            // A hidden face turned about equals the face that covered it, so this picks out what
            // the departing block had covered.
            var (givenUp, faces) = patchwork.Uncover(hidden.Where(face => gone.Contains(face.Turned)), fold: false);
            Assert.Empty(givenUp);
            Assert.Single(faces);
            patches.AddRange(faces);
            // Must come before the comparison below, so that Drawn counts the bared face.
            patchwork.Patched(faces);

            var merged = GridFaces.Seen(region, Faces(next));
            Assert.Equal(merged.Order(), seen.Concat(patches).Order());
            Assert.Equal(merged.Order(), patchwork.Drawn.Order());
        }
    }

    /// <summary>
    /// Four positions in a row make a face, so face n starts at position 4n.
    /// </summary>
    private static HashSet<GridFaces.Face> Faces(IEnumerable<(Mesh Mesh, Matrix4x4 Matrix)> parts) =>
        [
            .. parts.SelectMany(part =>
                Enumerable
                    .Range(0, part.Mesh.Positions.Length / 4)
                    .Select(face => GridFaces.Face.Of(part.Mesh, face * 4, part.Matrix))
            ),
        ];

    private static int[] Shuffled(int count)
    {
        // The fixed seed gives the same order on each run, so a failure can be repeated.
        var random = new Random(7);
        var order = Enumerable.Range(0, count).ToArray();
        random.Shuffle(order);
        return order;
    }

    /// <summary>
    /// Moves the corners by the matrix but leaves the normals as they are, which holds because the
    /// parts here are shifted and not turned.
    /// </summary>
    private static TiledFace Tiled((Mesh Mesh, Matrix4x4 Matrix) part, int first) =>
        new(
            [
                .. Enumerable
                    .Range(first, 4)
                    .Select(i => new Vertex(
                        Vector3.Transform(part.Mesh.Positions[i], part.Matrix),
                        part.Mesh.Normals[i],
                        part.Mesh.Uvs![i],
                        part.Mesh.Colors[i]
                    )),
            ],
            brick
        );

    /// <summary>A block's skin: grid faces whose texture falls a hair short of the whole tile.</summary>
    private static Mesh Cube()
    {
        var (positions, normals, uvs) = (new List<Vector3>(), new List<Vector3>(), new List<Vector2>());
        foreach (
            var side in (Vector3[])
                [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back]
        )
        {
            // A cross product of parallel vectors is zero, so top and bottom need another up. For
            // the top, up is Forward and right comes out as Right, which puts the corner (-1, -1)
            // at (-0.5, 0.5, -0.5).
            var up = side.Y == 0 ? Vector3.Up : Vector3.Forward;
            var right = Vector3.Cross(side, up);
            foreach (
                var (x, y, uv) in ((int, int, Vector2)[])
                    [(-1, -1, new(0, 0.999f)), (-1, 1, new(0, 0)), (1, 1, new(0.999f, 0)), (1, -1, new(0.999f, 0.999f))]
            )
            {
                positions.Add((side + right * x + up * y) / 2);
                normals.Add(side);
                uvs.Add(uv);
            }
        }
        return new Mesh
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. positions.Select(_ => new Pixel(255, 255, 255, 255))],
            Indices = [],
            IsGridFaces = true,
        };
    }
}
