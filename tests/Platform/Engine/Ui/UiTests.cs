/*
 * Feeds pointer, key, character and wheel input to the engine and checks which controls answer.
 * Tests hang their controls under the shared screen object, and buttons made by Clickable add
 * their names to clicks, so one list shows both which were clicked and in what order. Click, Drag
 * and Tap run frames themselves; a test that feeds Devices directly must call Frames before its
 * input takes effect. Boxes are 100 units square and placed from the top left, which gives the
 * coordinates their meaning.
 */
namespace Tinkerwild.Tests.Platform.Engine.Ui;

public class UiTests : EngineTest
{
    private readonly SceneObject screen = new("Screen", new Widget(), new Canvas());
    private readonly List<string> clicks = [];

    public UiTests() => Scene.Add(screen);

    [Fact]
    public void AClickReachesOnlyTheTopmostButtonAndOnlyIfItEndsThere()
    {
        // Under spans x 0 to 100 and Over 50 to 150, so x 75 lies on both and the later child
        // wins, while x 25 lies on Under alone.
        screen.WithChildren(Clickable("Under", 0, 0), Clickable("Over", 50, 0));

        Click(75, 50);
        Click(25, 50);
        // Pressed on Under and released on Over, which clicks neither.
        Drag(new(25, 50), new(75, 50));
        // Popup covers x 75 as Over does, but its canvas has the higher Order and so takes the
        // click.
        Scene.Add(
            new SceneObject("Front", new Widget(), new Canvas { Order = 1 }).WithChildren(Clickable("Popup", 0, 0))
        );
        Click(75, 50);

        Assert.Equal(["Over", "Under", "Popup"], clicks);
    }

    /// <summary>At a few frames a second a whole click, and the move after it, fall into one frame.</summary>
    [Fact]
    public void AClickWithinOneFrameLandsWhereItWasMade()
    {
        screen.WithChildren(Clickable("Left", 0, 0), Clickable("Right", 100, 0));

        Devices.FeedPointer(new(50, 50));
        Devices.FeedKey(Key.MouseLeft, down: true);
        Devices.FeedKey(Key.MouseLeft, down: false);
        // By the time a frame runs the pointer is already over Right, so the click has to remember
        // its own position.
        Devices.FeedPointer(new(150, 50));
        Frames(3);

        Assert.Equal(["Left"], clicks);
    }

    [Fact]
    public void AModalPanelKeepsHotkeysToItselfWhileItIsOpen()
    {
        var dialog = new SceneObject("Dialog", new Widget(), new Panel { IsModal = true });
        // Jump lies outside the dialog and Yes inside it.
        screen.WithChildren(
            Clickable("Jump", 0, 0).With(new Hotkey(Key.Space)),
            dialog.WithChildren(Clickable("Yes", 0, 0).With(new Hotkey(Key.Enter)))
        );

        // Jump must neither answer this nor catch up on it once the dialog has closed.
        Tap(Key.Space);
        Tap(Key.Enter);
        dialog.Active = false;
        // Yes went inactive with its dialog, so this Enter clicks nothing.
        Tap(Key.Enter);
        Tap(Key.Space);

        Assert.Equal(["Yes", "Jump"], clicks);
    }

    [Fact]
    public void AKeyHeldForASwitchClicksItAsItGoesDownAndAgainAsItComesUp()
    {
        screen.WithChildren(
            Box(0, 0, new Button { Clicked = () => clicks.Add("Run") }, new Hotkey(Key.Shift) { WhileHeld = true })
        );

        Devices.FeedKey(Key.Shift, down: true);
        // Several frames with the key down still make one click, so holding does not repeat it.
        Frames(3);
        Assert.Equal(["Run"], clicks);
        Devices.FeedKey(Key.Shift, down: false);
        Frames(3);
        Assert.Equal(["Run", "Run"], clicks);
    }

    [Fact]
    public void OfTwoControlsOnOneKeyOnlyTheOneThatTakesItWearsItsCap()
    {
        var (seatCap, chestCap) = (new SceneObject("Cap", new Widget()), new SceneObject("Cap", new Widget()));
        var (seat, chest) = (
            Clickable("GetUp", 0, 0).With(new Hotkey(Key.E) { Cap = seatCap }).WithChildren(seatCap),
            Clickable("Open", 200, 0).With(new Hotkey(Key.E) { Cap = chestCap }).WithChildren(chestCap)
        );
        // With the chest inactive the seat is alone on E and shows its cap.
        chest.Active = false;
        screen.WithChildren(seat, chest);
        Frames(1);
        Assert.True(seatCap.Active);

        // Now both want E. The chest, the later child, takes the key, and the seat's cap is hidden
        // although the seat itself stays active.
        chest.Active = true;
        Frames(1);
        Tap(Key.E);
        Assert.Equal((false, true), (seatCap.Active, chestCap.Active));

        // Once the chest is gone, key and cap fall back to the seat.
        chest.Active = false;
        Frames(1);
        Tap(Key.E);
        Assert.True(seatCap.Active);
        Assert.Equal(["Open", "GetUp"], clicks);
    }

