namespace Tinkerwild.Game.Players.Views;

/// <summary>The HUD's switch between the avatar's own eyes and a camera that orbits it.</summary>
public sealed class ThirdPersonToggle : Component
{
    public static bool ThirdPersonMode;

    public void ToggleThirdPersomCamera()
    {
        if (ThirdPersonMode)
            FirstPerson();
        else
            ThirdPerson();
    }

    public void ThirdPerson()
    {
        if (GameManager.Avatar is not { death: false } avatar)
            return;
        var rig =
            FreeLookCam.Current
            ?? Scene
                .Instantiate(TemplatePaths.CameraRig, avatar.Transform.Position, avatar.Transform.Heading())
                .Require<FreeLookCam>();
        // A throw begun before the eyes is not carried on by the body.
        if (avatar.weapon_manager.current_local_weapon == WeaponNumbers.Grenade)
            avatar.animator.Restart();
        Switch(avatar, rig.camera.Transform, third: true);
    }

    public void FirstPerson()
    {
        ThirdPersonMode = false;
        var look = FreeLookCam.Current?.camera.Transform.Euler;
        FreeLookCam.Remove();
        if (GameManager.Avatar is not { death: false } avatar)
            return;

        // The eyes take over where the orbiting camera was looking, so that the aim stays put.
        if (look is { } angles && !avatar.Require<Rider>().IsSeated)
            (avatar.Transform.Euler, avatar.FirstPersonCamera.Transform.LocalEuler) = (
                Vector3.Up * angles.Y,
                Vector3.Right * angles.X
            );
        Switch(avatar, avatar.FirstPersonCamera.Transform, third: false);
        avatar.animator.Set(AvatarAnimation.Speed, 0);
    }

    /// <summary>For the gravity gun, which only works from the eyes.</summary>
    public void LockFirstPerson()
    {
        FirstPerson();
        Object.Active = false;
    }

    protected override void OnFrame() => Require<Button>().Interactable = GameManager.Avatar is { death: false };

    private static void Switch(PlayerManager avatar, Transform camera, bool third)
    {
        (ThirdPersonMode, avatar.camera, avatar.FirstPersonCamera.Enabled) = (third, camera, !third);
        avatar.Require<SkinManager>().skin.Active = third;
        // The torch on the body gives the light, and the unseen one in front of the eyes would double it.
        foreach (var light in avatar.FirstPersonCamera.Object.GetAllInChildren<Light>(includeInactive: true))
            light.Enabled = !third;
        avatar.player_controller.ResetCamera();
    }
}
