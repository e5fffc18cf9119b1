namespace Tinkerwild.Game.Players;

/// <summary>Says which part of a ladder its trigger is.</summary>
public sealed class LadderType : Component
{
    /// <summary>The name of what a climber must be looking at.</summary>
    public const string Marker = "UseLadderCollider";

    public bool isLadder,
        isLadderTop,
        isLadderBottom;

    /// <summary>Can be climbed without looking at it, as from the water.</summary>
    public bool boatLadder;
    public Transform? topLadderEndPoint;
    public required Transform rotateRef;

    protected override void OnStart()
    {
        if (isLadderTop && topLadderEndPoint == null)
            Log.Error(
                "A ladder object is marks as isLadderTop but has no topLadderEndPoint. The ladder top needs a topLadderEndPoint to work properly"
            );
    }
}
