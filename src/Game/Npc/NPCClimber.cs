namespace Tinkerwild.Game.Npc;

/// <summary>Lifts a creature out of a block that it has ended up in, and lets it sink back elsewhere.</summary>
public sealed class NPCClimber : Component
{
    protected override void OnPhysicsStep()
    {
        var agent = Require<NavAgent>();
        if (!Transform.Ground(100, out var hit, from: 1))
            return;
        if (hit.Object.Tag == Tags.Block && hit.Point.Y > Transform.Position.Y - 0.05f)
            agent.BaseOffset += agent.BaseOffset < 1 ? 0.1f : 0;
        else
            agent.BaseOffset = MathF.Max(0, agent.BaseOffset - 0.05f);
    }
}
