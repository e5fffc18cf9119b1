/*
 * Spawns a named prop or creature in front of the local avatar. SpawnObject checks the limit and
 * the cool-down on the asking client, then either instantiates the prop itself or calls
 * SpawnObjectMaster on the master. Creatures take the master's way, and so does everything
 * offline. The master checks the request again.
 */
namespace Tinkerwild.Game.Lobby;

/// <summary>Placing the catalogue's props and creatures in front of the player.</summary>
public sealed partial class GameManager
{
    public const float SpawnCooldown = 1.2f;

    public bool spawn_process;

    private readonly Allowance spawnRequests = new(SpawnCooldown);

    private static bool CreatureLimitReached => Scene.Count<NPCPlayerSpawned>() >= Spawner.Instance.playerSpawnedLimit;

    public static Item? FindItem(string name) => GuiManager.Instance.Require<ItemDatabase>().Find(name);

    public static Vector3 PlaceBefore(PlayerManager avatar) =>
        avatar.Transform.Position + avatar.Transform.Forward * 4 + Vector3.Up;

    public void SpawnObject(string name)
    {
        if (IsCreature(name) && CreatureLimitReached)
        {
            ChatManager.Instance.PostWarning("NPC LIMIT REACHED!");
            return;
        }
        // The flag stays up for 1.2 seconds after a spawn, so further requests in that time are
        // dropped without a message.
        if (spawn_process || Avatar is not { } avatar)
            return;
        StartRoutine(SpawnObjectTimer());
        if (IsCreature(name) || Network.IsOffline)
            netView.Call(nameof(SpawnObjectMaster), Target.Master, name, PlaceBefore(avatar), Quaternion.Identity);
        else
            GiveHealth(
                Network.Instantiate(TemplatePaths.Props + name, PlaceBefore(avatar), Quaternion.Identity).ComeClear(),
                name
            );
        LevelXPSystem.Instance.GiveXP(1, false);
    }

    /// <summary>
    /// Online only creatures are asked for: a player's props are the player's own. Each asker waits out the same
    /// cool-down here as at home.
    /// </summary>
    [RemoteCall]
    public void SpawnObjectMaster(string name, Vector3 pos, Quaternion rot)
    {
        // Only names that the catalogue lists as Object or NPC get through; an unknown name gives
        // a null type and is refused too.
        if (!Network.IsMaster || FindItem(name)?.item_type is not (Item.ItemType.Object or Item.ItemType.NPC))
            return;
        if (!IsCreature(name))
        {
            if (Network.IsOffline)
                GiveHealth(Network.InstantiateRoomObject(TemplatePaths.Props + name, pos, rot).ComeClear(), name);
        }
        else if (!CreatureLimitReached && spawnRequests.Take())
            Network.InstantiateRoomObject(TemplatePaths.Creatures + name, pos, rot).ComeClear();
    }

    /// <summary>
    /// The match is case-sensitive. It picks the template folder, the limit check and who
    /// instantiates, so a creature's name must contain NPC.
    /// </summary>
    private static bool IsCreature(string name) => name.Contains("NPC");

    /// <summary>
    /// A name that is missing from the catalogue leaves the prop's hp as its template set it.
    /// </summary>
    private static void GiveHealth(SceneObject spawned, string name)
    {
        if (FindItem(name) is { } item)
            spawned.Require<Prop>().hp = item.health_add;
    }

    private IEnumerable<Wait> SpawnObjectTimer()
    {
        spawn_process = true;
        yield return Wait.Seconds(SpawnCooldown);
        spawn_process = false;
    }
}
