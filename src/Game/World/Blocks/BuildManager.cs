/*
 * Turns the held item into a placed object in three steps. StartBuildBlock or StartBuildMechanism
 * chooses the template name and shape, OnFrame moves the matching ghost along the surface in view,
 * and Place creates the real piece when the ghost is unblocked. The ghosts are made once in
 * OnCreate and looked up by block_type, so the enum, GhostNames and Turned all depend on the same
 * order.
 */
namespace Tinkerwild.Game.World.Blocks;

/// <summary>Shows a ghost of the held block, door or sign on the grid, and places the real one on fire.</summary>
public sealed partial class BuildManager : Component
{
    private const float Reach = 10;
    private const float Cooldown = 0.2f;

    /// <summary>By <see cref="BlockType"/>.</summary>
    public static readonly string[] GhostNames =
    [
        "Visual1x2",
        "Visual2x1",
        "Visual2x1x2",
        "Visual2x2",
        "Visual4x2",
        "Visual4x2x2",
        "Visual4x1",
        "Visualx4x1x4x",
        "VisualDoor",
        "VisualSign",
        "VisualHalfBlock",
        "VisualStairsBlock",
    ];

    /// <summary>
    /// GetRotation uses the first one, four or five of these, so the tilted turn must stay last,
    /// where only a door reaches it.
    /// </summary>
    private static readonly Vector3[] turns =
    [
        new(0, 0, 0),
        new(0, 90, 0),
        new(0, 180, 0),
        new(0, -90, 0),
        new(-90, 0, 0),
    ];

    public required Material material;
    public required Color green_color,
        red_color;
    public required LayerMask mask;
    public required MaterialList material_list;
    public BlockType block_type;
    public bool building,
        spawn_timer;

    private VisualBlock[] visual_block = [];
    private string current_block_name = "";
    private int current_block_texture,
        cur_direction;

    public static BuildManager Instance { get; private set; } = null!;

    public VisualBlock Ghost => visual_block[(int)block_type];
    public bool not_build => Ghost.IsBlocked;

    /// <summary>The place on the grid for a piece set against a surface.</summary>
    public static Vector3 Snap(Vector3 point, Vector3 normal, bool half)
    {
        // A side face lies halfway between grid places, where rounding could go either way. With a
        // face at x 2.5 looking right, 2.6 rounds to 3, outside the block, while 2.5 itself would
        // round to 2.
        var nudge =
            normal.SameAs(Vector3.Forward) || normal.SameAs(Vector3.Right) ? 0.1f
            : normal.SameAs(Vector3.Back) || normal.SameAs(Vector3.Left) ? -0.1f
            : 0;
        var below = normal.SameAs(Vector3.Down);
        // Whole pieces go up to the next step, or down under a ceiling: a height of 1.3 gives
        // 1.75, or 0.75 from below. Half blocks use steps of a half: 1.3 gives 1.625, or 1.125
        // from below.
        var y = half
            ? (below ? MathF.Floor(2 * point.Y) : MathF.Round(2 * point.Y)) / 2 + 0.125f
            : (below ? MathF.Floor(point.Y) : MathF.Ceiling(point.Y)) - 0.25f;
        return new Vector3(MathF.Round(point.X + nudge), y, MathF.Round(point.Z + nudge));
    }

    public void StartBuildBlock(int block_texture, BlockType type)
    {
        current_block_texture = block_texture;
        StartBuildMechanism($"Block{type}", type);
    }

    public void StartBuildMechanism(string block, BlockType type)
    {
        // The old ghost is hidden before block_type changes, since Ghost would then find the new
        // one and leave the old one showing.
        Ghost.Object.Active = false;
        (current_block_name, block_type, building) = (block, type, true);
        GuiManager.Instance.ActiveRotateButton(true);
    }

    public void StopBuild()
    {
        Ghost.Object.Active = building = false;
        GuiManager.Instance.ActiveRotateButton(false);
    }

    /// <summary>
    /// A number outside the list, or an empty entry, falls back to the first material.
    /// </summary>
    public Material GetBlockMaterial(int num) =>
        material_list.block_materials.ElementAtOrDefault(num) ?? material_list.block_materials[0];

