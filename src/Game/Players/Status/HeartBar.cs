/*
 * Draws health in hearts of ten points each, by choosing a sprite for every icon in the row.
 */
namespace Tinkerwild.Game.Players.Status;

/// <summary>Health from 0 to 100 as a row of hearts.</summary>
public sealed class HeartBar : Component
{
    public enum HeartType
    {
        full,
        half,
        empty,
    }

    public required Image[] heart_icons;
    public required Sprite full,
        half,
        empty;

    /// <summary>
    /// For 35, icons 0 to 2 are full, icon 3 is half and the rest are empty. Only a remainder of
    /// exactly 5 gives a half.
    /// </summary>
    public void SetHp(int count)
    {
        for (var i = 0; i < heart_icons.Length; i++)
            SetHeartHp(
                i,
                i < count / 10 ? HeartType.full
                    : i == count / 10 && count % 10 == 5 ? HeartType.half
                    : HeartType.empty
            );
    }

    public void SetHeartHp(int num, HeartType type) =>
        heart_icons[num].Sprite = type switch
        {
            HeartType.full => full,
            HeartType.half => half,
            _ => empty,
        };
}
