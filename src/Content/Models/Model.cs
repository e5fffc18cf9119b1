namespace Tinkerwild.Content.Models;

/// <summary>A rigid model: a mesh, the shapes it collides with, and named parts that are models themselves.</summary>
public sealed record Model(
    string Name,
    Vector3 Pivot,
    Mesh? Mesh,
    IReadOnlyList<Func<Collider>> Solids,
    IReadOnlyList<Model> Parts
)
{
    public Quaternion Turn { get; init; } = Quaternion.Identity;

    public Bounds Bounds =>
        Parts.Aggregate(
            Mesh?.Bounds ?? Bounds.Empty,
            (box, part) =>
                box.Including(
                    part.Bounds.Transformed(
                        Matrix4x4.CreateFromQuaternion(part.Turn) * Matrix4x4.CreateTranslation(part.Pivot)
                    )
                )
        );

    /// <summary>A fresh tree of objects that shares the meshes.</summary>
    public SceneObject Create(string? name = null, bool solid = true)
    {
        var root = new SceneObject(name ?? Name).WithChildren(Parts.Select(part => part.Create(solid: solid)));
        root.Transform.SetLocalPose(Pivot, Turn);
        if (Mesh != null)
            root.Add(new MeshRenderer { Mesh = Mesh });
        return solid ? AddSolids(root) : root;
    }

    /// <summary>Gives an object this model's own colliders, without those of its parts.</summary>
    public SceneObject AddSolids(SceneObject target) => target.With([.. Solids.Select(make => make())]);

    /// <summary>Where a part or a marker is, in the model's space.</summary>
    public Vector3? Find(string name) =>
        Parts
            .Select(part =>
                part.Name == name ? part.Pivot : part.Pivot + (part.Find(name) is { } inner ? part.Turn * inner : null)
            )
            .FirstOrDefault(found => found != null);
}
