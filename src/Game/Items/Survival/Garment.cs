namespace Tinkerwild.Game.Items.Survival;

/// <summary>Something worn across several limbs: each of its pieces follows the wearer's limb of the same name.</summary>
public sealed class Garment : Component
{
    private readonly List<SceneObject> pieces = [];

    protected override void OnStart()
    {
        pieces.AddRange(Object.Children);
        foreach (var piece in pieces)
        {
            var limb = piece.Name;
            piece.Name = $"{Object.Name} on {limb}";
            piece.SetParent(Object.Parent!.Find(limb)!, keepWorldPose: false);
        }
    }

    protected override void OnDestroy() => pieces.ForEach(piece => piece.OrNull()?.Destroy());
}
