/*
 * Getting in or out changes this client first: the avatar's pose, the camera, the HUD and the
 * steering flag are set at once. Take then announces the change, and IsTaken follows on the
 * clients where boatTaken or boatFree passes Heeds. The candrive flag of BoatController marks the
 * client that steers, so the physics step and OnDestroy test it before they end a ride.
 */
namespace Tinkerwild.Game.Vehicles.Boats;

/// <summary>A boat's helm. The driver keeps their avatar, which stands at it.</summary>
public sealed class GetInAndOutBoat() : Takeable(nameof(boatTaken), nameof(boatFree), PropiertiesKeys.VehicleView)
{
    public required Transform driverSitPoint;
    public required SceneObject view;

    private SceneObject? overlay;

    [RemoteCall]
    public void boatTaken()
    {
        if (Heeds(taken: true))
            IsTaken = true;
    }

    [RemoteCall]
    public void boatFree()
    {
        if (Heeds(taken: false))
            IsTaken = false;
    }

    public void GetInBoat()
    {
        if (IsTaken || GameManager.Avatar is not { death: false } avatar)
            return;
        // The driver has to own the boat, because FloatingGameEntityRealist applies buoyancy only
        // on the owner's client.
        netView.TransferOwnership(Network.LocalPlayer);
        GuiManager.Instance.thirdPersonToggle.ThirdPerson();
        GuiManager.Bind(HudNames.PlaneExit, GetOutBoat);
        avatar.Require<Rider>().SitAt(driverSitPoint);
        SetSteering(true);
        Take(true);
    }

    public void GetOutBoat()
    {
        GameManager.Avatar?.Require<Rider>().StandUp();
        SetSteering(false);
        Take(false);
    }

    protected override void OnPhysicsStep()
    {
        if (Require<BoatController>().candrive && IsContested)
            GetOutBoat();
        if (Require<VehicleHealth>().destroyed)
            return;
        // A taken boat can slide and turn about its upright axis, while PropellerBoats sets its
        // height. A free one cannot move at all.
        Require<RigidBody>().Frozen = IsTaken ? Frozen.Height | Frozen.Pitch | Frozen.Roll : Frozen.All;
        Require<SoundSource>().Volume = IsTaken ? 1 : 0;
    }

    protected override void OnDestroy()
    {
        GuiManager.Withdraw(HudNames.BoatSit, GetInBoat);
        if (Require<BoatController>().candrive)
            SetSteering(false);
    }

    private void SetSteering(bool steering)
    {
        MapZoom.Instance.OrNull()?.OnClose();
        (Require<BoatController>().candrive, view.Active, VehicleManager.Instance.cur_boat) = (
            steering,
            steering,
            steering ? this : null
        );
        // An avatar that died at the helm keeps its controller off when steering ends.
        GameManager.Avatar?.player_controller.Enabled = !steering && !GameManager.Avatar.death;
        GuiManager.Show(!steering, HudNames.MobileControl, HudNames.BuildButtons);
        GuiManager.Show(steering, HudNames.PlanePanel);
        GuiManager.Show(false, HudNames.BoatSit);
        // The previous overlay goes before another is made, so repeated calls cannot stack them.
        overlay?.Destroy();
        overlay = steering ? Scene.Instantiate(TemplatePaths.BoatControls) : null;
    }
}
