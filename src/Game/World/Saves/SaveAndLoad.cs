/*
 * Gathers the room's built things, the inventory and the player's state under one XML element
 * named after the map, and writes it to the folder of the current game mode. Save finds things by
 * tag, IsSaved sifts them, and the Describe methods turn what is left into elements. The loading
 * half finds them again by the same element and attribute names, so a change to one side needs the
 * same change on the other.
 */
using System.Xml.Linq;

namespace Tinkerwild.Game.World.Saves;

/// <summary>Writes what has been built in the room to a file.</summary>
public sealed partial class SaveAndLoad : Component
{
    /// <summary>
    /// A parentless object with one of these tags needs a NetworkView, because IsSaved requires
    /// one.
    /// </summary>
    private static readonly string[] savedTags = [Tags.HousePart, Tags.Block, Tags.Vehicle, Tags.Mechanism];

    /// <summary>
    /// Built anew from the mode at each use, so saving and loading look in the same folder as long
    /// as the mode is the same.
    /// </summary>
    private static SaveFolder Folder => new(RoomProperties.GetGameMode());

    public void Save(string fileName)
    {
        // XElement skips null content, so empty slots and the inventory outside survival leave
        // nothing behind. The map's name becomes an element name and must be valid as one in XML.
        var world = new XElement(
            RoomProperties.GetMap(),
            new XElement(
                RoomProperties.IsSurvival ? SaveElements.Survival
                : RoomProperties.IsPrivate ? SaveElements.Creative
                : SaveElements.PvP
            ),
            new XElement(RoomProperties.BuildsWithProps ? SaveElements.Props : SaveElements.Blocks),
            savedTags.SelectMany(Scene.FindAllByTag).Where(IsSaved).Select(Describe),
            RoomProperties.IsSurvival ? InventoryManager.slots.Select(Describe) : null,
            DescribePlayer()
        );
        // Only file faults are turned into a warning; any other exception goes on to the caller.
        try
        {
            Folder.Write(fileName + SaveFolder.Extension, world);
        }
        catch (Exception exception) when (SaveFolder.IsFileFault(exception))
        {
            Log.Warning($"The world was not saved: {exception.Message}");
            ChatManager.Instance.PostWarning("The world could not be saved!");
        }
    }

    /// <summary>What the map itself puts out comes back with the map, and would double with every save.</summary>
    private static bool IsSaved(SceneObject thing) =>
        thing.Parent == null
        && thing.Require<NetworkView>() is var view
        && (!RoomProperties.IsPrivate || view.IsMine)
        && !VehicleSpawner.Made(view);

    private static XElement Describe(SceneObject thing)
    {
        // The element's name must equal the template's, since loading looks the template up by it.
        var element = new XElement(
            GameFunctions.GetCurrentName(thing.Name),
            SaveAttributes.Of("P", thing.Transform.Position),
            SaveAttributes.Of("R", thing.Transform.Euler)
        );
        if (thing.Get<Block>() is { } block)
            element.Add(new XAttribute("T", block.block_texture));
        // Characters that XML cannot hold are taken out of the text first, because a single one
        // would make the writing throw.
        if (thing.Get<Mechanism>() is { type: Mechanism.MechanismType.Sign } sign)
            element.Add(
                new XAttribute("Text", SaveAttributes.Writable(sign.sign_text)),
                new XAttribute("Color", sign.sign_color)
            );
        // The horse's own turn is stored besides the object's rotation, which does not include it.
        if (thing.Get<HorseController>() is { } mount)
            element.Add(new XAttribute("LRy", mount.horse.LocalEuler.Y));
        return element;
    }

    /// <summary>
    /// Empty slots are left out, so the index must be stored: with only slots 0 and 3 filled,
    /// ItemSlot 3 puts the second item back in the fourth slot.
    /// </summary>
    private static XElement? Describe(InventorySlot slot, int index) =>
        slot.currentItem == null
            ? null
            : new XElement(
                SaveElements.Slot + index,
                new XAttribute("ItemSlot", index),
                new XAttribute("ItemName", slot.currentItem.name),
                new XAttribute("ItemAmount", slot.currentItemAmount),
                new XAttribute("AmmoInClip", slot.ammoInClip),
                new XAttribute("HasAmmo", slot.hasAmmo),
                new XAttribute("ClipSize", slot.clipSize)
            );

    /// <summary>Without an avatar the player is in a vehicle, and comes back just above it.</summary>
    private static IEnumerable<XElement> DescribePlayer()
    {
        var (game, avatar) = (GameManager.Instance, GameManager.Avatar);
        var rotation = avatar?.Transform.Heading() ?? Quaternion.Identity;
        // With no known place, no location is written at all. Without an avatar, a place at height
        // 10 is saved as 14, with no rotation.
        if (game.Whereabouts is { } place)
            yield return new XElement(
                SaveElements.PlayerLocation,
                SaveAttributes.Of("P", avatar == null ? place + Vector3.Up * 4 : place),
                SaveAttributes.Of("R", rotation.AsVector4().AsVector3()),
                new XAttribute("Rw", rotation.W)
            );
        // Health is written in every mode, hunger only in survival.
        yield return new XElement(SaveElements.PlayerHealth, new XAttribute("Health", game.savedHealth));
        if (RoomProperties.IsSurvival)
            yield return new XElement(SaveElements.PlayerHunger, new XAttribute("Hunger", game.savedHunger));
    }
}
