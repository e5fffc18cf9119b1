namespace Tinkerwild.Game.World.Sky;

/// <summary>Sits on the sun, and tells the sky where to draw its disc.</summary>
public sealed class SkyManager : Component
{
    protected override void OnFrame() => Atmosphere.Current.SunDirection = Transform.Forward;
}
