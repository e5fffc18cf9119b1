/*
 * Stores the tagged objects at the top of the scene in one binary file and builds them again from
 * it. OnFrame starts either way on a key press: Save streams through WriteSections, and Load
 * instantiates what ReadSections returns. The file holds no tags or field names, so the order of
 * the sections and of the fields in Record is its whole format, and the writing and reading sides
 * must change together.
 */
namespace Tinkerwild.Game.World.Saves;

/// <summary>The older save, a developer's tool: V writes the blocks, vehicles, doors and signs, and B rebuilds them.</summary>
public sealed class SaveManagerOld : Component
{
    /// <summary>The file is these three lists in turn, each a count and that many records.</summary>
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
        SafeFile.Write(FilePath, WriteSections);
        Log.Info("Save succesful");
    }

    public void Load()
    {
        // Only the master rebuilds, and a missing file is passed over without a warning.
        if (!File.Exists(FilePath) || !Network.IsMaster)
            return;
        // A record whose template no longer exists is skipped, and the rest are still built.
        foreach (var (path, saved) in ReadSections().Where(entry => Assets.Has<Template>(entry.Path)))
        {
            var made = Network.InstantiateRoomObject(path, saved.position, Quaternion.Euler(saved.rotation));
            made.Get<Mechanism>()?.save_active = saved.active;
        }
    }

    protected override void OnFrame()
    {
        // FormatException is caught too because ReadString throws it for a malformed length, and
        // IsFileFault does not cover it.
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

    private static void WriteSections(Stream stream)
    {
        // Disposing the writer flushes it but leaves the stream open for SafeFile, which handed it
        // over.
        using var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        foreach (var (tag, _) in sections)
        {
            // The list is made before writing because its count goes first: two blocks, no
            // vehicles and one mechanism give 2, two records, 0, 1, one record.
            var records = Scene.FindAllByTag(tag).Where(thing => thing.Parent == null).Select(Record.Of).ToList();
            writer.Write(records.Count);
            records.ForEach(record => record.Write(writer));
        }
    }

    /// <summary>Reads the whole file first, so that a damaged one builds nothing.</summary>
    private List<(string Path, Record Saved)> ReadSections()
    {
        using var reader = new BinaryReader(File.OpenRead(FilePath));
        var entries = new List<(string, Record)>();
        foreach (var (_, folder) in sections)
        {
            // A count of zero or less skips the section. A file cut short throws
            // EndOfStreamException, an IOException, which OnFrame logs.
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var record = Record.Read(reader);
                entries.Add((folder + record.name, record));
            }
        }
        return entries;
    }

    /// <param name="active">It is a door, and was open.</param>
    private sealed record Record(string name, Vector3 position, Vector3 rotation, bool active)
    {
        public static Record Of(SceneObject thing) =>
            new(
                GameFunctions.GetCurrentName(thing.Name),
                thing.Transform.Position,
                thing.Transform.Euler,
                thing.Get<Mechanism>()?.active ?? false
            );

        /// <summary>
        /// Arguments are evaluated from left to right, so this reads name, position, rotation and
        /// active just as Write puts them down.
        /// </summary>
        public static Record Read(BinaryReader reader) =>
            new(reader.ReadString(), ReadVector(reader), ReadVector(reader), reader.ReadBoolean());

        public void Write(BinaryWriter writer)
        {
            writer.Write(name);
            foreach (var value in (float[])[position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z])
                writer.Write(value);
            writer.Write(active);
        }

        /// <summary>
        /// All three numbers are read before the check, so a rejected vector becomes zero without
        /// shifting what is read next.
        /// </summary>
        private static Vector3 ReadVector(BinaryReader reader) =>
            new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()) is { IsReal: true } vector
                ? vector
                : default;
    }
}
