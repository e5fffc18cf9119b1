/*
 * Keeps one Item per slot, with items and slots sharing an index and an Item without a name
 * standing for an empty slot. UseItem is the centre: it cancels building, then opens the
 * catalogue, eats, or selects the slot and equips its item. Items arrive through SetItem, which
 * replaces a slot and uses it if selected, or through AddItemAmount and AddWeapon, which fill a
 * stack or an empty slot and redraw. Code that writes to items directly must update the slots
 * itself.
 */
namespace Tinkerwild.Game.Items;

/// <summary>The hotbar. Using a slot equips, builds, eats, or opens the catalogue.</summary>
public sealed class Inventory : Component
{
    public const string HotbarFull = "The hotbar is full!";

    public required Slot[] slots;
    public required SceneObject current_slot_outline,
        block_panel;
    public readonly List<Item> items = [];
    public int current_slot;

    public static Inventory Instance { get; private set; } = null!;

    /// <summary>
    /// Null without a living avatar, so the null checks in Equip skip any change of hands.
    /// </summary>
    private static WeaponManager? Weapons =>
        GameManager.Avatar is { death: false } avatar ? avatar.weapon_manager : null;
    private ItemDatabase item_database => Require<ItemDatabase>();

    public static Item NewItem(Item old) => old.HeldCopy();

    public Item GetCurrentItem() => items[current_slot];

    public void UseItem(int slot_number)
    {
        var item = items[slot_number];
        // Eating or opening the catalogue leaves the block in hand, but no longer builds with it.
        if (GetCurrentItem().item_type is Item.ItemType.Block or Item.ItemType.Mechanism)
            BuildManager.Instance.StopBuild();
        BuildSystem.Instance.CancelBuilding();
        // An empty slot also has id 0, the opener's id, so emptiness is tested first.
        if (!item.IsEmpty && item.item_id == ItemDatabase.CreativeOpenerId)
            Require<CreativeMenu>().OpenOrCloseMenu();
        else if (item.item_type == Item.ItemType.Food)
            Eat(slot_number);
        else
        {
            // Worked out before Select and Equip change the slot and the weapon. Without a living
            // avatar the comparison with null is false, so no reload follows.
            var again = slot_number == current_slot && item.weapon_number == Weapons?.current_local_weapon;
            Select(slot_number);
            Equip(item);
            if (again)
                Weapons!.Reload();
        }
    }

    public void UseCurrentSlot() => UseItem(current_slot);

    /// <summary>Takes the selected item in hand again, without using anything up.</summary>
    public void Reequip()
    {
        if (!RoomProperties.IsSurvival && GetCurrentItem().item_type is not (Item.ItemType.Food or Item.ItemType.Other))
            UseCurrentSlot();
    }

    public void SetItem(int slot_number, int id) => SetItem(slot_number, item_database.Find(id) ?? items[slot_number]);

    public void SetItem(int slot_number, Item item)
    {
        // The copy keeps amounts, ammunition and use times apart from the catalogue row.
        items[slot_number] = NewItem(item);
        slots[slot_number].UpdateSlot();
        if (slot_number == current_slot)
            UseItem(slot_number);
    }

    public void SetItemAmount(int slot_number, Item item, int amount) => SetItem(slot_number, Counted(item, amount));

    /// <summary>Whether the hotbar took the items; with no room for them it keeps what it holds.</summary>
    public bool AddItemAmount(int id, int amount)
    {
        var added = item_database.Find(id) is { } item && CheckIfItemExits(id, Counted(item, amount));
        UpdateSlots();
        return added;
    }

    public bool AddItem(int id) => AddWeapon(id, null);

    /// <summary>
    /// A null ammo keeps the row's own reserve. Nothing stacks here: each call needs an empty slot,
    /// even when the same id is held.
    /// </summary>
    public bool AddWeapon(int id, int? ammo)
    {
        if (item_database.Find(id) is not { } row)
            return false;
        var item = NewItem(row);
        item.has_ammo = ammo ?? item.has_ammo;
        var added = AddItemAtEmptySlot(item);
        UpdateSlots();
        return added;
    }

    /// <summary>
    /// Adds to the first slot with this id, without a cap; only a new id needs an empty slot. It
    /// does not redraw the slots.
    /// </summary>
    public bool CheckIfItemExits(int itemID, Item item)
    {
        if (items.Find(held => held.item_id == itemID) is not { } stack)
            return AddItemAtEmptySlot(item);
        stack.item_amount += item.item_amount;
        return true;
    }

    /// <summary>With no slot free the item is refused: whatever a slot holds may have been paid for.</summary>
    public bool AddItemAtEmptySlot(Item item)
    {
        if (items.FindIndex(held => held.IsEmpty) is not (>= 0 and var free))
        {
            ChatManager.Instance.PostWarning(HotbarFull);
            return false;
        }
        items[free] = item;
        return true;
    }

