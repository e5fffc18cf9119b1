/*
 * Swaps the local player's avatar for an aircraft and back. GetIn takes ownership, removes the
 * avatar, registers the craft as the player and switches the controls on through SetPiloted.
 * StepOut goes the other way by way of Abandon and then spawns an avatar beside the craft.
 * canDrive is set only by SetPiloted and so marks the client whose player is flying.
 */
namespace Tinkerwild.Game.Vehicles.Aircraft;

/// <summary>An aircraft. While it is flown the pilot has no avatar, and it stands in for one.</summary>
public abstract class PilotedCraft(string takenCall, string freeCall, string panel, string exitButton)
    : Takeable(takenCall, freeCall, PropiertiesKeys.VehicleView)
{
    public required SceneObject view,
        backUpRespawn;
    public required IsInsideObject respawn;
    public bool canDrive;

    public abstract bool IsOnGround { get; }

    protected bool IsWrecked => Require<VehicleHealth>().destroyed;

    public void GetIn()
    {
        // Without an avatar there is nobody to board, for instance when the player already flies
        // something.
        if (IsTaken || IsWrecked || GameManager.Avatar == null)
            return;
        netView.TransferOwnership(Network.LocalPlayer);
        GameManager.Instance.DestroyPlayer();
        GameManager.Instance.player = Object;
        GuiManager.Bind(exitButton, GetOut);
        SetPiloted(true);
        Take(true);
    }

    public void GetOut()
    {
        // A wreck keeps its pilot.
        if (canDrive && !IsWrecked)
            StepOut();
    }

    /// <summary>The pilot of a wreck can only watch it fall.</summary>
    public void LoseControls()
    {
        if (canDrive)
            ShowControls(false);
    }

    /// <summary>Leaves the controls without making an avatar.</summary>
    public void Abandon()
    {
        SetPiloted(false);
        Take(false);
    }

    /// <summary>
    /// Overrides call this first and then add the state of their own craft.
    /// </summary>
    protected virtual void SetPiloted(bool piloted)
    {
        canDrive = view.Active = piloted;
        ShowControls(piloted);
        GuiManager.Show(!piloted, HudNames.MobileControl, HudNames.BuildButtons);
    }

    protected virtual void ShowControls(bool shown)
    {
        MapZoom.Instance.OrNull()?.OnClose();
        GuiManager.Show(shown, panel);
    }

    protected override void OnFrame()
    {
        // Two players may board at nearly the same time. This steps out directly, so the wreck
        // test in GetOut does not hold the pilot back.
        if (canDrive && IsContested)
            StepOut();
    }

    protected override void OnDestroy()
    {
        // Clients that are not flying the craft have nothing to undo. For the pilot, the property
        // must be cleared here, since the avatar is not brought back on this path.
        if (!canDrive)
            return;
        SetPiloted(false);
        Network.LocalPlayer.Properties.Set(PropiertiesKeys.VehicleView, -1);
        GuiManager.Instance.ActiveRespawnButton(0);
    }

    private void StepOut()
    {
        // Comes before the spawn: it clears canDrive, so OnFrame cannot step out a second time.
        Abandon();
        // The usual exit point is passed over when it lies inside something, in favour of the
        // backup.
        GameManager.Instance.SpawnPlayerAfterRide(
            Placement.StepOff(Object, (respawn.isInside ? backUpRespawn : respawn.Object).Transform.Position),
            Quaternion.Identity
        );
        GameManager.Avatar?.Object.StandClear();
    }
}
