namespace Tinkerwild.Tests.Game;

public sealed class CreativeMenuTests
{
    [Theory]
    [InlineData("Texture1", new[] { "GravityGun" })]
    [InlineData("DinoIsland", new string[0])]
    public void TheTabsShowEveryRowOnceAndTheGravityGunOnlyForProps(string map, string[] withheld)
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.PlayOffline(map: map);
                var menu = GuiManager.Instance.Require<CreativeMenu>();
                pilot.Press(Key.Tab);
                foreach (var tab in Enumerable.Range(0, 2 * menu.categories.Length))
                    menu.ActiveCategory(tab % menu.categories.Length);

                // Were the unused ids waited for too, the widest tab would take minutes.
                pilot.Wait(12);
                var shown = menu
                    .categories.SelectMany(tab => tab.root.Children)
                    .Select(button => button.Require<PurchasableItem>().item)
                    .ToList();
                var rows = menu.Require<ItemDatabase>()
                    .items.Where(row => row.item_id != ItemDatabase.CreativeOpenerId);
                Assert.Equal(withheld, rows.Except(shown).Select(row => row.item_name!));
                Assert.Distinct(shown);
            }
        );
    }

    /// <summary>
    /// A tab is filled in a share of each frame's time, not one button a frame, so a long one is full at once. Half as
    /// many frames as it has buttons leave room for a machine many times slower than a quiet one.
    /// </summary>
    [Fact]
    public void ALongTabIsFullWithinAFewFrames() =>
        Alone.Play(
            pilot => pilot.PlayOffline(),
            pilot =>
            {
                var menu = GuiManager.Instance.Require<CreativeMenu>();
                pilot.Press(Key.Tab);
                var vehicles = Array.FindIndex(menu.categories, tab => tab.root.Name.Contains("Vehicles"));
                menu.ActiveCategory(vehicles);
                var tab = menu.categories[vehicles];
                var rows = menu.Require<ItemDatabase>()
                    .items.Count(row => row.item_id >= tab.start_id && row.item_id < tab.end_id);
                pilot.Frames(rows / 2);
                pilot.Expect(rows > 20 && tab.root.Children.Count == rows, (rows, tab.root.Children.Count));
            }
        );
}
