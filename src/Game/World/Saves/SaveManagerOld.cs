namespace Tinkerwild.Game.World.Saves;

/// <summary>The older save, a developer's tool: V writes the blocks, vehicles, doors and signs, and B rebuilds them.</summary>
public sealed class SaveManagerOld : Component
{
    private static readonly (string Tag, string Folder)[] sections =
    [
        (Tags.Block, TemplatePaths.Blocks),
        (Tags.Vehicle, TemplatePaths.Vehicles),
        (Tags.Mechanism, TemplatePaths.Mechanisms),
    ];

    public required string save_name;

    private string FilePath => Path.Combine(DataFolder.Path, "Saves", save_name + ".mbs");

    public void Save()
    {
        SafeFile.Write(
            FilePath,
            stream =>
            {
                using var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true);
                foreach (
                    var things in sections.Select(section =>
                        Scene.FindAllByTag(section.Tag).Where(thing => thing.Parent == null).ToList()
                    )
                )
                {
                    writer.Write(things.Count);
                    things.ForEach(thing => Write(writer, thing));
                }
            }
        );
        Log.Info("Save succesful");
    }

    public void Load()
    {
        if (!File.Exists(FilePath) || !Network.IsMaster)
            return;
        using var reader = new BinaryReader(File.OpenRead(FilePath));
        foreach (var (_, folder) in sections)
        {
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var (path, position, rotation, open) = (
                    folder + reader.ReadString(),
                    ReadVector(reader),
                    ReadVector(reader),
                    reader.ReadBoolean()
                );
                if (Assets.Has<Template>(path))
                    Network
                        .InstantiateRoomObject(path, position, Quaternion.Euler(rotation))
                        .Get<Mechanism>()
                        ?.save_active = open;
            }
        }
    }

    protected override void OnFrame()
    {
        try
        {
            if (Devices.Pressed(Key.V))
                Save();
            else if (Devices.Pressed(Key.B))
                Load();
        }
        catch (Exception exception) when (SaveFolder.IsFileFault(exception) || exception is FormatException)
        {
            Log.Warning($"The old save failed: {exception.Message}");
        }
    }

    private static void Write(BinaryWriter writer, SceneObject thing)
    {
        writer.Write(GameFunctions.GetCurrentName(thing.Name));
        foreach (var vector in (Vector3[])[thing.Transform.Position, thing.Transform.Euler])
            for (var axis = 0; axis < 3; axis++)
                writer.Write(vector[axis]);
        writer.Write(thing.Get<Mechanism>()?.active ?? false);
    }

    private static Vector3 ReadVector(BinaryReader reader) =>
        new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()) is { IsReal: true } vector
            ? vector
            : default;
}
