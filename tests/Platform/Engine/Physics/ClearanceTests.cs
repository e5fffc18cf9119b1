/*
 * Checks that Clearance.RaiseClear lifts an object, judged by its children's colliders, out of
 * solid things, and leaves it alone when it is clear already.
 */
namespace Tinkerwild.Tests.Platform.Engine.Physics;

public class ClearanceTests : EngineTest
{
    private const int Ghost = 8;

    private static SceneObject Put(Vector3 at, params ReadOnlySpan<Component> parts) =>
        Scene.Add(new SceneObject("Thing", parts).At(at));

    [Theory]
    [InlineData(0.5f, 3.05f)] // wedged into a column 3 m tall: it comes to stand on top
    [InlineData(4, 4)] // already clear: it stays
    public void AThingPutInsideSomethingSolidRisesUntilItStandsClear(float placedAt, float endsAt)
    {
        Put(new(0, 1.5f, 0), new BoxCollider(new(1, 3, 1)));
        Put(new(0, 1, 0), new BoxCollider(new(4, 4, 4))).Layer = Ghost;
        // The trigger reaches up to y = 5, so a lift that counted it would overshoot both cases;
        // the Ghost box is left out by the mask.
        Put(new(0, 2, 0), new SphereCollider(3) { IsTrigger = true });
        var car = Put(new(0.5f, placedAt, 0), new RigidBody());
        // The hull's underside lies at the car's own origin, so the car clears the column at y =
        // 3.
        car.AddChild(new SceneObject("Hull", new BoxCollider(new(2, 1, 4))).At(Vector3.Up * 0.5f));
        car.AddChild(new SceneObject("Roof", new BoxCollider(new(1.8f, 0.4f, 2))).At(Vector3.Up * 1.2f));

        var lift = Clearance.RaiseClear(car, LayerMask.AllBut(Ghost));

        Assert.Equal(endsAt, car.Transform.Position.Y, 0.11f);
        Assert.Equal(endsAt - placedAt, lift, 0.11f);
        // A physics frame must not shove the car away, as it would if the car still overlapped the
        // column.
        Frames();
        Assert.Equal(endsAt, car.Transform.Position.Y, 0.11f);
    }
}
