/*
 * Draws one frame from the main camera: Draw brings the batches up to date, finds the lights,
 * fills the sun's shadow map, then runs DrawView for the main camera and for the overlays within
 * it. Both DrawShadows and DrawView begin with Collect, which empties and refills the shared solid
 * and clear lists, so a pass must finish with them before the next one starts. The sun and lamps
 * from FindLights and the one shadow map serve all the views of the frame.
 */
namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>Draws the main camera's view: shadows, solid things, the sky, see-through things, then its overlays.</summary>
internal sealed class SceneRenderer
{
    private readonly Batches batches = new();
    private readonly SurfacePainter painter = new();
    private readonly SkyPainter sky = new();
    private readonly ShaderProgram depthOnly = new(Shaders.DepthVertex, Shaders.DepthFragment);
    /// <summary>
    /// Made when a quality level is first drawn with shadows and kept under that level, so going
    /// back to it loads nothing new.
    /// </summary>
    private readonly Dictionary<int, ShadowMap> shadowMaps = [];
    private readonly List<Surface> solid = [];
    private readonly List<Surface> clear = [];
    private readonly List<Light> lamps = [];
    private Light? sun;

    /// <summary>
    /// Counts surfaces in the shadow pass and the views; the sky, effects and canvases are not
    /// added.
    /// </summary>
    public int DrawCalls { get; private set; }

    public HashSet<(Vector3 Middle, Vector3 Facing)> GridFacesDrawn() => batches.GridFacesDrawn();

    private static float Aspect => Application.ScreenSize.X / Application.ScreenSize.Y;

