using Tinkerwild.Content.Scenes.Maps;

namespace Tinkerwild.Tests.Harness;

/// <summary>
/// A player who lives inside one client, finds the way into the room and does things there at random. Each deed is a
/// sequence of waits in seconds, so that all the players act at the same time.
/// </summary>
internal sealed partial class RandomPlayer(string name, string mode, int mapSeed, int seed)
{
    private const float Patience = 8;

    private readonly Random random = new(seed);
    private readonly Queue<string> lately = [];
    private IEnumerator<double>? deed;
    private double busyFor;
    private float stuckFor;

    public static bool IsInMap =>
        Network.Room != null && !Scene.IsLoading && SceneNames.IsMap(Scene.Name) && GameManager.Instance.Exists();

    private static PlayerManager? Living => IsInMap && GameManager.Avatar is { death: false } avatar ? avatar : null;
    private static VehicleManager Rides => VehicleManager.Instance;

    private static bool IsRiding => Ride != null;

    /// <summary>What the local player rides, as far as the vehicle manager knows.</summary>
    public static string? Ride =>
        Rides.player_in_vehicle ? $"vehicle {Rides.cur_vehicle.OrNull()?.Object.Name}"
        : SeatManager.Current.player_in_vehicle ? $"vehicle {SeatManager.Current.cur_vehicle.OrNull()?.Object.Name}"
        : Rides.cur_boat.Exists() ? $"boat {Rides.cur_boat.Object.Root.Name}"
        : Rides.cur_seat.Exists() ? $"seat {Rides.cur_seat.Object.Root.Name}"
        : Rides.cur_plane.Exists() ? $"plane {Rides.cur_plane.Object.Root.Name}"
        : Rides.cur_heli.Exists() ? $"helicopter {Rides.cur_heli.Object.Root.Name}"
        : null;

    /// <param name="calm">
    /// Only come back to the room, respawn and get off any ride. The avatar cannot be hurt meanwhile, since creatures
    /// go on hunting at the spawn points, and a room in which somebody always lies dead never settles.
    /// </param>
    public void Frame(bool calm)
    {
        if (GameManager.Avatar is { } avatar)
            avatar.god = calm || RoomProperties.IsPrivate;
        stuckFor = Predicament() == null ? 0 : stuckFor + Clock.StepLength;
        if (stuckFor > Patience)
            throw new InvalidOperationException($"{name} {Predicament()}, after: {string.Join(", ", lately)}");
        if ((busyFor -= Clock.StepLength) > 0)
            return;
        while (deed?.MoveNext() != true)
            deed = NextDeed(calm).Append(0).GetEnumerator();
        busyFor = deed.Current;
    }

    private static string? Predicament()
    {
        if (!IsInMap)
            return Scene.Name == SceneNames.Menu ? null : $"is in {Scene.Name} without a game";
        if (IsRiding || GuiManager.Instance.respawn_button is { Object.IsActive: true, Interactable: true })
            return null;
        if (RoomFacts.MatchStage() is "waiting" or "over")
            return null;
        return Living switch
        {
            null => "has no avatar, ride or respawn button",
            _ when Camera.Main == null => "has no camera",
            { IsSwimming: false } when !Pilot.Shows(HudNames.Joystick) || !Pilot.Shows(HudNames.Jump) =>
                "is on foot without the controls for it",
            { player_state: PlayerManager.PlayerState.Sit } => "sits on nothing",
            _ => null,
        };
    }

    private IEnumerable<double> NextDeed(bool calm)
    {
        if (!IsInMap)
            return EnterRoom();
        if (GuiManager.Instance.respawn_button is { Object.IsActive: true, Interactable: true })
            return Once("respawn", GuiManager.Instance.Respawn);
        if (calm)
            return IsRiding ? GetOff() : [0.2];
        return IsRiding ? DeedOnRide()
            : Living != null ? DeedOnFoot()
            : random.Next(60) == 0 ? Leave()
            : [0.5];
    }

    private IEnumerable<double> EnterRoom()
    {
        yield return 0.3;
        if (Network.Room != null || Scene.Find<ServerManager>() is not { } lobby)
            yield break;
        var list = lobby.Require<ScrollRectOptimizer>();
        list.UpdateRoomList();
        if (!Network.InLobby)
        {
            lobby.Require<MainMenu>().SetNickName(name);
            lobby.Require<MainMenu>().Connect();
        }
        else if (list.room_info.FirstOrDefault() is { } room)
            Network.JoinRoom(room.Name);
        else
            Host(lobby);
        Note("enter");
        yield return 1.5;
    }

    private void Host(ServerManager lobby)
    {
        var maps = MapCatalogue.All.Where(map => map.Info.Kind == MapKind.Arena == (mode == "Match")).ToList();
        lobby.SetMap(maps[Math.Abs(mapSeed % maps.Count)].Info.Scene);
        lobby.SetBuildMode(ServerManager.IsPropsMap(lobby.map) ? RoomProperties.PropsBuildMode : 0);
        Action choose = mode switch
        {
            "PVP" => lobby.PvPMode,
            "Creative" => lobby.CreativeMode,
            "Survival" => lobby.SurvivalMode,
            "Match" => () => (lobby.pvp, lobby.gamemode) = (true, GameMode.PvP10x10),
            _ => throw new ArgumentException($"There is no mode {mode}."),
        };
        choose();

        // The relay refuses a second room of one name, so those who host at the same moment end up together.
        lobby.server_create_setup.server_name_input_field.Value = "Soak";
        lobby.server_create_setup.players_slider.Value = Platform.Protocol.Limits.PlayersInRoom;
        lobby.CreateServer();
    }

    private IEnumerable<double> Once(string what, Action action)
    {
        Note(what);
        action();
        return [0.1 + random.NextDouble() * 0.4];
    }

    private IEnumerable<double> Hold(double seconds, params Key[] keys)
    {
        Note(string.Join('+', keys));
        Array.ForEach(keys, key => Devices.FeedKey(key, true));
        yield return seconds;
        Array.ForEach(keys, key => Devices.FeedKey(key, false));
        yield return 0.05;
    }

    private IEnumerable<double> Press(Key key) => Hold(0.06, key);

    private T Any<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private void Note(string what)
    {
        lately.Enqueue(what);
        if (lately.Count > 24)
            lately.Dequeue();
    }
}
