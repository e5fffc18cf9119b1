namespace Tinkerwild.Game.Vehicles;

/// <summary>A place for one player: a helm, a cockpit, a bench or a saddle. Everybody knows whether it is taken.</summary>
public abstract class Takeable(string takenCall, string freeCall, string riderKey) : NetworkComponent
{
    public bool IsTaken { get; protected set; }

    /// <summary>
    /// Two players took it at once. Whoever notices gives it up, which the other notices in turn, so that it never
    /// stays taken by nobody or driven while free.
    /// </summary>
    protected bool IsContested => !netView.IsMine || !IsTaken;

    protected void Take(bool taken)
    {
        Network.LocalPlayer.Properties.Set(riderKey, taken ? netView.Id : -1);
        netView.Call(taken ? takenCall : freeCall, Target.All);
    }

    protected override void OnPlayerEntered(RoomPlayer player)
    {
        if (Network.IsMaster)
            netView.Call(IsTaken ? takenCall : freeCall, player);
    }

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        if (
            IsTaken
            && player.Properties.Get<int>(riderKey) == netView.Id
            && Network.Players.All(other => other.Properties.Get<int>(riderKey) != netView.Id)
        )
            netView.Call(freeCall, Network.LocalPlayer);
    }
}