    /// <summary>Uses up one of a slot's items, unless the last use was too recent.</summary>
    public bool TryConsume(int slot_number)
    {
        var item = items[slot_number];
        if (Clock.Now - item.timerdclick < item.use_threshold)
            return false;
        // The last item leaves an empty slot; an amount of 3 becomes 2 and starts the wait anew.
        if (item.item_amount <= 1)
            items[slot_number] = new Item();
        else
            (item.item_amount, item.timerdclick) = (item.item_amount - 1, Clock.Now);
        slots[slot_number].UpdateSlot();
        return true;
    }

    public void UpdateCurrentSlot() => slots[current_slot].UpdateSlot();

    public void UpdateSlots() => Array.ForEach(slots, slot => slot.UpdateSlot());

    public void SetBuildType(BuildManager.BlockType type) =>
        BuildManager.Instance.StartBuildBlock(GetCurrentItem().block_texture, type);

    /// <summary>The row of shapes stands over the slot of the block that it shapes, as far as the hotbar reaches.</summary>
    public void ActiveBlockPanel(bool active)
    {
        block_panel.Active = active;
        if (!active)
            return;
        // Areas are read below, so the layout must be brought up to date after the panel is shown.
        Canvas.Arrange();
        Area AreaOf(SceneObject part) => part.Require<Widget>().Area;
        var shapes = block_panel.Children.Where(shape => shape.Active).Select(AreaOf).ToArray();
        if (shapes.Length == 0)
            return;
        var (left, right) = (shapes.Min(shape => shape.Min.X), shapes.Max(shape => shape.Max.X));
        var half = (right - left) / 2;
        // The row's centre stays half a row inside both ends of the hotbar. For a row wider than
        // the hotbar, MathF.Max lifts the upper bound to the lower, since Math.Clamp throws when
        // they cross.
        var over = Math.Clamp(
            AreaOf(slots[current_slot].Object).Centre.X,
            AreaOf(slots[0].Object).Min.X + half,
            MathF.Max(AreaOf(slots[^1].Object).Max.X - half, AreaOf(slots[0].Object).Min.X + half)
        );
        // With a row from 100 to 300, a hotbar from 50 to 650 and a slot centred at 80, over is
        // 150, so the row moves by -50 and starts at 50.
        block_panel.Require<Widget>().Offset += Vector2.UnitX * (over - (left + right) / 2);
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var slot in slots)
        {
            slot.slot_number = items.Count;
            items.Add(new Item());
        }
        UpdateSlots();
    }

    private static Item Counted(Item item, int amount)
    {
        var copy = NewItem(item);
        (copy.item_consumable, copy.item_amount) = (true, amount);
        return copy;
    }

    private void Select(int slot_number)
    {
        BuildManager.Instance.StopBuild();
        // The slot changes inside this call, so GetCurrentItem below already sees the new one.
        current_slot_outline.SetParent(slots[current_slot = slot_number].Object, keepWorldPose: false);
        ActiveBlockPanel(
            GetCurrentItem() is { item_type: Item.ItemType.Block, block_type: BuildManager.BlockType.x1x2x }
        );
    }

    private void Eat(int slot_number)
    {
        // Held here because TryConsume may put an empty item in the slot. The avatar is tested
        // before it, so a dead player uses up no food.
        var food = items[slot_number];
        if (GameManager.Avatar is not { death: false } avatar || !TryConsume(slot_number))
            return;
        avatar.AddHp(food.health_add);
        avatar.Require<HungerManager>().AddHunger(food.hungerAmount_add);
        // Eating the last one in the selected slot leaves it empty, and using it then sets bare
        // hands.
        if (slot_number == current_slot && GetCurrentItem().IsEmpty)
            UseCurrentSlot();
    }

    private void Equip(Item item)
    {
        switch (item.item_type)
        {
            // Must come first: an empty item's type is the enum's default, Weapon, and could match
            // the next case.
            case var _ when item.IsEmpty:
                Weapons?.SetHand();
                break;
            // A swimming player's gravity gun matches no case, so the hands stay as they are.
            case Item.ItemType.Weapon
                when item.weapon_number != WeaponNumbers.GravityGun || GameManager.Avatar is { IsSwimming: false }:
                Weapons?.ChangeLocalWeapon(item.weapon_number);
                break;
            case Item.ItemType.Mechanism:
                Weapons?.SetHandBlock(item.hand_object, item.block_texture);
                BuildManager.Instance.StartBuildMechanism(item.item_name!, item.block_type);
                break;
            case Item.ItemType.Block:
                Weapons?.SetHandBlock(item.hand_object, item.block_texture);
                SetBuildType(item.block_type);
                break;
            case Item.ItemType.BuildPrefab:
                BuildManagerR.Build(item.item_name!);
                break;
        }
    }
}
