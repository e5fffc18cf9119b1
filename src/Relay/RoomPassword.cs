using System.Security.Cryptography;
using System.Text;

namespace Tinkerwild.Relay;

/// <summary>Checks a password against a salted hash; the text itself is never kept.</summary>
internal sealed class RoomPassword
{
    private readonly byte[] salt = RandomNumberGenerator.GetBytes(16);
    private readonly byte[] hash;

    public RoomPassword(string text) => hash = Hash(text);

    public bool Matches(string text) => CryptographicOperations.FixedTimeEquals(hash, Hash(text));

    private byte[] Hash(string text) => HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes(text));
}
