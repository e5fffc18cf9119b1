namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>A set of objects or components that reads back oldest first.</summary>
internal sealed class CreationOrder<T>
    where T : SceneEntity
{
    private readonly List<T> items = [];

    public int Count => items.Count;
    public T this[int index] => items[index];
    public T? First => items.Count > 0 ? items[0] : null;

    public void Add(T item)
    {
        var index = IndexFrom(item.Serial);
        if (index == items.Count || items[index] != item)
            items.Insert(index, item);
    }

    public void Remove(T item)
    {
        var index = IndexFrom(item.Serial);
        if (index < items.Count && items[index] == item)
            items.RemoveAt(index);
    }

    /// <summary>The place of the first item whose serial is at least the given one.</summary>
    public int IndexFrom(long serial)
    {
        int low = 0,
            high = items.Count;
        if (high == 0 || items[high - 1].Serial < serial)
            return high;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (items[middle].Serial < serial)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    public T[] ToArray() => [.. items];
}
