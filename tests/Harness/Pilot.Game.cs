/*
 * Takes a client from the menu into a room and back, and moves and aims the avatar there, mostly
 * through fed pointer and key input. PlayOffline, Host and Join go by way of ReachMenu and end in
 * Arrive, which holds the script until the map has loaded. State is read from statics such as
 * Scene, Devices and GameManager, so a script must run inside its client.
 */
namespace Tinkerwild.Tests.Harness;

public sealed partial class Pilot
{
    public static PlayerManager Avatar =>
        GameManager.Avatar ?? throw new InvalidOperationException("There is no avatar.");
    public static Vector3 Position => Avatar.Transform.Position;
    public static PlayerManager[] Others => [.. Scene.FindAll<PlayerManager>().Where(avatar => !avatar.netView.IsMine)];

    public void ReachMenu()
    {
        Until(() => Scene.Name == SceneNames.Menu && Shows("Front"));
        Frames(5);
        // PointAt fails if another control lies under the pointer, so with both cards up the
        // privacy question is answered before the other card is closed.
        if (Shows("Enjoying Tinkerwild?") && !Shows("Your privacy"))
            Click("Enjoying Tinkerwild?/Close");
        if (Shows("Your privacy"))
            Click("Your privacy/No");
        if (Shows("Enjoying Tinkerwild?"))
            Click("Enjoying Tinkerwild?/Close");
    }

    public void PlayOffline(string mode = "PVP", string map = "Texture1")
    {
        ReachMenu();
        Click("Play offline");
        Wait(0.2);
        Start(mode, map);
    }

    public void ReachLobby()
    {
        ReachMenu();
        Click("Play online");
        Until(() => Shows("Rooms"));
    }

    public void Host(string room, string mode = "PVP", string map = "Texture1", string password = "")
    {
        ReachLobby();
        Click("Create room");
        Type("RoomName", room);
        Type("NewPassword", password);
        Shot("new-room");
        Start(mode, map);
    }

    /// <summary>Clicks the first room of the list, once there is one.</summary>
    public void ChooseRoom()
    {
        ReachLobby();
        if (Shows("NoRooms"))
            Shot("no-rooms");
        // Gives a room 120 tries of at least 0.5 s, so a minute or more, to appear. Running out
        // does not fail here: the click on the room below does, after its own 15 s wait.
        for (var tries = 0; tries < 120 && !Shows("Room(Clone)"); tries++)
        {
            Wait(0.5);
            Click("Refresh");
        }
        Shot("room-list");
        Click("Room(Clone)");
    }

    public void Join()
    {
        ChooseRoom();
        Arrive();
    }

    public void Arrive()
    {
        Until(() => SceneNames.IsMap(Scene.Name) && GameManager.Instance.Exists());
        DismissCard();
        // A team match is entered without waiting for an avatar, so Avatar may still throw after
        // this returns.
        if (!RoomProperties.IsTeamMatch)
            Until(() => GameManager.Avatar is { player_controller.grounded: true });
    }

    public void Leave()
    {
        Click("ExitRoom");
        Click("Leave the room?/Leave");
        Until(() => Scene.Name == SceneNames.Menu);
        DismissCard();
    }

    /// <summary>Takes an item from a tab of the catalogue, and pays if it costs.</summary>
    public void Take(string tab, string item)
    {
        if (!Shows(HudNames.CreativeMenu))
            Press(Key.Tab);
        Click($"{tab} Tab");
        Click(item);
        // A priced item answers the first click with the purchase card, so it is clicked again
        // once paid for, if the menu is still open.
        if (!Shows("Purchase"))
            return;
        Click("Purchase/Buy");
        if (Shows(HudNames.CreativeMenu))
            Click(item);
    }

    /// <summary>Turns with the mouse until the crosshair is on a point.</summary>
    public void LookAt(Vector3 point)
    {
        if (!Devices.MouseLook)
            Press(Key.MouseRight);
        for (var i = 0; i < 40; i++)
        {
            TurnToward(Avatar.camera, point);
            frame();
        }
    }

    public void Fire(double seconds = 0.06)
    {
        if (!Devices.MouseLook)
            Press(Key.MouseRight);
        Hold(Key.MouseLeft, seconds);
    }

    public void WalkTo(Vector3 point, float within = 0.8f)
    {
        FirstPerson();
        // Aiming at the camera's own height keeps the view level. The heading is set once, so the
        // way must be straight and free; Walk steers round things.
        LookAt(point with { Y = Avatar.camera.Position.Y });
        Holding(
            Key.W,
            () => Until(() => (point - Position).Flat.Length() < within, 12, $"a way from {Position} to {point}")
        );
        Wait(0.2);
    }

    /// <summary>Spares a journey a long walk.</summary>
    public void Teleport(Vector3 place)
    {
        Avatar.player_controller.Enabled = false;
        Avatar.Transform.Position = place;
        Avatar.player_controller.Enabled = true;
        Wait(0.6);
    }

    public void FirstPerson()
    {
        if (ThirdPersonToggle.ThirdPersonMode)
            Press(Key.F);
    }

    /// <summary>One frame's movement of the mouse.</summary>
    internal static void TurnToward(Transform eye, Vector3 point)
    {
        var (now, wanted) = (eye.Euler, Quaternion.Facing(point - eye.Position).ToEuler());
        // Feeds 1.5 times the remaining angle, so 20 degrees of yaw become 30 units of motion.
        // Callers repeat this with a frame in between, and the angle is measured afresh each time.
        Devices.FeedMotion(
            new Vector2(Maths.AngleBetween(now.Y, wanted.Y), Maths.AngleBetween(now.X, wanted.X)) * 1.5f
        );
    }

    private void Start(string mode, string map)
    {
        Click($"{Content.Scenes.Maps.MapCatalogue.All.First(known => known.Info.Scene == map).Info.Kind} Button");
        Click($"Maps/{map}");
        if (Shows("Locked map"))
        {
            Click("Unlock");
            Click($"Maps/{map}");
        }
        Click(mode);
        Click("Start");
        Arrive();
        // Arrive accepts any map, so the one asked for is checked here.
        Expect(Scene.Name == map, Scene.Name, $"the map {map}");
    }

    private void DismissCard()
    {
        // Shows does not wait, so a few frames give a card time to come up.
        Frames(5);
        if (Shows("InterstitialCard"))
            Click("InterstitialCard");
    }
}
