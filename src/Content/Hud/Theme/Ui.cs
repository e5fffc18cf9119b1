/*
 * Builds the plain widgets that the rest of the interface is composed of, and the fluent calls
 * that place and adjust them. Nearly everything starts from Node, which decides whether a widget
 * is fixed or stretched; Plate, Icon, Label and the layouts add one component to it, and Window,
 * Dialog and Question are put together from those. The extension methods at the end change a
 * widget in place and return it, so calls can be chained. They expect it to have a Widget, and
 * order matters where two of them set the same property.
 */
namespace Tinkerwild.Content.Hud.Theme;

/// <summary>The theme's widgets. Sizes are canvas units; a size of zero stretches over the parent.</summary>
public static partial class Ui
{
    /// <summary>
    /// The order decides which canvas lies in front: the held stack's 5 goes above the inventory's
    /// 3.
    /// </summary>
    public static SceneObject Screen(string name, int order) =>
        new(name, new Canvas { Order = order }, new Widget()) { Layer = Layers.Ui };

    /// <summary>
    /// Takes a size of its own, where Screen leaves its widget's at the default, and sets no layer.
    /// </summary>
    public static SceneObject InWorld(
        string name,
        float width,
        float height,
        float scale,
        bool facesCamera = true,
        float maxScreenHeight = 0
    ) =>
        new(
            name,
            new Canvas
            {
                WorldScale = scale,
                FacesCamera = facesCamera,
                MaxScreenHeight = maxScreenHeight,
            },
            new Widget { Size = new(width, height) }
        );

    /// <summary>
    /// Each axis is settled separately: above zero it is anchored at the parent's middle, otherwise
    /// from edge to edge. A size of 0 by 10 thus gives a strip as wide as the parent and 10 high.
    /// </summary>
    public static SceneObject Node(string name, float width = 0, float height = 0) =>
        new(
            name,
            new Widget
            {
                Size = new(width, height),
                Anchor = new(
                    new(width > 0 ? 0.5f : 0, height > 0 ? 0.5f : 0),
                    new(width > 0 ? 0.5f : 1, height > 0 ? 0.5f : 1)
                ),
            }
        );

    /// <summary>
    /// Stretches over its parent, so the children's anchors refer to the parent's edges. It has no
    /// image, so it neither paints nor takes touches.
    /// </summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        Node(name).WithChildren(children);

    /// <summary>
    /// Takes no touches unless asked to, so a decorative plate does not get in the way of the
    /// control it lies on.
    /// </summary>
    public static SceneObject Plate(
        string name,
        Color color,
        float width = 0,
        float height = 0,
        float radius = 10,
        bool touch = false
    ) =>
        Node(name, width, height)
            .With(
                new Image
                {
                    Color = color,
                    Radius = radius,
                    TakesTouches = touch,
                }
            );

    /// <summary>
    /// Has no size, so it follows whatever it is added to; the radius should match that plate's,
    /// and both default to 10.
    /// </summary>
    public static SceneObject Rim(Color color, float radius = 10) =>
        Node("Rim")
            .With(
                new Image
                {
                    Color = color,
                    Radius = radius,
                    IsRim = true,
                }
            );

