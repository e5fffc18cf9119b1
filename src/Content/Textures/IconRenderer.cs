/*
 * Rasterises meshes on the processor with a depth buffer, under a parallel projection. Icon works
 * out a view that frames one object and passes it to Picture, which makes a fresh canvas, draws
 * every mesh onto it and then resolves it. Draw lights and projects triangles, and Fill writes
 * those samples that are nearer than what the shared colour and depth arrays already hold. Resolve
 * has to come last, since it averages the finished samples into pixels.
 */
namespace Tinkerwild.Content.Textures;

/// <summary>Draws objects into a texture without a graphics card, for icons and pictures of maps.</summary>
public sealed class IconRenderer
{
    /// <summary>Each pixel is the mean of this many by this many samples.</summary>
    private const int Samples = 2;

    /// <summary>
    /// Compared with normals already turned into the view, so the light stays at the viewer's upper
    /// left however the subject is turned; negative z points towards the viewer.
    /// </summary>
    private static readonly Vector3 toLight = new Vector3(-0.35f, 0.8f, -0.5f).Normalized;

    private readonly (int Width, int Height) size;
    private readonly Vector4[] colors;
    private readonly float[] depths;

    private IconRenderer(int width, int height, Color background)
    {
        size = (width * Samples, height * Samples);
        colors = [.. Enumerable.Repeat(background.ToVector(), size.Width * size.Height)];
        depths = [.. Enumerable.Repeat(float.MaxValue, colors.Length)];
    }

