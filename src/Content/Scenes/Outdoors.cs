/*
 * Supplies the sun, a ring of clouds and the post-processing settings that scenes add to their own
 * objects. Create returns new scene objects at every call, but they share one cloud material and
 * one mesh, which is built on first use from the puffs that Cloud places.
 */
namespace Tinkerwild.Content.Scenes;

/// <summary>The sun, the clouds and the finish on the picture, which every scene has.</summary>
public static class Outdoors
{
    public static readonly Color Sunlight = new(0.52f, 0.49f, 0.42f);

    private static readonly Material cloudy = new() { Glow = 0.35f };
    /// <summary>
    /// Lazy delays the modelling until a scene first asks for clouds, and later scenes reuse the
    /// mesh.
    /// </summary>
    private static readonly Lazy<Mesh> clouds = new(() => new ModelBuilder().Detail().Ring(22, Cloud).Build().Mesh!);

    public static IEnumerable<SceneObject> Create()
    {
        var layer = new SceneObject(
            "Clouds",
            new MeshRenderer
            {
                Mesh = clouds.Value,
                Material = cloudy,
                CastsShadows = false,
            }
        )
        {
            // The world map's cameras leave out this layer; they look down from 300, so the clouds
            // would otherwise lie between them and the ground.
            Layer = Layers.Sky,
        };
        return
        [
            new SceneObject(
                "Sun",
                new Light
                {
                    IsSun = true,
                    Color = Sunlight,
                    CastsShadows = true,
                },
                new ShadowHelper(),
                new SkyManager()
            ).At(default, new Vector3(48, 35, 0)),
            new SceneObject("Sky", new CloudLayer { clouds = layer }).WithChildren(layer),
            new SceneObject(
                "PostProcessing",
                new PostProcessingManager
                {
                    lowGraphicsPostprocessProfile = new(),
                    mediumGraphicsPostprocessProfile = new(1.05f, 1.02f),
                    highGraphicsPostprocessProfile = new(1.14f, 1.07f, 0.4f),
                }
            ),
        ];
    }

    /// <summary>
    /// The remainders spread the clouds without random numbers, so the sky is the same every time.
    /// For i = 5 the height is 70 + 35 % 25 = 80, the Z offset 70 + 265 % 170 = 165 and the turn
    /// 235.
    /// </summary>
    private static void Cloud(ModelBuilder sky, int i) =>
        sky.Group(
            (0, 70 + i * 7 % 25, 70 + i * 53 % 170),
            puff =>
                puff.Ball(White, (26, 7, 16), rough: 0.2)
                    .Ball(White, (16, 9, 13), (5, 3, 1), rough: 0.2)
                    .Ball(White, (18, 5, 11), (-13, 0, 3), rough: 0.2),
            (0, i * 47, 0)
        );
}
