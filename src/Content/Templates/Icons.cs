namespace Tinkerwild.Content.Templates;

/// <summary>The pictures of items, rendered from their models when first shown.</summary>
public static class Icons
{
    public static Sprite Of(string item) => Assets.Load<Sprite>(Item.IconFolder + item);

    public static void Add(string item, Func<SceneObject> subject, float yaw = -32, float pitch = 22) =>
        Assets.Add(Item.IconFolder + item, () => new Sprite(item, () => IconRenderer.Icon(subject(), yaw, pitch)));
}