    /// <summary>The object filling a square, seen from its -z side and from above, after a turn about y.</summary>
    public static Texture Icon(SceneObject subject, float yaw = -32, float pitch = 22, int pixels = 128)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Euler(pitch, yaw, 0)));
        var renderers = subject.GetAllInChildren<MeshRenderer>();
        // Measured after the turn, not in world axes, so the frame fits the outline that is
        // actually seen.
        var box = renderers
            .SelectMany(renderer =>
                renderer.Mesh.Positions.Select(corner =>
                    Vector3.Transform(renderer.Transform.PointToWorld(corner), view)
                )
            )
            .Aggregate(Bounds.Empty, (sum, corner) => sum.Including(corner));
        // The factor leaves a small border: an object 2 metres across gets a span of 2.12, so 0.06
        // is free on either side.
        return Picture(
            renderers,
            view * Matrix4x4.CreateTranslation(-box.Centre),
            MathF.Max(box.Size.X, box.Size.Y) * 1.06f,
            pixels,
            pixels,
            Color.Clear
        );
    }

    /// <summary>A parallel view that is <paramref name="span"/> metres wide.</summary>
    public static Texture Picture(
        IEnumerable<MeshRenderer> renderers,
        Matrix4x4 view,
        float span,
        int width,
        int height,
        Color background
    )
    {
        var canvas = new IconRenderer(width, height, background);
        var scale = canvas.size.Width / span;
        // Y is negated because texture rows are counted downwards here. Z keeps its scale, so
        // depths stay comparable between meshes. The scale comes from the width alone, and the
        // height shows span * height / width metres.
        var toPixels =
            view
            * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(canvas.size.Width / 2f, canvas.size.Height / 2f, 0);
        foreach (var renderer in renderers)
            canvas.Draw(renderer, view, toPixels);
        return canvas.Resolve();
    }

    /// <summary>
    /// Twice the signed area of the triangle a, b, (x, y): for (0, 0), (4, 0) and (0, 4) it is 16.
    /// The sign tells on which side of the edge the point lies.
    /// </summary>
    private static float Edge(Vector3 a, Vector3 b, float x, float y) =>
        (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private void Draw(MeshRenderer renderer, Matrix4x4 view, Matrix4x4 toPixels)
    {
        var (mesh, place) = (renderer.Mesh, renderer.Transform.Matrix);
        // Normals use the matrix without the pixel scale and the y flip, which would bend them
        // away from the light's axes.
        var (onScreen, turned) = (place * toPixels, place * view);
        var corners = Array.ConvertAll(mesh.Positions, corner => Vector3.Transform(corner, onScreen));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            // The first corner's normal and colour serve the whole triangle, so shading is flat.
            var facing = Vector3.TransformNormal(mesh.Normals[a], turned).Normalized;
            var color = mesh.Colors[a].ToColor() * renderer.Material.Color;
            // A vertex alpha of 0 marks a surface as unlit rather than transparent. Otherwise
            // light runs from 0.26, facing away, to 1.10, facing the light.
            var light = mesh.Colors[a].A == 0 ? 1 : 0.68f + 0.42f * Vector3.Dot(facing, toLight);
            Fill(
                corners[a],
                corners[b],
                corners[c],
                color.Shade(light).WithAlpha(1),
                renderer.Material.Texture,
                mesh.Uvs == null ? [default, default, default] : [mesh.Uvs[a], mesh.Uvs[b], mesh.Uvs[c]]
            );
        }
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Color color, Texture? texture, ReadOnlySpan<Vector2> uvs)
    {
        var area = Edge(a, b, c.X, c.Y);
        // Drops triangles that face away or have no area, which also keeps the division by area
        // below from meeting zero.
        if (area <= 0)
            return;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        // Clamping to the canvas keeps the array index valid; a triangle wholly outside gets an
        // empty range and draws nothing.
        var (left, right) = (Math.Max(0, (int)min.X), Math.Min(size.Width - 1, max.X));
        var (top, bottom) = (Math.Max(0, (int)min.Y), Math.Min(size.Height - 1, max.Y));

        // Across a row each edge's value changes by the same step from one pixel to the next.
        var step = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y);
        for (var y = top; y <= bottom; y++)
        {
            var (centreX, centreY) = (left + 0.5f, y + 0.5f);
            // Each component belongs to the edge opposite a corner, so X becomes the weight of a,
            // Y of b and Z of c. The order must match the step above.
            var edges = new Vector3(
                Edge(b, c, centreX, centreY),
                Edge(c, a, centreX, centreY),
                Edge(a, b, centreX, centreY)
            );
            var entered = false;
            for (var x = left; x <= right; x++, edges += step)
            {
                // A triangle crosses a row once: past its far side there is nothing more to fill.
                if (edges.X < 0 || edges.Y < 0 || edges.Z < 0)
                {
                    if (entered)
                        break;
                    continue;
                }
                entered = true;
                // The three shares add up to 1 inside the triangle. With a parallel view, plain
                // linear blending of depth and texture coordinates is exact.
                var share = edges / area;
                var (depth, at) = (Vector3.Dot(share, new Vector3(a.Z, b.Z, c.Z)), y * size.Width + x);
                // On equal depth the surface drawn first stays.
                if (depth >= depths[at])
                    continue;
                var uv = uvs[0] * share.X + uvs[1] * share.Y + uvs[2] * share.Z;
                var texel =
                    texture?[
                        (int)(Maths.Wrap(uv.X, 1) * texture.Width) % texture.Width,
                        (int)(Maths.Wrap(uv.Y, 1) * texture.Height) % texture.Height
                    ].ToColor()
                    ?? Color.White;
                // Fainter texels leave the depth untouched too, so that whatever lies behind a
                // cut-out still shows, even if drawn later.
                if (texel.A > 0.4f)
                    (colors[at], depths[at]) = ((color * texel).WithAlpha(1).ToVector(), depth);
            }
        }
    }

    private Texture Resolve()
    {
        var texture = new Texture(size.Width / Samples, size.Height / Samples);
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
        {
            var sum = Vector4.Zero;
            for (var i = 0; i < Samples * Samples; i++)
                sum += colors[(y * Samples + i / Samples) * size.Width + x * Samples + i % Samples];
            // Dividing by the summed alpha keeps empty samples from darkening outlines: three
            // opaque samples and one all-zero sample give the mean colour of the three at alpha
            // 0.75.
            texture[x, y] = sum.W == 0 ? Color.Clear : Color.From(sum / sum.W).WithAlpha(sum.W / (Samples * Samples));
        }
        return texture;
    }
}
