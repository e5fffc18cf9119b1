/*
 * Turns the experience total kept in Preferences into a level and hands out what a level brings.
 * GiveXP saves the new total, GetCurLvl derives the level from it, and a rise leads to LevelUp.
 * curXP and curLVL are recomputed from the saved total, so a change has to be written there to
 * last.
 */
namespace Tinkerwild.Game.Players.Status;

/// <summary>Experience and levels. Every award in the game passes through <see cref="GiveXP"/>.</summary>
public sealed class LevelXPSystem : Component
{
    public required float[] CoinRewardPerLvl,
        HealthBonusPerLvl,
        XPPerLvl,
        XPRewardForKillingPlayerWithLvl;
    public required SoundClip collectRewardSound,
        xPGainSound,
        lvlUpSound;
    public required bool gainBonusHealthWithLevel;
    public float curXP;
    public int curLVL,
        prevLVL;

    /// <summary>
    /// The level last sent to the network player. It is null at first, so that even level 0 is sent
    /// once.
    /// </summary>
    private int? published;

    public static LevelXPSystem Instance => GameManager.Instance.Require<LevelXPSystem>();

    public bool AtLastLevel => curLVL + 1 >= XPPerLvl.Length;

    public void GetCurLvl()
    {
        (curXP, prevLVL) = (Preferences.GetFloat(PreferenceKeys.Experience), curLVL);
        // Counts the thresholds reached, less one: with 0, 100 and 250, 150 XP reaches two and
        // gives level 1. Below the first threshold the level stays 0.
        curLVL = Math.Max(0, XPPerLvl.Count(threshold => curXP >= threshold) - 1);
        if (published != curLVL)
            Network.LocalPlayer.SetLvl(curLVL);
        published = curLVL;
    }

    public void CalHealthBonus()
    {
        GetCurLvl();
        // Bonuses add up over the levels: 0, 5 and 10 make 15 at level 2. PlayerManager.SetHp
        // reads this sum.
        Preferences.SetFloat(PreferenceKeys.HealthBonus, HealthBonusPerLvl.Take(curLVL + 1).Sum());
        Preferences.Save();
    }

    public void GiveXP(float xp, bool soundAndText)
    {
        Log.Info("givexp");
        if (AtLastLevel)
            return;
        Preferences.SetFloat(PreferenceKeys.Experience, Preferences.GetFloat(PreferenceKeys.Experience) + xp);
        Preferences.Save();
        if (xp > 0 && soundAndText)
        {
            ChatManager.Instance.PostDisplayMessage($"+{xp} XP");
            Require<SoundSource>().PlayOnce(xPGainSound);
        }
        GetCurLvl();
        // GetCurLvl has just moved the old level into prevLVL. Another call in between would make
        // the two equal and hide the rise.
        if (prevLVL < curLVL)
            LevelUp();
        GuiManager.Instance.xPBar.SetAllXPBarValues();
    }

    /// <summary>
    /// Clamped to the range of XPPerLvl, so the reward array needs an entry for each threshold.
    /// </summary>
    public void RewardKill(int victimLevel) =>
        GiveXP(XPRewardForKillingPlayerWithLvl[Math.Clamp(victimLevel, 0, XPPerLvl.Length - 1)], true);

    public void CollectReward() => GuiManager.Instance.CreditCoins((int)CoinRewardPerLvl[curLVL], collectRewardSound);

    protected override void OnCreate() => GetCurLvl();

    private void LevelUp()
    {
        var panel = GuiManager.Instance.lvlUpPanel;
        (panel.Object.Active, panel.levelText.Value, panel.coinRewardText.Value) = (
            true,
            $"Level {curLVL}",
            $"{CoinRewardPerLvl[curLVL]}"
        );
        Require<SoundSource>().PlayOnce(lvlUpSound);
        if (!gainBonusHealthWithLevel)
            return;
        panel.bonusHealthRewardText.Value = $"{HealthBonusPerLvl[curLVL]}";
        CalHealthBonus();
        // Zero makes SetHp fill the avatar to its new maximum instead of keeping the health it
        // had.
        GameManager.Instance.savedHealth = 0;
        GameManager.Avatar?.SetHp();
        ChatManager.Instance.PostDisplayMessage($"+{HealthBonusPerLvl[curLVL]} HP");
    }
}
