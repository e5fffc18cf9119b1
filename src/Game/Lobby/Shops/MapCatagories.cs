namespace Tinkerwild.Game.Lobby.Shops;

/// <summary>The pages of maps, each named like its button without the last word.</summary>
public sealed class MapCatagories : Component
{
    public required Color selectedColor,
        unselectedColor;
    public required Image[] buttonsImages;
    public required SceneObject[] mapCatagoryPages;

    public void OnChangeMapCatagory(Image image)
    {
        foreach (var button in buttonsImages)
            button.Color = button == image ? selectedColor : unselectedColor;
        foreach (var page in mapCatagoryPages)
            page.Active = page.Name == image.Object.Name.Replace(" Button", "");
    }
}
