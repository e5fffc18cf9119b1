namespace Tinkerwild.Game.World.Houses;

/// <summary>Moves a house part's preview with the aim, and places it.</summary>
public sealed class BuildSystem : Component
{
    public required LayerMask layer;
    public required SoundClip buildSound;

    /// <summary>The drag on the look pad that frees a snapped preview.</summary>
    public float stickTolerance = 1.5f;
    public Preview? previewScript;
    public bool pauseBuilding;

    private Vector3 pausedAim;

    public static BuildSystem Instance => GameManager.Instance.Require<BuildSystem>();

    public bool isBuilding => previewScript.Exists();

    public void NewBuild(string template)
    {
        CancelBuilding();
        previewScript = Scene.Instantiate(template, Vector3.Down * 100, Quaternion.Identity).Require<Preview>();
        GuiManager.Show(true, HudNames.HouseButtons);
    }

    public void CancelBuilding()
    {
        previewScript?.Object.Destroy();
        (previewScript, pauseBuilding) = (null, false);
        GuiManager.Show(false, HudNames.HouseButtons);
    }

    public void BuildIt()
    {
        if (previewScript?.GetSnapped() == true)
            StopBuild();
        else
            Log.Info("Not Snapped");
    }

    public void StopBuild()
    {
        previewScript!.Place();
        // The next part of the stack comes as a fresh preview would, unturned.
        (previewScript.quarterTurns, pauseBuilding) = (0, false);
        if (Inventory.Instance.GetCurrentItem().IsEmpty)
            Inventory.Instance.UseCurrentSlot();
    }

    public void Rotate()
    {
        previewScript?.quarterTurns += 1;
        pauseBuilding = false;
    }

    public void PauseBuild(bool value) => pauseBuilding = value;

    public void PlayBuildSound() => GameManager.Avatar?.audio_source.PlayOnce(buildSound);

    protected override void OnFrame()
    {
        if (!isBuilding || GameManager.Avatar is not { } avatar)
            return;
        Follow(avatar);
        if (Devices.Pressed(Key.G))
            CancelBuilding();
        else if (VirtualInput.Pressed(Controls.Fire))
            BuildIt();
    }

    private void Follow(PlayerManager avatar)
    {
        var (camera, pad) = (avatar.camera, GuiManager.Instance.touch_pad);
        var spawn = (FreeLookCam.Current?.Object ?? avatar.Object).Child(PlayerManager.BuildSpawn)!.Transform.Position;
        var reach = (spawn - camera.Position).Flat.Length() + 1;
        var seen = camera.Aim(reach, layer, out var hit);
        var aim = seen ? hit.Point : camera.Position + camera.Forward * reach;

        // A snapped preview sticks until the player looks or walks away.
        if (
            pauseBuilding
            && MathF.Max(MathF.Abs(pad.x), MathF.Abs(pad.y)) < stickTolerance
            && Vector3.Distance(aim, pausedAim) < 0.5f
        )
            return;
        // Only a foundation may be built unsnapped, in front of the player; any other part stands where the player
        // aims, and so neither hides what is aimed at nor seems to be elsewhere than where it would snap.
        var stand = previewScript!.isFoundation ? spawn : aim;
        var floor = PhysicsWorld.Raycast(
            stand + Vector3.Up * 2,
            Vector3.Down,
            100,
            out var ground,
            layer,
            triggers: false
        )
            ? ground.Point
            : stand;
        (pauseBuilding, pausedAim) = (previewScript.Follow(aim, floor, seen ? null : camera.Position), aim);
    }
}
