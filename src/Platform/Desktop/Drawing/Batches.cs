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

    /// <summary>How many renderers may join a mesh as pieces of their own before it is built anew as a whole.</summary>
    private const int MostAppended = 8;

    private int appended;

    public Key Look => key;
    public HashSet<MeshRenderer> Members { get; } = [];
    public GpuMesh? Mesh { get; private set; }
    public List<(Vector3 Middle, Vector3 Facing)> GridFacesDrawn { get; private set; } = [];

    /// <summary>Whether one more renderer can join without rebuilding the whole region.</summary>
    public bool CanAppend => Mesh != null && appended < MostAppended;

    /// <summary>
    /// Adds a renderer as a piece of its own, so that a block placed in a full region costs about what it does in an
    /// empty one. Where it meets its neighbours, their faces and its own stay in the mesh, hidden inside the blocks,
    /// until the region is next built as a whole: when something leaves it, or after a few such pieces.
    /// </summary>
    public void Append(MeshRenderer member)
    {
        Members.Add(member);
        var merger = Merger().Add(member.Mesh, member.Transform.Matrix, Tile(member));
        Mesh!.Absorb(merger.Upload());
        GridFacesDrawn.AddRange(merger.GridFacesDrawn);
        appended++;
    }

    public void Rebuild()
    {
        appended = 0;
        Mesh?.Dispose();
        var merger = Merger();
        foreach (var member in Members)
            merger.Add(member.Mesh, member.Transform.Matrix, Tile(member));
        Mesh = merger.Upload();
        GridFacesDrawn = merger.GridFacesDrawn;
    }

    private MeshMerger Merger() => new(byFacing: key.RegionSize == Batches.GridRegionSize);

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

    public Batches() => MeshRenderer.Changed += Note;

    public Dictionary<Batch.Key, Batch>.ValueCollection Merged => batches.Values;

    /// <summary>Each with the time of its last change.</summary>
    public Dictionary<MeshRenderer, double> Loose { get; } = [];

    public void Update()
    {
        foreach (var (renderer, changedAt) in Loose)
        {
            var settled = Clock.RealNow - changedAt > SettleTime || (fresh.Count > Crowd && fresh.Contains(renderer));
            if (settled && renderer.Outline == null)
                Merge(renderer);
        }
        fresh.Clear();
        foreach (var batch in stale)
        {
            batch.Rebuild();
            if (batch.Members.Count == 0)
                batches.Remove(batch.Look);
        }
        stale.Clear();
    }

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
            batch.Members.Remove(renderer);
            stale.Add(batch);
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
