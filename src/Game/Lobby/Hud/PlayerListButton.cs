/*
 * Fills one row of the room's list and hands a kick on to the panel given to Setup, which must
 * therefore run before Kick.
 */
namespace Tinkerwild.Game.Lobby.Hud;

/// <summary>One player in the room's list.</summary>
public sealed class PlayerListButton : Component
{
    public required Text player_name;
    public required SceneObject kick_button,
        crown_icon;

    private RightPanel player_list = null!;
    private RoomPlayer rowPlayer = null!;

    public void Setup(string name, RoomPlayer player, RightPanel p)
    {
        (player_name.Value, rowPlayer, player_list) = (name, player, p);
        crown_icon.Active = Rules(player);
        // Offered outside team matches, to a local player who rules, on rows of those who do not.
        kick_button.Active = !MiniGameManager.Instance.IsMatch && Rules(Network.LocalPlayer) && !Rules(player);
    }

    public void Kick()
    {
        player_list.Kick(rowPlayer);
        Object.Destroy();
    }

    /// <summary>
    /// Being master counts only while CreatorOnServer is false; the creator flag counts regardless.
    /// </summary>
    private static bool Rules(RoomPlayer player) =>
        player.GetCreatorBool() || (player.IsMaster && !GameFunctions.CreatorOnServer());
}
