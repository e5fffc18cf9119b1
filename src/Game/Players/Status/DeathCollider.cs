namespace Tinkerwild.Game.Players.Status;

/// <summary>Kills whoever falls into it. Whatever cannot die is put back, or it would fall for ever.</summary>
public sealed class DeathCollider : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            other.Require<PlayerManager>().TakeDamage(1000, Object.Name);
        if (other.Body is { IsKinematic: false } body && !other.IsTrigger)
        {
            body.Velocity = Vector3.Zero;
            PutBack(body.Transform);
        }
        else if (other.Get<HorseController>() is { netView.IsMine: true } mount)
            PutBack(mount.Transform);
    }

    private static void PutBack(Transform fallen) =>
        fallen.Position = Chance.Pick(PlayerSpawner.Instance.spawn_points).Position + Vector3.Up;
}
