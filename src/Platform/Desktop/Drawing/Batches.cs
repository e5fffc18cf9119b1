namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>The renderers of one region that look alike and stand still, drawn as one mesh.</summary>
internal sealed class Batch(Batch.Key key)
{
    public readonly record struct Key(
        Vector3 Region,
        float RegionSize,
        Material Material,
        int Layer,
        bool CastsShadows
    );

    /// <summary>How many renderers may join a mesh as pieces of their own before they are built into one piece.</summary>
    private const int MostAppended = 8;

    /// <summary>How many renderers may join beside what the region was built of before it is built anew as a whole.</summary>
    private const int MostJoined = 64;

    /// <summary>How many of what the region was built of may leave it by a patch before it is built anew as a whole.</summary>
    private const int MostPatched = 64;

    /// <summary>How many patches may be drawn beside the region's mesh before they are built into one.</summary>
    private const int MostPatches = 8;

    /// <summary>The renderers that joined as pieces of their own since the last rebuild, with the grid faces each drew.</summary>
    private readonly Dictionary<MeshRenderer, List<(Vector3 Middle, Vector3 Facing)>> appended = [];

    /// <summary>The renderers built together into one piece beside the region's mesh, which owns that piece.</summary>
    private readonly HashSet<MeshRenderer> joined = [];

    private List<(Vector3 Middle, Vector3 Facing)> builtFaces = [];
    private List<(Vector3 Middle, Vector3 Facing)> joinedFaces = [];

    /// <summary>What the region's mesh was built of, in the order it was built, and where each went in it.</summary>
    private List<MeshRenderer> built = [];
    private readonly Dictionary<MeshRenderer, int> partOf = [];
    private MergedLayout? layout;
    private Patchwork? patchwork;
    private int patched;

    public Key Look => key;
    public HashSet<MeshRenderer> Members { get; } = [];
    public GpuMesh? Mesh { get; private set; }

    public IEnumerable<(Vector3 Middle, Vector3 Facing)> GridFacesDrawn =>
        (patchwork == null ? builtFaces : patchwork.Drawn.Select(Place))
            .Concat(joinedFaces)
            .Concat(appended.Values.SelectMany(faces => faces));

    /// <summary>Whether one more renderer can join without rebuilding the whole region.</summary>
    public bool CanAppend => Mesh != null && joined.Count + appended.Count < MostJoined;

    /// <summary>
    /// Adds a renderer as a piece of its own, so that a block placed in a full region costs about what it does in an
    /// empty one; after a few such pieces, they are built into one with it, which costs what those few do. Where a
    /// piece meets the rest of the region, the faces on both sides stay in the mesh, hidden inside the blocks, until
    /// the region is next built as a whole, after many have joined or left it.
    /// </summary>
    public void Append(MeshRenderer member)
    {
        Members.Add(member);
        if (appended.Count < MostAppended)
        {
            var merger = Merger().Add(member.Mesh, member.Transform.Matrix, Tile(member));
            Mesh!.Absorb(merger.Upload(), member);
            appended[member] = merger.GridFacesDrawn;
            return;
        }
        foreach (var piece in appended.Keys)
            Mesh!.Release(piece);
        joined.UnionWith([.. appended.Keys, member]);
        appended.Clear();
        Join();
    }

    /// <summary>
    /// Takes out a renderer without building the whole region anew, and whether it could. A piece of its own is
    /// simply let go: it held all its faces, and its neighbours' faces towards it were never left out of the mesh.
    /// Those built together beside the region's mesh are built together again without it. From the region's own
    /// mesh, what it drew is hidden, and a patch draws what that hid of the rest.
    /// </summary>
    public bool Detach(MeshRenderer member)
    {
        if (appended.Remove(member))
            Mesh!.Release(member);
        else if (joined.Remove(member))
            Join();
        else if (patchwork != null && patched < MostPatched && Members.Count > 1 && partOf.Remove(member, out var part))
            Patch(part);
        else
            return false;
        Members.Remove(member);
        return true;
    }

