namespace Tinkerwild.Game.World.Saves;

/// <summary>The saved worlds as buttons. In the menu one starts a room; in a game it is written over.</summary>
public sealed class SavesList : Component
{
    public required Template button;
    public required SceneObject parent_button;

    /// <summary>Only the game's panel has these.</summary>
    public TextInput? save_name_field;
    public SceneObject? confirm_panel;

    private readonly List<SceneObject> buttons = [];
    private string rewrite_save_name = "";

    private ServerManager? server_list => Get<ServerManager>();
    private SaveFolder Folder => new(server_list?.gamemode ?? RoomProperties.GetGameMode());

    public void GetListSaves()
    {
        buttons.ForEach(old => old.Destroy());
        buttons.Clear();
        Try(
            "list the saved worlds",
            () =>
            {
                foreach (var file in Folder.FileNames())
                    Try($"read {file}", () => Add(file));
            }
        );
    }

    public void LoadOrRewriteFile(string file, string map, string save_name, string mode, string buildmode)
    {
        if (server_list is not { } server)
        {
            Save(rewrite_save_name = save_name);
            return;
        }
        if (!SceneNames.IsMap(map))
        {
            Log.Warning($"The saved world {file} is on an unknown map.");
            return;
        }
        Preferences.SetString(PreferenceKeys.SaveFile, file);
        if (mode == SaveElements.PvP)
            server.PvPMode();
        else if (mode == SaveElements.Creative)
            server.CreativeMode();
        else if (mode == SaveElements.Survival)
            server.SurvivalMode();
        if (buildmode != "")
            server.buildmode = buildmode == SaveElements.Props ? RoomProperties.PropsBuildMode : 0;
        server.map = map;
        server.CreateServerWithSave();
    }

    public void ConfirmRewrite() => Save(rewrite_save_name);

    /// <summary>A name that is taken may have been typed by mistake, so the player is asked first.</summary>
    public void CreateNewFile()
    {
        var name = save_name_field!.Value;
        if (buttons.Exists(listed => listed.Require<LoadButton>().save_name == name))
            (rewrite_save_name, confirm_panel!.Active) = (name, true);
        else
            Save(name);
    }

    public void DeleteFile(string filename)
    {
        Try($"delete {filename}", () => Folder.Delete(filename));
        GetListSaves();
    }

    protected override void OnStart()
    {
        if (server_list != null)
            Preferences.SetString(PreferenceKeys.SaveFile, "");
    }

    private static void Try(string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (SaveFolder.IsFileFault(exception))
        {
            Log.Warning($"Could not {what}: {exception.Message}");
        }
    }

    private void Save(string name)
    {
        GameManager.Instance.Require<SaveAndLoad>().Save(name);
        GetListSaves();
    }

    private void Add(string file)
    {
        var world = Folder.Read(file);
        var names = world.Elements().Select(element => element.Name.LocalName).ToList();
        buttons.Add(Scene.Instantiate(button, parent_button));
        var slot = buttons[^1].Require<LoadButton>();
        (slot.saveList, slot.file_name, slot.save_name) = (this, file, Path.GetFileNameWithoutExtension(file));
        slot.map = world.Name.LocalName == "Desert" ? "Texture10" : world.Name.LocalName;
        slot.mode =
            names.FindLast(name => name is SaveElements.PvP or SaveElements.Creative or SaveElements.Survival) ?? "";
        slot.buildmode = names.FindLast(name => name is SaveElements.Props or SaveElements.Blocks) ?? "";
    }
}
