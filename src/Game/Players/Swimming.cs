/*
 * Moves the avatar between wading, floating and diving, and drains its oxygen under water.
 * OnTriggerStayed finds the water and starts the swim; from then on OnPhysicsStep handles depth,
 * diving and oxygen until ground underfoot leads to OnExitWater. The dive itself is kept in the
 * controller's diving and startDiving flags. waterBody must be set before a swim begins, as the
 * steps that follow read it unchecked.
 */
namespace Tinkerwild.Game.Players;

/// <summary>Floats the local avatar in water, lets it dive, and drowns it if it stays down.</summary>
public sealed class Swimming : Component
{
    private const float FullOxygen = 100;
    private const float SurfacingDepth = 1.2f;
    private const float PlungeTime = 1.3f;

    /// <summary>
    /// How far below the horizon the camera must look for a push to dive. At rest the rig looks 8 degrees down, which
    /// already meets the water within reach, so a swimmer who only swims on would dive.
    /// </summary>
    private static readonly float divingLook = MathF.Sin(20 * Maths.DegToRad);

    /// <summary>The avatar wades until its middle is this far under; what it can stand on ends the swim.</summary>
    private const float WadingDepth = 0.15f;

    /// <summary>
    /// PlayerManager reads the two oxygen flags to silence its hit sound.
    /// </summary>
    public bool swimming,
        underwater,
        loosingOxygen,
        drowning;
    public float oxygen = FullOxygen,
        coolDownForLoosingOxygen = 5,
        coolDownForDrowning = 5;

    private WaterReferences? waterBody;
    private float timeStamp,
        timeStamp1;

    private static SwimmingSoundManager Sounds => GameManager.Instance.Require<SwimmingSoundManager>();
    private PlayerManager Life => field ??= Require<PlayerManager>();
    private PlayerControllerRigidbody Controller => Life.player_controller;

    /// <summary>The height of the surface that the avatar floats on, while it swims there rather than under it.</summary>
    public float? FloatingLevel => swimming && !underwater && !Controller.diving ? waterBody?.Level : null;

    /// <summary>
    /// Needs waterBody, because Surface places the avatar at its level.
    /// </summary>
    public void OnEnterWater()
    {
        VehicleManager.Instance.LeaveKeepingAvatar();
        swimming = true;
        Surface();
        Life.audio_source.PlayOnce(Sounds.getInWaterSound);
        BuildManager.Instance.StopBuild();
        BuildSystem.Instance.CancelBuilding();
        Life.weapon_manager.GravityGun.DropObject();
        var hud = GuiManager.Instance;
        hud.thirdPersonToggle.ThirdPerson();
        hud.RunningOff();
        hud.ShowLandControls(false);
    }

    public void OnExitWater()
    {
        // OnStart also comes through here to put the avatar in its dry state; only the end of a
        // real swim takes the item in hand again.
        var wasSwimming = swimming;
        swimming = underwater = Controller.diving = Controller.startDiving = false;
        // Lifts the height lock set by Surface, so that the avatar can rise and fall again.
        Life.rigidbody.Frozen = Frozen.Rotation;
        ShowStroke(null);
        ShowDepths(false);
        ResetO2Bar();
        GuiManager.Instance.ShowLandControls(true);
        if (wasSwimming)
            Inventory.Instance.Reequip();
        if (Life.weapon_manager.current_local_weapon == WeaponNumbers.GravityGun)
            GuiManager.Instance.thirdPersonToggle.LockFirstPerson();
    }

    protected override void OnStart() => OnExitWater();

    protected override void OnTriggerStayed(Collider other)
    {
        if (!Enabled || Life.death || WaterReferences.Of(other) is not { } water)
            return;
        // Refreshed on every contact, so a swimmer who passes into another body of water floats at
        // that one's level.
        waterBody = water;
        if (!swimming && Transform.Position.Y < water.Level - WadingDepth)
            OnEnterWater();
    }

    protected override void OnPhysicsStep()
    {
        if (!swimming || Life.death)
            return;
        underwater = Transform.Position.Y < waterBody!.Transform.Position.Y;
        HandleDiving();
        HandleOxygenBar();
        ShowDepths(Life.camera.Position.Y < waterBody.Level);
        // A diver may touch the bottom without ending the swim; only one at the surface climbs
        // out.
        if (
            !Controller.diving
            && Transform.Ground(0.98f, out var ground)
            && ground.Object.Layer is Layers.Default or Layers.Shore or Layers.Boat
        )
            OnExitWater();
    }

