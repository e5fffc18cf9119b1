using System.Runtime.CompilerServices;

namespace Tinkerwild.Tests.Harness;

/// <summary>Plays the game as a person does, with pointer and keys, and complains when it does not answer.</summary>
/// <param name="frame">Lets one physics step's worth of time pass.</param>
/// <param name="shot">Keeps a picture of the screen, where there is one.</param>
public sealed partial class Pilot(Action frame, Action<string>? shot = null)
{
    public static bool Shows(string name) => Scene.FindByName(name) != null;

    public static bool Reads(string words) => Scene.FindAll<Text>().Any(text => text.Value.Contains(words));

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            frame();
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds / Clock.StepLength));

    public void Shot(string name) => shot?.Invoke(name);

    public void Expect(bool holds, object? seen = null, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (holds)
            return;
        Shot("failure");
        throw new InvalidOperationException($"Expected {what}{(seen == null ? "" : $", but saw {seen}")}");
    }

    public void Until(
        Func<bool> condition,
        double seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; waited < seconds && !condition(); waited += Clock.StepLength)
            frame();
        Expect(condition(), null, what);
    }

    public void Press(Key key) => Hold(key, 0.06);

    public void Hold(Key key, double seconds) => Holding(key, () => Wait(seconds));

    public void Holding(Key key, Action meanwhile)
    {
        Devices.FeedKey(key, true);
        meanwhile();
        Devices.FeedKey(key, false);
        Frames(2);
    }

    /// <summary>Clicks the control of that name, or the last name of a path such as "Purchase/Buy".</summary>
    public void Click(string path)
    {
        PointAt(path);
        Press(Key.MouseLeft);
    }

    /// <summary>Drags from one control onto another, at its middle or at a spot of the canvas within it.</summary>
    public void Drag(string from, string to, Vector2? spot = null)
    {
        PointAt(from);
        Holding(
            Key.MouseLeft,
            () =>
            {
                Frames(2);
                Devices.FeedPointer(Devices.Pointer + new Vector2(12, 0));
                Frames(2);
                PointAt(to, spot);
            }
        );
    }

    public void Type(string field, string text)
    {
        Click(field);
        foreach (var letter in text)
            Devices.FeedCharacter(letter);
        Frames(2);
    }

    /// <summary>
    /// Moves the pointer onto a control, at its middle or at a spot of the canvas within it, scrolling to it if need be,
    /// and checks that nothing covers it there.
    /// </summary>
    public void PointAt(string path, Vector2? spot = null)
    {
        if (Devices.MouseLook)
            Press(Key.MouseRight);
        Until(() => Locate(path) != null, 15, $"a control '{path}'");
        var widget = Locate(path)!;
        Frames(2);
        for (var turns = 0; turns < 200 && !widget.Clip.Contains(widget.Area.Centre); turns++)
        {
            Devices.FeedPointer(widget.Clip.Centre * Canvas.Scale);
            Devices.FeedWheel(widget.Area.Centre.Y > widget.Clip.Centre.Y ? -1 : 1);
            Frames(2);
        }
        Devices.FeedPointer((spot ?? widget.Area.Centre) * Canvas.Scale);
        Frames(2);
        Expect(
            UiEvents.UnderPointer is [var top, ..] && top.IsWithin(widget.Object),
            UiEvents.UnderPointer.FirstOrDefault(),
            $"'{path}' under the pointer"
        );
    }

    /// <summary>Checks that nothing drawn after a widget, and not a part of it, shows over it.</summary>
    public void ExpectClear(string path)
    {
        Until(() => Locate(path, touchable: false) != null, 15, $"a widget '{path}'");
        Canvas.Arrange();
        var widget = Locate(path, touchable: false)!;
        var drawn = Canvas.All.Where(canvas => canvas.WorldScale == 0).SelectMany(canvas => canvas.Widgets).ToList();
        var over = drawn
            .Skip(drawn.IndexOf(widget) + 1)
            .FirstOrDefault(other =>
                other.IsShown
                && !other.Object.IsWithin(widget.Object)
                && !other.Area.Within(other.Clip).Within(widget.Area).IsEmpty
                && (other.Get<Text>() is { Value.Length: > 0 } || other.Get<Image>() is { Color.A: > 0 })
            );
        Expect(over == null, over?.Object.Path, $"nothing over '{path}'");
    }

    private static Widget? Locate(string path, bool touchable = true)
    {
        var names = path.Split('/');
        return Scene
            .FindAll<Widget>()
            .LastOrDefault(widget =>
                widget.Object.Name == names[^1]
                && widget.IsShown
                && (!touchable || widget.Get<Image>() is { TakesTouches: true })
                && names.All(name => widget.Object.Path.Contains(name))
            );
    }
}