    public Quaternion GetRotation()
    {
        var count = block_type switch
        {
            BlockType.x1x2x or BlockType.HalfBlock => 1,
            BlockType.Door => 5,
            _ => 4,
        };
        // A direction left over from a piece with more turns also wraps: after a door's 4, a shape
        // with four turns goes to 0.
        cur_direction = cur_direction + 1 < count ? cur_direction + 1 : 0;
        return Quaternion.Euler(turns[cur_direction]);
    }

    public void ChangeRotation() => Ghost.Transform.Rotation = GetRotation();

    protected override void OnCreate()
    {
        Instance = this;
        visual_block = Array.ConvertAll(
            GhostNames,
            name => Scene.Instantiate(TemplatePaths.Ghosts + name).Require<VisualBlock>()
        );
    }

    protected override void OnFrame()
    {
        if (
            GameManager.Avatar is not { death: false, IsSwimming: false } avatar
            || !Inventory.Instance.GetCurrentItem().IsGridPiece
        )
            return;

        // After a swim or a death the piece is still in hand, and building goes on with it.
        if (!building)
            StartBuildMechanism(current_block_name, block_type);
        // The assignment is also the test: with nothing within reach the ghost is hidden, and the
        // check for firing below then fails.
        if (Ghost.Object.Active = avatar.camera.Aim(Reach, mask, out var hit))
            Ghost.Transform.Position = Snap(hit.Point, hit.Normal, block_type == BlockType.HalfBlock);
        material.Color = not_build ? red_color : green_color;
        if (VirtualInput.Pressed(Controls.Fire) && Ghost.Object.Active && !not_build && !spawn_timer)
            Place(avatar);
        if (VirtualInput.Pressed(Controls.Rotate))
            ChangeRotation();
    }

    private void Place(PlayerManager avatar)
    {
        // Only clients other than the master wait 0.2 seconds between pieces.
        if (spawn_timer = !Network.IsMaster)
            After(Cooldown, () => spawn_timer = false);
        avatar.weapon_manager.UseBlock();
        var (name, rotation) = Turned();

        // A block's body is centred a little above its position, so a flipped one is raised to lie level again.
        var position = Ghost.Transform.Position + Vector3.Up * ((rotation * Vector3.Up).Y < -0.5f ? 0.1f : 0);
        var health = Inventory.Instance.GetCurrentItem().health_add;
        // The texture travels with the instantiation for the other clients to read, but health is
        // set only here, because a block's damage is counted by its owner alone.
        if (block_type is BlockType.Door or BlockType.Sign)
            Network.Instantiate(TemplatePaths.Mechanisms + name, position, rotation).Require<Mechanism>().hp = health;
        else
            Network
                .Instantiate(TemplatePaths.Blocks + name, position, rotation, current_block_texture)
                .Require<Block>()
                .hp = health;
    }

    /// <summary>An oblong shape lying across is a template of its own, and a square slab is flipped instead.</summary>
    private (string Name, Quaternion Rotation) Turned()
    {
        // Rounding absorbs the small errors of angles read back from a rotation, so that the
        // comparisons with 90 and 270 hold.
        var (yaw, rotation) = (MathF.Round(Ghost.Transform.Euler.Y), Ghost.Transform.Rotation);
        // A x4x2x block at yaw 90 becomes its "90" template turned by 180, and at 270 the same
        // template unturned. A x4x1x4x slab is turned upside down at both, which is why Place
        // raises it by 0.1. Doors, signs, half blocks and stairs come after x4x1x4x in the enum
        // and keep the ghost's rotation.
        return block_type switch
        {
            _ when yaw is not (90 or 270) || block_type > BlockType.x4x1x4x => (current_block_name, rotation),
            BlockType.x2x1x2x or BlockType.x4x1x4x => (
                current_block_name,
                yaw == 90 ? Quaternion.Euler(0, 0, 180) : Quaternion.Euler(180, 0, 0)
            ),
            _ => (current_block_name + "90", Quaternion.Euler(0, yaw == 90 ? 180 : 0, 0)),
        };
    }
}
