/*
 * Makes the controls that can be pressed, typed in, dragged or scrolled, by putting components
 * such as Button, Toggle and Slider on the plates, icons and labels of the other half of Ui. Each
 * method builds the visible parts first, hands their widgets to the component, and returns the
 * outer object for further chaining. Where the caller has to read or wire the control later, the
 * component comes back through an out parameter. TextButton and IconButton go through Pressable,
 * and Choice puts TextButtons in a Scroller.
 */
namespace Tinkerwild.Content.Hud.Theme;

public static partial class Ui
{
    public static SceneObject Pressable(
        string name,
        Color color,
        float width,
        float height,
        Action? clicked,
        float radius = 10
    ) =>
        Plate(name, color, width, height, radius, touch: true)
            .With(new Button { Clicked = clicked, ClickSound = Sfx.Click });

    /// <summary>
    /// The words serve as the object's name as well as its label, so a search by name depends on
    /// them.
    /// </summary>
    public static SceneObject TextButton(
        string words,
        float width,
        float height,
        Action? clicked,
        Color? color = null,
        Sprite? icon = null
    )
    {
        var button = Pressable(words, color ?? Ink.Plain, width, height, clicked);
        // Text takes 0.48 of the height up to 26: a button 48 high gets about 23, and from about
        // 54 upwards the size stays at 26.
        var size = MathF.Min(26, height * 0.48f);
        // With an icon and a height of 48, the picture starts at 13.4 and the words at 50.4, and
        // they get the width less 57.6. That branch needs a width above 1.2 heights, or the label
        // would count as stretched; without an icon a width of zero is fine.
        return icon == null
            ? button.WithChildren(Label(words, size).Inset(6))
            : button.WithChildren(
                Icon(icon, height * 0.56f).Put(Anchor.Left, height * 0.28f, 0),
                Label(words, size, width - height * 1.2f, 0).Put(Anchor.Left, height * 1.05f, 0)
            );
    }

    public static SceneObject IconButton(string name, Sprite icon, float size, Action? clicked, Color? color = null) =>
        Pressable(name, color ?? Ink.Glass, size, size, clicked, size * 0.26f).WithChildren(Icon(icon, size * 0.62f));

    /// <summary>A round control of the playing HUD, which makes no sound of its own.</summary>
    public static SceneObject Round(
        string name,
        Sprite icon,
        float size,
        Component? does = null,
        Action? clicked = null
    )
    {
        // A radius of half the size turns the square plate into a circle.
        var button = Plate(name, Ink.Glass, size, size, size / 2, touch: true)
            .With(new Button { Clicked = clicked })
            .WithChildren(Icon(icon, size * 0.56f));
        // The extra component joins the Button on the same object, so both belong to one touch
        // area.
        return does == null ? button : button.With(does);
    }

    public static SceneObject Checkbox(string words, float width, out Toggle toggle)
    {
        // The toggle and the box share this one mark. The whole plate takes touches, so pressing
        // the words works as well as pressing the box.
        var mark = Icon(Glyphs.Check, 24, Lime);
        return Plate(words, Color.Clear, width, 36, touch: true)
            .With(toggle = new Toggle { Mark = mark, ClickSound = Sfx.Click })
            .WithChildren(
                Plate("Box", Ink.Well, 34, 34, 8).Put(Anchor.Left).WithChildren(mark),
                Label(words, 20, width - 46, 0, bold: false).Put(Anchor.Left, 46, 0)
            );
    }

