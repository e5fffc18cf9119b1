namespace Tinkerwild.Game.Players.Views;

/// <summary>Keeps its object where another is.</summary>
public sealed class MatchPosition : Component
{
    public required Transform matchThisPos;

    protected override void OnFrame() => Transform.SetPose(matchThisPos.Position, matchThisPos.Rotation);
}
