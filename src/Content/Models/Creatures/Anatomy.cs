namespace Tinkerwild.Content.Models.Creatures;

/// <summary>Body parts that creatures share. Every place is given in the space of the whole creature.</summary>
internal static class Anatomy
{
    public static ModelBuilder Limb(this ModelBuilder m, string name, Xyz joint, Action<ModelBuilder> shapes) =>
        m.Part(name, joint, part => part.Group(-(Vector3)joint, shapes));

    /// <summary>A right limb and its mirror image.</summary>
    public static ModelBuilder Pair(
        this ModelBuilder m,
        (string Right, string Left) names,
        Xyz joint,
        Action<ModelBuilder> shapes
    )
    {
        var sides = new Queue<string>([names.Right, names.Left]);
        return m.MirrorX(side => side.Limb(sides.Dequeue(), joint, shapes));
    }

    /// <summary>A neck, a trunk or a tail that runs through the given joints along the middle of the body.</summary>
    public static ModelBuilder Spine(
        this ModelBuilder m,
        Color color,
        params (double Y, double Z, double Radius)[] joints
    )
    {
        for (var i = 1; i < joints.Length; i++)
        {
            var (from, to) = (joints[i - 1], joints[i]);
            m.Ball(color, from.Radius, (0, from.Y, from.Z))
                .Rod(color, (0, from.Y, from.Z), (0, to.Y, to.Z), from.Radius, to.Radius, 8);
        }
        return m;
    }

    /// <summary>A box that reaches forward from the middle of its back face and narrows.</summary>
    public static ModelBuilder Snout(
        this ModelBuilder m,
        Color color,
        Xyz size,
        Xyz at,
        double narrowing = 0.7,
        double droop = 0
    ) => m.Taper(color, (size.X, size.Z, size.Y), (size.X * narrowing, size.Y * narrowing), at, (90 + droop, 0, 0));

    public static ModelBuilder Spike(this ModelBuilder m, Color color, Xyz root, Xyz tip, double radius) =>
        m.MirrorX(side => side.Rod(color, root, tip, radius, radius / 10));

    public static ModelBuilder Eyes(this ModelBuilder m, Xyz at, double radius, Color? color = null) =>
        m.MirrorX(side =>
            side.Ball(color ?? White, radius, at)
                .Ball(Black, radius * 0.62, (at.X + radius * 0.35, at.Y, at.Z + radius * 0.45))
        );

    /// <summary>Two rows of teeth, which hang down where their length is negative.</summary>
    public static ModelBuilder Teeth(this ModelBuilder m, Xyz first, Xyz step, int count, double length) =>
        m.MirrorX(side =>
            side.Repeat(
                count,
                step,
                (row, _) =>
                    row.Cone(White, Math.Abs(length) * 0.4, Math.Abs(length), first, (length < 0 ? 180 : 0, 0, 0), 4)
            )
        );

    /// <summary>A pair of legs from the hip to the ground, with the knee set forward by the bend.</summary>
    public static ModelBuilder Legs(
        this ModelBuilder m,
        (string, string) names,
        Color hide,
        Color foot,
        Xyz hip,
        double girth,
        double bend = 0,
        bool clawed = false
    ) =>
        m.Pair(
            names,
            hip,
            leg =>
            {
                Xyz knee = (hip.X, hip.Y * 0.5, hip.Z + bend);
                leg.Ball(hide, (girth * 2.5, hip.Y * 0.7, girth * 3.4), (hip.X, hip.Y * 0.88, hip.Z))
                    .Rod(hide, hip, knee, girth * 1.25, girth, 6)
                    .Ball(hide, girth, knee)
                    .Rod(hide, knee, (hip.X, girth * 0.3, hip.Z), girth, girth * 0.8, 6)
                    .Taper(
                        foot,
                        (girth * 2, girth * 0.9, girth * 2.7),
                        (girth * 1.6, girth * 1.8),
                        (hip.X, 0, hip.Z + girth * 0.3)
                    );
                if (clawed)
                    leg.Repeat(
                        3,
                        (girth * 0.65, 0, 0),
                        (toe, _) =>
                            toe.Cone(
                                Cream,
                                girth * 0.3,
                                girth,
                                (hip.X - girth * 0.65, girth * 0.3, hip.Z + girth * 1.3),
                                (95, 0, 0),
                                4
                            )
                    );
            }
        );

    public static ModelBuilder FourLegs(
        this ModelBuilder m,
        Color hide,
        Color foot,
        Xyz shoulder,
        double girth,
        bool clawed = false
    ) =>
        m.Legs(Limbs.Arms, hide, foot, shoulder, girth, 0, clawed)
            .Legs(Limbs.Legs, hide, foot, shoulder with { Z = -shoulder.Z }, girth * 1.1, -girth, clawed);
}
