/*
 * Holds the ground texture for new rooms: SetTexture takes a position in materials and keeps the
 * value found there, starting with the first, so materials must not be empty.
 */
namespace Tinkerwild.Game.Lobby.Shops;

/// <summary>The chosen ground of the building map.</summary>
public sealed class MapTexture : Component
{
    public required int[] materials;
    public int current_texture;

    public int GetTexture() => current_texture;

    public void SetTexture(int index) => current_texture = materials[index];

    protected override void OnCreate() => SetTexture(0);
}
