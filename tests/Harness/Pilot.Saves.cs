/*
 * Saves the open world under a name and starts saved worlds again, offline or as an online room,
 * with Load as the shared last stage.
 */
namespace Tinkerwild.Tests.Harness;

public sealed partial class Pilot
{
    public void SaveAs(string name)
    {
        Click("SaveWorld");
        // Type clears nothing, so the field is emptied first to leave just the given name.
        Scene.FindAll<TextInput>().First(field => field.Object.Name == "SaveName").Value = "";
        Type("SaveName", name);
        Click("SaveNew");
        Shot("saved");
        Press(Key.Escape);
    }

    /// <summary>Starts the last saved world in the list of a game mode.</summary>
    public void LoadOffline(string mode = "PVP")
    {
        ReachMenu();
        Click("Play offline");
        Load(mode);
    }

    public void LoadOnline(string mode = "PVP")
    {
        ReachLobby();
        Click("Create room");
        Load(mode);
    }

    private void Load(string mode)
    {
        Click(mode);
        Click("Saved worlds");
        Click("Save(Clone)");
        Arrive();
    }
}