    [Fact]
    public void TypingSwallowsGameKeysUpToTheEnterThatEndsIt()
    {
        var label = new Text();
        var input = new TextInput
        {
            Label = label,
            MaxLength = 3,
            IsSecret = true,
            Submitted = clicks.Add,
        };
        screen.WithChildren(
            Box(0, 0, input, label),
            Clickable("Use", 200, 0).With(new Hotkey(Key.E)),
            Clickable("Chat", 400, 0).With(new Hotkey(Key.Enter))
        );

        Click(50, 50);
        // Traced: "ex", the backspace leaves "e", the tab adds nothing, "l" and "k" make "elk",
        // and "s" is refused because MaxLength is 3.
        foreach (var character in "ex\b\tlks")
            Devices.FeedCharacter(character);
        // While the field has the focus this E does not click Use. The Enter after it submits
        // without clicking Chat, and the second E gets through.
        Tap(Key.E);
        Tap(Key.Enter);
        Tap(Key.E);

        Assert.Equal(["elk", "Use"], clicks);
        // Submitted received the real text, while the label of a secret field shows one bullet for
        // each character.
        Assert.Equal("•••", label.Value);
    }

    [Fact]
    public void WhatIsTypedInTheFrameOfTheClickThatFocusesAFieldGoesIntoIt()
    {
        var input = new TextInput { Label = new Text() };
        screen.WithChildren(Box(0, 0, input, input.Label), Clickable("Use", 200, 0).With(new Hotkey(Key.E)));

        // A slow frame: the button comes up and the typing starts before the game looks again.
        Devices.FeedPointer(new Vector2(50, 50));
        Devices.FeedKey(Key.MouseLeft, down: true);
        Frames();
        Devices.FeedKey(Key.MouseLeft, down: false);
        foreach (var character in "de")
            Devices.FeedCharacter(character);
        // Tap feeds a key and no character, so the value stays "de", and the count of 0 shows that
        // the hotkey of Use was not set off.
        Tap(Key.E);
        Frames(2);

        Assert.Equal(("de", 0), (input.Value, clicks.Count));
    }

    /// <summary>A quick typist's first letters come in the frame of the Enter that opens the chat.</summary>
    [Fact]
    public void WhatIsTypedInTheFrameOfTheKeyThatFocusesAFieldGoesIntoIt()
    {
        var input = new TextInput { Label = new Text(), Submitted = clicks.Add };
        // The hotkey sits on the field's own box, so Enter gives it the focus.
        screen.WithChildren(Box(0, 0, input, input.Label).With(new Hotkey(Key.Enter)));

        Devices.FeedKey(Key.Enter, down: true);
        Devices.FeedKey(Key.Enter, down: false);
        // The Enter and both letters wait for the same frame. The field has to take the focus
        // first, then the letters, and must not treat that Enter as the one that submits: an early
        // submission would show up as another entry in clicks.
        foreach (var character in "hi")
            Devices.FeedCharacter(character);
        Frames();
        Tap(Key.Enter);

        Assert.Equal(["hi"], clicks);
    }

    /// <summary>A line longer than its field keeps its size: it would shrink until nobody could read it.</summary>
    [Fact]
    public void ALongLineShowsItsEndWhileItIsTypedAndItsStartOnceItIsDone()
    {
        var input = new TextInput { Label = new Text(), MaxLength = 40 };
        screen.WithChildren(Box(0, 0, input, input.Label));

        Click(50, 50);
        foreach (var character in "abcdefghijklmnopqrstuvwxyz")
            Devices.FeedCharacter(character);
        Frames();
        // Nine letters fit into the 100 units, here the last nine of 26. A trailing '|' is trimmed
        // so that the result does not depend on whether it is showing.
        Assert.Equal("rstuvwxyz", input.Label.Value.TrimEnd('|'));
        Tap(Key.Enter);

        // Value keeps the whole line; the cut and the ellipsis exist in the label alone.
        Assert.Equal(("abcdefghijklmnopqrstuvwxyz", "abcdefghi…"), (input.Value, input.Label.Value));
    }

    [Fact]
    public void PlainWordsInAColouredTextOpenNoTagAndBreakNoLine()
    {
        var text = new Text
        {
            Markup = true,
            Value = "<color=red>Ada:</color> " + Text.Plain("<color=yellow>+5000\nCoins</color>"),
        };

        // The width is unlimited, so a second line could come only from the line break, which
        // Plain has turned into a space.
        var runs = Assert.Single(text.Lines(float.MaxValue)).Runs;
        Assert.Equal(["Ada:", " <color=yellow>+5000 Coins</color>"], runs.Select(run => run.Words));
        // The yellow tag went through as words and gave the run no colour.
        Assert.Null(runs[1].Color);
    }

