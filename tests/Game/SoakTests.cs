/*
 * Runs seeded random play by three clients for thirty seconds in each mode that Soak lists.
 */
namespace Tinkerwild.Tests.Game;

public sealed class SoakTests
{
    public static TheoryData<string> Modes => [.. Soak.Modes];

    [Theory]
    [MemberData(nameof(Modes))]
    public void RandomPlayLeavesEverybodyPlayingInTheSameRoom(string mode) =>
        Soak.Run(mode, clients: 3, seconds: 30, seed: 1);
}
