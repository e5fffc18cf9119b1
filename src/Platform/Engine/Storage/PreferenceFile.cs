/*
 * Converts between the preference dictionary and its JSON file. Write sorts the values into tables
 * by their runtime type, and Read uses the table's name to restore that type, since a JSON number
 * alone does not tell the float 3 from the integer 3.
 */
using System.Text.Json;

namespace Tinkerwild.Platform.Engine.Storage;

/// <summary>The preferences as JSON: one table each for integers, floats and strings.</summary>
internal static class PreferenceFile
{
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Strings = "strings";

    /// <exception cref="JsonException">The file is not a preference file.</exception>
    public static Dictionary<string, object> Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        Dictionary<string, object> values = [];
        try
        {
            // All tables feed one dictionary, so a key that occurs twice keeps the value read
            // last.
            foreach (var table in document.RootElement.EnumerateObject())
            foreach (var entry in table.Value.EnumerateObject())
                values[entry.Name] = Value(table.Name, entry.Value);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            // JsonElement reports a wrong kind of value or an integer out of range with these
            // exceptions; as a JsonException they reach the handler in Preferences.Load.
            throw new JsonException(exception.Message, exception);
        }
        return values;
    }

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        Table<int>(Integers, json.WriteNumber);
        Table<float>(Floats, json.WriteNumber);
        Table<string>(Strings, json.WriteString);
        json.WriteEndObject();

        void Table<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed)
                    write(key, typed);
            }
            json.WriteEndObject();
        }
    }

    /// <summary>
    /// A value that fails its guard falls through to the last case: a float too large to be finite,
    /// a null string, or an entry in a table of unknown name.
    /// </summary>
    private static object Value(string table, JsonElement value) =>
        table switch
        {
            Integers => value.GetInt32(),
            Floats when float.IsFinite(value.GetSingle()) => value.GetSingle(),
            Strings when value.GetString() is { } text => text,
            _ => throw new JsonException($"The table '{table}' holds a value that does not belong there."),
        };
}
