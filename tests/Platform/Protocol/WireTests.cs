/*
 * Checks the wire format from both ends. Values go through Message.Encode and back through
 * WireReader.ReadPacket, and must return equal or be refused exactly past their limits. Packets
 * written by hand as hex then show that the reader enforces the limits itself and does not rely on
 * a well-behaved sender. AssertRejected defines refusal: a ProtocolException and no other type.
 */
namespace Tinkerwild.Tests.Platform.Protocol;

public class WireTests
{
    /// <summary>
    /// Serves both the round trip and the cutting test, so a new kind of value added here is
    /// covered by both.
    /// </summary>
    private static readonly object[] EveryKind =
    [
        true,
        false,
        (byte)200,
        0,
        -1,
        64,
        int.MinValue,
        int.MaxValue,
        -2.5f,
        "",
        "Grüße 🌲",
        new Vector3(1, -2, 3),
        new Quaternion(1, 2, 3, 4),
        new byte[] { 0, 255 },
        new object[] { 1, new object[] { "deep" } },
        new Table { ["map"] = 3, ["open"] = true },
    ];

    /// <summary>
    /// For each limit, the largest value that may be sent and the smallest step past it. 'é' takes
    /// two bytes in UTF-8, so half of TextBytes fills the text limit and "!" goes one byte over,
    /// which shows that bytes are counted and not characters.
    /// </summary>
    private static readonly Dictionary<string, (object Last, object Beyond)> Edges = new()
    {
        ["text"] = (new string('é', Limits.TextBytes / 2), new string('é', Limits.TextBytes / 2) + "!"),
        ["blob"] = (new byte[Limits.BlobBytes], new byte[Limits.BlobBytes + 1]),
        ["array"] = (Repeated(1, Limits.Elements), Repeated(1, Limits.Elements + 1)),
        ["table"] = (TableOf(Limits.PropertyKeys), TableOf(Limits.PropertyKeys + 1)),
        ["nesting"] = (Nested(Limits.Depth), Nested(Limits.Depth + 1)),
        ["number"] = (float.MaxValue, float.PositiveInfinity),
        ["vector"] = (new Vector3(float.MinValue), new Vector3(0, float.NaN, 0)),
    };

    /// <summary>
    /// Hands the theory just the names; the test looks the values up in Edges.
    /// </summary>
    public static TheoryData<string> EdgeNames => [.. Edges.Keys];

    [Fact]
    public void EveryKindOfValueComesBackAndAnEnumAsItsNumber()
    {
        // Two messages back to back in one packet, which the reader has to take apart again.
        byte[] packet =
        [
            .. new Message(Op.Call, EveryKind).Encode(),
            .. new Message(Op.Kick, Target.Master, Op.Lobby).Encode(),
        ];

        var read = WireReader.ReadPacket(packet);

        Assert.Equal([Op.Call, Op.Kick], read.Select(message => message.Op));
        Assert.Equal(EveryKind, read[0].Fields);
        // Enums lose their type on the way: Target.Master returns as the int -2 and Op.Lobby as
        // the byte 1.
        Assert.Equal([-2, (byte)1], read[1].Fields);
    }

    [Fact]
    public void AMessageCutShortAnywhereIsRejected()
    {
        var whole = new Message(Op.Call, EveryKind).Encode();

        // Tries every length from one byte to one short of the whole, so each kind of value gets
        // cut in its middle.
        for (var length = 1; length < whole.Length; length++)
            AssertRejected(whole[..length]);
    }

    [Theory]
    [MemberData(nameof(EdgeNames))]
    public void AValueIsSentUpToItsLimitAndNoFurther(string edge)
    {
        var (last, beyond) = Edges[edge];

        Assert.Equal(last, WireReader.ReadPacket(new Message(Op.Call, [last]).Encode())[0].Fields[0]);
        Assert.Throws<ProtocolException>(() => new Message(Op.Call, [beyond]).Encode());
    }

    /// <summary>
    /// In the first four rows the head states the number of elements by hand while count follows
    /// Limits, so changing one of those limits means changing its head too.
    /// </summary>
    [Theory]
    [InlineData("058108", "21", Limits.TextBytes + 1)]
    [InlineData("088110", "00", Limits.BlobBytes + 1)]
    [InlineData("098108", "01", Limits.Elements + 1)]
    [InlineData("0A21", "050001", Limits.PropertyKeys + 1)]
    [InlineData("0901090109010901", "01", 1)] // Nested too deeply.
    [InlineData("04", "0000807F", 1)] // Infinity.
    [InlineData("06", "0000C07F", 3)] // A vector that is not a number.
    public void AForgedValueBeyondItsLimitIsRejected(string head, string element, int count) =>
        AssertRejected(Convert.FromHexString($"000901{head}{string.Concat(Enumerable.Repeat(element, count))}"));

    [Fact]
    public void AnOversizedPacketOfSoundValuesIsRejected() =>
        AssertRejected(
            new Message(Op.Call, Repeated(new byte[Limits.BlobBytes], Limits.PacketBytes / Limits.BlobBytes)).Encode()
        );

    [Theory]
    [InlineData("0009017F")] // An unknown type.
    [InlineData("000302")] // A number in place of the fields.
    [InlineData("00090103808080808000")] // A number that does not end.
    [InlineData("0009FFFFFFFF0F")] // A count that would be negative.
    [InlineData("0009010A010101")] // A key that is no text.
    [InlineData("0009010501FF")] // A text that is not UTF-8.
    public void MalformedBytesAreRejected(string hex) => AssertRejected(Convert.FromHexString(hex));

    private static void AssertRejected(byte[] packet) =>
        Assert.Throws<ProtocolException>(() => WireReader.ReadPacket(packet));

    private static object[] Repeated(object value, int count) => [.. Enumerable.Repeat(value, count)];

    private static Table TableOf(int keys) =>
        Enumerable.Range(0, keys).ToDictionary(key => $"{key}", key => (object)key);

    /// <summary>
    /// The innermost value counts as a level: Nested(1) is 7 and Nested(3) is [[7]]. A depth below
    /// 1 would never end.
    /// </summary>
    private static object Nested(int depth) => depth == 1 ? 7 : new[] { Nested(depth - 1) };
}
