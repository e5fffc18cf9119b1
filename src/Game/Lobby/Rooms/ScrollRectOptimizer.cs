/*
 * Keeps the latest room list from the network and builds the rows for one page of it, between two
 * bars that name the range when there is more than one page. OnRoomList only replaces room_info;
 * the screen changes when UpdateRoomList recounts the pages and shows the first. The bars call
 * NextPage and PreviousPage, which rebuild everything through UpdatePage. Pages are numbered from
 * 1.
 */
namespace Tinkerwild.Game.Lobby.Rooms;

/// <summary>The lobby's rooms, shown a page at a time.</summary>
public sealed class ScrollRectOptimizer : NetworkComponent
{
    public int room_count = 30;
    public required Text player_count_text,
        servers_count_text;
    public required ScrollView scroll_rect;
    public required Template switch_button_prefab,
        server_button;
    public required SceneObject button_parent;

    /// <summary>Says that the list is empty, rather than show an empty box.</summary>
    public required SceneObject empty_note;
    public IReadOnlyList<RoomListing> room_info = [];
    public int pages,
        current_page;

    private readonly List<SceneObject> room_buttons = [];
    private readonly List<SceneObject> swith_buttons = [];

    public void UpdateRoomList()
    {
        player_count_text.Value = $"Players: {Network.PlayersOnline}";
        servers_count_text.Value = $"Servers: {room_info.Count}";
        // Division rounded up: at 30 a page, 60 rooms give 89 / 30 = 2 pages, 61 give 90 / 30 = 3,
        // and an empty list gives 29 / 30 = 0.
        pages = (room_info.Count + room_count - 1) / room_count;
        UpdatePage(1);
    }

    public void UpdatePage(int page)
    {
        scroll_rect.ScrollToTop();
        current_page = page;
        // Destroyed before the lists are cleared, since the lists are what this class has to find
        // the old rows and bars by.
        foreach (var shown in room_buttons.Concat(swith_buttons))
            shown.Destroy();
        room_buttons.Clear();
        swith_buttons.Clear();
        // The number of rooms on earlier pages. With 45 rooms at 30 a page, page 2 skips 30 and
        // its label reads "31-45".
        var before = (page - 1) * room_count;
        var label = $"{before + 1}-{Math.Min(room_info.Count, page * room_count)}";
        AddPageBar(label);
        // AddRange runs the lazy AddRows to its end, so the rows are created here, after the first
        // bar and before the second.
        room_buttons.AddRange(AddRows(room_info.Skip(before).Take(room_count)));
        AddPageBar(label);
        empty_note.Active = room_buttons.Count == 0;
    }

    public void NextPage()
    {
        if (current_page < pages)
            UpdatePage(current_page + 1);
    }

    public void PreviousPage()
    {
        if (current_page > 1)
            UpdatePage(current_page - 1);
    }

    /// <summary>
    /// Creates each row only as the caller enumerates, so a second enumeration would create a
    /// second set. Rooms without a map key get no row. The caller keeps the rows and has to destroy
    /// them.
    /// </summary>
    public IEnumerable<SceneObject> AddRows(IEnumerable<RoomListing> rooms)
    {
        foreach (var room in rooms.Where(room => room.Properties.Has(PropiertiesKeys.MapKey)))
        {
            var row = Scene.Instantiate(server_button, button_parent);
            row.Require<ServerButton>().SetupInfo(room, Require<ServerManager>());
            yield return row;
        }
    }

    protected override void OnRoomList(IReadOnlyList<RoomListing> rooms) => room_info = rooms;

    private void AddPageBar(string label)
    {
        if (pages < 2)
            return;
        swith_buttons.Add(Scene.Instantiate(switch_button_prefab, button_parent));
        swith_buttons[^1].Require<ScrollRectOptimizerButton>().Setup(label, this);
    }
}
