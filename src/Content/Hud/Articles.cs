/*
 * Prices articles by their place in the name lists, so reordering a list changes what things cost,
 * and builds the shop button that shows a name and a price.
 */
namespace Tinkerwild.Content.Hud;

public sealed record Article(string Name, int Price);

/// <summary>What the shops sell, and for how much.</summary>
public static class Articles
{
    /// <summary>
    /// The first is free, the fourth costs 3 * 250 = 750, and from the ninth on the cap holds at
    /// 2000.
    /// </summary>
    public static IEnumerable<Article> Characters =>
        CharacterModels.Names.Select((name, i) => new Article(name, Math.Min(2000, i * 250)));
    public static IEnumerable<Article> Emotes =>
        AvatarAnimations.Emotes.Select((name, i) => new Article(name, i * 200));
    /// <summary>
    /// Default is added after pricing, so it is free and the first named camo still costs 200.
    /// </summary>
    public static IEnumerable<Article> Camos =>
        Textures.Camos.Names.Select((name, i) => new Article(name, 200 + i * 200)).Prepend(new Article("Default", 0));

    public static Price Button(Article article, string name, float width, float height) =>
        Pressable(name, Ink.Plain, width, height, null)
            .WithChildren(
                Label(ItemNames.Readable(article.Name), 20, width - 120, 0).Put(Anchor.Left, 14, 0),
                Label("", 18, 90, 1, Ink.Coin).Put(Anchor.Right, -12, 0).Out(out Text label)
            )
            .Add(new Price { price = article.Price, label = label });
}
