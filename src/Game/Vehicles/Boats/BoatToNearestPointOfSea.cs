namespace Tinkerwild.Game.Vehicles.Boats;

/// <summary>The player who asked for a boat puts it on the water that they look at, or is told that there is none.</summary>
public sealed class BoatToNearestPointOfSea : NetworkComponent
{
    public float spawnYPosOffset = 50,
        distanceToSpawnFromPlayer = 20;
    public string warningMessage = "You must be close to and looking at water to spawn a boat!";
    public required LayerMask rayMask;

    protected override void OnCreate()
    {
        if (!VehicleSpawner.Made(netView) && netView.Data.Length > 0 && !Network.IsOffline)
            ShowHull(false);
    }

    protected override void OnStart()
    {
        if (VehicleSpawner.Made(netView) || netView.DataAt(0, 0) != Network.LocalPlayer.Actor)
            return;
        var camera = GameManager.Avatar?.camera;
        var place = (camera?.Position + camera?.Forward * distanceToSpawnFromPlayer) ?? default;
        var overWater =
            camera != null
            && PhysicsWorld.Raycast(
                place + Vector3.Up * spawnYPosOffset,
                Vector3.Down,
                50 + spawnYPosOffset,
                out var hit,
                rayMask,
                except: Object
            )
            && hit.Object.Layer == Layers.Water;
        if (overWater && Require<BoatController>().FloatingHeight is { } height)
        {
            netView.TransferOwnership(Network.LocalPlayer);
            Transform.SetPose(place with { Y = height }, Quaternion.Identity);
            netView.Call(nameof(Launch), Target.AllBuffered);
            return;
        }
        ChatManager.Instance.PostWarning(warningMessage);
        netView.Call(nameof(VehicleHealth.DestroyVehicle), Target.Master);
    }

    /// <summary>Only the player who asked for the boat knows where it goes in.</summary>
    [RemoteCall]
    public void Launch()
    {
        if (Callers.CalledBy(netView.DataAt(0, 0)))
            ShowHull(true);
    }

    /// <summary>Until it is placed, the boat is where the player stands, and must not shove anybody.</summary>
    private void ShowHull(bool shown) =>
        Object.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = shown);
}
