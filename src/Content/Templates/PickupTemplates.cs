/*
 * Registers the factories for coins, experience drops, single item cards and resource drops. Coins
 * and experience go through Collectable, resource drops through AddDrop, and the item card is put
 * together in Register itself. All of them start from Lying, which supplies the network identity,
 * the trigger and the layer, and then add a look and the component that holds the rules. Models
 * and items are looked up inside the factories, not while Register runs.
 */
namespace Tinkerwild.Content.Templates;

/// <summary>Coins, experience and the items that lie about.</summary>
public static class PickupTemplates
{
    public static void Register()
    {
        Assets.AddTemplate(
            TemplatePaths.Coin,
            () => Collectable("Coin", Tags.Coin, Yellow, effect => new Coin { effect = effect, randomAmount = false })
        );
        // Here randomAmount keeps the default of the component, where the plain coin turns it off;
        // the tag differs too, though model and glitter are the same.
        Assets.AddTemplate(
            TemplatePaths.CoinRandom,
            () => Collectable("Coin", Tags.CoinRandom, Yellow, effect => new Coin { effect = effect })
        );
        Assets.AddTemplate(
            TemplatePaths.ExperienceDrop,
            () => Collectable("XPDrop", Tags.ExperienceDrop, Purple, effect => new XPDrop { effect = effect })
        );
        Assets.AddTemplate(
            TemplatePaths.Pickup,
            () =>
            {
                // An upright card that turns about the vertical; it looks along its turner's back, at the player.
                var card = InWorld("Card", 64, 64, 0.011f, facesCamera: false)
                    .At(Vector3.Zero, new Vector3(0, 180, 0))
                    .WithChildren(Icon(null, 64).Out(out Image picture));
                // The card starts without a sprite, so ItemPickupable is handed the Image itself.
                return Lying(0.8f)
                    .WithChildren(new SceneObject("Turner", new LookAtCamera()).WithChildren(card))
                    .With(new ItemPickupable { picture = picture, pickupSound = Sfx.Pickup });
            }
        );
        AddDrop("Apple", "Apple", () => ItemModels.Get("Apple"), 1, 3);
        AddDrop("Meat", "Meat", () => ItemModels.Get("Meat"), 1, 3);
        AddDrop("Hide", "Hide", () => ItemModels.Get("Hide"), 2, 4);
        // Look and yield are separate arguments: this drop shows a backpack but gives Sandwich
        // items.
        AddDrop("Supplies", "Sandwich", () => PropModels.All["Backpack"].Model, 1, 2);
    }

    private static void AddDrop(string drop, string item, Func<Model> model, int min, int max) =>
        Assets.AddTemplate(
            TemplatePaths.Drops + drop,
            () =>
                Lying(1.3f)
                    .WithChildren(Spinning(model(), 0.55f), Effects.Sparkle(White, 0.7f))
                    .With(
                        new ItemDrop
                        {
                            itemDropTamblor = SurvivalItems.Get(item),
                            itemIdFromDataBase = SurvivalItems.Get(item).itemID,
                            randomAmountMin = min,
                            randomAmountMax = max,
                            pickUpSound = Sfx.Pickup,
                        }
                    )
        );

    private static SceneObject Lying(float reach) =>
        new("Pickup", new NetworkView(), new SphereCollider(reach) { IsTrigger = true }, new LandsWhereItFalls())
        {
            Layer = Layers.Helper,
        };

    private static SceneObject Spinning(Model model, float size)
    {
        // The diagonal of the model's bounds comes out 1.5 times as long as size: with a diagonal
        // of 3 and a size of 0.6 the scale is 0.6 / 3 * 1.5 = 0.3, and the diagonal becomes 0.9.
        // The model must have some extent, since its diagonal is the divisor.
        var (look, scale) = (model.Create(solid: false), size / model.Bounds.Size.Length() * 1.5f);
        // Turning by -90 degrees about X sends the model's height along -Z, so the offset along +Z
        // brings its middle back to the spinner's origin. A centre at height 0.5 with scale 0.3
        // lands at -0.15 and is moved by 0.15.
        look.At(new Vector3(0, 0, model.Bounds.Centre.Y * scale), new Vector3(-90, 0, 0)).Transform.LocalScale =
            new Vector3(scale);
        return new SceneObject("Spinner", new CoinRotate()).WithChildren(look);
    }

    private static SceneObject Collectable(
        string model,
        string tag,
        Color glitter,
        Func<SceneObject, Collectable> rules
    )
    {
        var clock = InWorld("Clock", 80, 30, 0.008f)
            .At(Vector3.Up * 0.6f)
            .WithChildren(Label("", 24, edged: true).Out(out Text timer));
        // One parent holds model, glitter and clock, so the rules get the whole look as a single
        // reference while the trigger stays on the root.
        var effect = new SceneObject("Effect").WithChildren(
            Spinning(ItemModels.Get(model), 0.6f),
            Effects.Sparkle(glitter, 0.8f),
            clock
        );
        var pickup = Lying(0.7f)
            .WithChildren(effect)
            .With(new DestroyTime { time = 300, timer = timer }, rules(effect));
        pickup.Tag = tag;
        return pickup;
    }
}
