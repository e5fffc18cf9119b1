/*
 * Renders depths from the sun into a texture of its own. Begin works out ViewProjection and binds
 * the framebuffer, the caller draws the casters, and End gives drawing back to the window.
 */
namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>The depths that the sun sees around the camera.</summary>
internal sealed class ShadowMap
{
    private readonly uint buffer = Rlgl.LoadFramebuffer();

    public ShadowMap(int size, float reach)
    {
        (Size, Reach) = (size, reach);
        Depths = DepthTexture.Load(size);
        Rlgl.FramebufferAttach(buffer, Depths, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Size { get; }
    public float Reach { get; }
    public uint Depths { get; }
    public Matrix4x4 ViewProjection { get; private set; }

    public void Begin(Transform eye, Transform sun)
    {
        // Snapped to whole texels, so that edges do not crawl as the camera moves.
        var back = Quaternion.Conjugate(sun.Rotation);
        var texel = Reach / Size;
        // Rounded in the sun's own space, where texels lie along the axes. The centre is moved
        // ahead of the eye, as more of what is seen lies there.
        var centre = Vector3.Round(back * (eye.Position + eye.Forward.Flat * Reach * 0.3f) / texel) * texel;
        ViewProjection =
            Matrix4x4.CreateFromQuaternion(back)
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(Reach, Reach, -150, 150);
        Rlgl.EnableFramebuffer(buffer);
        Rlgl.Viewport(0, 0, Size, Size);
        // Clears whatever framebuffer is bound, so it must follow the binding above.
        Rlgl.ClearScreenBuffers();
    }

    public static void End()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }
}
