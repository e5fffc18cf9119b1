/*
 * Holds the texts that LevelXPSystem fills in at a new level.
 */
namespace Tinkerwild.Game.Players.Status;

public sealed class LevelUpPanel : Component
{
    public required Text levelText,
        bonusHealthRewardText,
        coinRewardText;
}
