using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>The triangles of a mesh, for ground and other scenery without a body.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var corners = Array.ConvertAll(mesh.Positions, corner => (JVector)(position + rotation * (corner * scale)));
        return TriangleShape.CreateAllShapes(new TriangleMesh(corners, mesh.Indices, ignoreDegenerated: true));
    }
}
