using System.Net.Sockets;
using System.Reflection;
using LiteNetLib;

namespace Tinkerwild.Relay;

/// <summary>
/// Every peer's packets come in on the relay's one socket, and the library asks the system for only 1 MB to hold them:
/// at the cap of peers that is a few milliseconds of packets, a small one weighing far more there than its bytes. A busy
/// machine keeps the receiving thread away for longer, and a packet that overflows comes only when it is sent again,
/// holding up everything behind it. The library has no setting for it, so its sockets are looked up here.
/// </summary>
internal static class SocketBuffers
{
    /// <summary>The system may grant less, up to its own bound.</summary>
    private const int ReceiveBytes = 16 * 1024 * 1024;

    /// <summary>False if the library keeps its sockets where they cannot be found.</summary>
    public static bool Widen(NetManager manager)
    {
        List<Socket> sockets =
        [
            .. Fields(manager.GetType())
                .Where(field => field.FieldType == typeof(Socket))
                .Select(field => field.GetValue(manager))
                .OfType<Socket>(),
        ];
        sockets.ForEach(socket => socket.ReceiveBufferSize = Math.Max(socket.ReceiveBufferSize, ReceiveBytes));
        return sockets.Count > 0;
    }

    private static IEnumerable<FieldInfo> Fields(Type? type)
    {
        for (; type != null; type = type.BaseType)
        {
            foreach (
                var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            )
                yield return field;
        }
    }
}
