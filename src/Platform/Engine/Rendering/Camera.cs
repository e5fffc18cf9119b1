namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>A view of the scene. Of the running cameras the deepest is the main one; overlays are drawn over it.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> running = [];

    public static IReadOnlyList<Camera> All => running;

    /// <summary>The camera that shows the world; among equals, the one activated last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in running)
            {
                if (!camera.IsOverlay && (best == null || camera.Depth >= best.Depth))
                    best = camera;
            }
            return best;
        }
    }

    public LayerMask Mask { get; set; } = LayerMask.All;
    public int Depth { get; init; }

    /// <summary>Draws its layers in front of the picture of the main camera that it sits under.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Above zero, the camera is orthographic and shows this many metres from top to bottom.</summary>
    public float OrthographicHeight { get; init; }
    public float Near { get; init; } = 0.1f;
    public float Far { get; init; } = 600;

    /// <summary>Replaces the air with a thick haze of this colour, as under water.</summary>
    public Color? Haze { get; set; }

    /// <summary>World to clip space, for row vectors. The mirror from left-handed space happens here.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        var view =
            Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
        var projection =
            OrthographicHeight > 0
                ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicHeight * aspect, OrthographicHeight, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, aspect, Near, Far);
        return view * projection;
    }

    protected override void OnActivate() => running.Add(this);

    protected override void OnDeactivate() => running.Remove(this);
}
