/*
 * Keeps each world as one XML file in a folder picked by game mode. Write, Read and Delete reach
 * it through PathOf, which refuses a bad name with an IOException, so callers that filter by
 * IsFileFault handle it like a disk fault.
 */
using System.Xml;
using System.Xml.Linq;

namespace Tinkerwild.Game.World.Saves;

/// <summary>The folder of one game mode's saved worlds. No name can lead out of it.</summary>
public sealed class SaveFolder(GameMode mode)
{
    public const string Extension = ".xml";

    public string Path { get; } =
        System.IO.Path.Combine(DataFolder.Path, mode == GameMode.SurvivalMode ? "SurvivalSaves" : "Saves");

    /// <summary>Whether an exception is the file's or the disk's fault rather than the game's.</summary>
    public static bool IsFileFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or XmlException;

    /// <summary>
    /// Creating the folder first makes a first listing come out empty instead of failing.
    /// </summary>
    public IEnumerable<string> FileNames() =>
        Directory.CreateDirectory(Path).EnumerateFiles("*" + Extension).Select(file => file.Name).Order();

    public void Write(string fileName, XElement world) => SafeFile.Write(PathOf(fileName), world.Save);

    public XElement Read(string fileName)
    {
        using var stream = File.OpenRead(PathOf(fileName));
        using var reader = XmlReader.Create(
            stream,
            new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null }
        );
        return XElement.Load(reader);
    }

    public void Delete(string fileName) => File.Delete(PathOf(fileName));

    /// <summary>
    /// A name such as ".xml" is refused, since nothing is left before the extension. The separators
    /// are spelled out because the system's own list varies: on Linux it lacks '\\' and ':'.
    /// </summary>
    private string PathOf(string fileName) =>
        string.IsNullOrWhiteSpace(System.IO.Path.GetFileNameWithoutExtension(fileName))
        || fileName.IndexOfAny(['/', '\\', ':', .. System.IO.Path.GetInvalidFileNameChars()]) >= 0
            ? throw new IOException("That is not a name for a saved world.")
            : System.IO.Path.Combine(Path, fileName);
}
