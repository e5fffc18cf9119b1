/*
 * Carries out the death of a craft that has a PilotedCraft component or, without one, of a boat.
 * The inherited damage and death calls end in Wreck on the owner's client, which frees the
 * controls or empties the deck, lets the body fall and schedules Remove. A contact or the previous
 * owner's leaving can also bring Remove about.
 */
namespace Tinkerwild.Game.Vehicles;

/// <summary>The life of a boat or an aircraft: shot down, it sinks or falls, and is then removed.</summary>
public sealed class VehicleHealth : VehicleLife
{
    private const float WreckTime = 10;
    private const float SinkingDrag = 7;

    public required SoundClip fallSound;

    protected override bool AnnouncesDriversDeath => Craft != null;

    private PilotedCraft? Craft => Get<PilotedCraft>();

    public override bool IsDriver() => Craft?.canDrive ?? Require<BoatController>().candrive;

    [RemoteCall]
    public void VehicleExplosion() => Explode();

    [RemoteCall]
    public void DestroyVehicle()
    {
        if (SenderSpawnedIt)
            Network.Destroy(Object);
    }

    public void KillAttachedPlayers() =>
        Require<AttachPlayer>().Riders().ForEach(rider => Damage.Send(rider.netView, 1000000, "Ship Wreck"));

    public void Fall()
    {
        var body = Require<RigidBody>();
        (body.Frozen, body.UsesGravity) = (Frozen.None, true);
        var source = Require<SoundSource>();
        (source.Clip, source.Loops, source.Pitch, source.Volume) = (fallSound, true, 1, 1);
        source.Play();
    }

    protected override void Wreck()
    {
        if (Craft is { } craft)
        {
            craft.LoseControls();
            After(0.1f, Fall);
            // Only a craft that is taken and in the air gets the ten seconds to fall; any other is
            // removed with no delay, ahead of the Fall set for 0.1 seconds.
            After(craft.IsTaken && !craft.IsOnGround ? WreckTime : 0, Remove);
            return;
        }
        if (IsDriver())
            Require<GetInAndOutBoat>().GetOutBoat();
        netView.Call(nameof(AttachPlayer.DettachAll), Target.AllBuffered, AttachPlayer.Aboard());
        Require<RigidBody>().Drag = SinkingDrag;
        Fall();
        After(WreckTime, Remove);
    }

    /// <summary>A wreck whose owner has left falls to somebody else, who was not counting down.</summary>
    protected override void OnPlayerLeft(RoomPlayer player)
    {
        if (destroyed && netView.IsMine)
            After(WreckTime, Remove);
    }

    protected override void OnContactBegan(Contact contact)
    {
        // Touching something on the default layer ends an aircraft's fall before its ten seconds
        // are up; a boat waits for the timer.
        if (destroyed && netView.IsMine && Craft != null && contact.Other.Object.Layer == Layers.Default)
            Remove();
    }

    private void Remove()
    {
        // The timer and a contact can both lead here, so a doomed object does not announce its
        // explosion again. The call goes out before the removal because it travels through this
        // object's own view.
        if (Craft != null && !Object.IsDoomed)
            netView.Call(nameof(VehicleExplosion), Target.All);
        Network.Destroy(Object);
    }
}
