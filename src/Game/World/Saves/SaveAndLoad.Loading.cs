/*
 * Reads a saved world and recreates it element by element; Init starts this on the master alone.
 * Load opens the file and hands each child to Restore, which goes by the element's name: player
 * state, an inventory slot, or a template for Create to instantiate. Load and Create share the two
 * vehicle counters, which Load resets first and reports at the end.
 */
using System.Xml.Linq;

namespace Tinkerwild.Game.World.Saves;

/// <summary>Rebuilds a saved world for everyone, on the master.</summary>
public sealed partial class SaveAndLoad
{
    /// <summary>
    /// Restore takes the first folder that holds a template of the saved name, so the order decides
    /// if two folders share one.
    /// </summary>
    private static readonly string[] templateFolders =
    [
        TemplatePaths.Blocks,
        TemplatePaths.Vehicles,
        TemplatePaths.Mechanisms,
        TemplatePaths.HouseParts,
    ];

    private int vehicles,
        vehiclesLeftOut;

    public void Init()
    {
        if (Network.IsMaster)
            LoadLevelOnStart();
    }

    public void LoadLevelOnStart()
    {
        if (Preferences.GetString(PreferenceKeys.SaveFile) is not "" and var file)
            Load(file);
    }

    public void Load(string fileName)
    {
        // Counting starts from the vehicles already in the room, as they take up places too.
        try
        {
            (vehicles, vehiclesLeftOut) = (RoomProperties.GetVehiclesCount(), 0);
            foreach (var element in Folder.Read(fileName).Elements())
                Restore(element);
            RoomProperties.SetVehiclesCount(vehicles);
        }
        catch (Exception exception) when (SaveFolder.IsFileFault(exception))
        {
            Log.Warning($"The world was not loaded: {exception.Message}");
            ChatManager.Instance.PostWarning(SavesList.LoadFailed);
        }
        // Writing over the save now would lose them for good, so the player must know.
        if (vehiclesLeftOut > 0)
            ChatManager.Instance.PostWarning(
                $"{vehiclesLeftOut} saved {(vehiclesLeftOut == 1 ? "vehicle was" : "vehicles were")} left out: the room holds no more."
            );
    }

    private static void RestoreSlot(XElement saved)
    {
        // The item must be known, the index must exist and the slot must accept the item, or the
        // slot stays as it was. Amounts are cut to the stack limit, so 80 saved against a limit of
        // 64 gives 64, and negative ammunition becomes 0.
        if (
            ItemSO.Named(saved.GetString("ItemName")) is { } item
            && InventoryManager.slots.ElementAtOrDefault(saved.GetInt("ItemSlot")) is { } slot
            && slot.CheckItemCompatible(item)
        )
            slot.SetItemInSlot(
                item,
                Math.Min(saved.GetInt("ItemAmount"), item.stackLimit),
                Math.Max(0, saved.GetInt("AmmoInClip")),
                Math.Max(0, saved.GetInt("HasAmmo")),
                Math.Max(0, saved.GetInt("ClipSize"))
            );
    }

    private void Restore(XElement saved)
    {
        var name = saved.Name.LocalName;
        switch (name)
        {
            case SaveElements.PlayerLocation:
                MiniGameManager.Instance.savedPos = saved.GetVector("P");
                // Here R holds the x, y and z of a quaternion with Rw as its fourth part, unlike
                // the Euler angles that Create reads from the same attribute names. Each part is
                // read on its own, so the whole is normalized again.
                MiniGameManager.Instance.savedRot = new Quaternion(
                    saved.GetVector("R"),
                    saved.GetFloat("Rw")
                ).Normalized;
                break;
            case SaveElements.PlayerHealth:
                GameManager.Instance.savedHealth = saved.GetFloat("Health");
                break;
            case SaveElements.PlayerHunger:
                GameManager.Instance.savedHunger = saved.GetFloat("Hunger");
                break;
            // The slot's index follows the name, as in Slot3, hence Contains. Outside survival the
            // element falls through to the cases below.
            case var _ when name.Contains(SaveElements.Slot) && RoomProperties.IsSurvival:
                RestoreSlot(saved);
                break;
            // The pattern also captures the folder, which Create needs for the path. The elements
            // with which Save marks the mode end in the default, unless a template bears their
            // name.
            case var _
                when !name.Contains("_Preview")
                    && Array.Find(templateFolders, folder => Assets.Has<Template>(folder + name)) is { } folder:
                Create(folder, saved);
                break;
            default:
                Log.Info("Null");
                break;
        }
    }

    private void Create(string folder, XElement saved)
    {
        // The limit applies only online. With 3 vehicles in a room for 5, a save with 4 gets 2
        // back and 2 are counted as left out.
        if (folder == TemplatePaths.Vehicles && !Network.IsOffline)
        {
            if (vehicles >= RoomProperties.GetMaxVehicles())
            {
                vehiclesLeftOut++;
                return;
            }
            vehicles++;
        }
        var (path, position, rotation) = (
            folder + saved.Name.LocalName,
            saved.GetVector("P"),
            Quaternion.Euler(saved.GetVector("R"))
        );
        // Only blocks carry a texture number, and it travels with the instantiation.
        object[] data = folder == TemplatePaths.Blocks ? [saved.GetInt("T")] : [];
        var made =
            RoomProperties.GetGameMode() == GameMode.Creative_Free
                ? Network.InstantiateRoomObject(path, position, rotation, data)
                : Network.Instantiate(path, position, rotation, data);
        if (made.Get<Mechanism>() is { type: Mechanism.MechanismType.Sign } sign)
        {
            // These are direct calls on the new object. Each sets one value and keeps the other,
            // so both are needed.
            sign.SetSingTextRpc(saved.GetString("Text"));
            sign.SetColorRpc(saved.GetInt("Color"));
        }
        // Only mounts have this inner turn, which is separate from the rotation of the whole
        // object; if missing it reads as 0.
        made.Get<HorseController>()?.horse.LocalEuler = new Vector3(0, saved.GetFloat("LRy"), 0);
    }
}
