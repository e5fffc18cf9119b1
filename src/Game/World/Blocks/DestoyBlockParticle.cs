/*
 * Scatters one textured piece around each given point and sets the lifetimes of the pieces and of
 * this object when SetSettings is called.
 */
namespace Tinkerwild.Game.World.Blocks;

/// <summary>The pieces of a broken block, which tumble and then vanish one by one.</summary>
public sealed class DestoyBlockParticle : Component
{
    public required Template block_prefab;
    public float time_between_destroy = 0.3f,
        time_to_destroy = 1.5f;

    public void SetSettings(int texture, Vector3[] points)
    {
        foreach (var (index, point) in points.Index())
        {
            var piece = Scene.Instantiate(
                block_prefab,
                point + new Vector3(Chance.Value, Chance.Value, Chance.Value) / 2,
                Quaternion.Euler(Chance.InSphere * 360)
            );
            piece.Require<MeshRenderer>().Material = BuildManager.Instance.GetBlockMaterial(texture);
            // By default the first piece lasts 1.5 seconds and the fourth 2.4. This object goes
            // one interval after the last piece.
            piece.DestroyAfter(time_to_destroy + index * time_between_destroy);
        }
        Object.DestroyAfter(time_to_destroy + points.Length * time_between_destroy);
    }
}
