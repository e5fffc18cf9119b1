using System.Text.RegularExpressions;

namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>A stretch of a line in one colour; without one it has the text's own.</summary>
public readonly record struct TextRun(string Words, Color? Color);

public sealed record TextLine(List<TextRun> Runs);

/// <summary>Breaks a text into lines of coloured runs.</summary>
public static partial class Typesetter
{
    /// <summary>The width of words at a size, bold or not. The window replaces this estimate with its fonts' own.</summary>
    public static Func<string, float, bool, float> Measure { get; set; } =
        (words, size, _) => words.Length * size * 0.5f;

    internal static List<TextLine> Set(Text text, float width)
    {
        List<TextLine> lines = [new([])];
        var (used, color) = (0f, (Color?)null);
        foreach (Match token in Tokens().Matches(text.Value))
        {
            if (text.Markup && token.Groups["tag"].Success)
            {
                color = Named(token.Groups["colour"].Value);
                continue;
            }
            var words = token.Value.Replace(Text.Angle, '<');
            var length = Measure(words, text.Size, text.Bold);
            if (words == "\n" || (used > 0 && used + length > width))
            {
                lines.Add(new([]));
                used = 0;
                if (string.IsNullOrWhiteSpace(words))
                    continue;
            }
            Append(lines[^1].Runs, words, color);
            used += length;
        }
        return lines;
    }

    private static void Append(List<TextRun> runs, string words, Color? color)
    {
        if (runs is [.., var last] && last.Color == color)
            runs[^1] = last with { Words = last.Words + words };
        else
            runs.Add(new TextRun(words, color));
    }

    /// <summary>Lighter than the pure colours, which cannot be read on a dark panel.</summary>
    private static Color? Named(string name) =>
        name switch
        {
            "red" => Color.Hex(0xff6b5e),
            "green" => Color.Hex(0x7be06b),
            "blue" => Color.Hex(0x74baff),
            "yellow" => Color.Yellow,
            _ => null,
        };

    [GeneratedRegex(@"(?<tag><color=(?<colour>\w+)>|</color>)|[^\s<]{1,24}|[\s<]")]
    private static partial Regex Tokens();
}
