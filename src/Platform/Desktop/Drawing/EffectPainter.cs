/*
 * Draws particles and beams as quads turned towards the camera, all in one Rlgl run with the soft
 * disc as texture, and separately the vignette over the screen. Draw works in world positions and
 * sets no view of its own, so the camera's matrices must already be in force.
 */
namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>Draws particles, beams and the vignette.</summary>
internal static class EffectPainter
{
    private static readonly List<ParticleEmitter> emitters = [];
    private static readonly List<Beam> beams = [];

    public static void Draw(Camera camera)
    {
        Scene.FindAll(emitters);
        Scene.FindAll(beams);
        Rlgl.SetTexture(Gpu.Of(Discs.Soft).Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var emitter in emitters)
        {
            if (camera.Mask.Contains(emitter.Object.Layer))
                Draw(emitter, camera.Transform);
        }
        foreach (var beam in beams)
        {
            // The cross product is at right angles to both the beam and the line of sight, so the
            // flat quad shows its breadth to the camera.
            var (from, to) = (beam.Transform.Position, beam.End.Position);
            if (camera.Mask.Contains(beam.Object.Layer))
                Quad(
                    (from + to) / 2,
                    Vector3.Cross(to - from, from - camera.Transform.Position).Normalized * beam.Width,
                    (to - from) / 2,
                    beam.Color,
                    fadeEnds: false
                );
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void DrawVignette()
    {
        if (Atmosphere.Current.Grading.Vignette is > 0 and var strength)
            CanvasPainter.Stretch(
                Discs.Hollow,
                new Area(default, Vector2.One),
                new Area(default, Application.ScreenSize),
                Color.Black.WithAlpha(strength)
            );
    }

    private static void Draw(ParticleEmitter emitter, Transform eye)
    {
        var light = emitter.Glows ? Color.White : Atmosphere.Current.Ambient.Shade(1.6f);
        foreach (var particle in emitter.Particles)
        {
            var half = Maths.Lerp(emitter.Size.Start, emitter.Size.End, particle.Age) / 2;
            var color = Color.Lerp(emitter.Colors.Start, emitter.Colors.End, particle.Age) * light;
            // A streaking particle is laid along its velocity, its length growing with speed and
            // only its breadth following its size. Others stay square and turn by their spin about
            // the view direction.
            var up =
                emitter.Streak > 0
                    ? particle.Velocity * emitter.Streak
                    : Quaternion.CreateFromAxisAngle(eye.Forward, particle.Spin) * eye.Up * half;
            Quad(particle.Position, Vector3.Cross(up, eye.Forward).Normalized * half, up, color, fadeEnds: true);
        }
    }

    /// <summary>
    /// Right and up reach from the centre to the edges, so they are half the quad's extent. Without
    /// fadeEnds, v stays at 0.5, the disc's middle line, so a beam fades towards its sides but not
    /// its ends.
    /// </summary>
    private static void Quad(Vector3 centre, Vector3 right, Vector3 up, Pixel color, bool fadeEnds)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
        {
            var at = centre + right * corner.X + up * corner.Y;
            Rlgl.TexCoord2f((corner.X + 1) / 2, fadeEnds ? (corner.Y + 1) / 2 : 0.5f);
            Rlgl.Vertex3f(at.X, at.Y, at.Z);
        }
    }
}
