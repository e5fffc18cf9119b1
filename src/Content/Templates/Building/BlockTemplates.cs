/*
 * Registers the templates for placeable blocks, their ghosts and debris, and the icons of block
 * items. Register hands over factories, which take cells, boxes and meshes from BlockShape when
 * they run. AddGhost is public so that shapes built elsewhere can be given a ghost by the same
 * rules, and Sample supplies the model for both kinds of icon.
 */
using static Tinkerwild.Game.World.Blocks.BuildManager;

namespace Tinkerwild.Content.Templates.Building;

/// <summary>Blocks of every shape, their ghosts and their debris.</summary>
public static class BlockTemplates
{
    public static readonly Color[] SignColors = [DarkWood, Red, Leaf, Blue, Purple, Black];
    /// <summary>
    /// Shared by the ghosts, so a change to it shows on them all.
    /// </summary>
    public static readonly Material GhostMaterial = new() { Blending = Blending.Transparent, Glow = 0.5f };

    public static void Register(IEnumerable<Item> blocks)
    {
        // Doors and signs are left out here, so Register adds neither block nor ghost for them.
        foreach (var type in Enum.GetValues<BlockType>().Where(type => type is not (BlockType.Door or BlockType.Sign)))
        {
            Assets.AddTemplate($"{TemplatePaths.Blocks}Block{type}", () => Block(type, turned: false));
            // Depends on the enum's order: only types before Door get a second template, whose
            // name ends in 90.
            if (type < BlockType.Door)
                Assets.AddTemplate($"{TemplatePaths.Blocks}Block{type}90", () => Block(type, turned: true));
            AddGhost(
                type,
                () => new SceneObject("Ghost", new MeshRenderer { Mesh = BlockShape.Of(type).Mesh }),
                () => BlockShape.Of(type).Mesh.Bounds
            );
        }
        // Items need a name, which serves as the icon's key.
        foreach (var item in blocks)
            Icons.Add(item.item_name!, () => Sample(item.block_type, item.block_texture));
        Assets.AddTemplate(
            TemplatePaths.BlockDebris,
            () =>
                new SceneObject(
                    "Debris",
                    new DestoyBlockParticle { block_prefab = Crumb },
                    new SoundSource { Clip = Sfx.Break, PlaysOnActivate = true }
                )
        );
    }

    /// <summary>
    /// The type's number is the index into GhostNames, so the two have to stay in the same order.
    /// Both look and room are called only when the template is made.
    /// </summary>
    public static void AddGhost(BlockType type, Func<SceneObject> look, Func<Bounds> room) =>
        Assets.AddTemplate(
            TemplatePaths.Ghosts + GhostNames[(int)type],
            () =>
            {
                // The trigger is 0.2 smaller than the shape on each axis, so it does not touch a
                // block lying flush beside it. A shape of 4 by 1 by 1 gives 3.8 by 0.8 by 0.8; the
                // floor of 0.05 keeps thin shapes from reaching zero or less.
                var ghost = look()
                    .With(
                        new BoxCollider(Vector3.Max(room().Size - new Vector3(0.2f), new Vector3(0.05f)), room().Centre)
                        {
                            IsTrigger = true,
                        },
                        new VisualBlock()
                    )
                    .Hidden();
                // Runs after look has built the tree, so it replaces whatever materials the
                // children came with.
                ghost.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Material = GhostMaterial);
                ghost.SetLayerOfTree(Layers.Helper);
                return ghost;
            }
        );

    public static Sprite ShapeIcon(BlockType shape) =>
        new($"{shape}", () => IconRenderer.Icon(Sample(shape, 6), pixels: 64));

    /// <summary>
    /// This type has no entry in BlockShape's table of sizes and therefore comes out as a single
    /// unit cube.
    /// </summary>
    public static SceneObject Cube() => new("Cube", new MeshRenderer { Mesh = BlockShape.Of(BlockType.x1x2x).Mesh });

    /// <summary>
    /// Paints the one tile as a texture of its own, so the mesh needs no offset into the shared
    /// sheet.
    /// </summary>
    private static SceneObject Sample(BlockType type, int texture) =>
        new(
            "Sample",
            new MeshRenderer
            {
                Mesh = BlockShape.Of(type).Mesh,
                Material = new Material { Texture = BlockTiles.Paint(texture) },
            }
        );

    private static SceneObject Block(BlockType type, bool turned)
    {
        var shape = BlockShape.Of(type, turned);
        // The mesh and cells come straight from the cached shape and should be treated as
        // read-only. Only the first box is needed: stairs, which have two, get a wedge from Solid
        // instead.
        return new SceneObject(
            "Block",
            new NetworkView(),
            new MeshRenderer { Mesh = shape.Mesh },
            Solid(type, shape.Boxes[0]),
            new Block { block_points = shape.Cells }
        )
        {
            Tag = Tags.Block,
        };
    }

    /// <summary>Stairs are a ramp to the feet, so that one walks up them without jumping.</summary>
    private static Collider Solid(BlockType type, Bounds box) =>
        type == BlockType.StairsBlock
            ? new HullCollider([
                .. from x in (float[])[-0.5f, 0.5f]
                from corner in (Vector3[])[new(x, -0.45f, -0.5f), new(x, -0.45f, 0.5f), new(x, 0.55f, 0.5f)]
                select corner,
            ])
            : new BoxCollider(box.Size, box.Centre);

    private static SceneObject Crumb()
    {
        // The collider is given at full size, and the scale of 0.3 is set on the whole object
        // afterwards.
        var crumb = Cube().With(new RigidBody { Mass = 0.2f }, new BoxCollider(Vector3.One));
        (crumb.Tag, crumb.Transform.LocalScale) = (Tags.BlockParticle, new Vector3(0.3f));
        return crumb;
    }
}
