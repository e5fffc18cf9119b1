/*
 * Gives the avatar tests one shared way to bring clients into a match, place them and use items.
 * Host opens the room, so it has to run before Join, which names no room of its own. Both go
 * through the game's Play for each step and end with a teleport to a point made by Spot.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Players;

/// <summary>What the tests of the avatar and its weapons share.</summary>
internal static class Duel
{
    public static Vector3 Spot(float x, float z) => new(x, 1.3f, z);

    public static GameClient Host(this Playtest game, string name, string mode = "PVP")
    {
        var client = game.Start(name);
        game.Play(client, pilot => pilot.Host("range", mode));
        game.Play(client, pilot => pilot.Teleport(Spot(0, 0)));
        return client;
    }

    public static GameClient Join(this Playtest game, string name, float x, float z)
    {
        var client = game.Start(name);
        game.Play(client, pilot => pilot.Join());
        game.Play(client, pilot => pilot.Teleport(Spot(x, z)));
        return client;
    }

    /// <summary>The copy of another player's avatar.</summary>
    public static PlayerManager CopyOf(int actor) => Others.Single(avatar => avatar.netView.Owner!.Actor == actor);

    public static void Equip(this Pilot pilot, string item)
    {
        CreativeMenu.ClickItem(GameManager.FindItem(item)!);
        pilot.Wait(0.4);
    }

    /// <summary>
    /// Aims before it fires, because Fire takes no target.
    /// </summary>
    public static void Shoot(this Pilot pilot, Vector3 target)
    {
        pilot.LookAt(target);
        pilot.Fire();
        pilot.Wait(0.3);
    }
}
