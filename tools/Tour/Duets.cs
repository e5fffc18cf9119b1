using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tour;

/// <summary>Scenarios for two game processes that meet on a relay.</summary>
public static partial class Duets
{
    public static void LobbyHost(Pilot pilot)
    {
        pilot.Host("Secret garden", password: "gnome");
        pilot.Until(() => Others.Length == 1, 60);
        pilot.Wait(3);
        pilot.Click("PlayersButton");
        pilot.Shot("players");
        pilot.Click("Kick");
        pilot.Until(() => Others.Length == 0);
    }

    public static void LobbyGuest(Pilot pilot)
    {
        pilot.ChooseRoom();
        pilot.Type("RoomPassword", "gnome");
        pilot.Shot("password");
        pilot.Click("Join");
        pilot.Arrive();
        pilot.Until(() => Scene.Name == SceneNames.Kick, 60);
        pilot.Shot("kicked");
        pilot.Until(() => Scene.Name == SceneNames.Menu);
    }

    public static void AvatarHost(Pilot pilot)
    {
        pilot.Host("Meeting");
        pilot.Teleport(new Vector3(0, 1.3f, 0));
        pilot.Until(() => Reads("Here I am"), 90);
        pilot.Expect(Vector3.Distance(Others[0].Transform.Position, Position) < 6 && Position.Y > 1, Position);
        pilot.LookAt(Others[0].Transform.Position);
        pilot.Shot("visitor");
        Say(pilot, "Welcome");
        pilot.Until(() => Others.Length == 0, 60);
    }

    public static void AvatarGuest(Pilot pilot)
    {
        pilot.Join();
        pilot.Take("Weapons", "AK47");
        pilot.Teleport(new Vector3(0, 1.3f, 12));
        pilot.WalkTo(new Vector3(0, 1.3f, 0), within: 4);
        Say(pilot, "Here I am");
        pilot.Until(() => Reads("Welcome"), 30);
        pilot.Shot("host");
    }

    public static void MatchHost(Pilot pilot)
    {
        pilot.ReachLobby();
        pilot.Click("Quick match");
        pilot.Arrive();
        pilot.Shot("waiting");
        pilot.Until(() => GameManager.Avatar != null && Others.Length == 1, 90);
        pilot.Wait(2);
        pilot.Teleport(Others[0].Transform.Position + Others[0].Transform.Forward * 2.5f);
        pilot.FirstPerson();
        pilot.LookAt(Others[0].Transform.Position);
        pilot.Shot("enemy");
        pilot.Holding(Key.MouseLeft, () => pilot.Until(() => MiniGameManager.Instance.redteam_totalkills == 1));
        MiniGameManager.Instance.matchTimeLeft = 3;
        pilot.Until(() => Reads("You recieved 100 coins!"));
        pilot.Shot("won");
        pilot.Until(() => Network.Players.Count == 1, 30);
    }

    public static void MatchGuest(Pilot pilot)
    {
        pilot.Join();
        pilot.Until(() => GameManager.Avatar is { death: true }, 60);
        pilot.Wait(1);
        pilot.Shot("fallen");
        pilot.Until(() => Reads("Red Team Won!"), 30);
        pilot.Wait(3);
    }

    private static void Say(Pilot pilot, string line)
    {
        pilot.Type("ChatInput", line);
        pilot.Press(Key.Enter);
    }
}