    public static SceneObject Dial(
        string name,
        float width,
        float min,
        float max,
        float value,
        out Slider slider,
        bool whole = false
    )
    {
        // The fill has no size and so stretches over the track, while the handle is the plate's
        // own child, outside the track.
        var (fill, handle) = (Plate("Fill", Ink.Accent, radius: 5), Plate("Handle", White, 24, 24, 12));
        // Initialisers run in the order written, so Value is set when the limits are already in
        // place; keep it last.
        slider = new Slider
        {
            Fill = fill.Require<Widget>(),
            Handle = handle.Require<Widget>(),
            Min = min,
            Max = max,
            WholeNumbers = whole,
            Value = value,
        };
        // The clear plate is 34 high against the track's 10, which gives a finger more to hold.
        return Plate(name, Color.Clear, width, 34, touch: true)
            .With(slider)
            .WithChildren(Plate("Track", Ink.Well, 0, 10, 5).WithChildren(fill), handle);
    }

    public static SceneObject Field(
        string name,
        string hint,
        float width,
        out TextInput input,
        bool secret = false,
        int length = 24
    )
    {
        // Stretched over the field with 12 free at either side; the input writes to this same
        // label.
        var label = Label("", 20, align: 0, bold: false).Inset(12);
        input = new TextInput
        {
            Label = label.Require<Text>(),
            Placeholder = hint,
            IsSecret = secret,
            MaxLength = length,
        };
        return Plate(name, Ink.Well, width, 40, touch: true).With(input).WithChildren(label);
    }

    public static SceneObject Choice(string name, float width, string[] options, out DropDown choice)
    {
        // A row is 34 high with a gap of 6, so three options give 3 * 40 + 6 = 126, and the
        // scroller inside, 12 less, is exactly the 114 they take. Beyond six options the height
        // stays at 246 and the rest is scrolled to.
        var height = MathF.Min(options.Length, 6) * 40 + 6;
        var list = Plate("Options", Ink.Panel, width, height)
            .Put(Anchor.Top, 0, 42)
            .WithChildren(Scroller(width - 12, height - 12, out var rows))
            .Hidden();
        // A width of zero stretches the rows over the list. They get no action here; the DropDown
        // is given the list that holds them.
        rows.WithChildren(options.Select(option => TextButton(option, 0, 34, null)));
        var caption = Label("", 20, align: 0).Inset(12);
        choice = new DropDown
        {
            Options = options,
            Caption = caption.Require<Text>(),
            List = list,
            ClickSound = Sfx.Click,
        };
        // The list is a child of the 40 high plate and hangs from 42 below its top, so it moves
        // with the control.
        return Plate(name, Ink.Plain, width, 40, touch: true)
            .With(choice)
            .WithChildren(caption, Icon(Glyphs.Down, 18).Put(Anchor.Right, -10, 0), list);
    }

    public static SceneObject Scroller(
        float width,
        float height,
        out SceneObject content,
        Layout.Flow flow = Layout.Flow.Column
    )
    {
        // The content hangs from the top and grows with its rows, so it can become taller than the
        // scroller, which clips it.
        content = Growing("Content", flow).Inset(7);
        var thumb = Plate("Thumb", Ink.Muted, 5, 0, 2).Hidden();
        // The clear image is there to take touches, so that a drag can also begin in the gaps
        // between rows.
        return new SceneObject(
            "Scroller",
            new Widget
            {
                Anchor = Anchor.Centre,
                Size = new(width, height),
                Clips = true,
            },
            new Image { Color = Color.Clear, TakesTouches = true },
            new ScrollView { Content = content.Require<Widget>(), Thumb = thumb.Require<Widget>() }
        ).WithChildren(content, thumb);
    }

    /// <summary>A cell for an item: its picture is the first child and its amount the second.</summary>
    public static SceneObject Cell(string name, float size, out Image picture, out Text amount) =>
        Plate(name, Ink.Glass, size, size, touch: true)
            .WithChildren(
                Icon(null, size * 0.8f).Out(out picture),
                Label("", 16, size - 8, 1, edged: true).Put(Anchor.Bottom).Out(out amount)
            );

    /// <summary>
    /// The label has a fixed width of 220 and is aligned left, so x is where the words begin.
    /// </summary>
    public static SceneObject Caption(string words, float x, float y) =>
        Label(words, 17, 220, 0, Ink.Muted).Put(Anchor.TopLeft, x, y);
}
