namespace Tinkerwild.Game.World.Sky;

/// <summary>Something whose light shows only at night.</summary>
public sealed class NightLight : Component
{
    public required SceneObject lightObject;

    protected override void OnCreate() => lightObject.Active = Scene.Find<SkyManager3>()?.night == true;
}