    [Fact]
    public void ASliderFollowsADragEvenOffItsBar()
    {
        List<float> values = [];
        var fill = new Widget();
        var slider = new Slider
        {
            Fill = fill,
            Max = 10,
            WholeNumbers = true,
            Changed = values.Add,
        };
        // The bar runs from x 100 to 200 for values up to 10, so ten units of drag are worth 1.
        screen.AddChild(Box(100, 0, slider).WithChildren(new SceneObject("Fill", fill)));

        // x 132 gives 3.2, rounded to 3; x 900 is far off the bar and is held at 10.
        Drag(new(132, 50), new(900, 400));
        // x 152 gives 5.2 and x 149 gives 4.9. Both round to 5, so Changed is raised once.
        Drag(new(152, 50), new(149, 50));
        slider.Interactable = false;
        // Would give 1 if the slider still took input.
        Click(110, 50);

        Assert.Equal([3, 10, 5], values);
        // A value of 5 out of 10 fills half of the 100 units.
        Assert.Equal(50, fill.Area.Size.X);
    }

    [Fact]
    public void AScrollViewClipsItsRowsAndADragScrollsInsteadOfClicking()
    {
        var (content, thumb) = (new Widget { Anchor = Anchor.TopEdge }, new Widget());
        var window = new Widget
        {
            Anchor = Anchor.TopLeft,
            Size = new(100, 100),
            Clips = true,
        };
        // Three rows of 100 units in a window of 100: First starts at 0, Second at 100 and Last at
        // 200.
        screen.AddChild(
            new SceneObject("List", window, new ScrollView { Content = content, Thumb = thumb }).WithChildren(
                new SceneObject("Rows", content, new Layout(Layout.Flow.Column, 0) { FitsHeight = true }).WithChildren(
                    Clickable("First", 0, 0),
                    Clickable("Second", 0, 0),
                    Clickable("Last", 0, 0)
                ),
                new SceneObject("Thumb", thumb)
            )
        );

        // Second lies here but outside the window, so clipping must keep the click from it.
        Click(50, 150);
        // The list follows the pointer up, so First can still be under it at the release. It must
        // not count as clicked all the same.
        Drag(new(50, 90), new(50, 70), new(50, 10));
        Assert.Empty(clicks);

        // Any scroll offset between 50 and 150 puts Second at this point, and the drag covered 80.
        Click(50, 50);
        // Far enough to reach the end, where Last fills the window and even y 5 hits it.
        Devices.FeedWheel(-100);
        Frames();
        Click(50, 5);
        Assert.Equal(["Second", "Last"], clicks);
    }

    [Theory]
    [InlineData(0, new[] { "pressed", "held", "released" })]
    [InlineData(3, new[] { "pressed", "held", "held", "held", "released" })]
    public void AVirtualButtonIsPressedForOneFrameHoweverLongItIsHeld(int frames, string[] expected)
    {
        var reader = new ButtonReader();
        screen.AddChild(Box(0, 0, new VirtualButton(ButtonReader.Name), new Hotkey(Key.F), reader));

        Devices.FeedKey(Key.F, down: true);
        Frames(frames);
        Devices.FeedKey(Key.F, down: false);
        // More frames than the release needs, so a stage reported twice would show in the list.
        Frames(4);

        Assert.Equal(expected, reader.Seen);
    }

    /// <summary>
    /// The Image takes touches, which lets the pointer hit the box; the given components join it on
    /// the same object.
    /// </summary>
    private static SceneObject Box(float x, float y, params Component[] components) =>
        new SceneObject(
            "Box",
            new Widget
            {
                Anchor = Anchor.TopLeft,
                Offset = new(x, y),
                Size = new(100, 100),
            },
            new Image { TakesTouches = true }
        ).With(components);

    /// <summary>
    /// Down and up are fed before any frame runs, so this also relies on short presses not being
    /// lost.
    /// </summary>
    private static void Tap(Key key)
    {
        Devices.FeedKey(key, down: true);
        Devices.FeedKey(key, down: false);
        Frames(2);
    }

    private static void Click(float x, float y) => Drag(new Vector2(x, y));

    /// <summary>
    /// Runs one frame at each point with the button down, then releases at the last point. A path
    /// of one point is a plain click, which is how Click uses it.
    /// </summary>
    private static void Drag(params Vector2[] path)
    {
        foreach (var point in path)
        {
            Devices.FeedPointer(point);
            Devices.FeedKey(Key.MouseLeft, down: true);
            Frames();
        }
        Devices.FeedKey(Key.MouseLeft, down: false);
        Frames();
    }

    private SceneObject Clickable(string name, float x, float y) =>
        Box(x, y, new Button { Clicked = () => clicks.Add(name) });

    /// <summary>
    /// Notes what VirtualInput reports in each frame. The order of the checks sets the order of
    /// entries within one frame, so "pressed" comes before "held" there.
    /// </summary>
    private sealed class ButtonReader : Component
    {
        public const string Name = "Probe";

        public List<string> Seen { get; } = [];

        protected override void OnFrame()
        {
            if (VirtualInput.Pressed(Name))
                Seen.Add("pressed");
            if (VirtualInput.Held(Name))
                Seen.Add("held");
            if (VirtualInput.Released(Name))
                Seen.Add("released");
        }
    }
}
