/*
 * Uploads meshes and textures when first asked for and hands back the same copy afterwards. Each
 * request for a mesh stamps it with the current frame, which Collect advances by one per call.
 * Meshes whose stamp has grown old are disposed there, while textures stay.
 */
namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>The graphics card's copies of meshes and textures: made on first use, freed when long unused.</summary>
internal static unsafe class Gpu
{
    public const int FramesKept = 600;

    private static readonly Dictionary<Mesh, (GpuMesh Mesh, int Used)> meshes = [];
    private static readonly Dictionary<Texture, Texture2D> textures = [];
    private static int frame;

    public static GpuMesh Of(Mesh mesh)
    {
        var uploaded = meshes.TryGetValue(mesh, out var known)
            ? known.Mesh
            : new MeshMerger().Add(mesh, Matrix4x4.Identity).Upload();
        // Stamped on hits too, so whoever draws a mesh must ask again rather than hold on to the
        // result, which Collect may dispose.
        meshes[mesh] = (uploaded, frame);
        return uploaded;
    }

    /// <summary>Textures are few and made once by the content, so they are kept.</summary>
    public static Texture2D Of(Texture texture)
    {
        if (textures.TryGetValue(texture, out var uploaded))
            return uploaded;
        // The levels stay pinned until the upload returns, and Mipmaps must match how many the
        // chain holds.
        fixed (Pixel* levels = MipChain.Of(texture.Pixels, texture.Width, texture.Height))
        {
            uploaded = Raylib.LoadTextureFromImage(
                new Raylib_cs.Image
                {
                    Data = levels,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = MipChain.Levels(texture.Width, texture.Height),
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
        Raylib.SetTextureFilter(uploaded, texture.Smooth ? TextureFilter.Trilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(uploaded, texture.Smooth ? TextureWrap.Clamp : TextureWrap.Repeat);
        return textures[texture] = uploaded;
    }

    public static Raylib_cs.Color Native(this Color color)
    {
        Pixel pixel = color;
        return new Raylib_cs.Color(pixel.R, pixel.G, pixel.B, pixel.A);
    }

    public static void Collect()
    {
        if (++frame % FramesKept != 0)
            return;
        foreach (var (mesh, entry) in meshes)
        {
            // Checked only every 600th frame, so a mesh last used at 599 goes at 1200, but one
            // used at 600 stays until 1800. Removing during enumeration is allowed for a
            // Dictionary; adding is not.
            if (frame - entry.Used > FramesKept && meshes.Remove(mesh))
                entry.Mesh.Dispose();
        }
    }
}
