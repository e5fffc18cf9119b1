/*
 * Checks that preferences survive being saved and opened again, and that neither a damaged file
 * nor a failed write loses what was on disk. Each test gets a temporary folder of its own, which
 * DataFolder.Open hands to the engine. A test that needs damaged content therefore has to write it
 * before opening the folder.
 */
namespace Tinkerwild.Tests.Platform.Engine.Storage;

public sealed class PreferencesTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("tinkerwild-").FullName;

    private string PreferencePath => Path.Combine(folder, "preferences.json");

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ASaveIsWrittenAtTheEndOfTheFrame_AndEveryValueKeepsItsType()
    {
        DataFolder.Open(folder);
        Preferences.SetInt("whole", -7);
        // A whole number stored as a float: the last assertion depends on the file remembering
        // which of the two it was.
        Preferences.SetFloat("real", 2);
        Preferences.SetString("text", "Мир \"1\"");
        Preferences.Save();
        // Save on its own writes nothing yet; the file appears once Frames has run.
        Assert.False(File.Exists(PreferencePath));

        Frames();
        DataFolder.Open(folder);

        Assert.Equal(
            (-7, 2f, "Мир \"1\""),
            (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.GetString("text"))
        );
        // "real" holds 2 as a float, so asking for an int yields the fallback 5, not 2.
        Assert.Equal(5, Preferences.GetInt("real", 5));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"Coins\": 12")]
    [InlineData("{\"integers\": {\"Coins\": \"many\"}}")]
    [InlineData("[1]")]
    public void AnUnreadableFileIsKeptAside(string content)
    {
        File.WriteAllText(PreferencePath, content);

        DataFolder.Open(folder);

        Assert.False(Preferences.Has("Coins"));
        Assert.False(File.Exists(PreferencePath));
        // Exactly one file is left: the same content under another name.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(folder))));
    }

    [Fact]
    public void AWriteThatBreaksOffLeavesTheOldFileWhole()
    {
        File.WriteAllText(PreferencePath, "old");

        // Four bytes reach the stream before the exception, which must come through to the caller.
        Assert.Throws<IOException>(() =>
            SafeFile.Write(
                PreferencePath,
                stream =>
                {
                    stream.Write("half"u8);
                    throw new IOException();
                }
            )
        );

        // Single also proves that no half-written file stays behind.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder))));
    }
}
