namespace Tinkerwild.Platform.Net;

/// <summary>The custom properties of a room or a player. Online, a change shows once the relay has echoed it.</summary>
public sealed class PropertySet(int actor, Table values)
{
    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The value, or the fallback when it is missing or of another type.</summary>
    public T Get<T>(string key, T fallback = default!) => values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, object value) => Set(new Table { [key] = value });

    public void Set(Table changes)
    {
        if (Network.IsOffline)
            Apply(changes);
        else
            Network.SendInRoom(new Message(Op.Properties, actor, changes));
    }

    internal void Apply(Table changes)
    {
        foreach (var (key, value) in changes)
            values[key] = value;
    }
}
