namespace Tinkerwild.Game.World;

/// <summary>Scrolls the texture of the renderer beside it.</summary>
public sealed class UVOffset : Component
{
    public float ScrollSpeed = 0.5f;
    public bool ScrollY = true;

    protected override void OnFrame() =>
        Require<MeshRenderer>().Material.TextureOffset =
            (ScrollY ? Vector2.UnitX : Vector2.UnitY) * Clock.Now * ScrollSpeed;
}
