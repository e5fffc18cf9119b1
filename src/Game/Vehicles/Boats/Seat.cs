/*
 * While the local avatar stays in the trigger, a button offers the seat, and pressing it runs
 * GetInSeat. The seat in use is kept in VehicleManager's cur_seat, which tells this bench whether
 * the local player is the one to stand up when it is wrecked or deactivated. IsTaken is separate
 * from that: it changes when seatTaken or seatFree arrives and passes Heeds.
 */
namespace Tinkerwild.Game.Vehicles.Boats;

/// <summary>A bench to sit on, in a map or on a boat.</summary>
public sealed class Seat() : Takeable(nameof(seatTaken), nameof(seatFree), PropiertiesKeys.SeatView)
{
    public required Transform sit_point;

    protected override string? LogName => null;

    /// <summary>
    /// A bench with no BoatSeat, or with no boat behind it, yields null here and so counts as not
    /// wrecked.
    /// </summary>
    private bool IsWrecked => Get<BoatSeat>()?.Boat?.Require<VehicleHealth>().destroyed == true;

    [RemoteCall]
    public void seatTaken()
    {
        if (Heeds(taken: true))
            IsTaken = true;
    }

    [RemoteCall]
    public void seatFree()
    {
        if (Heeds(taken: false))
            IsTaken = false;
    }

    public void GetInSeat()
    {
        if (IsTaken || GameManager.Avatar is not { death: false } avatar)
            return;
        avatar.Require<Rider>().SitAt(sit_point);
        GuiManager.Bind(HudNames.SeatExit, GetOutSeat);
        SetSitting(true);
    }

    public void GetOutSeat()
    {
        GameManager.Avatar?.Require<Rider>().StandUp();
        SetSitting(false);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (!GameManager.IsLocalAvatar(other))
            return;
        GuiManager.Show(!IsTaken && !IsWrecked, HudNames.SeatSit);
        GuiManager.Bind(HudNames.SeatSit, GetInSeat);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (GameManager.IsLocalAvatar(other))
            GuiManager.Show(false, HudNames.SeatSit);
    }

    protected override void OnPhysicsStep()
    {
        // Borrows the deactivation path, which does nothing unless the local player sits on this
        // bench.
        if (IsWrecked)
            OnDeactivate();
    }

    protected override void OnDeactivate()
    {
        if (VehicleManager.Instance.OrNull()?.cur_seat == this)
            GetOutSeat();
    }

    protected override void OnDestroy() => GuiManager.Withdraw(HudNames.SeatSit, GetInSeat);

    private void SetSitting(bool sitting)
    {
        VehicleManager.Instance.cur_seat = sitting ? this : null;
        GameManager.Avatar?.player_state = sitting ? PlayerManager.PlayerState.Sit : PlayerManager.PlayerState.Stand;
        GuiManager.Show(sitting, HudNames.SeatPanel);
        GuiManager.Show(!sitting, HudNames.Jump, HudNames.Fire, HudNames.Run, HudNames.Joystick);
        GuiManager.Show(false, HudNames.SeatSit, HudNames.BoatSit);
        // OnDeactivate can lead here while the object is leaving the scene; the local state is
        // still reset then, but nothing is announced.
        if (Object.InScene)
            Take(sitting);
    }
}
