/*
 * Carries out what the HUD's controls ask for, mostly by passing the call to the manager that owns
 * the matter and then redrawing the control. The fields run and npcFly hold what the next press
 * will do, not the present state, so each is set to the opposite of what was just applied. Running
 * and flight act on the ridden horse through Mount, which is null when there is none. MapEnable
 * and MapDisable work as a pair and share hiddenByMap.
 */
namespace Tinkerwild.Game.Lobby.Hud;

/// <summary>What the HUD's controls do.</summary>
public sealed partial class GuiManager
{
    /// <summary>The next press of the toggle starts running, or takes off.</summary>
    public bool run = true,
        npcFly = true;
    public bool mic;

    /// <summary>
    /// Holds the pieces that MapEnable found active, so that MapDisable leaves alone those that
    /// were hidden already.
    /// </summary>
    private readonly List<SceneObject> hiddenByMap = [];

    private static HorseController? Mount => VehicleManager.Instance.curHorse.OrNull()?.horse_controller;

    /// <summary>
    /// The player leaves any ride before the new avatar is made. A match sends them to their base,
    /// and other modes respawn them with no delay.
    /// </summary>
    public void Respawn()
    {
        VehicleManager.Instance.LeaveAnything();
        if (MiniGameManager.Instance.IsMatch)
            MiniGameManager.Instance.RespawnAtBase();
        else
            GameManager.Instance.Respawn(0);
        dead_panel.Active = respawn_button.Interactable = false;
    }

    public void ActiveRespawnButton(float time)
    {
        dead_panel.Active = true;
        // The button is enabled only if the death panel is still up when the time is over. A
        // player who respawned in the meantime has closed the panel, so the late callback leaves
        // the button greyed.
        After(time, () => respawn_button.Interactable = dead_panel.Active);
    }

    public void ExitRoom() => GameManager.Instance.LeaveRoom();

    /// <summary>
    /// With no coin in the scene the search gives null and the amount credited is 0.
    /// </summary>
    public void CoinPickUp() => CreditCoins(FindClosestCoin()?.Require<Coin>().coinAmount ?? 0);

    /// <summary>
    /// Squared distances put the coins in the same order as real ones and save the square root.
    /// </summary>
    public SceneObject? FindClosestCoin() =>
        Scene
            .FindAllByTag(Tags.Coin)
            .Concat(Scene.FindAllByTag(Tags.CoinRandom))
            .MinBy(coin =>
                Vector3.DistanceSquared(coin.Transform.Position, GameManager.Instance.player!.Transform.Position)
            );

    public void CreditCoins(int amount, SoundClip? sound = null)
    {
        Wallet.Add(amount);
        ChatManager.Instance.PostDisplayMessage($"+{amount} Coins");
        // The text is read from the wallet, so this has to follow Wallet.Add.
        UpdateCoinText();
        Require<SoundSource>().PlayOnce(sound ?? coinPickupSound);
    }

    public void ToggleRuning() => SetRunning(run);

    public void RunningOff() => SetRunning(false);

    public void ToggleMic()
    {
        mic = !mic;
        GameManager.Avatar?.voice.Records = mic;
        // The setting is read back after it was written: if the voice still does not record, the
        // toggle returns to off and the player is told. Without an avatar the check is passed over
        // and mic keeps its new value.
        if (mic && GameManager.Avatar is { voice.Records: false })
        {
            mic = false;
            ChatManager.Instance.PostWarning("No microphone was found!");
        }
        ShowVoiceIcons();
    }

    /// <summary>The greyed respawn control of survival and the team match says why it does nothing.</summary>
    public void RespawnRefused() => ChatManager.Instance.PostDisplayMessage("No respawning at will in this mode.");

    public void ToggleMuteAllPlayers()
    {
        muteAllPlayers = !muteAllPlayers;
        ShowVoiceIcons();
    }

    public void ToggleNPCFly()
    {
        // Presses are ignored while the mount is landing by itself.
        if (Mount is { autoLand: true })
            return;
        if (npcFly)
            NPCFly();
        else
            NPCNotFly();
    }

    public void NPCFly()
    {
        if (Mount is { fly: false } mount)
            ShowFlight(mount, true);
        (npcFlyButton.Require<Image>().Color, npcFly) = (flyActivated, false);
    }

