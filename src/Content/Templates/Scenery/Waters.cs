/*
 * Builds a body of water as one object with two children: a thin rippling surface to look at and a
 * deep trigger box to be in. Create sizes both from the same rectangle, then hands their
 * transforms and the two materials to WaterReferences. Level and Depth fix the height and
 * thickness that both children are placed by.
 */
namespace Tinkerwild.Content.Templates.Scenery;

/// <summary>Ponds and seas.</summary>
public static class Waters
{
    public const float Level = -0.6f;
    public const float Depth = 24;
    private static readonly Material still = new()
    {
        Color = Water.WithAlpha(0.8f),
        Blending = Blending.Transparent,
        TwoSided = true,
    };
    private static readonly Material rippling = new()
    {
        Color = Water.WithAlpha(0.74f),
        Blending = Blending.Transparent,
        TwoSided = true,
        Ripple = 1,
    };

    public static SceneObject Create(Vector2 centre, Vector2 size)
    {
        var (face, x, z) = (new MeshBuilder(), size.X / 2, size.Y / 2);
        face.Face(Color.White, [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)]);
        var sheet = new MeshRenderer
        {
            Mesh = face.Build(),
            Material = rippling,
            CastsShadows = false,
        };
        var surface = new SceneObject("Surface", sheet, new Ocean()).At(Vector3.Up * 0.5f);
        // The root sits 0.5 below Level and both children make that up. The box centre is 0.5 - 12
        // = -11.5 from the root, so its top meets the surface at -0.6 and its floor lies at -24.6.
        var volume = new SceneObject("Volume", new BoxCollider(new Vector3(size.X, Depth, size.Y)) { IsTrigger = true })
        {
            Layer = Layers.Water,
        }.At(Vector3.Up * (0.5f - Depth / 2));
        return new SceneObject("Water") { Tag = Tags.Water }
            .At(new Vector3(centre.X, Level - 0.5f, centre.Y))
            .WithChildren(surface, volume)
            .With(
                new WaterReferences
                {
                    Surface = surface.Transform,
                    WaterCollider = volume.Transform,
                    sheet = sheet,
                    profileLowGraphics = still,
                    profileHighGraphics = rippling,
                }
            );
    }
}
