using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Tinkerwild.Game.World.Saves;

/// <summary>The attributes of a saved world. What is missing or unreadable reads as 0 or "".</summary>
internal static class SaveAttributes
{
    private const float FurthestCoordinate = 1e6f;

    public static XAttribute[] Of(string prefix, Vector3 value) =>
        [new(prefix + "x", value.X), new(prefix + "y", value.Y), new(prefix + "z", value.Z)];

    /// <summary>The text without the characters that XML cannot hold.</summary>
    public static string Writable(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value)));

    public static string GetString(this XElement element, string name) => (string?)element.Attribute(name) ?? "";

    public static int GetInt(this XElement element, string name) =>
        int.TryParse(element.GetString(name), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Older saves were written with the device's own decimal mark.</summary>
    public static float GetFloat(this XElement element, string name) =>
        float.TryParse(
            element.GetString(name).Replace(',', '.'),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var value
        )
        && MathF.Abs(value) < FurthestCoordinate
            ? value
            : 0;

    public static Vector3 GetVector(this XElement element, string prefix) =>
        new(element.GetFloat(prefix + "x"), element.GetFloat(prefix + "y"), element.GetFloat(prefix + "z"));
}
