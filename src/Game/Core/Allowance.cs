namespace Tinkerwild.Game.Core;

/// <summary>
/// How often each player may have the master do something for them: as often as honest play asks, and no more. A
/// player who has waited has two turns at hand, so that requests that a slow link bunches together still pass.
/// </summary>
public sealed class Allowance(float cooldown)
{
    private const int Saved = 2;

    private readonly Dictionary<int, float> used = [];

    /// <summary>Takes a turn for whoever sent the call that is running, if they have one.</summary>
    public bool Take()
    {
        var (actor, now) = (Network.Sender.Actor, Clock.Now);
        var turn = Math.Max(used.GetValueOrDefault(actor, float.MinValue), now - cooldown * Saved) + cooldown;
        if (turn > now)
            return false;
        used[actor] = turn;
        return true;
    }
}
