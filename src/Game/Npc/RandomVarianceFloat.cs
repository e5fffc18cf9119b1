namespace Tinkerwild.Game.Npc;

/// <summary>A range to draw numbers from, both ends included.</summary>
public readonly record struct RandomVarianceFloat(float from, float to)
{
    public float NextValue() => Chance.Range(from, to);

    public float NextValue(int digits) => MathF.Round(NextValue(), digits);
}
