namespace Tinkerwild.Game.Players;

/// <summary>A body of water. Below its own height a diver is out of breath.</summary>
public sealed class WaterReferences : Component
{
    public required Transform Surface,
        WaterCollider;
    public required MeshRenderer sheet;
    public required Material profileLowGraphics,
        profileHighGraphics;

    /// <summary>The map's main water, if it has any.</summary>
    public static WaterReferences? Main => Scene.FindByTag(Tags.Water)?.Get<WaterReferences>();

    public float Level => Surface.Position.Y;

    public static WaterReferences? Of(Collider collider) =>
        collider.Object.Layer == Layers.Water ? collider.Object.Parent?.Get<WaterReferences>() : null;

    public void UseProfile(bool high) => sheet.Material = high ? profileHighGraphics : profileLowGraphics;
}
