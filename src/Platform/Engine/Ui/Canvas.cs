namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>The root of some widgets: on the screen, scaled from 1280x720, or in the world at its object.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private static readonly List<Canvas> running = [];
    private static bool stale;
    private static Vector2 arrangedFor;

    private readonly List<Widget> drawOrder = [];

    static Canvas() => GameLoop.On(FramePhase.Present, Arrange);

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<Canvas> All => running;

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float Scale =>
        MathF.Min(Application.ScreenSize.X / ReferenceSize.X, Application.ScreenSize.Y / ReferenceSize.Y);

    public int Order { get; init; }

    /// <summary>Above zero, the canvas is in the world, centred on its object, with this many metres to a unit.</summary>
    public float WorldScale { get; init; }
    public bool FacesCamera { get; init; }

    /// <summary>Above zero, a canvas in the world never stands taller than this on the screen, in canvas units.</summary>
    public float MaxScreenHeight { get; init; }
    public IReadOnlyList<Widget> Widgets => drawOrder;

    /// <summary>Lays out every canvas, if anything has changed since the last time.</summary>
    public static void Arrange()
    {
        if (!stale && arrangedFor == Application.ScreenSize)
            return;
        (stale, arrangedFor) = (false, Application.ScreenSize);
        foreach (var canvas in running)
        {
            var root = canvas.Require<Widget>();
            var area =
                canvas.WorldScale > 0 ? new Area(-root.Size / 2, root.Size) : new Area(default, arrangedFor / Scale);
            canvas.drawOrder.Clear();
            root.Place(area, area, null, canvas.drawOrder);
        }
    }

    /// <summary>The objects that take touches at a point of the screen's canvases, topmost first.</summary>
    public static void HitTest(Vector2 point, List<SceneObject> hits)
    {
        Arrange();
        hits.Clear();
        for (var c = running.Count - 1; c >= 0; c--)
        for (var w = running[c].WorldScale > 0 ? -1 : running[c].drawOrder.Count - 1; w >= 0; w--)
        {
            var widget = running[c].drawOrder[w];
            if (
                widget.Area.Contains(point)
                && widget.Clip.Contains(point)
                && widget.Get<Image>() is { TakesTouches: true, Enabled: true }
                && widget.Get<IHitFilter>()?.Accepts(point) != false
            )
                hits.Add(widget.Object);
        }
    }

    /// <summary>Metres to a unit as a camera sees the canvas: its own, or less where it would look too big.</summary>
    public float WorldScaleSeenBy(Camera camera)
    {
        var scale = WorldScale * Transform.Scale.X;
        if (MaxScreenHeight <= 0)
            return scale;
        var depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        // The metres that fill the screen from top to bottom at the canvas.
        var span =
            camera.OrthographicHeight > 0
                ? camera.OrthographicHeight
                : 2 * MathF.Max(depth, camera.Near) * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        var largest = span * MaxScreenHeight * Scale / Application.ScreenSize.Y;
        return MathF.Min(scale, largest / Require<Widget>().Size.Y);
    }

    internal static void Invalidate() => stale = true;

    protected override void OnActivate()
    {
        running.Insert(running.FindLastIndex(other => other.Order <= Order) + 1, this);
        Invalidate();
    }

    protected override void OnDeactivate() => running.Remove(this);
}

/// <summary>A component that can refuse touches on its widget.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 point);
}
