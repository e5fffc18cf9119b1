/*
 * Labels a button with a save's name and passes its details to SavesList on a click. The name must
 * be set before OnStart, while the click reads the fields when pressed.
 */
namespace Tinkerwild.Game.World.Saves;

/// <summary>One saved world in the list.</summary>
public sealed class LoadButton : Component
{
    public SavesList saveList = null!;
    public string save_name = "",
        file_name = "",
        map = "",
        mode = "",
        buildmode = "";

    public void DeleteSave() => saveList.DeleteFile(file_name);

    protected override void OnStart()
    {
        Object.GetInChildren<Text>()!.Value = save_name;
        Require<Button>().Clicked = () => saveList.LoadOrRewriteFile(file_name, map, save_name, mode, buildmode);
    }
}