    /// <summary>Builds the region's mesh anew, and returns the faces of its blocks that a face beside it hid.</summary>
    /// <param name="beside">Faces of blocks that other meshes draw, which hide the faces of these that face them.</param>
    public List<GridFaces.Face> Rebuild(IReadOnlySet<GridFaces.Face>? beside = null)
    {
        appended.Clear();
        joined.Clear();
        joinedFaces = [];
        Mesh?.Dispose();
        var merger = new MeshMerger(byFacing: IsGrid, keepsLayout: IsGrid) { Neighbours = beside };
        foreach (var member in Members)
            merger.Add(member.Mesh, member.Transform.Matrix, Tile(member));
        Mesh = merger.Upload();
        builtFaces = merger.GridFacesDrawn;
        built = [.. Members];
        partOf.Clear();
        layout = merger.Layout;
        patchwork = null;
        if (layout == null)
            return merger.HiddenBeside;
        foreach (var (member, part) in built.Select((member, part) => (member, part)))
            partOf[member] = part;
        patchwork = new Patchwork([.. built.Select(member => (member.Mesh, member.Transform.Matrix))], layout.Faces);
        patched = 0;
        return merger.HiddenBeside;
    }

    /// <summary>
    /// Draws again, by a patch, the faces at these places that a block beside the region hid until it went, and
    /// whether it could without building the region anew.
    /// </summary>
    public bool Uncover(IEnumerable<GridFaces.Face> places)
    {
        if (patchwork == null || patched >= MostPatched)
            return false;
        patched++;
        var (givenUp, faces) = patchwork.Uncover(places, fold: patchwork.Patches >= MostPatches);
        DrawPatch(givenUp, faces);
        return true;
    }

    /// <summary>Builds what joined beside the region's mesh into one piece, in place of the one it had.</summary>
    private void Join()
    {
        Mesh!.Release(joined);
        var together = Merger();
        foreach (var part in joined)
            together.Add(part.Mesh, part.Transform.Matrix, Tile(part));
        Mesh.Absorb(together.Upload(), joined);
        joinedFaces = together.GridFacesDrawn;
    }

    /// <summary>Hides what a part of the region's mesh drew, and draws in a patch what that hid of the others.</summary>
    private void Patch(int part)
    {
        patched++;
        var (hidden, givenUp, faces) = patchwork!.Remove(part, fold: patchwork.Patches >= MostPatches);
        foreach (var drawn in hidden)
            GpuMesh.Hide(layout!.Drawn[drawn]);
        foreach (var triangles in layout!.Triangles[part])
            GpuMesh.Hide(triangles);
        DrawPatch(givenUp, faces);
    }

    /// <summary>Lets go of the patches given up, and draws the faces given in a new one.</summary>
    private void DrawPatch(List<Patchwork.Patch> givenUp, List<(int Part, int First)> faces)
    {
        foreach (var patch in givenUp)
            Mesh!.Release(patch);
        if (faces.Count == 0)
            return;
        var merger = Merger();
        foreach (var of in faces.GroupBy(face => face.Part, face => face.First))
        {
            var member = built[of.Key];
            merger.AddFaces(member.Mesh, member.Transform.Matrix, Tile(member), [.. of]);
        }
        Mesh!.Absorb(merger.Upload(), patchwork!.Patched(faces));
    }

    private (Vector3 Middle, Vector3 Facing) Place((int Part, int First) face) =>
        GridFaces.Place(built[face.Part].Mesh, face.First, built[face.Part].Transform.Matrix);

    public bool IsGrid => key.RegionSize == Batches.GridRegionSize;

    private MeshMerger Merger() => new(byFacing: IsGrid);

    private static Material? Tile(MeshRenderer member) => member.Material.Sheet == null ? null : member.Material;
}

/// <summary>Sorts renderers into those that move, drawn one by one, and those that stand still, merged by region.</summary>
internal sealed class Batches
{
    private const float SettleTime = 2;
    private const float RegionSize = 64;

