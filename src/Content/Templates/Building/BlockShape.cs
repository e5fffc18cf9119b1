/*
 * Turns a block type and a quarter turn into cells, boxes and a mesh. Of is the only way in: it
 * builds a shape on first request and keeps it, so callers share one instance and must not alter
 * its arrays or mesh. The constructor works in order, since boxes are derived from cells and the
 * mesh from either.
 */
using static Tinkerwild.Game.World.Blocks.BuildManager;

namespace Tinkerwild.Content.Templates.Building;

/// <summary>The cells that a block fills, relative to its position, and its skin.</summary>
public sealed class BlockShape
{
    private static readonly Vector3[] sides =
    [
        Vector3.Up,
        Vector3.Down,
        Vector3.Left,
        Vector3.Right,
        Vector3.Forward,
        Vector3.Back,
    ];
    private static readonly Dictionary<(BlockType, bool), BlockShape> known = [];

    private BlockShape(BlockType type, bool turned)
    {
        // Types not listed, half blocks and stairs among them, take a single cell.
        var (width, height, depth) = type switch
        {
            BlockType.x2x1x => (2, 1, 1),
            BlockType.x2x1x2x => (2, 1, 2),
            BlockType.x2x2x => (2, 2, 1),
            BlockType.x4x2x => (4, 2, 1),
            BlockType.x4x1x2x => (4, 1, 2),
            BlockType.x4x1x => (4, 1, 1),
            BlockType.x4x1x4x => (4, 1, 4),
            _ => (1, 1, 1),
        };
        // Cell centres sit 0.05 above the position, so a unit cube spans -0.45 to 0.55 in height.
        // Turning sends (x, -z) to (z, x), a quarter turn about the first cell and not a mirror
        // image.
        Cells =
        [
            .. from x in Enumerable.Range(0, width)
            from y in Enumerable.Range(0, height)
            from z in Enumerable.Range(0, depth)
            select turned ? new Vector3(z, y + 0.05f, x) : new Vector3(x, y + 0.05f, -z),
        ];
        // Whole shapes get one box around their cells. The boxes of half blocks and stairs ignore
        // the turn.
        Boxes = type switch
        {
            BlockType.HalfBlock => [Bounds.Around(Vector3.Down * 0.075f, new Vector3(1, 0.5f, 1))],
            BlockType.StairsBlock =>
            [
                Bounds.Around(Vector3.Down * 0.2f, new Vector3(1, 0.5f, 1)),
                Bounds.Around(new Vector3(0, 0.3f, 0.25f), new Vector3(1, 0.5f, 0.5f)),
            ],
            _ => [Cells.Aggregate(Bounds.Empty, (box, cell) => box.Including(Bounds.Around(cell, Vector3.One)))],
        };
        // Relies on the order of the enum: types before HalfBlock are treated as made of full
        // cubes.
        var (skin, whole) = (new MeshBuilder(), type < BlockType.HalfBlock);
        // Whole shapes leave out faces between their own cells. Two cubes side by side keep 10 of
        // 12 faces.
        foreach (var piece in whole ? Cells.Select(cell => Bounds.Around(cell, Vector3.One)) : Boxes)
        foreach (var side in sides.Where(side => !whole || !Cells.Any(cell => cell.SameAs(piece.Centre + side))))
            Face(skin, piece, side);
        Mesh = skin.Build(gridFaces: whole, changesOften: true);
    }

    public Vector3[] Cells { get; }
    public Bounds[] Boxes { get; }
    public Mesh Mesh { get; }

    public static BlockShape Of(BlockType type, bool turned = false) =>
        known.TryGetValue((type, turned), out var shape) ? shape : known[(type, turned)] = new BlockShape(type, turned);

    private static void Face(MeshBuilder skin, Bounds piece, Vector3 side)
    {
        // A level face cannot use Up as its own upward direction, as the cross product would be
        // zero.
        var up = side.Y == 0 ? Vector3.Up : Vector3.Forward;
        var right = Vector3.Cross(side, up);
        // Texture coordinates follow the size of the piece, so a side half a unit high shows half
        // a tile. The factor 0.999 stops just short of the tile's edge.
        var (u, v) = (MathF.Abs(Vector3.Dot(right, piece.Size)), Vector3.Dot(up, piece.Size));
        Vector3 Corner(int x, int y) => piece.Centre + (side + right * x + up * y) * piece.Size / 2;
        skin.Face(
            Color.White,
            [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)],
            [new(0, v * 0.999f), new(0, 0), new(u * 0.999f, 0), new(u * 0.999f, v * 0.999f)]
        );
    }
}
