/*
 * Stores one stack with its ammo and turns pointer gestures into moves. A drag past the threshold
 * lifts the stack onto InventoryManager's pointer, and the release hands it to the cell below
 * through Receive; a plain click places the held stack or, with the bag closed, presses the hotbar
 * slot. All changes of content go through SetItemInSlot, and SetUI redraws on a later frame when
 * it sees a difference. Derived cells override Receive or SetUI to change what they accept or
 * show.
 */
namespace Tinkerwild.Game.Items.Survival;

/// <summary>One cell of the survival inventory, and the base of every other kind of cell.</summary>
public class InventorySlot : Component, IPointerHandler, IMagazine
{
    private const float DragThreshold = 5;

    public Image itemImage = null!,
        borderImage = null!;
    public Text stackText = null!;
    public bool includeInInventory = true,
        interactable = true;
    public ItemSO.Type type;
    public int hotBarNummber,
        ammoInClip,
        hasAmmo,
        clipSize;

    private Vector2 pressedAt;
    private bool dragging;
    /// <summary>
    /// What was last drawn; null at first, so that even an empty cell is drawn once.
    /// </summary>
    private (ItemSO?, int, int, int)? shown;

    public ItemSO? currentItem { get; private set; }
    public int currentItemAmount { get; private set; }

    int IMagazine.Clip
    {
        get => ammoInClip;
        set => ammoInClip = value;
    }
    int IMagazine.Reserve
    {
        get => hasAmmo;
        set => hasAmmo = value;
    }
    int IMagazine.ClipSize => clipSize;

    protected bool IsUsable => interactable && InventoryManager.IsOpen();
    private Hotbar? Row => Object.Parent?.Get<Hotbar>();

    /// <summary>Returns what did not fit; zero or less is the room that is left.</summary>
    public int AddItemToSlot(ItemSO? item, int amount)
    {
        if (item == null || !CheckItemCompatible(item))
            return item == null ? 0 : amount;
        // With a limit of 20 and 15 here, adding 10 stores 20 and returns 5, while adding 2 stores
        // 17 and returns -3. A different item would be overwritten, so callers pick a matching or
        // empty slot.
        var total = amount + (currentItem == item ? currentItemAmount : 0);
        SetItemInSlot(item, Math.Min(total, item.stackLimit));
        AutoEquipWeaponOnPickUp();
        return total - item.stackLimit;
    }

    public bool CheckItemCompatible(ItemSO? item) => item == null || type == ItemSO.Type.All || type == item.type;

    /// <summary>
    /// Keeps the slot's present ammo, so changing only the amount does not reset a weapon.
    /// </summary>
    public void SetItemInSlot(ItemSO? item, int amount) => SetItemInSlot(item, amount, ammoInClip, hasAmmo, clipSize);

    /// <summary>
    /// An amount of zero or less empties the slot, ammo included.
    /// </summary>
    public void SetItemInSlot(ItemSO? item, int amount, int _ammo_in_clip, int _has_ammo, int _clip_size)
    {
        (currentItem, currentItemAmount, ammoInClip, hasAmmo, clipSize) =
            item != null && amount > 0 ? (item, amount, _ammo_in_clip, _has_ammo, _clip_size) : (null, 0, 0, 0, 0);
        SetFirstTimeAmmoValues(currentItem);
    }

    public void RemoveAmount(int amountToRemove) => SetItemInSlot(currentItem, currentItemAmount - amountToRemove);

    public void SetFirstTimeAmmoValues(ItemSO? item)
    {
        // Only a weapon with all three counters at zero gets its starting ammo. A gun that has
        // been shot empty still has its clip size, so it is not refilled.
        if (item is { type: ItemSO.Type.Weapon, Row: { } row } && (ammoInClip, hasAmmo, clipSize) == (0, 0, 0))
            (ammoInClip, hasAmmo, clipSize) = (row.ammo_in_clip, row.has_ammo, row.clip_size);
    }

    public virtual void Drag()
    {
        if (IsUsable && InventoryManager.currentItem == null)
            InventoryManager.SwapItemWithSlot(this);
    }

    /// <summary>Puts the held stack on the cell under the pointer; whatever that leaves over comes back here.</summary>
    public virtual void EndDrag()
    {
        if (!IsUsable || DropPanel.SlotUnderPointer() is not { } target)
            return;
        target.Receive();
        // Drag left this cell empty, so a swap brings the remainder home: 12 dropped on 15 with a
        // limit of 20 leaves 7 to return. Dropped on its own cell, the stack is already back and
        // no swap follows.
        if (currentItem == null)
            InventoryManager.SwapItemWithSlot(this);
    }

    /// <summary>Takes the held stack, as far as this kind of cell does.</summary>
    public virtual void Receive()
    {
        if (IsUsable)
            InventoryManager.SwapItemWithSlot(this);
    }

    public void EquipItem()
    {
        // Works only with the bag closed, while Receive needs it open, so OnClick can call both
        // and at most one acts.
        if (interactable && !InventoryManager.IsOpen())
            Row?.Press(hotBarNummber);
    }

    /// <summary>A hotbar slot that is added to is selected, and the row then takes up what it holds.</summary>
    public void AutoEquipWeaponOnPickUp()
    {
        Row?.currentSlotIndex = hotBarNummber;
    }

    public void Show(Sprite? sprite, string badge) =>
        (itemImage.Enabled, itemImage.Sprite, itemImage.Color, stackText.Value) = (
            sprite != null,
            sprite,
            Color.White,
            badge
        );

    public void OnPointerDown(PointerEvent pointer) => (pressedAt, dragging) = (pointer.Position, false);

    public void OnDrag(PointerEvent pointer)
    {
        if (dragging || Vector2.Distance(pressedAt, pointer.Position) < DragThreshold)
            return;
        dragging = true;
        Drag();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (dragging)
            EndDrag();
    }

    public void OnClick()
    {
        // The flag stays set until the next press, so the click that ends a drag is ignored.
        if (dragging)
            return;
        if (DropPanel.SlotUnderPointer() == this)
            Receive();
        EquipItem();
    }

    protected virtual void SetUI()
    {
        // Skips the redraw while nothing shown has changed; code that an override runs after this
        // base call still runs each frame.
        if (shown == (currentItem, currentItemAmount, ammoInClip, hasAmmo))
            return;
        shown = (currentItem, currentItemAmount, ammoInClip, hasAmmo);
        Show(
            currentItem?.itemSprite,
            currentItem?.Row is { gunshot: true } ? $"{ammoInClip}/{hasAmmo}"
                : currentItemAmount > 1 ? $"{currentItemAmount}"
                : ""
        );
        borderImage.Color = currentItem?.itemBorderColor ?? Color.Clear;
    }

    protected override void OnFrame() => SetUI();
}
