namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>
/// Where blocks of neighbouring regions meet. Each region's mesh is built apart from the others, yet a face that meets
/// a block of the next region can no more show than one that meets a block of its own; so a region is built without
/// those faces, and a block that hid some is noted, so that they are drawn again once it goes.
/// </summary>
internal sealed class Borders
{
    /// <summary>How far apart, in metres, blocks may be and still be taken to touch.</summary>
    private const float Touch = 0.05f;

    /// <summary>For each block that hides faces of other regions, those faces and the region of each.</summary>
    private readonly Dictionary<MeshRenderer, List<(Batch Region, GridFaces.Face Face)>> hidden = [];

    /// <summary>For each region, the blocks of other regions that hide some of its faces.</summary>
    private readonly Dictionary<Batch, List<MeshRenderer>> hiders = [];

    /// <summary>Builds a region's mesh anew, leaving out the faces that a block of a neighbouring region faces.</summary>
    public void Rebuild(Batch region, Dictionary<Batch.Key, Batch> regions)
    {
        Forget(region);
        var beside = new Dictionary<GridFaces.Face, MeshRenderer>();
        foreach (var block in region.IsGrid ? Near(region, regions) : Enumerable.Empty<MeshRenderer>())
        {
            for (var first = 0; first + 3 < block.Mesh.Positions.Length; first += 4)
                beside.TryAdd(GridFaces.Face.Of(block.Mesh, first, block.Transform.Matrix), block);
        }
        var faces = region.Rebuild(beside.Count == 0 ? null : beside.Keys.ToHashSet());
        foreach (var face in faces)
        {
            var hider = beside[face.Turned];
            if (!hidden.TryGetValue(hider, out var its))
                hidden[hider] = its = [];
            if (its.Count == 0 || its[^1].Region != region)
                Hiders(region).Add(hider);
            its.Add((region, face));
        }
    }

    /// <summary>
    /// Bares what a block that leaves its region hid of others, and adds to the stale regions those that could not
    /// be patched and must be built anew.
    /// </summary>
    public void Left(MeshRenderer block, HashSet<Batch> stale)
    {
        if (!hidden.Remove(block, out var faces))
            return;
        foreach (var of in faces.GroupBy(face => face.Region, face => face.Face))
        {
            if (!stale.Contains(of.Key) && !of.Key.Uncover(of))
                stale.Add(of.Key);
        }
    }

    /// <summary>Lets go of what was noted about a region's faces, which it is about to build anew or to drop.</summary>
    public void Forget(Batch region)
    {
        if (!hiders.Remove(region, out var blocks))
            return;
        foreach (var block in blocks)
        {
            if (!hidden.TryGetValue(block, out var faces))
                continue;
            faces.RemoveAll(face => face.Region == region);
            if (faces.Count == 0)
                hidden.Remove(block);
        }
    }

    private List<MeshRenderer> Hiders(Batch region) =>
        hiders.TryGetValue(region, out var blocks) ? blocks : hiders[region] = [];

    /// <summary>The blocks of the regions around this one, of the same look, that reach the blocks of this one.</summary>
    private static IEnumerable<MeshRenderer> Near(Batch region, Dictionary<Batch.Key, Batch> regions)
    {
        var reach = region
            .Members.Where(block => block.Mesh.IsGridFaces)
            .Aggregate(Bounds.Empty, (bounds, block) => bounds.Including(Extent(block)))
            .Grown(Touch);
        for (var x = -1; x <= 1; x++)
        for (var y = -1; y <= 1; y++)
        for (var z = -1; z <= 1; z++)
        {
            var key = region.Look with { Region = region.Look.Region + new Vector3(x, y, z) };
            if ((x, y, z) == (0, 0, 0) || !regions.TryGetValue(key, out var other))
                continue;
            foreach (var block in other.Members)
            {
                if (block.Mesh.IsGridFaces && reach.Overlaps(Extent(block)))
                    yield return block;
            }
        }
    }

    private static Bounds Extent(MeshRenderer block) => block.Mesh.Bounds.Transformed(block.Transform.Matrix);
}
