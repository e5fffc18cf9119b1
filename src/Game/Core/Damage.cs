namespace Tinkerwild.Game.Core;

/// <summary>How damage travels, and who may be credited with it.</summary>
public static class Damage
{
    public const string Call = "TakeDamage";

    /// <summary>Tells everyone; the target's owner applies it. Doors and signs take the amount alone.</summary>
    public static void Send(NetworkView target, float amount, string attacker) =>
        target.Call(Call, Target.All, target.Object.Tag == Tags.Mechanism ? [amount] : [amount, attacker]);

    /// <summary>The attacker's name if the call that is running came from that very player, and otherwise nobody's.</summary>
    public static string Credited(string attacker) => attacker == Network.Sender.Nickname ? attacker : "";

    public static bool IsByLocalPlayer(string attacker) => attacker != "" && attacker == Network.LocalPlayer.Nickname;
}
