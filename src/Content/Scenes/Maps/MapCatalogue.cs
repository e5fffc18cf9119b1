/*
 * Finds the map classes by reflection and registers, for each, a scene and a menu picture under
 * names derived from its MapInfo. Register must run before PictureOf can load a picture. Both
 * registrations hold callbacks, so a map is composed only when one of them is called.
 */
namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>One map. Every such class in this assembly is offered in the menu.</summary>
public interface IMap
{
    MapInfo Info { get; }

    /// <summary>
    /// Must return a new builder on each call, since Build adds child objects to the builder's
    /// pickup points.
    /// </summary>
    MapBuilder Compose();
}

public enum MapKind
{
    Building,
    Adventure,
    Arena,
}

/// <summary>The scene's name, and what the menu says of it.</summary>
public sealed record MapInfo(string Scene, string Title, MapKind Kind, int Price = 0);

public static class MapCatalogue
{
    /// <summary>
    /// Each map needs a public parameterless constructor. Equal prices go by title from Z to A, so
    /// Meadow precedes Dino Island, and Race Track at 1200 follows both.
    /// </summary>
    public static IReadOnlyList<IMap> All { get; } =
    [
        .. typeof(IMap)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMap)))
            .Select(type => (IMap)Activator.CreateInstance(type)!)
            .OrderBy(map => map.Info.Price)
            .ThenByDescending(map => map.Info.Title),
    ];

    public static void Register()
    {
        foreach (var map in All)
        {
            var name = map.Info.Scene;
            Scene.Register(name, () => map.Compose().Build());
            Assets.Add(
                TemplatePaths.MapImages + GameFunctions.UppercaseFirst(name.ToLowerInvariant()),
                () => new Sprite(name, () => Picture(map, 320, 180))
            );
        }
    }

    /// <summary>
    /// Must form the key exactly as Register does: DinoIsland becomes Dinoisland.
    /// </summary>
    public static Sprite PictureOf(string scene) =>
        Assets.Load<Sprite>(TemplatePaths.MapImages + GameFunctions.UppercaseFirst(scene.ToLowerInvariant()));

    public static Texture Picture(IMap map, int width, int height) =>
        IconRenderer.Picture(
            map.Compose().Scenery().SelectMany(root => root.GetAllInChildren<MeshRenderer>()),
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Euler(36, 25, 0))),
            map.Info.Kind == MapKind.Arena ? 80 : 230,
            width,
            height,
            Sky
        );
}
