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
        if (!canDrive || IsWrecked)
            return;
        Abandon();
        GameManager.Instance.SpawnPlayerAfterRide(
            (respawn.isInside ? backUpRespawn : respawn.Object).Transform.Position,
            Quaternion.Identity
        );
    }

    /// <summary>Leaves the controls without making an avatar.</summary>
    public void Abandon()
    {
        SetPiloted(false);
        Take(false);
    }

    protected virtual void SetPiloted(bool piloted)
    {
        canDrive = view.Active = piloted;
        GuiManager.Show(!piloted, HudNames.MobileControl, HudNames.BuildButtons);
        GuiManager.Show(piloted, panel);
    }

    /// <summary>Two players got in at once, and the other one has it.</summary>
    protected override void OnFrame()
    {
        if (!canDrive || netView.IsMine)
            return;
        SetPiloted(false);
        GameManager.Instance.SpawnPlayerAfterRide(respawn.Transform.Position, Quaternion.Identity);
    }

    protected override void OnDestroy()
    {
        if (!canDrive)
            return;
        SetPiloted(false);
        Network.LocalPlayer.Properties.Set(PropiertiesKeys.VehicleView, -1);
        GuiManager.Instance.ActiveRespawnButton(0);
    }
}
