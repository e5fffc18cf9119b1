/*
 * Draws meshes with shader programs that are built on demand, one for each combination of features
 * a material needs. Begin must run first for each view: it stores the camera, sun, shadows and
 * lamps and forgets which programs have received them. Draw then picks a program through Use,
 * which compiles it at its first use and has Prepare send the view's values once per view, and
 * sets the values of the single surface itself.
 */
namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>One mesh to draw in this frame.</summary>
internal readonly record struct Surface(
    GpuMesh Mesh,
    Matrix4x4 Matrix,
    Material Material,
    float Distance,
    Color? Outline = null,
    float LeastArea = 0,
    Vector3? Eye = null
);

/// <summary>Draws lit, fogged and shadowed meshes for one view.</summary>
internal sealed class SurfacePainter
{
    /// <summary>Our front faces run clockwise, which the graphics library takes for back faces.</summary>
    private const int CullBack = 0,
        CullFront = 1;

    /// <summary>
    /// Kept for the painter's lifetime. Tiled occurs only with Textured, so there are at most
    /// twelve programs.
    /// </summary>
    private readonly Dictionary<(bool Fine, bool Textured, bool Cutout, bool Tiled), ShaderProgram> programs = [];
    private readonly HashSet<ShaderProgram> prepared = [];
    private readonly Vector4[] lampPlaces = new Vector4[Shaders.MaxLamps];
    private readonly Vector4[] lampColors = new Vector4[Shaders.MaxLamps];
    /// <summary>
    /// Held from Begin on, because a program gets these values only when the first surface of the
    /// view needs it.
    /// </summary>
    private (Camera Camera, Matrix4x4 ViewProjection, Light? Sun, ShadowMap? Shadows, int Lamps) view;

    public static void CullAsUsual() => Rlgl.SetCullFace(CullBack);

    public static void CullAsTheLibraryDoes() => Rlgl.SetCullFace(CullFront);

    public void Begin(Camera camera, Matrix4x4 viewProjection, Light? sun, ShadowMap? shadows, List<Light> nearestLamps)
    {
        // Lamps past the limit are dropped from the end of the list, so its order decides which
        // ones light the view.
        view = (camera, viewProjection, sun, shadows, Math.Min(nearestLamps.Count, Shaders.MaxLamps));
        prepared.Clear();
        for (var i = 0; i < view.Lamps; i++)
        {
            lampPlaces[i] = new Vector4(nearestLamps[i].Transform.Position, nearestLamps[i].Range);
            lampColors[i] = nearestLamps[i].Color.ToVector() * nearestLamps[i].Intensity;
        }
        // Slot 1 matches the "shadowMap" value in Prepare. Slot 0 must be active again afterwards,
        // because Draw binds material textures to whichever slot is active.
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(shadows?.Depths ?? Rlgl.GetTextureIdDefault());
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Returns the number of draw calls made.</summary>
    public int Draw(in Surface surface)
    {
        var material = surface.Material;
        var program = Use(material, surface.Mesh.IsTiled);
        if (material.Texture != null)
            Rlgl.EnableTexture(Gpu.Of(material.Texture).Id);
        program.Set("model", surface.Matrix);
        program.Set("tint", material.Color.ToVector());
        program.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        // The last number is the swelling: 0 here and 0.05 in the outline pass.
        program.Set(
            "surface",
            new Vector4(material.Glow, material.Blending == Blending.Opaque ? 0 : 1, material.Ripple, 0)
        );
        if (material.TwoSided)
            Rlgl.DisableBackfaceCulling();
        // The eye is passed only for one-sided materials, since two-sided ones also show the faces
        // turned away from it.
        var calls = surface.Mesh.Draw(surface.LeastArea, material.TwoSided ? null : surface.Eye);
        Rlgl.EnableBackfaceCulling();
        if (surface.Outline is not { } outline)
            return calls;

        // The inside of a slightly swollen copy shows only around the edges.
        program.Set("tint", outline.ToVector());
        program.Set("surface", new Vector4(1, 0, 0, 0.05f));
        Rlgl.SetCullFace(CullFront);
        calls += surface.Mesh.Draw();
        // The culled side stays set between draws, so the next surface would appear inside out
        // without this.
        CullAsUsual();
        return calls;
    }

    private ShaderProgram Use(Material material, bool tiled)
    {
        // Quality is read at each draw, so a changed level takes effect at once, through another
        // program.
        var kind = (
            Fine: Quality.Level > Quality.Low,
            Textured: material.Texture != null,
            Cutout: material.Blending == Blending.Cutout,
            Tiled: tiled && material.Texture != null
        );
        if (!programs.TryGetValue(kind, out var program))
        {
            var defines =
                (kind.Fine ? "#define FINE\n" : "")
                + (kind.Textured ? "#define TEXTURED\n" : "")
                + (kind.Cutout ? "#define CUTOUT\n" : "")
                + (kind.Tiled ? "#define TILED" : "");
            programs[kind] = program = new ShaderProgram(Shaders.SurfaceVertex, Shaders.SurfaceFragment, defines);
        }
        program.Use();
        // Add is true only for the program's first use since Begin.
        if (prepared.Add(program))
            Prepare(program);
        return program;
    }

    private void Prepare(ShaderProgram program)
    {
        var (air, camera) = (Atmosphere.Current, view.Camera);
        program.Set("viewProjection", view.ViewProjection);
        program.Set("shadowMatrix", view.Shadows?.ViewProjection ?? Matrix4x4.Identity);
        program.Set("shadowMap", 1);
        program.Set("eye", new Vector4(camera.Transform.Position, Clock.Now));
        program.Set("sun", new Vector4(view.Sun?.Transform.Forward ?? Vector3.Down, view.Shadows?.Size ?? 0));
        // Without a sun the colour is all zero, and the downward direction above is only a filler.
        program.Set("sunColor", view.Sun == null ? default : view.Sun.Color.ToVector() * view.Sun.Intensity);
        program.Set("ambient", air.Ambient.ToVector());
        program.Set("fogColor", (camera.Haze ?? air.Horizon).ToVector());
        // Haze wins over the other cases. Its range starts behind the eye, so distance 0 already
        // lies 22/52, or about 42%, of the way through. An orthographic view without haze moves
        // the range out to 10,000 and beyond, which keeps nearer things clear of it.
        program.Set(
            "fogRange",
            camera.Haze != null ? new Vector4(-22, 30, 0, 0)
                : camera.OrthographicHeight > 0 ? new Vector4(1e4f, 2e4f, 0, 0)
                : new Vector4(air.FogStart, air.FogEnd, 0, 0)
        );
        program.Set("grading", new Vector4(air.Grading.Saturation, air.Grading.Contrast, 0, 0));
        program.Set("lampCount", view.Lamps);
        program.Set("lampPlaces", lampPlaces);
        program.Set("lampColors", lampColors);
    }
}
