namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>A line to type in. While it has the focus no key reaches the game.</summary>
public sealed class TextInput : Control
{
    private static TextInput? focused;
    private static long blurredAt = -1;
    private ((string, bool, float) Key, string Shown) fitted;

    public required Text Label { get; init; }
    public string Placeholder { get; init; } = "";
    public int MaxLength { get; init; } = 32;
    public bool IsSecret { get; init; }
    public Action<string>? Changed { get; set; }

    /// <summary>Runs on Enter.</summary>
    public Action<string>? Submitted { get; set; }

    public string Value
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>Also in the frame of the key that ended the typing.</summary>
    internal static bool SwallowsKeys => focused != null || blurredAt == Clock.FrameCount;

    internal static void UpdateFocused() => focused?.TakeKeys();

    internal static void BlurUnless(SceneObject? clicked)
    {
        if (focused?.Object != clicked)
            focused?.Blur();
    }

    protected override void OnCreate() => Show();

    protected override void Operate() => focused = this;

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (focused == this)
            Blur();
    }

    private void TakeKeys()
    {
        var text = Value;
        foreach (var character in Devices.Typed)
        {
            if (character == '\b')
                text = text[..Math.Max(0, text.Length - 1)];
            else if (text.Length < MaxLength && !char.IsControl(character))
                text += character;
        }
        var edited = text != Value;
        Value = text;
        if (edited)
            Changed?.Invoke(text);
        if (Devices.WentDown(Key.Enter) || Devices.WentDown(Key.Escape))
            Blur();
        if (Devices.WentDown(Key.Enter))
            Submitted?.Invoke(text);
    }

    private void Blur()
    {
        (focused, blurredAt) = (null, Clock.FrameCount);
        Show();
    }

    private void Show()
    {
        var hint = Value == "" && focused != this;
        var caret = focused == this && Clock.RealNow % 1 < 0.6 ? "|" : "";
        Label.Value = hint ? Placeholder : Fitted(IsSecret ? new string('•', Value.Length) : Value) + caret;
        Label.Color = Label.Color.WithAlpha(hint ? 0.45f : 1);
    }

    /// <summary>
    /// As much of a long line as the field holds at its own size, which would otherwise shrink until it cannot be
    /// read: its end while it is typed, so the caret stays in view, and its start with an ellipsis after.
    /// </summary>
    private string Fitted(string words)
    {
        var width = Label.Object?.Get<Widget>()?.Area.Size.X ?? 0;
        var key = (words, focused == this, width);
        if (fitted.Key != key)
            fitted = (key, Cut(words, width));
        return fitted.Shown;
    }

    private string Cut(string words, float width)
    {
        bool Fits(string shown) => Typesetter.Measure(shown, Label.Size, Label.Bold) <= width;
        if (width <= 0 || Label.Wraps || Label.FitsHeight || Fits(words + "|"))
            return words;
        if (focused == this)
        {
            var start = 1;
            while (start < words.Length && !Fits(words[start..] + "|"))
                start++;
            return words[start..];
        }
        var end = words.Length - 1;
        while (end > 0 && !Fits(words[..end] + "…"))
            end--;
        return words[..end] + "…";
    }
}
