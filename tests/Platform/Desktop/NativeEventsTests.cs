/*
 * Feeds made-up key, character and mouse changes to DeviceFeed.Forward and checks what a text
 * field and a button make of them. Type and Click turn one act into its down and up events, and
 * Frames then lets the engine work through what was forwarded. A separate theory needs no scene:
 * it reads the window library's file as bytes and looks up function names in it.
 */
using Raylib_cs;
using Tinkerwild.Platform.Desktop;
using static Tinkerwild.Platform.Desktop.NativeEvent.Kind;

namespace Tinkerwild.Tests.Platform.Desktop;

public class NativeEventsTests : EngineTest
{
    private readonly List<string> clicks = [];

    /// <summary>At a few frames a second, all of this falls into one frame; the engine then takes a key's taps in turn.</summary>
    [Fact]
    public void KeysCharactersAndClicksOfOneFrameReachTheFieldInTheOrderMade()
    {
        var input = new TextInput { Label = new Text() };
        Scene.Add(
            new SceneObject("Screen", new Widget(), new Canvas()).WithChildren(
                Box(0, input, input.Label),
                Box(200, new Button { Clicked = () => clicks.Add("Play") })
            )
        );
        // Box(0) covers x from 0 to 100, so this click lands on the field before any typing; the
        // later one at 250 falls in Box(200).
        Click(50);
        Frames(2);

        foreach (var letter in "abc")
            Type(letter);
        // No frame runs between these calls, so order alone decides the outcome: abc, ab, abd.
        Forward((KeyDown, KeyboardKey.Backspace), (KeyUp, KeyboardKey.Backspace));
        Type('d');
        Frames(10);
        Assert.Equal("abd", input.Value);

        // A held backspace goes on typing.
        Forward((KeyDown, KeyboardKey.Backspace), (KeyRepeat, KeyboardKey.Backspace), (KeyUp, KeyboardKey.Backspace));
        // KeyDown and KeyRepeat remove one character apiece: abd becomes a, then ae.
        Type('e');
        Frames(10);
        Assert.Equal("ae", input.Value);

        Click(250);
        Frames(3);
        Assert.Equal(["Play"], clicks);
    }

    /// <summary>The shipped window library hides the functions that set its callbacks; its files still name them.</summary>
    [Theory]
    [InlineData("linux-x64/native/libraylib.so")]
    [InlineData("osx-x64/native/libraylib.dylib")]
    [InlineData("osx-arm64/native/libraylib.dylib")]
    public void TheWindowLibraryOfEachSystemNamesItsHiddenFunctions(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", file);
        string[] names = [nameof(Raylib.IsMouseButtonDown), .. NativeEvents.WindowLibraryFunctions];
        // Reading bytes instead of loading the library lets one machine check the files of other
        // systems.
        var found = HiddenFunctions.Read(File.ReadAllBytes(path), names);
        Assert.Equal(names.Order(), found.Keys.Order());
        Assert.Equal(names.Length, found.Values.Distinct().Count());
    }

    /// <summary>
    /// Takes a to z only: the key is found by counting on from A, so c gives A + 2. The character
    /// travels in the KeyboardKey slot merely as a number, which Forward casts to int.
    /// </summary>
    private static void Type(char letter) =>
        Forward(
            (KeyDown, KeyboardKey.A + (letter - 'a')),
            (Character, (KeyboardKey)letter),
            (KeyUp, KeyboardKey.A + (letter - 'a'))
        );

    private static void Forward(params (NativeEvent.Kind Kind, KeyboardKey Code)[] changes)
    {
        foreach (var (kind, code) in changes)
            DeviceFeed.Forward(new NativeEvent(kind, (int)code));
    }

    private static void Click(float x)
    {
        foreach (var kind in (NativeEvent.Kind[])[ButtonDown, ButtonUp])
            DeviceFeed.Forward(new NativeEvent(kind, (int)MouseButton.Left, new Vector2(x, 50)));
    }

    private static SceneObject Box(float x, params Component[] components) =>
        new SceneObject(
            "Box",
            new Widget
            {
                Anchor = Anchor.TopLeft,
                Offset = new(x, 0),
                Size = new(100, 100),
            },
            new Tinkerwild.Platform.Engine.Ui.Image { TakesTouches = true }
        ).With(components);
}
