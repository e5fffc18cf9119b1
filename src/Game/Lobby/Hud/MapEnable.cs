namespace Tinkerwild.Game.Lobby.Hud;

/// <summary>Lights the world map as by day while it is open.</summary>
public sealed class MapEnable : Component
{
    protected override void OnActivate() =>
        Atmosphere.Current.Ambient = Scene.Find<SkyManager3>()?.DayColor ?? Atmosphere.Current.Ambient;

    protected override void OnDeactivate() =>
        Atmosphere.Current.Ambient = Scene.Find<SkyManager3>()?.cur_SkyColor ?? Atmosphere.Current.Ambient;
}
