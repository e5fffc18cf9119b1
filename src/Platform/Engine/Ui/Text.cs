namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>Words in a widget. They wrap if the widget fits their height, and otherwise shrink to its width.</summary>
public sealed class Text : Component, IFitsContent
{
    public const float LineHeight = 1.15f;

    /// <summary>Stands for a "&lt;" that opens no tag, and is shown as one.</summary>
    internal const char Angle = '\uE03C';

    private List<TextLine>? lines;
    private float linesWidth;

    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, lines) = (value, null);
            if (FitsHeight)
                Canvas.Invalidate();
        }
    } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of an edge that keeps the words readable on any background.</summary>
    public Color? Outline { get; set; }
    public float Size { get; init; } = 20;
    public bool Bold { get; init; }

    /// <summary>0 left, 0.5 centred, 1 right.</summary>
    public float Alignment { get; init; } = 0.5f;
    public bool Wraps { get; init; }
    public bool FitsHeight { get; init; }

    /// <summary>Whether colour tags are obeyed rather than shown.</summary>
    public bool Markup { get; init; }

    /// <summary>Words to be shown as they stand inside a text whose tags are obeyed: they open no tag, break no line.</summary>
    public static string Plain(string words) =>
        string.Create(
            words.Length,
            words,
            static (plain, words) =>
            {
                for (var i = 0; i < words.Length; i++)
                    plain[i] = words[i] switch
                    {
                        '<' => Angle,
                        var c when char.IsControl(c) => ' ',
                        var c => c,
                    };
            }
        );

    public IReadOnlyList<TextLine> Lines(float width)
    {
        if (lines == null || linesWidth != width)
            (lines, linesWidth) = (Typesetter.Set(this, Wraps || FitsHeight ? width : float.MaxValue), width);
        return lines;
    }

    float? IFitsContent.Height(float width) => FitsHeight ? Lines(width).Count * Size * LineHeight : null;
}
