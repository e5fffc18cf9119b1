/*
 * Flips a panel with the C key and adds the chosen number of the chosen item to the survival
 * inventory, with refusals shown as a warning text for two seconds.
 */
namespace Tinkerwild.Game.Items.Survival;

/// <summary>A developer's panel, behind the C key, that conjures survival items.</summary>
public sealed class TamblorCheatMenu : Component
{
    public required SceneObject mainObject;
    public required ItemSO[] items;
    public required Text warningText;
    public int currentItem,
        currentItemAmount = 99;

    public void SetItem(int value) => currentItem = value;

    public void SetAmount(string value)
    {
        if (int.TryParse(value, out var amount))
            currentItemAmount = amount;
        else
            Warn("Invalid Amount!");
    }

    public void GenerateItem()
    {
        // The amount is capped at 32767, the largest short, and a result above zero means that
        // some items found no room.
        if (InventoryManager.AddItemToInventory(items[currentItem], Math.Min(currentItemAmount, short.MaxValue)) > 0)
            Warn("Ran out of room!");
    }

    public void DisableText() => warningText.Value = "";

    protected override void OnFrame() => mainObject.Active ^= Devices.Pressed(Key.C);

    private void Warn(string warning)
    {
        warningText.Value = warning;
        After(2, DisableText);
    }
}
