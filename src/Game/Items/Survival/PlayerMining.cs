namespace Tinkerwild.Game.Items.Survival;

/// <summary>In survival, wears down what the local player holds fire on with the right tool.</summary>
public sealed class PlayerMining : NetworkComponent
{
    private const float Reach = 5;

    /// <summary>What the strongest tool wears down in a second; nobody harvests faster.</summary>
    public const float MostPower = 12;

    public static float power = 10;

    private SceneObject? miningRing;

    public static void SetPower(float newPower) => power = newPower;

    protected override void OnStart()
    {
        if (Enabled = netView.IsMine && RoomProperties.IsSurvival)
            miningRing = FindObject.Find(Scene.Instantiate(TemplatePaths.Reticle, Object), "Ring");
    }

    protected override void OnFrame()
    {
        var target = VirtualInput.Held(Controls.Fire) ? Harvestable(Require<PlayerManager>()) : null;
        miningRing!.Active = target != null;
        if (target == null)
            return;
        target.netView.Call(nameof(Destructable.Damage), Target.All, power * Clock.Delta);
        var beads = miningRing.Children;
        for (var i = 0; i < beads.Count; i++)
            beads[i].Children[0].Active = i < beads.Count * (1 - target.health / target.maxHealth);
        if (target.Require<SoundSource>() is { IsPlaying: false } source)
            source.PlayOnce(target.damagedSound);
    }

    private static Destructable? Harvestable(PlayerManager life) =>
        !life.death
        && life.camera.Aim(ReachFromCamera(life), Layers.Solid, out var hit)
        && hit.Object.Get<Destructable>() is { } target
        && life.weapon_manager.Current.Object.Name.Contains(target.harvestItemName)
            ? target
            : null;

    /// <summary>The orbiting camera stands behind the avatar, so its ray is longer by the way to the avatar.</summary>
    private static float ReachFromCamera(PlayerManager life) =>
        ThirdPersonToggle.ThirdPersonMode
            ? Reach + MathF.Max(0, Vector3.Dot(life.Transform.Position - life.camera.Position, life.camera.Forward))
            : Reach;
}