    public void Draw()
    {
        batches.Update();
        DrawCalls = 0;
        var camera = Camera.Main;
        Raylib.ClearBackground((camera == null ? Color.Black : camera.Haze ?? Atmosphere.Current.Horizon).Native());
        if (camera == null)
            return;
        // DrawView leaves its own projection set, so the one found here is put back before the
        // vignette is drawn.
        var flat = Rlgl.GetMatrixProjection();
        Rlgl.EnableDepthTest();
        SurfacePainter.CullAsUsual();
        FindLights(camera.Transform.Position);
        var shadows = DrawShadows(camera);
        DrawView(camera, shadows);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { IsOverlay: true } overlay && overlay.Object.IsWithin(camera.Object))
                DrawView(overlay, shadows);
        }
        SurfacePainter.CullAsTheLibraryDoes();
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(flat);
        EffectPainter.DrawVignette();
    }

    private void FindLights(Vector3 eye)
    {
        Scene.FindAll(lamps);
        // Must come before the next step, which takes suns out of the list and leaves only enabled
        // lamps.
        sun = lamps.Find(static light => light.IsSun);
        lamps.RemoveAll(static light => light.IsSun || !light.Enabled);
        lamps.Sort(
            (a, b) =>
                Vector3
                    .DistanceSquared(a.Transform.Position, eye)
                    .CompareTo(Vector3.DistanceSquared(b.Transform.Position, eye))
        );
    }

    private ShadowMap? DrawShadows(Camera camera)
    {
        if (sun is not { CastsShadows: true } || Quality.Level == Quality.Low || camera.OrthographicHeight > 0)
            return null;
        // A texel covers 150 / 4096, about 0.037 units, from High upwards, and 90 / 2048, about
        // 0.044, below it.
        if (!shadowMaps.TryGetValue(Quality.Level, out var map))
            shadowMaps[Quality.Level] = map =
                Quality.Level >= Quality.High ? new ShadowMap(4096, 150) : new ShadowMap(2048, 90);
        map.Begin(camera.Transform, sun.Transform);
        // What to draw is judged by the sun's frustum, but the layers and distances are still the
        // camera's. Only the solid list is drawn, so transparent surfaces cast no shadow.
        Collect(camera, map.ViewProjection, castersOnly: true);
        depthOnly.Use();
        depthOnly.Set("viewProjection", map.ViewProjection);
        foreach (var surface in solid)
        {
            depthOnly.Set("model", surface.Matrix);
            DrawCalls += surface.Mesh.Draw();
        }
        ShadowMap.End();
        return map;
    }

    private void DrawView(Camera camera, ShadowMap? shadows)
    {
        var viewProjection = camera.ViewProjection(Aspect);
        // Culls with the matrix as it is before the squeeze below, which moves a depth of 0 to
        // -0.95 and of 1 to -0.05.
        Collect(camera, viewProjection, castersOnly: false);

        // Squeezed into the front of the depth range, which the world's view leaves unused.
        if (camera.IsOverlay)
            viewProjection *= new Matrix4x4(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0.9f, 0, 0, 0, -0.95f, 1);
        painter.Begin(camera, viewProjection, sun, shadows, lamps);
        // Nearest first, so that the depth test can reject what lies behind before it is shaded.
        solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // Farthest first, since blending needs what is behind to be there already.
        clear.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DisableColorBlend();
        foreach (var surface in solid)
            DrawCalls += painter.Draw(surface);
        // After the solid surfaces, so that only the gaps are filled, and before the clear ones,
        // which blend over it.
        if (camera is { IsOverlay: false, Haze: null, OrthographicHeight: 0 })
            sky.Draw(camera, Aspect);
        Rlgl.EnableColorBlend();
        // Clear surfaces are still tested against depth but do not write it, or one could hide
        // another drawn after it.
        Rlgl.DisableDepthMask();
        foreach (var surface in clear)
            DrawCalls += painter.Draw(surface);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(viewProjection));
        EffectPainter.Draw(camera);
        CanvasPainter.DrawWorld(camera);
        // The library gathers vertices and draws them later, so they are flushed while this view's
        // projection, culling and depth mask still hold.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private void Collect(Camera camera, Matrix4x4 viewProjection, bool castersOnly)
    {
        solid.Clear();
        clear.Clear();
        var (frustum, eye) = (new Frustum(viewProjection), camera.Transform.Position);
        foreach (var batch in batches.Merged)
        {
            if (
                camera.Mask.Contains(batch.Look.Layer)
                && (batch.Look.CastsShadows || !castersOnly)
                && frustum.Sees(batch.Mesh!.Bounds)
            )
                Add(
                    new Surface(
                        batch.Mesh,
                        Matrix4x4.Identity,
                        batch.Look.Material,
                        Vector3.Distance(eye, batch.Mesh.Bounds.Centre),
                        LeastArea: LeastArea(camera, batch.Mesh.Bounds)
                    )
                );
        }
        foreach (var renderer in batches.Loose.Keys)
        {
            if (!camera.Mask.Contains(renderer.Object.Layer) || (castersOnly && !renderer.CastsShadows))
                continue;
            var bounds = renderer.Mesh.Bounds.Transformed(renderer.Transform.Matrix);
            var distance = Vector3.Distance(eye, bounds.Centre);
            // Skips a thing whose diagonal is tiny for its distance: with a field of view of 60
            // the limit is distance / 150, so at 300 units anything under 2 across goes. An
            // orthographic view does not shrink things with distance, so nothing is skipped there.
            var speck = bounds.Size.Length() < distance * camera.FieldOfView / 9000 && camera.OrthographicHeight == 0;
            if (!speck && frustum.Sees(bounds))
                Add(
                    new Surface(
                        Gpu.Of(renderer.Mesh),
                        renderer.Transform.Matrix,
                        renderer.Material,
                        distance,
                        renderer.Outline
                    )
                );
        }
    }

    /// <summary>At low quality, what would cover about a pixel from the box's nearest point is not worth drawing.</summary>
    private static float LeastArea(Camera camera, Bounds box)
    {
        if (Quality.Level != Quality.Low || camera.OrthographicHeight > 0)
            return 0;
        var eye = camera.Transform.Position;
        // Clamping the eye to the box gives its nearest point; from inside the box the distance is
        // 0, and so is the area.
        var distance = Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max));
        // The height of the view at that distance, shared among the screen's rows: at 100 units,
        // 60 degrees and 1080 rows it is about 0.107, which gives an area of 0.023.
        var pixel = distance * 2 * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2) / Application.ScreenSize.Y;
        return 2 * pixel * pixel;
    }

    private void Add(Surface surface) =>
        (surface.Material.Blending == Blending.Transparent ? clear : solid).Add(surface);
}
