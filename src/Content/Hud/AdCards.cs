/*
 * Builds two modal cards that fill the screen and show a tip drawn at random. Both public methods
 * create a screen object, fill it through Card and return it; destroying that object takes the
 * whole card away. They differ in how the player leaves: a click on the backdrop or Escape for
 * one, a close button for the other.
 */
namespace Tinkerwild.Content.Hud;

/// <summary>The game's own cards, shown where an ad would be.</summary>
public static class AdCards
{
    private static readonly string[] tips =
    [
        "Right-click to look around with the mouse; Escape frees the pointer again.",
        "Every control wears its key. Tab opens the catalogue, the inventory or the score.",
        "Choose Play online in two windows on one machine, and each finds the other's room in the list.",
    ];

    public static SceneObject Interstitial()
    {
        var card = Screen("Interstitial", 20);
        return card.WithChildren(
            Card(card, Chance.Pick(tips), "Click anywhere to go on")
                .With(new Button { Clicked = card.Destroy }, new Hotkey(Key.Escape))
        );
    }

    public static SceneObject Rewarded()
    {
        var card = Screen("Rewarded", 20);
        var shown = Card(card, Chance.Pick(tips), $"Your coins arrive in {AdService.RewardedSeconds} seconds");
        // Children[0] is the inner 600 by 280 plate that Card puts on the backdrop. The coin and
        // close button go there so that their corners are the plate's, not the screen's; another
        // child put first in Card would receive them instead.
        shown
            .Children[0]
            .WithChildren(
                Icon(Glyphs.Coin, 40).Put(Anchor.TopLeft, 20, 20).With(new RotateIcon()),
                IconButton("Close", Glyphs.Close, 38, card.Destroy, Ink.Plain).Put(Anchor.TopRight, -14, 14)
            );
        return card.WithChildren(shown);
    }

    private static SceneObject Card(SceneObject owner, string tip, string footer) =>
        Plate($"{owner.Name}Card", Ink.Dim, radius: 0, touch: true)
            .With(new Panel { IsModal = true })
            .WithChildren(
                Plate("Card", Ink.Panel, 600, 280, 20)
                    .WithChildren(
                        Label("TINKERWILD", 48, 460, color: Ink.Coin).Put(Anchor.Top, 0, 24),
                        Paragraph(tip, 520, 90, 24).Put(Anchor.Centre, 0, 10),
                        Label(footer, 18, 500, color: Ink.Muted).Put(Anchor.Bottom, 0, -20)
                    )
            );
}
