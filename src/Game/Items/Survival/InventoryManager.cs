/*
 * Holds the bag's state in static fields: the list of slots, and the stack on the pointer with its
 * ammo counters. Stacks move between the two through SwapItemWithSlot, GrabItemFromSlot and Hold,
 * while pickups and crafting go straight to the slots through the add, remove and check methods.
 * OnCreate must have filled the list before any of these can find a slot. OnFrame draws the held
 * stack and decides whether the crafting grid is open.
 */
namespace Tinkerwild.Game.Items.Survival;

/// <summary>The survival inventory: its slots, and the stack that is held on the pointer.</summary>
public sealed class InventoryManager : Component
{
    public static readonly List<InventorySlot> slots = [];
    public static ItemSO? currentItem;
    /// <summary>
    /// The three temp counters are the held weapon's ammo, kept here while it is between slots;
    /// Hold zeroes them when nothing is held.
    /// </summary>
    public static int currentItemAmount,
        tempammoInClip,
        temphasAmmo,
        tempclipSize;

    private static InventoryManager? instance;

    public required SceneObject inventoryMain,
        simpleCraftingMenu,
        craftingGrid,
        dropPanel;
    public required Image currentItemImage;
    public required Text currentItemStackDisplay;

    public static InventoryManager? Instance => instance.OrNull();

    public static bool IsOpen() => Instance?.inventoryMain.Active == true;

    public static void OpenInventory() => Instance?.ShowBag(true);

    public static void CloseInventory()
    {
        // The held stack is let go first, or it would stay on the pointer with no bag to put it
        // in.
        DropCurrentItem();
        Instance?.ShowBag(false);
    }

    /// <summary>Putting the bag away with its own button folds the recipe list too; it opens again on request.</summary>
    public static void ToggleInventory()
    {
        if (!IsOpen())
        {
            OpenInventory();
            return;
        }
        CloseInventory();
        Instance?.simpleCraftingMenu.Active = false;
    }

    /// <summary>Stores what fits, on stacks first. A result above zero is what did not.</summary>
    public static int AddItemToInventory(ItemSO item, int amount)
    {
        // With a limit of 20, adding 10 to a stack of 15 returns 5; an empty slot then takes those
        // 5 and returns -15, which ends the adding. A slot of the wrong type returns the amount
        // unchanged.
        foreach (
            var slot in slots
                .Where(slot => slot.currentItem == item)
                .Concat(slots.Where(slot => slot.currentItem == null))
        )
        {
            if (amount > 0)
                amount = slot.AddItemToSlot(item, amount);
        }
        return amount;
    }

    /// <summary>
    /// Takes from slot after slot: 5 units from stacks of 3 and 4 come off as 3, then 2. A shortage
    /// is not reported, so call CheckItem first where it matters.
    /// </summary>
    public static void RemoveItemFromInventory(ItemSO item, int amount)
    {
        foreach (var slot in slots.Where(slot => slot.currentItem == item))
        {
            var taken = Math.Min(amount, slot.currentItemAmount);
            slot.RemoveAmount(taken);
            amount -= taken;
        }
    }

    public static bool CheckItem(ItemSO item, int amount) =>
        slots.Sum(slot => slot.currentItem == item ? slot.currentItemAmount : 0) >= amount;

    public static void SwapItemWithSlot(InventorySlot slot)
    {
        if (currentItem?.type == ItemSO.Type.Weapon && slot.currentItem?.type == ItemSO.Type.Weapon)
            return;
        // Equal items merge and the overflow stays held. With nothing held, the swap below is what
        // lifts a stack out of a slot.
        if (slot.currentItem == currentItem)
            Hold(currentItem, slot.AddItemToSlot(currentItem, currentItemAmount));
        else if (slot.CheckItemCompatible(currentItem))
        {
            // Copied out first, because SetItemInSlot overwrites all five.
            var (item, amount, clip, reserve, size) = (
                slot.currentItem,
                slot.currentItemAmount,
                slot.ammoInClip,
                slot.hasAmmo,
                slot.clipSize
            );
            slot.SetItemInSlot(currentItem, currentItemAmount, tempammoInClip, temphasAmmo, tempclipSize);
            (tempammoInClip, temphasAmmo, tempclipSize) = (clip, reserve, size);
            Hold(item, amount);
        }
    }

    /// <summary>Moves as much of the amount onto the pointer as it can hold.</summary>
    public static void GrabItemFromSlot(InventorySlot slot, int amount)
    {
        if (slot.currentItem is not { } item || (currentItem ?? item) != item)
            return;
        // Bounded by the request, the stack and the room on the pointer: asking for 12 from a
        // stack of 8, with 5 held and a limit of 10, moves 5.
        amount = Math.Min(Math.Min(amount, slot.currentItemAmount), item.stackLimit - currentItemAmount);
        (tempammoInClip, temphasAmmo, tempclipSize) = (slot.ammoInClip, slot.hasAmmo, slot.clipSize);
        Hold(item, currentItemAmount + amount);
        // Comes after the ammo is copied, since emptying the slot zeroes its counters.
        slot.RemoveAmount(amount);
    }

    /// <summary>Puts a stack on the ground in front of the avatar, or back in the bag while there is no avatar.</summary>
    public static void DropItem(ItemSO? item, int amount, bool removeCurrentItem)
    {
        if (item == null)
            return;
        var left = 0;
        if (GameManager.Avatar is { } avatar)
            ItemPickupable.Create(
                item,
                amount,
                avatar.Transform.Position + 2 * (avatar.Transform.Forward + Chance.InSphere * 0.2f)
            );
        else
            left = AddItemToInventory(item, amount);
        // Left is zero after a drop on the ground, which clears the pointer; without an avatar,
        // whatever the bag could not store stays held.
        if (removeCurrentItem)
            Hold(item, left);
    }

    public static void DropCurrentItem() => DropItem(currentItem, currentItemAmount, true);

    public static void BinItem() => Hold(null, 0);

    /// <summary>
    /// An amount of zero or less means nothing is held, so the result of AddItemToSlot can be
    /// passed in directly.
    /// </summary>
    public static void Hold(ItemSO? item, int amount)
    {
        (currentItem, currentItemAmount) = item != null && amount > 0 ? (item, amount) : (null, 0);
        if (currentItem == null)
            (tempammoInClip, temphasAmmo, tempclipSize) = (0, 0, 0);
    }

    public void ToggleSimpleCraftMenu() => simpleCraftingMenu.Active = !simpleCraftingMenu.Active;

    protected override void OnCreate()
    {
        // Static state outlives a scene, so the pointer and the list are reset. Inactive slots are
        // included because the bag may be closed now.
        instance = this;
        BinItem();
        slots.Clear();
        slots.AddRange(
            Object.GetAllInChildren<InventorySlot>(includeInactive: true).Where(slot => slot.includeInInventory)
        );
    }

    protected override void OnFrame()
    {
        // Turning the grid off also makes its cells drop what they hold.
        craftingGrid.Active = IsOpen() && Chest.Opened == null && CraftingTable.AnyInReach();
        if (!(currentItemImage.Object.Active = currentItem != null))
            return;
        (currentItemImage.Sprite, currentItemStackDisplay.Value) = (currentItem!.itemSprite, $"{currentItemAmount}");
        currentItemImage.Require<Widget>().CentreOn(UiEvents.Pointer);
    }

    private void ShowBag(bool shown) => inventoryMain.Active = dropPanel.Active = shown;
}
