namespace Tinkerwild.Game.Items.Catalogue;

/// <summary>A thing that a player can hold, place, spawn, eat or buy. One without a name is an empty hotbar slot.</summary>
public sealed class Item() : IMagazine
{
    public enum ItemType
    {
        Weapon,
        Block,
        Mechanism,
        Other,
        Vehicle,
        Food,
        Object,
        NPC,
        BuildPrefab,
    }

    public const string IconFolder = "Icons/";

    public readonly string? item_name;
    public readonly int item_id;
    public readonly ItemType item_type;
    public readonly Sprite? item_icon;
    public int item_price;
    public int weapon_number;
    public int clip_size;
    public int ammo_in_clip;

    /// <summary>Shots in reserve, outside the clip.</summary>
    public int has_ammo;

    /// <summary>The weapon uses ammunition.</summary>
    public bool gunshot;
    public BuildManager.BlockType block_type;
    public int block_texture;

    /// <summary>What bare hands show while this is held: 0 a block, 1 a door, 2 a sign.</summary>
    public int hand_object;

    /// <summary>The item is counted, and its slot shows the amount.</summary>
    public bool item_consumable;
    public bool isInteractable;
    public int item_amount = 1;

    /// <summary>The health that food restores, or that whatever the item places starts with.</summary>
    public int health_add;
    public int hungerAmount_add;

    /// <summary>Seconds that must pass between two uses.</summary>
    public float use_threshold = 0.4f;

    /// <summary>Game time of the last counted use.</summary>
    public double timerdclick;

    /// <summary>A creature.</summary>
    public Item(int price, string name, int id, ItemType type)
        : this()
    {
        (item_price, item_name, item_id, item_type) = (price, name, id, type);
        item_icon = Assets.Find<Sprite>(IconFolder + name);
    }

    /// <summary>A weapon; a gun starts with a full clip.</summary>
    public Item(int price, string name, int id, int weapon, bool shot, int cl_size, int ammo, ItemType type)
        : this(price, name, id, type)
    {
        weapon_number = weapon;
        if (shot)
            (gunshot, clip_size, ammo_in_clip, has_ammo) = (true, cl_size, cl_size, ammo);
    }

    /// <summary>A vehicle, a prop or the catalogue opener.</summary>
    public Item(int hp, int price, string name, int id, ItemType type, bool interactable = false)
        : this(price, name, id, type) => (health_add, isInteractable) = (hp, interactable);

    /// <summary>A block.</summary>
    public Item(
        int hp,
        int price,
        string name,
        int id,
        ItemType type,
        BuildManager.BlockType b_type,
        int b_texture,
        bool interactable
    )
        : this(hp, price, name, id, type, interactable) => (block_type, block_texture) = (b_type, b_texture);

    /// <summary>A door or a sign.</summary>
    public Item(
        int hp,
        int price,
        string name,
        int id,
        ItemType type,
        BuildManager.BlockType b_type,
        int h_object,
        int b_texture,
        bool interactable
    )
        : this(hp, price, name, id, type, b_type, b_texture, interactable) => hand_object = h_object;

    /// <summary>Food.</summary>
    public Item(int price, int hunger_add, string name, int id, int hp_add)
        : this(hp_add, price, name, id, ItemType.Food) => hungerAmount_add = hunger_add;

    /// <summary>A house part.</summary>
    public Item(int price, string name, int id, int hp_add, int itemamount)
        : this(hp_add, price, name, id, ItemType.BuildPrefab) => item_amount = itemamount;

    int IMagazine.Clip
    {
        get => ammo_in_clip;
        set => ammo_in_clip = value;
    }
    int IMagazine.Reserve
    {
        get => has_ammo;
        set => has_ammo = value;
    }
    int IMagazine.ClipSize => clip_size;

    public bool IsEmpty => item_name == null;

    /// <summary>Blocks, doors and signs go on the building grid.</summary>
    public bool IsGridPiece => item_type is ItemType.Block or ItemType.Mechanism;

    /// <summary>The same item as a player holds it: paid for, and without the catalogue's marker.</summary>
    public Item HeldCopy()
    {
        var copy = (Item)MemberwiseClone();
        (copy.item_price, copy.isInteractable) = (0, false);
        return copy;
    }
}
