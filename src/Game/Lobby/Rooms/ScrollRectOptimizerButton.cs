namespace Tinkerwild.Game.Lobby.Rooms;

/// <summary>A bar that names the page of the room list and turns it.</summary>
public sealed class ScrollRectOptimizerButton : Component
{
    public required Text count_rooms;

    private ScrollRectOptimizer scroll_rect_optimizer = null!;

    public void Setup(string count, ScrollRectOptimizer root_script) =>
        (count_rooms.Value, scroll_rect_optimizer) = (count, root_script);

    public void NextPage() => scroll_rect_optimizer.NextPage();

    public void PreviousPage() => scroll_rect_optimizer.PreviousPage();
}
