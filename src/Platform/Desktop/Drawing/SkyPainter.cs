/*
 * Draws the sky as one triangle over the whole screen, turning the camera's axes into a view ray
 * for each pixel. It relies on the depths of solid surfaces being there already.
 */
namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>Fills whatever no surface has covered with the sky.</summary>
internal sealed class SkyPainter
{
    private readonly ShaderProgram program = new(Shaders.SkyVertex, Shaders.SkyFragment);
    private readonly GpuMesh screen = new();

    /// <summary>
    /// Reaching out to 3 makes a single triangle cover the whole square from -1 to 1.
    /// </summary>
    public SkyPainter() => screen.AddPiece([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2]);

    public void Draw(Camera camera, float aspect)
    {
        var air = Atmosphere.Current;
        // Half the view's height at a distance of 1, about 0.577 for 60 degrees; it scales the
        // axes so that rays at the screen's edge match the camera's.
        var spread = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        program.Use();
        program.Set("right", (camera.Transform.Right * spread * aspect).AsVector4());
        program.Set("up", (camera.Transform.Up * spread).AsVector4());
        program.Set("forward", camera.Transform.Forward.AsVector4());
        program.Set("zenith", air.Zenith.ToVector());
        program.Set("horizon", air.Horizon.ToVector());
        program.Set("nadir", air.Nadir.ToVector());
        program.Set("sun", new Vector4(air.SunDirection, air.Night));
        screen.Draw();
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), default, default, default);
}
