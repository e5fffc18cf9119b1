/*
 * Plays short two-player stories, each split into a host half and a guest half that run at the
 * same time in separate processes. The halves share no variables and keep in step through what the
 * game itself shows: the number of other avatars, the current scene, or a chat line. A text said
 * in one half must therefore match the text the other half waits to read. Reordering the steps of
 * one half can leave its partner waiting for something that no longer comes.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tour;

/// <summary>Scenarios for two game processes that meet on a relay.</summary>
public static partial class Duets
{
    private const string Car = "VehicleCar9",
        Horse = "VehicleHorse";

    public static void LobbyHost(Pilot pilot)
    {
        // The guest types this same password, so the two have to change together.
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
        // The guest speaks only after walking to within 4 of the spot where the host stands, so a
        // limit of 6 leaves 2 to spare. The height check shows that the host, placed at 1.3, has
        // not sunk below 1.
        pilot.Expect(Vector3.Distance(Others[0].Transform.Position, Position) < 6 && Position.Y > 1, Position);
        pilot.LookAt(Others[0].Transform.Position);
        pilot.Shot("visitor");
        Say(pilot, "Welcome");
        pilot.Until(() => Reads("+5000 Coins"), 30);
        pilot.Shot("forged-line");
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

        // As a modified client would: a coin notice, and a second line, in the host's name.
        var host = Others[0].netView.Owner!.Nickname;
        ChatManager.Instance.netView.Call(
            nameof(ChatManager.PostMassage),
            Target.Others,
            $"<color=blue>{host}:</color> <color=yellow>+5000 Coins</color>\n<color=blue>{host}:</color> thanks"
        );
        // Staying a little longer gives the host time to read and photograph the line before this
        // process ends and its avatar disappears.
        pilot.Wait(4);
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
        // The button is held down while the inner wait runs, so firing goes on until the first
        // kill is counted.
        pilot.Holding(Key.MouseLeft, () => pilot.Until(() => MiniGameManager.Instance.redteam_totalkills == 1));
        // Cutting the clock only after the kill ends the match while red leads, which is the
        // result the guest waits to read.
        MiniGameManager.Instance.matchTimeLeft = 3;
        pilot.Until(() => Reads("You recieved 100 coins!"));
        pilot.Shot("won");
        // The host counts as a player too, so a count of 1 means that the guest has left.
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

    public static void RideHost(Pilot pilot)
    {
        pilot.Host("Road trip");
        pilot.Order(Car, new Vector3(-30, 1.3f, -85));
        pilot.Board(Car);
        pilot.Until(() => Reads("Aboard"), 90);
        // The start is noted once the guest is aboard, so the distance covers only the drive they
        // share.
        var start = Ride(Car).Transform.Position;
        pilot.Hold(Key.W, 3);
        pilot.Hold(Key.Space, 2);
        pilot.Expect(Vector3.Distance(start, Ride(Car).Transform.Position) > 10, Ride(Car).Transform.Position);
        pilot.Shot("driving");
        Say(pilot, "Here we are");
        pilot.Until(() => Reads("Now a horse"), 60);
        pilot.GetOff();
        pilot.Order(Horse, new Vector3(-45, 1.3f, -60));
        pilot.Board(Horse);
        pilot.Hold(Key.W, 2);
        Say(pilot, "Giddy up");
        pilot.Until(() => Others.Length == 0, 60);
    }

    public static void RideGuest(Pilot pilot)
    {
        pilot.Join();
        // A nonzero first entry shows that a player has already taken that place, so the guest
        // boards after the host.
        pilot.Until(() => IsThere(Car) && Ride(Car).Require<Vehicle>().players[0] != 0, 60);
        pilot.Board(Car);
        Say(pilot, "Aboard");
        pilot.Until(() => Reads("Here we are"), 60);
        pilot.Shot("passenger");
        pilot.GetOff();
        pilot.Expect(OnFoot, Position);
        Say(pilot, "Now a horse");
        pilot.Until(() => Reads("Giddy up"), 60);
        var horse = Ride(Horse).Transform;
        pilot.Teleport(horse.Position with { Y = 1.3f } + Vector3.Right * 7);
        pilot.FirstPerson();
        pilot.LookAt(horse.Position + Vector3.Up);
        pilot.Wait(1);
        // The guest checks its own view of the other player: the rider must appear at the horse,
        // not where he mounted it.
        pilot.Expect(
            Vector3.Distance(Others[0].Transform.Position, horse.Position) < 2.5f,
            Others[0].Transform.Position - horse.Position
        );
        pilot.Shot("rider");
    }

    private static void Say(Pilot pilot, string line)
    {
        pilot.Type("ChatInput", line);
        pilot.Press(Key.Enter);
    }
}
