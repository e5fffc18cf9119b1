/*
 * Keeps one avatar's hit points and carries it from spawn to death on each client. OnCreate and
 * OnStart prepare every copy and then, past an ownership check, the local player's camera, health,
 * weapons and HUD. Damage arrives in TakeDamage; on the owner's client it goes on to ShowHealth,
 * through which this class makes its changes to hp, and at zero to Die and Death. ShowHealth
 * mirrors hp in GameManager.savedHealth, from which SetHp starts the next avatar, with zero
 * standing for full health.
 */
namespace Tinkerwild.Game.Players;

/// <summary>An avatar's life: health, damage and death. Only the owner changes health; a copy just flinches.</summary>
public sealed class PlayerManager : NetworkComponent
{
    public enum PlayerState
    {
        Stand,
        Sit,
    }

    public const string BuildSpawn = "BuildSpawn";

    private const float BaseHealth = 100;
    private const int DeathPenalty = 10;

    public PlayerState player_state;
    public float maxHp = BaseHealth,
        hp;
    public bool death,
        god;
    public required Camera FirstPersonCamera;
    public required SceneObject death_camera;
    public required SoundClip hit_sound,
        eat_sound;
    public required VoiceChannel voice;
    public MapMarker? mapMarker;

    /// <summary>Starts with the hotbar slot that was in use, rather than the first.</summary>
    public bool keepsSlot;

    /// <summary>The camera that the player aims with, first-person or third.</summary>
    public Transform camera
    {
        // Falls back to the first-person camera until another is set, and again once the one that
        // was set no longer exists.
        get => field.Exists() ? field : FirstPersonCamera.Transform;
        set;
    } = null!;
    /// <summary>
    /// Outside a match, or for a view without an owner, this is Team.none.
    /// </summary>
    public Team team => MiniGameManager.Instance.IsMatch ? netView.Owner?.GetTeam() ?? Team.none : Team.none;
    /// <summary>
    /// This and the component properties below look their component up on first use and then keep
    /// it, so they work before OnStart has run.
    /// </summary>
    public Animator animator => field ??= Require<Animator>();
    public SoundSource audio_source => field ??= Require<SoundSource>();
    public RigidBody rigidbody => field ??= Require<RigidBody>();
    public WeaponManager weapon_manager => field ??= Require<WeaponManager>();
    public PlayerControllerRigidbody player_controller => field ??= Require<PlayerControllerRigidbody>();
    /// <summary>
    /// Death removes the Swimming component, and a missing one counts as not swimming.
    /// </summary>
    public bool IsSwimming => Get<Swimming>() is { swimming: true };

    /// <summary>
    /// Works out maxHp and then the health to start from. A team match gives a flat 100 and ignores
    /// what was carried. Elsewhere armour and level bonus are added: armour 20 and bonus 15 make a
    /// maximum of 135, and a carried 60 is shown as 60 of 135, while a carried 0 fills the bar.
    /// </summary>
    public void SetHp()
    {
        if (!netView.IsMine || death)
            return;
        var game = GameManager.Instance;
        // Rewrites the HealthBonus preference for the current level, so it must come before maxHp
        // reads that preference.
        LevelXPSystem.Instance.CalHealthBonus();
        maxHp = RoomProperties.IsTeamMatch
            ? BaseHealth
            : Require<Armor>().armorHp + BaseHealth + Preferences.GetFloat(PreferenceKeys.HealthBonus);
        ShowHealth(RoomProperties.IsTeamMatch || game.savedHealth <= 0 ? maxHp : game.savedHealth);
    }

    public void AddHp(int amount)
    {
        // Healing stops at maxHp: 90 of 100 plus 25 gives 100.
        ShowHealth(Math.Clamp(hp + amount, 0, maxHp));
        netView.Call(nameof(EatSound), Target.All);
    }

    /// <summary>Damage that the avatar does to itself, told to everyone.</summary>
    public void Suffer(float damage, string cause) => Damage.Send(netView, damage, cause);

    [RemoteCall]
    public void TakeDamage(float damage, string fromPlayerId)
    {
        // The owner's client alone reaches the branches that touch health. The god branch returns
        // before the sound at the end, while a hit on an avatar already dead changes nothing but
        // still goes on to it.
        if (!netView.IsMine)
            animator.Trigger(AvatarAnimation.Damaged);
        else if (god)
            return;
        else if (!death)
        {
            // With 30 left, a hit of 45 is cut to 0 rather than -15. ShowHealth has updated hp by
            // the time the next line tests it, and Die sets the death flag, so later hits cannot
            // kill twice.
            ShowHealth(Math.Clamp(hp - damage, 0, maxHp));
            if (hp <= 0)
                Die(Killer(fromPlayerId));
        }
        // The hit sound is left out while oxygen runs low, when Swimming plays a drowning sound of
        // its own.
        if (Get<Swimming>() is not ({ drowning: true } or { loosingOxygen: true }))
            audio_source.PlayOnce(hit_sound);
    }

    [RemoteCall]
    public void EatSound()
    {
        // Reaches every client, but a call sent by anyone except the avatar's owner does nothing.
        if (netView.CalledByOwner())
            audio_source.PlayOnce(eat_sound);
    }

    /// <summary>Only the owner takes its avatar out of play: from anyone else this would drop a living one through the ground.</summary>
    [RemoteCall]
    public void UntagPlayer()
    {
        if (netView.CalledByOwner())
            (Object.Tag, Require<Collider>().Enabled) = (Tags.Untagged, false);
    }

    [RemoteCall]
    public void ChangeSize(float size)
    {
        if (netView.CalledByOwner())
            Transform.LocalScale = new Vector3(size);
    }

