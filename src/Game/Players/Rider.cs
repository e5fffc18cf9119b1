namespace Tinkerwild.Game.Players;

/// <summary>Holds an avatar at a seat. It follows rather than being a child, so that it outlives what it rides.</summary>
public sealed class Rider : NetworkComponent
{
    private Transform? seat;

    public bool IsSeated => seat != null;

    /// <summary>Whether the seat hides the rider's name tag, as those of a car or a bike do.</summary>
    public bool HidesTag { get; private set; }

    /// <summary>The rider of the avatar with that view, if the call that is running came from its owner.</summary>
    public static Rider? Calling(int viewID) =>
        Network.Find(viewID) is { } view && view.CalledByOwner() ? view.Get<Rider>() : null;

    /// <summary>Where the avatar of that view sits on what carries these calls: the latest word stands.</summary>
    public static Supersedes Seat(int viewID) => new(nameof(Seat), viewID);

    public void SitAt(Transform point, bool hidesTag = false)
    {
        (seat, HidesTag) = (point, hidesTag);
        Require<RigidBody>().IsKinematic = true;
        Require<Collider>().Enabled = false;
        AfterFrame();
    }

    public void StandUp()
    {
        var life = Require<PlayerManager>();
        (seat, HidesTag) = (null, false);
        Transform.Rotation = Transform.Heading();
        life.rigidbody.IsKinematic = !netView.IsMine || life.death;
        Require<Collider>().Enabled = Object.Tag == Tags.Player;
        life.player_controller.ResetCamera();
    }

    protected override void AfterFrame()
    {
        if (seat.Exists())
            Transform.SetPose(seat.Position, seat.Rotation);
        else if (seat != null)
            StandUp();
    }
}
