/*
 * Shows the sit button while the local avatar stands in the helm's trigger and hides it when the
 * avatar leaves; pressing it calls GetInBoat on the boat at the root.
 */
namespace Tinkerwild.Game.Vehicles.Boats;

/// <summary>Offers the helm to the local player who stands at it.</summary>
public sealed class BoatDrivingTrigger : Component
{
    private GetInAndOutBoat getInAndOutBoat => Object.Root.Require<GetInAndOutBoat>();

    protected override void OnTriggerStayed(Collider other)
    {
        if (!GameManager.IsLocalAvatar(other))
            return;
        // Decided again as long as the avatar stays, so the button disappears when somebody takes
        // the helm or the boat is destroyed.
        GuiManager.Show(
            !getInAndOutBoat.IsTaken && !getInAndOutBoat.Require<VehicleHealth>().destroyed,
            HudNames.BoatSit
        );
        GuiManager.Bind(HudNames.BoatSit, getInAndOutBoat.GetInBoat);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (GameManager.IsLocalAvatar(other))
            GuiManager.Show(false, HudNames.BoatSit);
    }
}