    /// <summary>
    /// The sprite may be null for a picture that is filled in later, as in an item cell.
    /// </summary>
    public static SceneObject Icon(Sprite? sprite, float size, Color? tint = null) =>
        Node("Icon", size, size).With(new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>
    /// With a width, the height becomes 1.3 times the text size, 26 for the default 20. Without one
    /// the label stretches both ways and is usually followed by Inset. Align runs from 0 at the
    /// left to 1 at the right.
    /// </summary>
    public static SceneObject Label(
        string words,
        float size = 20,
        float width = 0,
        float align = 0.5f,
        Color? color = null,
        bool bold = true,
        bool edged = false
    ) =>
        Node("Text", width, width > 0 ? size * 1.3f : 0)
            .With(
                new Text
                {
                    Value = words,
                    Size = size,
                    Alignment = align,
                    Color = color ?? Color.White,
                    Bold = bold,
                    Outline = edged ? Ink.Edge : null,
                }
            );

    /// <summary>
    /// The height is given by the caller and does not grow with the text, so it has to suit the
    /// longest wording.
    /// </summary>
    public static SceneObject Paragraph(string words, float width, float height, float size = 22) =>
        Node("Text", width, height)
            .With(
                new Text
                {
                    Value = words,
                    Size = size,
                    Wraps = true,
                }
            );

    /// <summary>
    /// Children stand 8 apart; count those gaps in when choosing the width.
    /// </summary>
    public static SceneObject Row(float width, float height, float align, params IEnumerable<SceneObject> children) =>
        Node("Row", width, height).With(new Layout(Layout.Flow.Row, 8) { Alignment = align }).WithChildren(children);

    public static SceneObject Column(float width, float height, params IEnumerable<SceneObject> children) =>
        Node("Column", width, height).With(new Layout(Layout.Flow.Column, 8)).WithChildren(children);

    /// <summary>
    /// Gaps are 6 here, and the width settles how many cells go in a row: 290 takes five of 52.
    /// </summary>
    public static SceneObject Grid(float width, float height, params IEnumerable<SceneObject> children) =>
        Node("Grid", width, height).With(new Layout(Layout.Flow.Grid, 6)).WithChildren(children);

    /// <summary>A column or grid that hangs from its parent's top and is as tall as what it holds.</summary>
    public static SceneObject Growing(string name, Layout.Flow flow = Layout.Flow.Column) =>
        new(name, new Widget { Anchor = Anchor.TopEdge }, new Layout(flow, 6) { FitsHeight = true });

    /// <summary>A bar that shows a value; its first child is the fill.</summary>
    public static SceneObject Bar(string name, Color color, float width, float height, float max = 1)
    {
        // Without a size the fill covers the bar, whose rounding it shares. The bar starts full,
        // with Value equal to max, and its plate takes no touches, unlike that of Dial.
        var fill = Plate("Fill", color, radius: height / 2);
        return Plate(name, Ink.Well, width, height, height / 2)
            .WithChildren(fill)
            .With(
                new Slider
                {
                    Fill = fill.Require<Widget>(),
                    Max = max,
                    Value = max,
                }
            );
    }

    /// <summary>A window in the middle of a dimmed screen. It starts hidden; Escape or its cross closes it.</summary>
    public static SceneObject Dialog(
        string title,
        float width,
        float height,
        out SceneObject body,
        Action? close = null,
        bool closable = true
    )
    {
        // The dimmed plate covers the parent and takes touches, so a press beside the window does
        // not reach what lies behind.
        var dialog = Plate(title, Ink.Dim, radius: 0, touch: true).With(new Panel { IsModal = true }).Hidden();
        // There are three cases: not closable passes null, which leaves out the cross and Escape;
        // a given close action is used as it is and must hide the dialog itself; otherwise closing
        // just hides the dialog.
        body = dialog.AddChild(Window(title, width, height, closable ? close ?? (() => dialog.Active = false) : null));
        return dialog;
    }

    public static SceneObject Window(string title, float width, float height, Action? close)
    {
        // The title starts at 22 and is 110 narrower than the window, which leaves 88 at the right
        // for the cross: 38 wide and 14 from the edge.
        var window = Plate("Window", Ink.Panel, width, height, 18, touch: true)
            .WithChildren(Label(title, 28, width - 110, 0).Put(Anchor.TopLeft, 22, 14));
        // Cross and Escape are one control, since the hotkey sits on the button. A null action
        // leaves out both.
        if (close != null)
            window.AddChild(
                IconButton("Close", Glyphs.Close, 38, close, Ink.Plain)
                    .Put(Anchor.TopRight, -14, 13)
                    .With(new Hotkey(Key.Escape))
            );
        return window;
    }

    /// <summary>A question with a green answer that also closes it.</summary>
    public static SceneObject Question(string title, string words, string answer, Action agreed)
    {
        var dialog = Dialog(title, 480, 250, out var body);
        // Combined delegates run in order, so the dialog is hidden before the answer is carried
        // out, and an action that opens a dialog is not undone by the closing.
        body.WithChildren(
            Paragraph(words, 420, 90).Named("Words"),
            TextButton(answer, 200, 52, (() => dialog.Active = false) + agreed, Ink.Go).Put(Anchor.Bottom, 0, -20)
        );
        return dialog;
    }

    /// <summary>
    /// The amount starts at "0" and is handed out for the caller to keep up to date.
    /// </summary>
    public static SceneObject Coins(out Text amount) =>
        Plate("Coins", Ink.Glass, 130, 34, 17)
            .WithChildren(
                Icon(Glyphs.Coin, 28).Put(Anchor.Left, 4, 0),
                Label("0", 21, 86, 0, Ink.Coin).Put(Anchor.Left, 38, 0).Out(out amount)
            );

    extension(SceneObject widget)
    {
        // Positive x goes right and positive y down, so offsets from a right or bottom edge are
        // negative. It replaces the anchors that Node chose but leaves the size, so a widget made
        // with no size still has none.
        public SceneObject Put(Anchor anchor, float x = 0, float y = 0)
        {
            var place = widget.Require<Widget>();
            (place.Anchor, place.Offset) = (anchor, new Vector2(x, y));
            return widget;
        }

        /// <summary>Pulls a stretched widget in from its parent's edges.</summary>
        public SceneObject Inset(float x, float y = 0)
        {
            // On a stretched axis the size is added to the parent's, so -2 times the inset takes
            // it off both sides: 12 gives -24. It overwrites the size, so a fixed width or height
            // would be lost.
            widget.Require<Widget>().Size = new Vector2(x, y) * -2;
            return widget;
        }

        // Many builders use fixed names such as "Text" or "Row"; this sets one that a search can
        // find.
        public SceneObject Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        // Switches the object off together with its children, without removing it.
        public SceneObject Hidden()
        {
            widget.Active = false;
            return widget;
        }

        // Hands out a component in the middle of a chain, so a nested widget needs no variable of
        // its own beforehand.
        public SceneObject Out<T>(out T component)
            where T : Component
        {
            component = widget.Require<T>();
            return widget;
        }

        // Like Out, but hands out the object itself.
        public SceneObject Keep(out SceneObject same) => same = widget;

        /// <summary>Lets a key press the control, and has the control wear it as a cap.</summary>
        public SceneObject On(Key key, bool whileHeld = false)
        {
            // The number keys follow one another, so Key.One + 2 gives "3". Other keys show their
            // enum name, such as "Space".
            var cap = key switch
            {
                >= Key.One and <= Key.Eight => $"{key - Key.One + 1}",
                Key.MouseLeft => "LMB",
                _ => $"{key}",
            };
            var picture = Cap(cap).Put(Anchor.TopLeft, -3, -3);
            // The cap becomes a child of the control, so it moves and hides with it, and the
            // Hotkey gets the same object.
            return widget.With(new Hotkey(key) { WhileHeld = whileHeld, Cap = picture }).WithChildren(picture);
        }
    }

    /// <summary>
    /// The width grows with the text: "E" gives 9 + 7.5 = 16.5 and "Space" 9 + 5 * 7.5 = 46.5.
    /// </summary>
    public static SceneObject Cap(string key) =>
        Plate("Key", White.WithAlpha(0.9f), 9 + key.Length * 7.5f, 16, 5).WithChildren(Label(key, 13, color: Black));
}