    private void HandleDiving()
    {
        var pushing = GuiManager.Instance.joystickScript.touch;
        // A dive takes a push on the joystick, a view more than 20 degrees below the horizon (a
        // forward Y under about -0.34) and water within 10 units along that view. A dive already
        // under way ends once the avatar is within 1.2 of the surface: at level 10, above 8.8.
        if (
            !Controller.diving
            && pushing
            && Life.camera.Forward.Y < -divingLook
            && PhysicsWorld.Raycast(Life.camera.Position, Life.camera.Forward, 10, out _, LayerMask.Of(Layers.Water))
        )
            StartRoutine(StartDiving());
        else if (
            Controller.diving
            && !Controller.startDiving
            && Transform.Position.Y > waterBody!.Level - SurfacingDepth
        )
            Surface();
        ShowStroke(
            Controller.diving
                ? pushing
                    ? AvatarAnimation.Diving
                    : AvatarAnimation.PaddleUnderwater
                : Controller.move
                    ? AvatarAnimation.Swimming
                    : AvatarAnimation.Paddle
        );
    }

    private IEnumerable<Wait> StartDiving()
    {
        // Surface locked the height, and under that lock the avatar could not sink.
        Life.rigidbody.Frozen = Frozen.Rotation;
        // The dive begins at the surface, already inside the surfacing range, so startDiving holds
        // off HandleDiving's check for 1.3 seconds. Without it the dive would end at once.
        Controller.diving = Controller.startDiving = true;
        yield return Wait.Seconds(PlungeTime);
        Controller.startDiving = false;
    }

    private void Surface()
    {
        underwater = Controller.diving = false;
        Life.rigidbody.Velocity = Life.rigidbody.Velocity.Flat;
        // Holds the avatar at the water level until StartDiving or OnExitWater lifts the lock.
        Life.rigidbody.Frozen = Frozen.Rotation | Frozen.Height;
        Transform.Position = Transform.Position with { Y = waterBody!.Level };
    }

    private void HandleOxygenBar()
    {
        // A single step above water restores all the oxygen.
        if (!underwater)
        {
            ResetO2Bar();
            return;
        }
        // With the default values oxygen falls by 8 every 5 seconds, from 100 to 4 in twelve
        // drops, and the thirteenth is cut to 0 about a minute after the first drop. From then on
        // the other branch deals 8 damage every 5 seconds.
        if (oxygen > 1 && Clock.Now >= timeStamp)
            (loosingOxygen, drowning, oxygen, timeStamp) = (
                true,
                false,
                MathF.Max(0, oxygen - 8),
                Clock.Now + coolDownForLoosingOxygen
            );
        else if (oxygen <= 1 && Clock.Now >= timeStamp1)
        {
            (drowning, timeStamp1) = (true, Clock.Now + coolDownForDrowning);
            Life.audio_source.PlayOnce(Sounds.drowningSound);
            Life.Suffer(8, "Drowning");
        }
        // OnPhysicsStep has already turned away a dead avatar, so this hides the bar only for a
        // death within this same step.
        ShowOxygen(!Life.death);
    }

    /// <summary>
    /// The two time stamps are left as they are, so coming up for a moment does not cut short a
    /// cooldown that is still running.
    /// </summary>
    private void ResetO2Bar()
    {
        (loosingOxygen, drowning, oxygen) = (false, false, FullOxygen);
        ShowOxygen(false);
    }

    private void ShowOxygen(bool shown)
    {
        var bar = GuiManager.Instance[HudNames.OxygenBar];
        (bar.Active, bar.Require<Slider>().Value) = (shown, oxygen);
    }

    /// <summary>
    /// Sets the named flag and clears the other three, so that two strokes are never on together;
    /// null clears all four.
    /// </summary>
    private void ShowStroke(string? stroke)
    {
        foreach (
            var flag in (ReadOnlySpan<string>)
                [
                    AvatarAnimation.Swimming,
                    AvatarAnimation.Paddle,
                    AvatarAnimation.Diving,
                    AvatarAnimation.PaddleUnderwater,
                ]
        )
            Life.animator.Set(flag, flag == stroke);
    }

    private static void ShowDepths(bool below)
    {
        // Haze and underwater sound belong to the free-look rig, so without one there is nothing
        // to change.
        if (FreeLookCam.Current is not { } rig)
            return;
        rig.camera.Haze = below ? Sounds.underwaterHaze : null;
        rig.Require<SoundSource>().Clip = Sounds.underwaterSound;
        rig.Require<SoundSource>().SetPlaying(below);
    }
}
