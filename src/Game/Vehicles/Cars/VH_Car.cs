namespace Tinkerwild.Game.Vehicles.Cars;

/// <summary>A car, or a bike, on which the riders stay visible.</summary>
public sealed class VH_Car : Vehicle
{
    private const float WadingDepth = 0.6f;

    public bool passengerMode = true;
    public Transform? sit_point,
        passenger_sit_point;

    public override void EnableOrDisableController(bool active)
    {
        var drives = active && IsDriver();
        if (drives)
            GuiManager.Instance.SetGuiState(GuiManager.GuiState.Car);
        if (!drives)
            Require<Drivetrain>().OnExitCar();
        Require<CarInput>().Enabled = drives;
        Steady(drives);
        if (IsBike && GameManager.Avatar is { } avatar)
            Straddle(avatar, active);
    }

    protected override void OnStart() => Steady(false);

    [RemoteCall]
    public void AttachPlayerOverNetwork(int viewID) => Attach(viewID, sit_point);

    [RemoteCall]
    public void AttachPassengerPlayerOverNetwork(int viewID) => Attach(viewID, passenger_sit_point);

    [RemoteCall]
    public void DettachPlayerOverNetwork(int viewID) => Rider.Calling(viewID)?.StandUp();

    /// <summary>A bike's copy follows the stream, which its own wheels would only upset; a car's copy rolls on them.</summary>
    protected override void OnFrame() => Require<RigidBody>().IsKinematic = !netView.IsMine && IsBike;

    protected override void OnTriggerStayed(Collider other)
    {
        if (
            WaterReferences.Of(other)?.Level > Transform.Position.Y + WadingDepth
            && SeatManager.Current.OrNull()?.PlayerInVehicle(this) == true
        )
            SeatManager.Current.ExitVehicle();
    }

    /// <summary>An empty car rests on its braked wheels, which anti-roll would keep tipping across a slope; a bike needs it to stand.</summary>
    private void Steady(bool driven) => Require<AntiRoll>().Enabled = driven || IsBike;

    private static void Attach(int viewID, Transform? point)
    {
        if (point != null)
            Rider.Calling(viewID)?.SitAt(point, hidesTag: true);
    }

    private void Straddle(PlayerManager avatar, bool on)
    {
        if (on)
            GuiManager.Instance.thirdPersonToggle.ThirdPerson();
        avatar.god = on || RoomProperties.IsPrivate;
        avatar.player_state = on ? PlayerManager.PlayerState.Sit : PlayerManager.PlayerState.Stand;
        avatar.animator.Set(AvatarAnimation.Bike, on && IsDriver());
        GuiManager.Instance.thirdPersonToggle.Object.Active = !on;
        netView.Call(
            !on ? nameof(DettachPlayerOverNetwork)
                : IsDriver() ? nameof(AttachPlayerOverNetwork)
                : nameof(AttachPassengerPlayerOverNetwork),
            Target.AllBuffered,
            Rider.Seat(avatar.netView.Id),
            avatar.netView.Id
        );
    }
}
