namespace Tinkerwild.Game.Core;

/// <summary>What a player calls into the world comes to stand where asked, or above it when that place is taken.</summary>
public static class Placement
{
    /// <summary>Scenery, props, vehicles and every player, the local one included.</summary>
    private static readonly LayerMask inTheWay = Layers.Solid.With(Layers.LocalPlayer);

    public static SceneObject StandClear(this SceneObject spawned)
    {
        Clearance.RaiseClear(spawned, inTheWay);
        return spawned;
    }
}
