/*
 * Buoyancy is applied to the hull's rigid body in each physics step, but only on the owner's
 * client, with the helm taken and the hull not destroyed.
 */
namespace Tinkerwild.Game.Vehicles.Boats;

/// <summary>Lets the water carry and drag a hull, on the client that moves the boat.</summary>
public sealed class FloatingGameEntityRealist : NetworkComponent
{
    private const float Span = 0.1f;

    public required Bounds buoyancyMesh;

    private Ocean? ocean;

    protected override void OnStart() => ocean = WaterReferences.Main?.Surface.Object.Get<Ocean>();

    protected override void OnPhysicsStep()
    {
        if (
            ocean != null
            && netView.IsMine
            && Require<GetInAndOutBoat>().IsTaken
            && !Require<VehicleHealth>().destroyed
        )
            Buoyancy.Apply(Require<RigidBody>(), buoyancyMesh, WaterHeight);
    }

    /// <summary>
    /// Averages three samples taken 0.1 around the point, which evens out small ripples. Call it
    /// only once ocean is known not to be null.
    /// </summary>
    private float WaterHeight(float x, float z) =>
        (ocean!.HeightAt(x - Span, z - Span) + ocean.HeightAt(x + Span, z - Span) + ocean.HeightAt(x, z + Span)) / 3;
}
