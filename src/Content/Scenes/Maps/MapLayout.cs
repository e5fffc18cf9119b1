using static Tinkerwild.Content.Scenes.Maps.Terrain;

namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>Arrangements that several maps share.</summary>
public static class MapLayout
{
    /// <summary>Calls back for evenly spaced places on a line, both ends included.</summary>
    public static MapBuilder Row(
        this MapBuilder map,
        int count,
        (double X, double Z) from,
        (double X, double Z) to,
        Action<double, double, int> place
    )
    {
        for (var i = 0; i < count; i++)
            place(double.Lerp(from.X, to.X, i / (count - 1.0)), double.Lerp(from.Z, to.Z, i / (count - 1.0)), i);
        return map;
    }

    public static MapBuilder Row(
        this MapBuilder map,
        string prop,
        int count,
        (double X, double Z) from,
        (double X, double Z) to,
        double turn = 0
    ) => map.Row(count, from, to, (x, z, _) => map.Prop(prop, x, z, turn));

    public static MapBuilder Creatures(this MapBuilder map, string name, params (double X, double Z)[] places) =>
        places.Aggregate(map, (built, place) => built.Creature(name, place.X, place.Z));

    public static MapBuilder StreetLamp(this MapBuilder map, double x, double z, double turn = 0) =>
        map.Prop("StreetLamp", x, z, turn).Lamp(x, z, 5);

    /// <summary>A rectangle of paint on level ground; a higher coat covers a lower one.</summary>
    public static ModelBuilder Paint(
        this ModelBuilder m,
        Color color,
        double x,
        double z,
        double width,
        double depth,
        int coat = 1,
        double turn = 0
    ) => m.Group((x, Level, z), patch => patch.Detail().Box(color, (width, 0.02 + 0.02 * coat, depth)), (0, turn, 0));

    /// <summary>A straight road with a dashed middle line, along z unless turned.</summary>
    public static ModelBuilder Road(
        this ModelBuilder m,
        double x,
        double z,
        double length,
        double turn = 0,
        double width = 10
    ) =>
        m.Paint(Asphalt, x, z, width, length, 2, turn)
            .Group(
                (x, 0, z),
                road =>
                    road.Repeat(
                        (int)(length / 10),
                        (0, 0, 10),
                        (dash, _) => dash.Paint(Cream, 0, 5 - length / 2, 0.3, 3, 3)
                    ),
                (0, turn, 0)
            );

    /// <summary>A plank pier that starts at its origin and runs along +z, with a ramp out of the water at its end.</summary>
    public static ModelBuilder Pier(this ModelBuilder m, Xyz at, int length, double turn) =>
        m.Group(
            at,
            pier =>
                pier.Blocker((4, 0.2, length), (0, -0.2, length / 2.0))
                    .Wedge(DarkWood, (4, 2.6, 6), (0, -2.6, length + 3), (0, 180, 0))
                    .Detail()
                    .Repeat(
                        length,
                        (0, 0, 1),
                        (plank, i) => plank.Box(i % 2 == 0 ? Wood : Pine, (4, 0.2, 0.94), (0, -0.2, 0.5))
                    )
                    .Repeat(
                        length / 5 + 1,
                        (0, 0, 5),
                        (posts, _) => posts.MirrorX(side => side.Cylinder(DarkWood, 0.2, 13, (2, -12.2, 0)))
                    ),
            (0, turn, 0)
        );

    /// <summary>A square wall around an arena, too high to leave by its unseen upper part.</summary>
    public static MapBuilder Enclose(this MapBuilder map, double half, Color wall, Color trim) =>
        map.Shapes(m =>
            m.Ring(
                4,
                (side, _) =>
                    side.Box(wall, (2 * half + 1, 3.6, 0.6), (0, 0, half))
                        .Blocker((2 * half + 1, 60, 0.6), (0, 3.6, half))
                        .Detail()
                        .Box(trim, (2 * half + 1, 0.4, 0.8), (0, 3.6, half))
                        .Repeat(
                            (int)(half / 2),
                            (4, 0, 0),
                            (post, _) => post.Box(trim, (0.4, 4.3, 1), (-half, 0, half))
                        )
            )
        );

    /// <summary>A team's shelter and four spawns, at the south (-1) or north (1) end of an arena.</summary>
    public static MapBuilder TeamBase(this MapBuilder map, Team team, int end)
    {
        var (color, z, turn) = (team == Team.red ? Red : Blue, end * 31, end < 0 ? 0 : 180);
        var shelter = new ModelBuilder()
            .Corners(corner => corner.Box(Iron, (0.3, 4, 0.3), (8, 0, 3)))
            .Roof(color, (17, 1.2, 7), (0, 4, 0))
            .MirrorX(side =>
                side.Box(Concrete, (5, 2.2, 0.5), (4.5, 0, 4.5)).Box(color, (5.1, 0.4, 0.6), (4.5, 1.4, 4.5))
            )
            .Detail()
            .Box(color.Shade(0.8f), (16, 0.06, 6))
            .Cylinder(Silver, 0.08, 5, (0, 5, 0))
            .Box(color, (2.4, 1.4, 0.06), (1.2, 8.5, 0))
            .Build("TeamBase");
        return map.Model(shelter, 0, z, turn)
            .Lamp(0, z, 3.4)
            .Row(4, (-6, z), (6, z), (x, _, _) => map.Spawn(x, z, turn, team));
    }
}
