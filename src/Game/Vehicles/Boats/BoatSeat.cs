/*
 * Creates a boat's seats as networked objects and keeps each on its marker. Furnish sends the
 * boat's id and the marker's name with each seat, and OnStart uses them on every client to find
 * the marker again. From then on Follow copies the marker's pose.
 */
namespace Tinkerwild.Game.Vehicles.Boats;

/// <summary>A seat needs a view of its own, so a boat's seats are room objects that hang themselves on its markers.</summary>
public sealed class BoatSeat : NetworkComponent
{
    public const string MarkerPrefix = "Seat";

    private Transform? marker;

    public NetworkView? Boat { get; private set; }

    public static void Furnish(NetworkView boat)
    {
        // ToList fixes the markers before the first seat is created.
        foreach (var marker in boat.Object.Children.Where(child => child.Name.StartsWith(MarkerPrefix)).ToList())
            Network.InstantiateRoomObject(
                TemplatePaths.BoatSeat,
                marker.Transform.Position,
                marker.Transform.Rotation,
                boat.Id,
                marker.Name
            );
    }

    protected override void OnStart()
    {
        // Element 0 is the boat's id and element 1 the marker's name, in the order Furnish passes
        // them.
        Boat = Network.Find(netView.DataAt(0, 0));
        marker = Boat?.Object.Child(netView.DataAt(1, ""))?.Transform;
        marker?.Moved += Follow;
    }

    protected override void OnPhysicsStep()
    {
        // Also covers a boat or marker that OnStart did not find: the seat then removes itself.
        if (marker.Exists())
            Follow();
        else
            Network.Destroy(Object);
    }

    private void Follow() => Transform.SetPose(marker!.Position, marker.Rotation);
}
