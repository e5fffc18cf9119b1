/*
 * Builds small grounds from colliders and asks NavSurface where one can stand and step. The tests
 * change the scene and query it again, mostly without a frame between, so an answer remembered
 * from before the change would fail them. Put and Ground add the colliders, and GroundAt reads the
 * height under a point.
 */
namespace Tinkerwild.Tests.Platform.Engine.Navigation;

public class NavSurfaceTests : EngineTest
{
    private static SceneObject Put(Vector3 at, params ReadOnlySpan<Component> parts) =>
        Scene.Add(new SceneObject("Thing", parts).At(at));

    /// <summary>Level ground of two triangles, facing up, over the given stretch of x and z.</summary>
    private static SceneObject Ground(float fromX, float toX, float fromZ, float toZ, float y = 0)
    {
        Vector3[] corners = [new(fromX, y, fromZ), new(fromX, y, toZ), new(toX, y, toZ), new(toX, y, fromZ)];
        var mesh = new Mesh
        {
            Positions = corners,
            Normals = [.. corners.Select(_ => Vector3.Up)],
            Colors = new Pixel[corners.Length],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        return Put(Vector3.Zero, new MeshCollider(mesh));
    }

    /// <summary>
    /// Looks down from y = 5 as far as y = -15; null means no ground was found.
    /// </summary>
    private static float? GroundAt(float x, float z) => NavSurface.Ground(new(x, 5, z), drop: 20)?.Y;

    [Fact]
    public void StepsGoOverGroundAndUpALedge_ButNeitherOverAnEdgeNorThroughAWall_NorGrazingACorner()
    {
        Ground(-10, 0.5f, -10, 10);
        Put(new(0, -5, 0), new BoxCollider(new(40, 1, 40)));
        Put(new(-1, 0.25f, 0), new BoxCollider(new(1, 0.5f, 1)));
        Put(new(0, 1.5f, 1), new BoxCollider(new(6, 3, 0.2f)));

        var steps = NavSurface.Steps(Vector3.Zero).ToArray().Select(step => Vector3.Round(step * 100) / 100);

        // The ground ends at x = 0.5 with the next floor at -4.5, which rules out the steps
        // towards +x; the wall at z = 1 rules out those towards +z. The box top at 0.5 is low
        // enough to climb.
        Assert.Equal([new(-1, 0.5f, 0), new(0, 0, -1), new(-1, 0, -1)], steps);
    }

    [Fact]
    public void GroundThatIsBuiltMovedOrTakenAwayIsFoundAtOnce_AndAnObstacleWhereItIsNow()
    {
        Put(new(0, -0.5f, 0), new BoxCollider(new(20, 1, 20)));
        Assert.Equal(0, GroundAt(3, 3));

        var deck = Ground(2.5f, 3.5f, 2.5f, 3.5f, y: 1);
        Assert.Equal(1, GroundAt(3, 3));

        deck.Transform.Position = new(3, 0, 0);
        // The mesh holds world coordinates around an object at zero, so moving the object by 3
        // shifts the deck from x = 3 to x = 6.
        Assert.Equal((0, 1), (GroundAt(3, 3), GroundAt(6, 3)));

        deck.Destroy();
        // Destruction takes effect at the end of a frame, so this query has to wait for one.
        Frames();
        Assert.Equal(0, GroundAt(6, 3));

        var cart = Put(
            new(3, 0.5f, -3),
            new RigidBody { IsKinematic = true },
            new BoxCollider(Vector3.One),
            new NavObstacle()
        );
        Assert.Equal((1, 0), (GroundAt(3, -3), GroundAt(3.7f, -3)));

        cart.Transform.Position = new(3.3f, 0.5f, -3);
        // The cart's box now spans x from 2.8 to 3.8 and so covers 3.7, which it missed when it
        // ended at 3.5.
        Assert.Equal(1, GroundAt(3.7f, -3));
    }
}
