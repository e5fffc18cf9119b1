namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>
/// Which grid faces of a merged region each part drew and which hid each other, so that a part can leave the region
/// without building it anew: the joined faces it drew are hidden, and a patch draws what else they covered and the
/// faces of its neighbours that it had hidden. A later part that leaves takes the patches it touches with it.
/// </summary>
internal sealed class Patchwork
{
    private readonly IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts;

    /// <summary>For each part, the number of its first grid face among all of them; one more at the end.</summary>
    private readonly int[] firstFace;

    /// <summary>For each grid face, its part.</summary>
    private readonly int[] partOf;

    /// <summary>For each grid face, the drawn face of the merged mesh that covers it, or -1.</summary>
    private readonly int[] drawnIn;

    /// <summary>For each grid face, the patch that draws it instead.</summary>
    private readonly Patch?[] patchOf;

    /// <summary>For each grid face, the next one whose place has the same hash, or -1.</summary>
    private readonly int[] next;

    /// <summary>
    /// The first grid face at each hash of a place. A full room's regions hold hundreds of thousands of faces, so each
    /// keeps the hash alone, and a face's place is worked out again where two places could share it.
    /// </summary>
    private readonly Dictionary<int, int> at = [];

    /// <summary>The grid faces that each drawn face of the merged mesh covers, by where they start in the list.</summary>
    private readonly int[] coveredFrom,
        covered;
    private readonly bool[] gone;
    private readonly HashSet<Patch> patches = [];

    /// <param name="drawn">Each grid face drawn, the part it belongs to, and the drawn face that covers it.</param>
    public Patchwork(
        IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts,
        IReadOnlyList<(int Part, int First, int Drawn)> drawn
    )
    {
        this.parts = parts;
        gone = new bool[parts.Count];
        firstFace = new int[parts.Count + 1];
        for (var part = 0; part < parts.Count; part++)
            firstFace[part + 1] = firstFace[part] + FacesOf(parts[part].Mesh);
        var count = firstFace[^1];
        (partOf, drawnIn, patchOf, next) = (new int[count], new int[count], new Patch?[count], new int[count]);
        Array.Fill(drawnIn, -1);
        for (var part = 0; part < parts.Count; part++)
            Array.Fill(partOf, part, firstFace[part], firstFace[part + 1] - firstFace[part]);

        // From the last, so that each place lists its faces in the order of their parts.
        for (var face = count - 1; face >= 0; face--)
        {
            var hash = Key(face).GetHashCode();
            next[face] = at.TryGetValue(hash, out var after) ? after : -1;
            at[hash] = face;
        }
        var drawnFaces = drawn.Count == 0 ? 0 : drawn.Max(face => face.Drawn) + 1;
        coveredFrom = new int[drawnFaces + 1];
        foreach (var face in drawn)
            coveredFrom[face.Drawn + 1]++;
        for (var i = 0; i < drawnFaces; i++)
            coveredFrom[i + 1] += coveredFrom[i];
        covered = new int[drawn.Count];
        var filled = new int[drawnFaces];
        foreach (var (part, first, cover) in drawn)
        {
            var face = firstFace[part] + first / 4;
            drawnIn[face] = cover;
            covered[coveredFrom[cover] + filled[cover]++] = face;
        }
    }

    /// <summary>How many patches there are.</summary>
    public int Patches => patches.Count;

    /// <summary>Every grid face drawn, by the merged mesh or a patch: its part and its first vertex there.</summary>
    public IEnumerable<(int Part, int First)> Drawn =>
        Enumerable
            .Range(0, partOf.Length)
            .Where(face => !gone[partOf[face]] && (drawnIn[face] >= 0 || patchOf[face] != null))
            .Select(First);

