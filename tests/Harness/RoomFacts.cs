namespace Tinkerwild.Tests.Harness;

/// <summary>What one client believes about its room, as lines that can be compared with another's.</summary>
internal static class RoomFacts
{
    /// <summary>What must be the same for everybody.</summary>
    public static string[] All() =>
        [
            $"master {Network.Room?.MasterActor} of {string.Join(' ', Network.Players.Select(player => player.Actor))}",
            $"match stage {MatchStage()}",
            .. Network
                .Views.Union(Scene.FindAll<NetworkView>().Where(view => view.Id != 0))
                .Select(view => $"{view.Id} {view.Object.Name} of {view.OwnerActor}{Condition(view)}"),
        ];

    /// <summary>What must not be so once everybody has come back to the room and got off what they rode.</summary>
    public static string[] Unsettled()
    {
        if (!RandomPlayer.IsInMap)
            return [$"is in {Scene.Name}"];
        var avatars = Scene.FindAll<PlayerManager>().Where(avatar => !avatar.death).ToList();
        return
        [
            .. avatars.Count == Network.Players.Count || MatchStage() is "waiting" or "over"
                ? (string[])[]
                : [$"sees {avatars.Count} living avatars of {Network.Players.Count} players{Missing(avatars)}"],
            .. Network
                .Views.Where(IsOccupied)
                .Select(view =>
                    $"{view.Id} {view.Object.Name} is occupied{Occupants(view)}, owned by {view.OwnerActor}"
                ),
            .. Scene
                .FindAll<Rider>()
                .Where(rider => rider.IsSeated)
                .Select(rider => $"the avatar of {rider.netView.OwnerActor} is seated"),
        ];
    }

    /// <summary>What the local player rides and how it stands with getting off, for a room that does not settle.</summary>
    public static string? Riding()
    {
        if (VehicleManager.Instance.OrNull()?.curHorse is not { } saddle)
            return RandomPlayer.Ride is { } ride ? $"rides {ride}" : null;
        var mount = saddle.horse_controller;
        string[] prompts = [HudNames.Sit, "Mount", HudNames.BoatSit, HudNames.SeatSit, "UseDoor", "Take", "OpenChest"];
        return $"rides {saddle.Object.Name} at {saddle.Transform.Position}: flying {mount.fly}, landing {mount.autoLand},"
            + $" getting off {mount.gettingOut}, grounded {mount.grounded}, exit {(Pilot.Shows(HudNames.HorseExit) ? "shown" : "hidden")},"
            + $" other prompts on its key: {string.Join(' ', prompts.Where(Pilot.Shows).DefaultIfEmpty("none"))}";
    }

    /// <summary>Whose avatar is missing, and what the local player has instead if it is the own one.</summary>
    private static string Missing(List<PlayerManager> avatars)
    {
        var without = Network.Players.Where(player => avatars.All(avatar => avatar.netView.OwnerActor != player.Actor));
        var button = GuiManager.Instance.respawn_button;
        return $", none of {string.Join(", ", without.Select(player => player.Actor))}"
            + (
                without.Contains(Network.LocalPlayer)
                    ? $"; the own avatar is {(GameManager.Avatar == null ? "gone" : "dead")}, the ride {RandomPlayer.Ride ?? "none"}, the respawn button {(button.Object.IsActive ? "shown" : "hidden")} and {(button.Interactable ? "ready" : "not ready")}"
                    : ""
            );
    }

    public static string MatchStage() =>
        MiniGameManager.Instance.OrNull() switch
        {
            not { IsMatch: true } => "none",
            { waiting_for_players_panel.Active: true } => "waiting",
            { endgame_panel.Active: true } => "over",
            _ => "running",
        };

    private static bool IsOccupied(NetworkView view) =>
        view.Get<Takeable>()?.IsTaken == true || view.Get<Vehicle>()?.PlayersInVehicle() == true;

    private static string Occupants(NetworkView view) =>
        view.Get<Vehicle>() is { } vehicle ? $" by {string.Join(", ", vehicle.players)}" : "";

    private static string Condition(NetworkView view) =>
        view.Get<NPCHealth>()?.death == true || view.Get<VehicleLife>()?.destroyed == true ? ", dead" : "";
}
