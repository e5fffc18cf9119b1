namespace Tinkerwild.Game.Players;

/// <summary>Tells whether something solid is in its trigger, and the last thing there that can be hurt.</summary>
public sealed class IsInsideObject : Component
{
    public bool isInside;
    public SceneObject? thingInside;

    protected override void OnTriggerEntered(Collider other) => Note(other, inside: true);

    protected override void OnTriggerStayed(Collider other) => Note(other, inside: true);

    protected override void OnTriggerLeft(Collider other) => Note(other, inside: false);

    private void Note(Collider other, bool inside)
    {
        if (other.IsTrigger || other.Object.Root == Object.Root)
            return;
        isInside = inside;
        if (Tags.IsDamageable(other.Object.Tag))
            thingInside = inside ? other.Object : null;
    }
}
