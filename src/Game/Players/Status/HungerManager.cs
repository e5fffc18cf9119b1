/*
 * Counts hunger down for the owner's avatar in survival rooms. OnStart restores the carried value
 * and starts Starve, which on each tick lowers hunger or, at zero, sends damage through
 * PlayerManager. Changes go through SetHunger, which clamps, carries and draws the value.
 */
namespace Tinkerwild.Game.Players.Status;

/// <summary>In survival, makes the local player hungry, and hurts them once they starve.</summary>
public sealed class HungerManager : NetworkComponent
{
    /// <summary>A carried zero means a fresh start, so an empty stomach is carried as this.</summary>
    private const float Starving = 0.001f;
    private const float OxygenBarHeight = 99;

    public float maxHunger = 100,
        tick = 80,
        hungerAmountToDeplete = 10,
        healthAmountToDeplete = 5,
        curHunger;
    public required SoundClip hungerSound;

    public void AddHunger(float amount)
    {
        if (RoomProperties.IsSurvival)
            SetHunger(curHunger + amount);
    }

    protected override void OnStart()
    {
        if (!RoomProperties.IsSurvival || !netView.IsMine)
            return;
        var oxygen = GuiManager.Instance[HudNames.OxygenBar].Require<Widget>();
        oxygen.Offset = oxygen.Offset with { Y = OxygenBarHeight };
        GuiManager.Instance.Require<HungerBar>().slider.Object.Active = true;
        // A carried 0.001 is floored to 0, so a starving avatar stays starving, while exactly 0
        // gives maxHunger.
        SetHunger(GameManager.Instance.savedHunger is not 0 and var carried ? MathF.Floor(carried) : maxHunger);
        StartRoutine(Starve());
    }

    private void SetHunger(float value)
    {
        curHunger = Math.Clamp(value, 0, maxHunger);
        GameManager.Instance.savedHunger = MathF.Max(curHunger, Starving);
        GuiManager.Instance.Require<HungerBar>().SetHunger((int)curHunger);
    }

    private IEnumerable<Wait> Starve()
    {
        var life = Require<PlayerManager>();
        while (true)
        {
            yield return Wait.Seconds(tick);
            // Checked after the wait, since a SetHunger now would overwrite the zero that
            // PlayerManager.Die left for the next avatar.
            if (life.death)
                yield break;
            if (curHunger > 0)
            {
                // With the default values, ten ticks empty a full stomach in 800 seconds, and the
                // eleventh is the first to hurt.
                SetHunger(curHunger - hungerAmountToDeplete);
                life.audio_source.PlayOnce(hungerSound);
            }
            else
                life.Suffer(healthAmountToDeplete, "Hunger");
        }
    }
}
