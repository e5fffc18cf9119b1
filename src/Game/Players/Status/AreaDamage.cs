namespace Tinkerwild.Game.Players.Status;

/// <summary>The blast of an explosion. Every client shows it, but only one sends its damage, once for each target.</summary>
public sealed class AreaDamage : Component
{
    private const float FullDamageWithin = 3;

    public required float radius;
    public float damage = 250;

    /// <summary>Whoever fired it. Without one, each target's owner sends the damage.</summary>
    public RoomPlayer? author;

    protected override void OnStart()
    {
        // A grenade may outlast its thrower's stay in the room.
        if (!Network.Players.Contains(author))
            author = null;
        foreach (
            var target in PhysicsWorld
                .OverlapSphere(Transform.Position, radius, triggers: false)
                .Select(hit => hit.Object)
                .Distinct()
        )
        {
            if (
                target.Tag is Tags.Player or Tags.Block
                && target.Require<NetworkView>() is var view
                && (author?.IsLocal ?? view.IsMine)
            )
                Hurt(view);
        }
        Destroy();
    }

    private void Hurt(NetworkView target)
    {
        var distance = Vector3.Distance(target.Transform.Position, Transform.Position);
        Log.Info($"distance = {distance}");
        if (RoomProperties.GetPvP())
            Damage.Send(
                target,
                distance < FullDamageWithin ? damage : damage / distance,
                author?.Nickname ?? TemplatePaths.Explosion
            );
        else if (target.Object.Tag == Tags.Player)
            ChatManager.Instance.PostNoPvP();
    }
}