    /// <summary>Takes a part out.</summary>
    /// <param name="fold">Whether every patch is to be given up, so that the next patch draws all that they did.</param>
    /// <returns>
    /// The drawn faces of the merged mesh to hide, the patches to give up, and the grid faces that a new patch must
    /// draw: what those covered of the other parts, and the faces that the part had hidden.
    /// </returns>
    public (List<int> Hidden, List<Patch> GivenUp, List<(int Part, int First)> Faces) Remove(int part, bool fold)
    {
        gone[part] = true;
        var (hidden, givenUp, faces) = (new HashSet<int>(), new HashSet<Patch>(), new SortedSet<int>());
        if (fold)
            givenUp.UnionWith(patches);
        for (var face = firstFace[part]; face < firstFace[part + 1]; face++)
        {
            if (drawnIn[face] >= 0)
                hidden.Add(drawnIn[face]);
            if (patchOf[face] is { } patch)
                givenUp.Add(patch);
        }
        foreach (var cover in hidden)
        {
            for (var i = coveredFrom[cover]; i < coveredFrom[cover + 1]; i++)
            {
                drawnIn[covered[i]] = -1;
                if (!gone[partOf[covered[i]]])
                    faces.Add(covered[i]);
            }
        }
        GiveUp(givenUp, faces);
        for (var face = firstFace[part]; face < firstFace[part + 1]; face++)
        {
            var key = Key(face);
            Bare(key, faces);
            Bare(key.Turned, faces);
        }
        return ([.. hidden], [.. givenUp], [.. faces.Select(First)]);
    }

    /// <summary>Bares the faces at these places, which a block drawn elsewhere hid until it went.</summary>
    /// <param name="fold">Whether every patch is to be given up, so that the next patch draws all that they did.</param>
    /// <returns>The patches to give up, and the grid faces that a new patch must draw.</returns>
    public (List<Patch> GivenUp, List<(int Part, int First)> Faces) Uncover(
        IEnumerable<GridFaces.Face> places,
        bool fold
    )
    {
        var (givenUp, faces) = (new HashSet<Patch>(), new SortedSet<int>());
        if (fold)
            givenUp.UnionWith(patches);
        GiveUp(givenUp, faces);
        foreach (var place in places)
            Bare(place, faces);
        return ([.. givenUp], [.. faces.Select(First)]);
    }

    /// <summary>Notes that a new patch draws these grid faces, and returns it.</summary>
    public Patch Patched(IEnumerable<(int Part, int First)> faces)
    {
        var patch = new Patch([.. faces.Select(face => firstFace[face.Part] + face.First / 4)]);
        foreach (var face in patch.Faces)
            patchOf[face] = patch;
        patches.Add(patch);
        return patch;
    }

    /// <summary>Lets go of patches, and adds what they drew of the parts still there to the faces to draw.</summary>
    private void GiveUp(HashSet<Patch> givenUp, SortedSet<int> toDraw)
    {
        foreach (var patch in givenUp)
        {
            foreach (var face in patch.Faces)
            {
                patchOf[face] = null;
                if (!gone[partOf[face]])
                    toDraw.Add(face);
            }
            patches.Remove(patch);
        }
    }

    /// <summary>
    /// Where nothing is left facing the faces at a place, one of them is drawn, as a merge would draw the first; if
    /// none is drawn already, the first of them that is left is added to those to draw.
    /// </summary>
    private void Bare(GridFaces.Face place, SortedSet<int> toDraw)
    {
        if (Left(place.Turned) >= 0)
            return;
        foreach (var face in At(place))
        {
            if (drawnIn[face] >= 0 || patchOf[face] != null || toDraw.Contains(face))
                return;
        }
        if (Left(place) is var left and >= 0)
            toDraw.Add(left);
    }

    /// <summary>The first grid face at a place whose part is still there, or -1.</summary>
    private int Left(GridFaces.Face place) => At(place).DefaultIfEmpty(-1).First();

    /// <summary>The grid faces at a place whose parts are still there, in the order of their parts.</summary>
    private IEnumerable<int> At(GridFaces.Face place)
    {
        if (!at.TryGetValue(place.GetHashCode(), out var face))
            yield break;
        for (; face >= 0; face = next[face])
        {
            if (!gone[partOf[face]] && Key(face) == place)
                yield return face;
        }
    }

    private (int Part, int First) First(int face) => (partOf[face], (face - firstFace[partOf[face]]) * 4);

    private GridFaces.Face Key(int face)
    {
        var (mesh, matrix) = parts[partOf[face]];
        return GridFaces.Face.Of(mesh, (face - firstFace[partOf[face]]) * 4, matrix);
    }

    private static int FacesOf(Mesh mesh) => mesh.IsGridFaces ? mesh.Positions.Length / 4 : 0;

    /// <summary>A piece drawn beside the merged mesh, and the grid faces it draws.</summary>
    public sealed class Patch(int[] faces)
    {
        public int[] Faces { get; } = faces;
    }
}
