namespace Tinkerwild.Game.Lobby.Rooms;

/// <summary>Finishes the connection, joins listed rooms, and loads a joined room's map.</summary>
public sealed partial class ServerManager : NetworkComponent
{
    public required SceneObject password_panel;
    public required TextInput check_password_input_field;

    private readonly List<SceneObject> server_buttons = [];
    private string current_server_name = "";

    public void ActivePasswordPanel(string server_name)
    {
        current_server_name = server_name;
        check_password_input_field.Value = "";
        password_panel.Active = true;
    }

    /// <summary>The relay judges the password; with a wrong one nothing happens and the panel stays.</summary>
    public void CheckPassword() => Network.JoinRoom(current_server_name, check_password_input_field.Value);

    /// <summary>The whole list at once, in place of its pages.</summary>
    public void UpdateServerList()
    {
        var list = Require<ScrollRectOptimizer>();
        server_buttons.ForEach(row => row.Destroy());
        server_buttons.Clear();
        server_buttons.AddRange(list.AddRows(list.room_info));
    }

    protected override void OnStart() => (Application.VerticalSync, Application.TargetFrameRate) = (true, 60);

    protected override void OnConnected()
    {
        Network.Nickname = Preferences.GetString(PreferenceKeys.Nickname);
        if (!Network.IsOffline)
            Network.JoinLobby();
    }

    protected override void OnDisconnected()
    {
        if (Require<MainMenu>().multiplayer_panel.Active)
            Scene.Load(SceneNames.Menu);
    }

    protected override void OnJoinedRoom()
    {
        if (!SceneNames.IsMap(RoomProperties.GetMap()))
        {
            Log.Warning("The room is on a map that this game does not have.");
            Network.LeaveRoom();
            Network.JoinLobby();
            return;
        }
        Scene.Load(RoomProperties.GetMap());
        Reklama.ShowInterstitial();
    }
}
