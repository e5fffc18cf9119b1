namespace Tinkerwild.Content.Models.Creatures;

/// <summary>A creature that faces +z with its feet at y = 0. The saddle is where a rider's hips go.</summary>
public sealed record CreatureFigure(
    Model Model,
    AnimationLayer Animation,
    float Radius,
    float Height,
    float Length,
    Vector3 Saddle
)
{
    /// <summary>Builds the shapes as one body, and measures it. The radius and the saddle are scaled with the shapes.</summary>
    internal static CreatureFigure Of(
        CreatureMotion motion,
        double radius,
        Action<ModelBuilder> shapes,
        Xyz saddle = default,
        double scale = 1
    )
    {
        var model = new ModelBuilder()
            .Part(Limbs.Body, default, body => body.Group(default, shapes, scale: scale))
            .Build("Creature");
        var (box, girth) = (model.Bounds, (float)(radius * scale));
        return new(model, motion.Layer(girth), girth, box.Max.Y, box.Max.Z - box.Min.Z, (Vector3)saddle * (float)scale);
    }
}