    /// <summary>Blocks and bodies change often, so their regions are small enough to rebuild within a frame.</summary>
    public const float GridRegionSize = 16;

    /// <summary>More new renderers than this in one frame are a map or a world arriving, and are merged at once.</summary>
    private const int Crowd = 200;

    private readonly Dictionary<Batch.Key, Batch> batches = [];
    private readonly HashSet<Batch> stale = [];
    private readonly HashSet<MeshRenderer> fresh = [];
    private readonly Borders borders = new();

    public Batches() => MeshRenderer.Changed += Note;

    public Dictionary<Batch.Key, Batch>.ValueCollection Merged => batches.Values;

    /// <summary>Each with the time of its last change.</summary>
    public Dictionary<MeshRenderer, double> Loose { get; } = [];

    public void Update()
    {
        var arriving = fresh.Count > Crowd;
        foreach (var (renderer, changedAt) in Loose)
        {
            var settled = Clock.RealNow - changedAt > SettleTime || (arriving && fresh.Contains(renderer));
            if (settled && renderer.Outline == null)
                Merge(renderer);
        }
        fresh.Clear();
        foreach (var batch in stale)
        {
            if (batch.Members.Count == 0)
            {
                batch.Rebuild();
                borders.Forget(batch);
                batches.Remove(batch.Look);
            }
            else
                borders.Rebuild(batch, batches);
        }
        stale.Clear();
        if (arriving)
            GiveBackMemory();
    }

    /// <summary>
    /// A map or a world that arrives, and its merging, leave behind more garbage than minutes of play make after them,
    /// and the collector would hold the memory that it took for that until then. A full collection hands it back to the
    /// system at once, while the arrival's frame is long anyway.
    /// </summary>
    private static void GiveBackMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Where every grid face that is drawn lies, merged or not.</summary>
    public HashSet<(Vector3 Middle, Vector3 Facing)> GridFacesDrawn() =>
        [
            .. batches.Values.SelectMany(batch => batch.GridFacesDrawn),
            .. Loose.Keys.SelectMany(renderer => GridFaces.Places(renderer.Mesh, renderer.Transform.Matrix)),
        ];

    private void Note(MeshRenderer renderer)
    {
        if (renderer.DrawState is Batch batch)
        {
            borders.Left(renderer, stale);
            if (stale.Contains(batch) || !batch.Detach(renderer))
            {
                batch.Members.Remove(renderer);
                stale.Add(batch);
            }
            renderer.DrawState = null;
        }
        else if (!Loose.ContainsKey(renderer))
            fresh.Add(renderer);
        if (renderer.IsRunning)
            Loose[renderer] = Clock.RealNow;
        else
            Loose.Remove(renderer);
    }

    private void Merge(MeshRenderer renderer)
    {
        // What hangs on a camera or an animator would only leave again, and take a rebuild of the scenery with it.
        if (renderer.Object.GetInParents<Animator>() != null || renderer.Object.GetInParents<Camera>() != null)
        {
            Loose[renderer] = Clock.RealNow;
            return;
        }
        var size =
            renderer.Mesh.ChangesOften
            || renderer.Mesh.IsGridFaces
            || renderer.Object.GetInParents<Engine.Physics.RigidBody>() != null
                ? GridRegionSize
                : RegionSize;
        var centre = renderer.Transform.PointToWorld(renderer.Mesh.Bounds.Centre);
        var key = new Batch.Key(
            Vector3.Round(centre / size),
            size,
            renderer.Material.Sheet ?? renderer.Material,
            renderer.Object.Layer,
            renderer.CastsShadows
        );
        if (!batches.TryGetValue(key, out var batch))
            batches[key] = batch = new Batch(key);
        if (!stale.Contains(batch) && batch.CanAppend)
            batch.Append(renderer);
        else
        {
            batch.Members.Add(renderer);
            stale.Add(batch);
        }
        renderer.DrawState = batch;
        Loose.Remove(renderer);
    }
}
