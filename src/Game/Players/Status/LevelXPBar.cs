/*
 * Draws LevelXPSystem's state on a slider. With thresholds 0, 100 and 250, 150 XP is level 1 and
 * stands at 150 between 100 and 250.
 */
namespace Tinkerwild.Game.Players.Status;

/// <summary>The way from this level's threshold to the next.</summary>
public sealed class LevelXPBar : Component
{
    public required Text lvlText;

    private static LevelXPSystem Levels => LevelXPSystem.Instance;
    private Slider slider => Require<Slider>();

    public void SetAllXPBarValues()
    {
        // The last level has no next threshold, so its own is used rather than reading past the
        // array. SetXP then fills the bar from slider.Max, which is why the maximum is set first.
        SetMaxXPToNextLevel((int)Levels.XPPerLvl[Levels.curLVL + (Levels.AtLastLevel ? 0 : 1)]);
        SetXP((int)Levels.curXP);
    }

    public void SetMaxXPToNextLevel(int xp) => (slider.Max, slider.Min) = (xp, Levels.XPPerLvl[Levels.curLVL]);

    public void SetXP(int xp) =>
        (lvlText.Value, slider.Value) = ($"{Levels.curLVL}", Levels.AtLastLevel ? slider.Max : xp);

    protected override void OnStart() => SetAllXPBarValues();
}
