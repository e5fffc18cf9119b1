namespace Tinkerwild.Game.Core;

/// <summary>
/// How often each player may have the master do something for them, or how much of it: as much as honest play asks,
/// and no more. A player who has waited has some turns at hand (two, unless told otherwise), so that requests that a
/// slow link bunches together still pass.
/// </summary>
public sealed class Allowance(float cooldown, float saved = 2)
{
    private readonly Dictionary<int, float> used = [];

    /// <summary>Takes as many turns as asked for whoever sent the call that is running, if they have them.</summary>
    public bool Take(float turns = 1)
    {
        var (actor, now) = (Network.Sender.Actor, Clock.Now);
        var turn = Math.Max(used.GetValueOrDefault(actor, float.MinValue), now - cooldown * saved) + cooldown * turns;
        if (turn > now)
            return false;
        used[actor] = turn;
        return true;
    }
}
