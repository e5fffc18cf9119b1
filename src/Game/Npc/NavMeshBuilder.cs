namespace Tinkerwild.Game.Npc;

/// <summary>Has the walkable surface probed afresh.</summary>
public static class NavMeshBuilder
{
    public static void UpdateNavMesh()
    {
        if (Network.IsMaster)
            NavSurface.Rebuild();
    }
}
