/*
 * Gives a placed block its material and decides what is seen when it breaks. The texture number
 * arrives as the first instantiation value, so each client can look up the material in OnCreate.
 * Breaking goes through DestroyRpc to the inherited DestroyProp, whose destroyed flag OnDestroy
 * then reads.
 */
namespace Tinkerwild.Game.World.Blocks;

/// <summary>A placed block.</summary>
public sealed class Block : Breakable
{
    private const int ExplosiveTexture = 56;

    /// <summary>Where the pieces of its debris appear, in its own space.</summary>
    public required Vector3[] block_points;
    public int block_texture;

    [RemoteCall]
    public void DestroyRpc(string fromPlayerId) => DestroyProp(fromPlayerId);

    protected override void Break(string attacker) => netView.Call(nameof(DestroyRpc), Target.All, attacker);

    protected override void OnCreate()
    {
        block_texture = netView.DataAt(0, 0);
        if (BuildManager.Instance.Exists())
            Require<MeshRenderer>().Material = BuildManager.Instance.GetBlockMaterial(block_texture);
        if (netView.IsMine && GameManager.Avatar != null)
            LevelXPSystem.Instance.GiveXP(1, false);
    }

    protected override void OnDestroy()
    {
        // Blocks that vanish with a scene change or on leaving the room, or without having been
        // broken, leave no debris.
        if (!destroyed || Scene.IsLoading || Network.Room == null)
            return;
        var weapon = GameManager.Avatar?.weapon_manager.current_local_weapon;
        // Texture 56 gives debris only if the local avatar holds the pick axe, an explosion with
        // another weapon, and nothing without an avatar.
        if (block_texture != ExplosiveTexture || weapon == WeaponNumbers.PickAxe)
            Scene
                .Instantiate(TemplatePaths.BlockDebris, Transform.Position, Transform.Rotation)
                .Require<DestoyBlockParticle>()
                .SetSettings(block_texture, Array.ConvertAll(block_points, Transform.PointToWorld));
        else if (weapon != null)
            Scene.Instantiate(TemplatePaths.Explosion, Transform.Position, Transform.Rotation);
    }
}
