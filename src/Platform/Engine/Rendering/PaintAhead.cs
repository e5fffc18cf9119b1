namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>
/// Paints pictures that are slow to make one a frame, before they are first shown: a panel full of them would
/// otherwise hold up the frame in which it opens, and the clicks that come meanwhile.
/// </summary>
public sealed class PaintAhead : Component
{
    public required IReadOnlyList<Sprite> sprites;

    private int next;

    protected override void OnFrame()
    {
        while (next < sprites.Count && sprites[next].IsPainted)
            next++;
        if (!Application.HasWindow || next == sprites.Count)
            Enabled = false;
        else
            _ = sprites[next++].Texture;
    }
}
