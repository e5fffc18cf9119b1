/*
 * Paints canvas widgets through Raylib in two passes: DrawScreen takes canvases whose WorldScale
 * is zero and works in screen pixels, while DrawWorld takes the others and sets a model matrix for
 * each canvas. Both hand each widget to Draw, which works out a highlight, then paints the image
 * and the text over it. Areas arrive in canvas units and Scaled turns them into whole pixels.
 * Widget clips are applied on the screen only. Stretch also serves EffectPainter, for the
 * vignette.
 */
namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>Draws the widgets of canvases, on the screen and in the world.</summary>
internal static class CanvasPainter
{
    /// <summary>Letters are spaced by whole pixels, which crowds small sizes without a little extra.</summary>
    private const float Tracking = 0.4f;

    public static void DrawScreen()
    {
        var screen = new Area(default, Application.ScreenSize / Canvas.Scale);
        var clip = screen;
        // Widgets are painted in list order, so later ones cover earlier ones. A world canvas
        // fails the inner condition at once and adds nothing here.
        for (var c = 0; c < Canvas.All.Count; c++)
        for (var w = 0; Canvas.All[c].WorldScale == 0 && w < Canvas.All[c].Widgets.Count; w++)
        {
            var widget = Canvas.All[c].Widgets[w];
            if (widget.Area.Within(widget.Clip).IsEmpty)
                continue;
            // A new scissor makes Raylib flush its batch, so one is set only where the clip
            // differs from the last. As the first clip is the whole screen, widgets clipped to
            // just that need no scissor until another clip has been in force.
            if (widget.Clip != clip)
            {
                var pixels = Scaled(clip = widget.Clip, Canvas.Scale);
                Raylib.BeginScissorMode((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Size.X, (int)pixels.Size.Y);
            }
            Draw(widget, Canvas.Scale);
        }
        Raylib.EndScissorMode();
    }

    public static void DrawWorld(Camera camera)
    {
        for (var c = 0; c < Canvas.All.Count; c++)
        {
            var canvas = Canvas.All[c];
            if (canvas.WorldScale == 0 || !camera.Mask.Contains(canvas.Object.Layer))
                continue;
            var scale = canvas.WorldScaleSeenBy(camera);
            var rotation = (canvas.FacesCamera ? camera.Transform : canvas.Transform).Rotation;
            // Widgets measure y downwards and the world measures it upwards, hence the negative y
            // scale. The zero z scale keeps the widgets in the plane of the canvas.
            var matrix =
                Matrix4x4.CreateScale(scale, -scale, 0)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(canvas.Transform.Position);
            // Batched vertices are drawn with the matrix in force at the flush, so whatever is
            // waiting must go out before the matrix changes; otherwise the previous canvas would
            // jump to this one's place.
            Rlgl.DrawRenderBatchActive();
            // System.Numerics holds the translation in the last row and Raylib in the last column,
            // hence the transpose.
            Rlgl.SetMatrixModelView(Matrix4x4.Transpose(matrix));
            for (var w = 0; w < canvas.Widgets.Count; w++)
                Draw(canvas.Widgets[w], 1);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    /// <summary>Draws a part of a texture, given in fractions, over an area of pixels.</summary>
    public static void Stretch(Texture texture, Area part, Area area, Color color)
    {
        var size = new Vector2(texture.Width, texture.Height);
        if (!area.IsEmpty)
            Raylib.DrawTexturePro(
                Gpu.Of(texture),
                new Rectangle(part.Min * size, part.Size * size),
                new Rectangle(area.Min, area.Size),
                default,
                0,
                color.Native()
            );
    }

    private static Area Scaled(Area area, float scale)
    {
        // Both edges are rounded, not the size, so areas that share an edge still meet. At a scale
        // of 1.25, spans 0 to 3 and 3 to 5 become 0 to 4 and 4 to 6, with no gap or overlap.
        var min = Vector2.Round(area.Min * scale);
        return new Area(min, Vector2.Round(area.Max * scale) - min);
    }

    private static void Draw(Widget widget, float scale)
    {
        var area = Scaled(widget.Area, scale);
        // A control shows its state on its own image; its icons and labels only dim with it when it is out of use.
        var highlight = widget.Operator switch
        {
            null => 0,
            var control when control.Object == widget.Object => control.Highlight,
            { Interactable: false } => Control.OutOfUse,
            _ => 0,
        };
        if (widget.Get<Image>() is { Enabled: true, Color.A: > 0 } image)
            Draw(image, Lit(image.Color, highlight), area, scale);
        if (widget.Get<Text>() is { Enabled: true } text)
            Draw(text, text.Lines(widget.Area.Size.X), area, scale, highlight);
    }

    /// <summary>
    /// The sign of the highlight picks the target, white above zero and a dark grey below, and its
    /// magnitude says how far to go: -0.5 is halfway to the grey. The target takes the colour's own
    /// alpha, so transparency is unchanged.
    /// </summary>
    private static Color Lit(Color color, float highlight) =>
        highlight == 0
            ? color
            : Color.Lerp(
                color,
                (highlight > 0 ? Color.White : new Color(0.1f, 0.11f, 0.14f)).WithAlpha(color.A),
                MathF.Abs(highlight)
            );

    private static void Draw(Image image, Color color, Area area, float scale)
    {
        if (image.Sprite?.Texture is { } texture)
        {
            var size = new Vector2(texture.Width, texture.Height);
            // The smaller ratio fits the whole texture without distortion: 64 by 32 in a 32 by 32
            // area gives min(0.5, 1), so 32 by 16.
            size *= MathF.Min(area.Size.X / size.X, area.Size.Y / size.Y);
            // The turn is about the origin passed below, half the size, so the picture stays
            // centred in its area at any angle.
            var turn = -image.Transform.LocalEuler.Z;
            Raylib.DrawTexturePro(
                Gpu.Of(texture),
                new Rectangle(0, 0, texture.Width, texture.Height),
                new Rectangle(area.Centre, size),
                size / 2,
                turn,
                color.Native()
            );
        }
        else if (image.Radius == 0)
            Raylib.DrawRectangleV(area.Min, area.Size, color.Native());
        else
            Rounded(
                image.IsRim ? Discs.Rim : Discs.Solid,
                area,
                MathF.Floor(MathF.Min(image.Radius * scale, MathF.Min(area.Size.X, area.Size.Y) / 2)),
                color
            );
    }

    /// <summary>A disc cut in nine: its quarters are the corners and its middle lines are stretched between them.</summary>
    private static void Rounded(Texture disc, Area area, float radius, Color color)
    {
        // Corners keep their size while the cells between them stretch. The two cuts at 0.5 give
        // the middle cells a slice of no width, the disc's middle line. A solid disc is opaque
        // there, so plain rectangles do; a rim has its edges stretched from that line and its
        // centre cell left empty.
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + radius, area.Max.X - radius, area.Max.X];
        ReadOnlySpan<float> ys = [area.Min.Y, area.Min.Y + radius, area.Max.Y - radius, area.Max.Y];
        ReadOnlySpan<float> cuts = [0, 0.5f, 0.5f, 1];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var part = new Area(new(cuts[x], cuts[y]), new(cuts[x + 1] - cuts[x], cuts[y + 1] - cuts[y]));
            var cell = new Area(new(xs[x], ys[y]), new(xs[x + 1] - xs[x], ys[y + 1] - ys[y]));
            if (disc == Discs.Solid && (x == 1 || y == 1))
                Raylib.DrawRectangleV(cell.Min, cell.Size, color.Native());
            else if (x != 1 || y != 1)
                Stretch(disc, part, cell, color);
        }
    }

    private static void Draw(Text text, IReadOnlyList<TextLine> lines, Area area, float scale, float highlight)
    {
        var pixels = Math.Max(6, (int)MathF.Round(text.Size * scale));
        // This is the middle of the first line, not its upper edge: with three lines it lies one
        // line step above the centre of the area.
        var top = area.Centre.Y - (lines.Count - 1) * pixels * Text.LineHeight / 2;
        for (var i = 0; i < lines.Count; i++)
        {
            var size = pixels;
            var width = Width(lines[i], size, text.Bold);
            // A line over 2 pixels too wide is shrunk by itself: 220 pixels in an area of 200 at
            // size 20 gives 18. It is measured again for alignment, and the line spacing still
            // follows the unshrunk size.
            if (width > area.Size.X + 2)
                width = Width(lines[i], size = Math.Max(6, (int)(size * area.Size.X / width)), text.Bold);
            var font = Fonts.Get(size, text.Bold);
            var pen = Vector2.Round(
                new Vector2(
                    area.Min.X + (area.Size.X - width) * text.Alignment,
                    top + i * pixels * Text.LineHeight - size / 2f
                )
            );
            foreach (var run in lines[i].Runs)
            {
                if (text.Outline is { } outline)
                    Edge(font, run.Words, pen, size, outline);
                Raylib.DrawTextEx(
                    font,
                    run.Words,
                    pen,
                    size,
                    Tracking,
                    Lit(run.Color ?? text.Color, highlight).Native()
                );
                // Rounding the advance starts each run on a whole pixel, as the first one does.
                pen.X += MathF.Round(Raylib.MeasureTextEx(font, run.Words, size, Tracking).X);
            }
        }
    }

    private static void Edge(Font font, string words, Vector2 pen, int size, Color color)
    {
        // The division is of integers, so the outline reaches 1 pixel below size 36, 2 from 36 and
        // 3 from 54.
        var reach = MathF.Max(1, size / 18);
        foreach (var step in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
            Raylib.DrawTextEx(font, words, pen + step * reach, size, Tracking, color.Native());
    }

    private static float Width(TextLine line, int size, bool bold)
    {
        var width = 0f;
        foreach (var run in line.Runs)
            width += Raylib.MeasureTextEx(Fonts.Get(size, bold), run.Words, size, Tracking).X;
        return width;
    }
}
