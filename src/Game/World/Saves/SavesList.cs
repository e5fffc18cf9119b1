namespace Tinkerwild.Game.World.Saves;

/// <summary>The saved worlds as buttons. In the menu one starts a room; in a game it is written over.</summary>
public sealed class SavesList : Component
{
    /// <summary>The warning of a saved world that cannot be read, here and in the game.</summary>
    public const string LoadFailed = "The saved world could not be loaded!";

    public required Template button;
    public required SceneObject parent_button;

    /// <summary>Asks before a saved world is deleted.</summary>
    public required SceneObject delete_panel;

    /// <summary>Only the game's panel has these.</summary>
    public TextInput? save_name_field;
    public SceneObject? confirm_panel;

    private readonly List<SceneObject> buttons = [];
    private string rewrite_save_name = "",
        delete_file_name = "";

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
            AskToRewrite(save_name);
            return;
        }
        // A file may have changed since it was listed; a world that cannot come back starts no room.
        if (!SceneNames.IsMap(map) || !Try($"read {file}", () => Folder.Read(file)))
        {
            Log.Warning($"The saved world {file} cannot be loaded.");
            ChatManager.Instance.PostWarning(LoadFailed);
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
            AskToRewrite(name);
        else
            Save(name);
    }

    /// <summary>Deleting cannot be undone, so the player is asked first.</summary>
    public void DeleteFile(string filename) => (delete_file_name, delete_panel.Active) = (filename, true);

    public void ConfirmDelete()
    {
        if (!Try($"delete {delete_file_name}", () => Folder.Delete(delete_file_name)))
            ChatManager.Instance.PostWarning("The saved world could not be deleted!");
        GetListSaves();
    }

    protected override void OnStart()
    {
        if (server_list != null)
            Preferences.SetString(PreferenceKeys.SaveFile, "");
    }

    private void AskToRewrite(string name) => (rewrite_save_name, confirm_panel!.Active) = (name, true);

    private static bool Try(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (SaveFolder.IsFileFault(exception))
        {
            Log.Warning($"Could not {what}: {exception.Message}");
            return false;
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
