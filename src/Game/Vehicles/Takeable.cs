namespace Tinkerwild.Game.Vehicles;

/// <summary>A place for one player: a helm, a cockpit, a bench or a saddle. Everybody knows whether it is taken.</summary>
public abstract class Takeable(string takenCall, string freeCall, string riderKey) : NetworkComponent
{
    private bool takenHere;

    /// <summary>Who said they took it, as far as this client has heard.</summary>
    private readonly HashSet<int> claimants = [];

    public bool IsTaken { get; protected set; }

    /// <summary>
    /// Whether the taken or free call that is running may set the flag. Whoever takes a place names it in their
    /// property before they say so, and only someone who took it may say that it is free again; our own word needs no
    /// check, since our property shows only once the relay has echoed it.
    /// </summary>
    protected bool Heeds(bool taken)
    {
        var sender = Network.Sender;
        if (!taken)
            return claimants.Remove(sender.Actor) || sender.IsLocal;
        if (!sender.IsLocal && !Names(sender))
            return false;
        claimants.Add(sender.Actor);
        return true;
    }

    /// <summary>
    /// Two players took it at once. Whoever notices gives it up, which the other notices in turn, so that it never
    /// stays taken by nobody or driven while free.
    /// </summary>
    protected bool IsContested => !netView.IsMine || !IsTaken;

    /// <summary>What the log calls it when players come and go; a bench goes unmentioned.</summary>
    protected virtual string? LogName => "car";

    protected void Take(bool taken)
    {
        takenHere = taken;
        Network.LocalPlayer.Properties.Set(riderKey, taken ? netView.Id : -1);
        netView.Call(taken ? takenCall : freeCall, Target.All);
    }

    /// <summary>The rider tells the newcomer, since anybody else's word could arrive after the rider has got off.</summary>
    protected override void OnPlayerEntered(RoomPlayer player)
    {
        if (LogName != null)
            Log.Info($"on connected called from {LogName}");
        if (takenHere)
            netView.Call(takenCall, player);
    }

    private bool Names(RoomPlayer player) => player.Properties.Get<int>(riderKey) == netView.Id;

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        if (LogName != null)
            Log.Info($"on dc called from {LogName}");
        if (
            IsTaken
            && player.Properties.Get<int>(riderKey) == netView.Id
            && Network.Players.All(other => other.Properties.Get<int>(riderKey) != netView.Id)
        )
            netView.Call(freeCall, Network.LocalPlayer);
    }
}