    /// <summary>
    /// A mount on the ground stops flying at once. One in the air is only told to land, and its
    /// animation, seat and descend button are left as they are here. The toggle's colour and next
    /// action change in both cases.
    /// </summary>
    public void NPCNotFly()
    {
        if (Mount is { grounded: true } mount)
            ShowFlight(mount, false);
        else
            Mount?.autoLand = true;
        (npcFlyButton.Require<Image>().Color, npcFly) = (flyDeactivated, true);
    }

    public void MapEnable()
    {
        MapZoom.Instance.map.Active = true;
        foreach (
            var name in (string[])
                [
                    HudNames.MobileControl,
                    HudNames.BuildButtons,
                    HudNames.GeneralPanel,
                    HudNames.CarPanel,
                    HudNames.HeliPanel,
                    HudNames.PlanePanel,
                    HudNames.SeatPanel,
                ]
        )
        {
            if (this[name].Active)
                hiddenByMap.Add(this[name]);
            // The state must be recorded before this line, since afterwards every piece is
            // inactive.
            this[name].Active = false;
        }
        ShowOverlays(false);
    }

    /// <summary>Brings back the controls of whatever the player was riding.</summary>
    public void MapDisable()
    {
        // A ride may have ended while the map was open.
        var rides = VehicleManager.Instance;
        foreach (var piece in hiddenByMap)
        {
            // A ride's panel returns only if that ride still exists; the plane panel serves boats
            // as well. Pieces that belong to no ride return unconditionally.
            piece.Active = piece.Name switch
            {
                HudNames.CarPanel => rides.cur_vehicle.Exists(),
                HudNames.HeliPanel => rides.cur_heli.Exists(),
                HudNames.PlanePanel => rides.cur_plane.Exists() || rides.cur_boat.Exists(),
                HudNames.SeatPanel => rides.cur_seat.Exists(),
                _ => true,
            };
        }
        // Emptied so that the next opening of the map starts a fresh record.
        hiddenByMap.Clear();
        ShowOverlays(true);
    }

    public void CloseSurvivalInventory() => InventoryManager.CloseInventory();

    public void CancelSnapBuild() => BuildSystem.Instance.CancelBuilding();

    public void CollectLvlUpReward()
    {
        LevelXPSystem.Instance.CollectReward();
        lvlUpPanel.Object.Active = false;
    }

    public void SendMessageChat(string message)
    {
        if (message != "")
            ChatManager.Instance.SendMessagePlayer(message);
    }

    public void UpdatePlayerListPanel() => RightPanel.Instance.UpdatePlayerList();

    public void UseMechanismButton() => MechanismManager.Instance.UseMechanism();

    public void SetSignText(string text)
    {
        if (text != "")
            MechanismManager.Instance.SetSignText(text);
    }

    public void SetSingColor(int color) => MechanismManager.Instance.SetSingColor(color);

    private static void ShowOverlays(bool shown)
    {
        // A tag with no object in the scene is skipped. Only the canvas is switched, so the object
        // itself stays active.
        foreach (var tag in (string[])[Tags.InventoryCanvas, Tags.PlaneControls, Tags.BoatControls])
            Scene.FindByTag(tag)?.Require<Canvas>().Enabled = shown;
    }

    /// <summary>
    /// Keeps the flag, the descend button, the animation and the rider's sitting point in step.
    /// </summary>
    private void ShowFlight(HorseController mount, bool flying)
    {
        mount.fly = decendButton.Active = flying;
        mount.Require<Animator>().Set(CreatureAnimation.IsFlying, flying);
        if (flying)
            mount.Require<VH_AnimalDrive>().AttachToFlySitPoint();
        else
            mount.Require<VH_AnimalDrive>().AttachToSitPoint();
    }

    private void SetRunning(bool running)
    {
        // While mounted the avatar's own run flag is held at false and the mount receives the
        // value instead.
        GameManager.Avatar?.player_controller.run = running && Mount == null;
        Mount?.running = running;
        (runButton.Require<Image>().Color, run) = (running ? runActivated : runDeactivated, !running);
    }

    private void ShowVoiceIcons()
    {
        MicImage.Sprite = mic ? micActivated : micDeactivated;
        MuteAllPlayersImage.Sprite = muteAllPlayers ? muteAllPlayersSprite : unMuteAllPlayersSprite;
    }
}
