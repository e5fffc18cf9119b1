/*
 * EnableOrDisableController starts and ends a ride on the rider's client: it sets the control
 * flag, resets flight and the HUD, and sends the call that seats or releases the avatar. Take then
 * announces the change, which arrives as Occupied or NotOccupied and refreshes the creature's
 * NPCNetworkManager if it has one. The master takes ownership away from the rider after a release.
 * Contest, water, death and destruction end a ride only where control is set.
 */
namespace Tinkerwild.Game.Vehicles.Mounts;

/// <summary>An animal's saddle: the rider takes the animal over from the master's AI, and gives it back.</summary>
public sealed class VH_AnimalDrive() : Takeable(nameof(Occupied), nameof(NotOccupied), PropiertiesKeys.VehicleView)
{
    public required Transform sit_point,
        sit_point_flying,
        exit_point;
    public required SoundClip mountSound,
        unmountSound;

    public bool occupied => IsTaken;
    public HorseController horse_controller => field ??= Require<HorseController>();

    protected override string LogName => "horse";

    public void EnableOrDisableController(bool active)
    {
        var (hud, manager, attack) = (GuiManager.Instance, VehicleManager.Instance, Require<AttackController>());
        (manager.curHorse, manager.player_in_vehicle, horse_controller.control) = (
            active ? this : null,
            active,
            active
        );
        // Flight is reset on mounting and on dismounting alike, so no ride starts with a landing
        // or a dismount left over from the last.
        horse_controller.fly =
            horse_controller.autoLand =
            horse_controller.gettingOut =
            hud.decendButton.Active =
                false;
        (hud.NPCAttackButton.Active, hud.npcFlyButton.Active, hud.npcFly) = (
            active && attack.useButtonToAttack,
            active && horse_controller.canFly,
            true
        );
        GuiManager.Show(active, HudNames.HorseExit);
        hud.RunningOff();
        PlayerEvents.OnChangePlayerStateEvent(active ? PlayerManager.PlayerState.Sit : PlayerManager.PlayerState.Stand);
        Require<SoundSource>().PlayOnce(active ? mountSound : unmountSound);
        Require<Animator>().Set(CreatureAnimation.IsFlying, false);
        hud.npcFlyButton.Require<Image>().Color = hud.flyDeactivated;
        Object.Layer = active ? Layers.LocalPlayer : Layers.Default;
        if (active)
        {
            // The rider must own the animal, because HorseController accepts JumpAnimation only
            // from the owner.
            netView.TransferOwnership(Network.LocalPlayer);
            AttachToSitPoint();
        }
        else
            ExitFromHorse();
        Take(active);
        // Has to come after control is set above, since ArmRider reads it.
        ArmRider();
    }

    public void ExitFromHorse()
    {
        if (GameManager.Avatar is not { } avatar)
            return;
        netView.Call(
            nameof(DettachPlayerOverNetwork),
            Target.AllBuffered,
            Rider.Seat(avatar.netView.Id),
            avatar.netView.Id
        );
        // The avatar also stands up here directly, without waiting for the remote call, so that it
        // has left the saddle before it is moved to the exit point.
        avatar.Require<Rider>().StandUp();
        avatar.Transform.Position = exit_point.Position;
    }

    public void AttachToSitPoint() => SitAt(nameof(AttachPlayerOverNetwork));

    public void AttachToFlySitPoint() => SitAt(nameof(AttachPlayerOverNetworkFlyingSitPoint));

    private void SitAt(string call)
    {
        // Needs a local avatar, so a ride must not be started without one. ExitFromHorse, by
        // contrast, returns quietly when there is none.
        var viewID = GameManager.Avatar!.netView.Id;
        netView.Call(call, Target.AllBuffered, Rider.Seat(viewID), viewID);
    }

    [RemoteCall]
    public void AttachPlayerOverNetwork(int viewID) => Rider.Calling(viewID)?.SitAt(sit_point);

    [RemoteCall]
    public void AttachPlayerOverNetworkFlyingSitPoint(int viewID) => Rider.Calling(viewID)?.SitAt(sit_point_flying);

    [RemoteCall]
    public void DettachPlayerOverNetwork(int viewID) => Rider.Calling(viewID)?.StandUp();

    [RemoteCall]
    public void Occupied()
    {
        if (!Heeds(taken: true))
            return;
        IsTaken = true;
        // On a client that is riding, a claim sent by somebody else does not refresh the creature,
        // while the rider's own does.
        if (!horse_controller.control || Network.Sender.IsLocal)
            Get<NPCNetworkManager>()?.Refresh();
    }

    [RemoteCall]
    public void NotOccupied()
    {
        if (!Heeds(taken: false))
            return;
        // A release that arrives when the animal is already free leaves its flying animation
        // alone, which its AI may be using.
        if (IsTaken)
            Require<Animator>().Set(CreatureAnimation.IsFlying, false);
        IsTaken = false;
        // Only the master hands the animal back, and only while a player still owns it, so clients
        // do not compete over it.
        if (Network.IsMaster && netView.OwnerActor != 0)
            netView.TransferOwnership(null);
        Get<NPCNetworkManager>()?.Refresh();
    }

    [RemoteCall]
    public void OnVehicleDeath()
    {
        // A death is accepted from the master or from the animal's owner, and from nobody else.
        if (!Callers.CalledByMaster() && !netView.CalledByOwner())
            return;
        // The rider gets off while the controller still works and before the body is removed.
        if (horse_controller.control)
        {
            Log.Info("horse dead");
            EnableOrDisableController(false);
        }
        horse_controller.Enabled = false;
        // A creature with NPCHealth stops here; the fall and the removal after ten seconds are for
        // plain mounts.
        if (Object.Has<NPCHealth>())
            return;
        horse_controller.StartRoutine(horse_controller.DeathAnimation());
        After(10, () => Network.Destroy(Object));
    }

    protected override void OnFrame()
    {
        if (horse_controller.control && IsContested)
            EnableOrDisableController(false);
    }

    /// <summary>The rider's own collider is off, so the animal tells when the water has reached the saddle.</summary>
    protected override void OnTriggerStayed(Collider other)
    {
        if (horse_controller.control && WaterReferences.Of(other)?.Level > sit_point.Position.Y)
            EnableOrDisableController(false);
    }

    /// <summary>A new master stops the AI of a ridden creature afresh, which must not cost its rider the attack.</summary>
    protected override void OnMasterChanged() => ArmRider();

    protected override void OnDestroy()
    {
        if (horse_controller.control && GameManager.Avatar != null)
            EnableOrDisableController(false);
    }

    private void ArmRider()
    {
        var attack = Require<AttackController>();
        // The |= can switch the attack on but not off, so on clients that are not riding, or for
        // an animal without an attack button, Enabled stays as it was.
        attack.Enabled |= horse_controller.control && attack.useButtonToAttack;
    }
}
