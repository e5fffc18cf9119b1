namespace Tinkerwild.Game.Lobby.Hud;

/// <summary>The list of the room's players, and kicking them.</summary>
public sealed class RightPanel : NetworkComponent
{
    public required Template player_button;

    private readonly List<SceneObject> player_list_buttons = [];

    public static RightPanel Instance { get; private set; } = null!;

    public void UpdatePlayerList()
    {
        var panel = GuiManager.Instance.players_list_setup;
        panel.room_name.Value = Network.Room!.Name;
        player_list_buttons.ForEach(row => row.Destroy());
        player_list_buttons.Clear();
        foreach (var player in Network.Players)
        {
            player_list_buttons.Add(Scene.Instantiate(player_button, panel.root_list));
            player_list_buttons[^1].Require<PlayerListButton>().Setup(player.Nickname, player, this);
        }
    }

    public void Kick(RoomPlayer player) => netView.Call(nameof(KickPlayer), Target.Master, player.Actor);

    /// <summary>
    /// Only the master's own kick is obeyed. A player's creator flag is a property that the player writes itself, so a
    /// kick in its name could come from anybody.
    /// </summary>
    [RemoteCall]
    public void KickPlayer(int id)
    {
        if (Network.IsMaster && Callers.CalledByMaster() && Network.Room!.Player(id) is { } player)
            Network.CloseConnection(player);
    }

    /// <summary>The relay only takes a hand-over from the master, so the master's own copy of the call makes it.</summary>
    [RemoteCall]
    public void ChangeGlavnuy(string player_name)
    {
        if (
            Network.IsMaster
            && Callers.CalledByMaster()
            && Network.Players.FirstOrDefault(player => player.Nickname == player_name) is { } heir
        )
            Network.SetMaster(heir);
    }

    protected override void OnCreate() => Instance = this;
}
