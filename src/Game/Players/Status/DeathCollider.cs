namespace Tinkerwild.Game.Players.Status;

/// <summary>Kills whoever falls into it. Whatever cannot die is put back, or it would fall for ever.</summary>
public sealed class DeathCollider : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            other.Require<PlayerManager>().TakeDamage(1000, Object.Name);
        if (other.Body is not { IsKinematic: false } body || other.IsTrigger)
            return;
        body.Velocity = Vector3.Zero;
        body.Transform.Position = Chance.Pick(PlayerSpawner.Instance.spawn_points).Position + Vector3.Up;
    }
}
