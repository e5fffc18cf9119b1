namespace Tinkerwild.Game.Lobby.Hud;

/// <summary>Lets touches through as soon as its object is inactive.</summary>
public sealed class IgnoreUiRaycastWhenInactive : Component, IHitFilter
{
    public bool Accepts(Vector2 point) => Object.IsActive;
}