    [RemoteCall]
    public void DisableThirdPersonGuns()
    {
        if (netView.CalledByOwner())
            weapon_manager.DisableAllButCurWeaponOnThirdPerson();
    }

    protected override void OnCreate()
    {
        Object.Add(new Player());
        Object.AddChild(new SceneObject(BuildSpawn).At(new Vector3(0, -0.5f, 4)));
        god = RoomProperties.IsPrivate;
        if (!netView.IsMine)
            return;
        // Only the owner subscribes. OnDeactivate runs on copies too, where removing a handler
        // that was never added has no effect.
        PlayerEvents.OnPlayerChangeState += OnPlayerChangeState;
        Object.Layer = Layers.LocalPlayer;
        FirstPersonCamera.Object.Active = true;
    }

    protected override void OnStart()
    {
        mapMarker = MapMarker.Above(Object);
        mapMarker.Show(netView.IsMine);
        if (!netView.IsMine)
            return;
        SetHp();
        FirstPersonCamera.Mask = GameManager.Instance.fpsCameraMask;
        voice.Records = GuiManager.Instance.mic;
        SeatManager.Current.SwitchOffCameras();
        if (MiniGameManager.Instance.IsMatch)
        {
            MiniGameManager.ApplySavedWeapons();
            GuiManager.Instance.scoreboard.Active = GuiManager.Instance.loadoutMenu.Active = false;
        }
        if (!RoomProperties.IsSurvival)
            Inventory.Instance.UseItem(keepsSlot ? Inventory.Instance.current_slot : 0);
        GuiManager.Instance.RunningOff();
        // Reads the current weapon, so it comes after the hotbar item has been put to use.
        FirstPersonCamFix();
    }

    /// <summary>
    /// Copied each physics step, so a change of the mute setting reaches this speaker without any
    /// event.
    /// </summary>
    protected override void OnPhysicsStep() => voice.Speaker.Muted = GuiManager.muteAllPlayers;

    protected override void OnDeactivate() => PlayerEvents.OnPlayerChangeState -= OnPlayerChangeState;

    /// <summary>A cause such as "Shark" stands; another player's nickname only if that player sent the hit.</summary>
    private static string Killer(string named) =>
        Network.Sender.IsLocal || Network.Players.All(player => player.Nickname != named)
            ? named
            : Damage.Credited(named);

    private void FirstPersonCamFix()
    {
        // The gravity gun is held to first person; any other weapon starts in third.
        if (weapon_manager.current_local_weapon == WeaponNumbers.GravityGun)
            GuiManager.Instance.thirdPersonToggle.LockFirstPerson();
        else
            GuiManager.Instance.thirdPersonToggle.ThirdPerson();
    }

    private void OnPlayerChangeState(PlayerState state) => player_state = state;

    /// <summary>The carried health is kept current, so that it survives however the avatar goes.</summary>
    private void ShowHealth(float health)
    {
        // hp is set before the bar is drawn, because HealthBar takes its colour from the avatar's
        // hp and only its number from the argument. That number is cut to a whole one: 35.7 shows
        // as 35.
        GameManager.Instance.savedHealth = hp = health;
        GuiManager.Instance.Require<HealthBar>().SetHp((int)hp);
    }

    private void Die(string killer)
    {
        // HungerManager reads exactly zero as a fresh start, so the next avatar begins fed.
        // savedHealth is already 0 here, which SetHp likewise reads as full.
        GameManager.Instance.savedHunger = 0;
        // The vehicle is left while the death flag is still false and the avatar still has its tag
        // and collider.
        VehicleManager.Instance.LeaveKeepingAvatar();
        Death();
        Network.LocalPlayer.SetDeathBool(true);
        PlayerEvents.OnPlayerDeadEvent();
        weapon_manager.DisableAllButCurWeaponOnThirdPerson();
        Network.Instantiate(TemplatePaths.DeathParticles, Transform.Position, Transform.Rotation);
        if (!MiniGameManager.Instance.IsMatch)
            DropCoins();
        ChatManager.Instance.AnnounceOwnDeath(killer);
    }

    private void Death()
    {
        Network.LocalPlayer.AddDeaths(1);
        // The flag goes up first, and Swimming, HungerManager and Rider all check it. The body
        // turns kinematic so that physics no longer moves it once UntagPlayer switches off its
        // collider.
        death = death_camera.Active = rigidbody.IsKinematic = true;
        Get<Swimming>()?.Destroy();
        ZoomToggle.CloseAll();
        FirstPersonCamera.Object.Active = player_controller.Enabled = weapon_manager.Enabled = false;
        Require<SkinManager>().ActiveSkin();
        animator.Set(AvatarAnimation.Dead, true);
        BuildManager.Instance.StopBuild();
        BuildSystem.Instance.CancelBuilding();
        GuiManager.Instance.HideContextButtons();
        GuiManager.Instance.ActiveRespawnButton(2);
        Joystick.rotationToDirection = ThirdPersonToggle.ThirdPersonMode = false;
        FreeLookCam.Remove();
        // Buffered, so that players who join later also find this avatar out of play.
        netView.Call(nameof(UntagPlayer), Target.AllBuffered);
        MapZoom.Instance.OrNull()?.OnClose();
    }

    private void DropCoins()
    {
        // The penalty is taken as a negative deposit, and a coin appears where the avatar died.
        // Offline the coin is spawned locally, otherwise through the network.
        Wallet.Add(-DeathPenalty);
        GuiManager.UpdateCoinText();
        if (Network.IsOffline)
            CoinSpawnManager.Instance.Spawn(Transform.Position, Transform.Rotation);
        else
            Network.Instantiate(TemplatePaths.Coin, Transform.Position, Transform.Rotation);
    }
}
