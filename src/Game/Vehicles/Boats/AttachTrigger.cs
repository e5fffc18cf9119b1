namespace Tinkerwild.Game.Vehicles.Boats;

/// <summary>Attaches the local avatar to a deck while it is above it.</summary>
public sealed class AttachTrigger : Component
{
    private AttachPlayer attachPlayer => Object.Root.Require<AttachPlayer>();

    protected override void OnTriggerStayed(Collider other)
    {
        if (GameManager.IsLocalAvatar(other) && !attachPlayer.attached)
            attachPlayer.AttachThePlayer();
    }

    /// <summary>A seated avatar's collider is off, which reads as leaving although it has not.</summary>
    protected override void OnTriggerLeft(Collider other)
    {
        if (GameManager.IsLocalAvatar(other) && attachPlayer.attached && !other.Require<Rider>().IsSeated)
            attachPlayer.netView.Call(
                nameof(AttachPlayer.Dettach),
                Target.AllBuffered,
                AttachPlayer.Aboard(other.Require<NetworkView>().Id),
                other.Require<NetworkView>().Id
            );
    }
}
