namespace Tinkerwild.Game.Items.Survival;

/// <summary>A kind of survival item. It stands for the catalogue row with its id, or for none with id 0.</summary>
public sealed class ItemSO(string name, Sprite itemSprite, int itemID = 0)
{
    public enum Type
    {
        All,
        Head,
        Torso,
        Legs,
        Hand,
        Weapon,
    }

    public readonly string name = name;
    public readonly Sprite itemSprite = itemSprite;
    public readonly int itemID = itemID;
    public int stackLimit = 64;
    public Type type;
    public Color itemBorderColor = Color.White;
    public Template? equipPrefab;

    public Item? Row => itemID == 0 ? null : field ??= CreativeMenu.GetItem(itemID);

    public static ItemSO? Named(string name) => Assets.Find<ItemSO>(TemplatePaths.SurvivalItems + name);
}
