using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>The solid shapes in a space, looked up once for many rays within it.</summary>
internal sealed class SceneryPatch(Func<Collider, bool> counts)
{
    private readonly List<Piece> pieces = [];

    /// <summary>The least upward normal that a ray can meet here: a triangle faces one way, any other shape every way.</summary>
    public float Steepest { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Gather(Bounds space)
    {
        PhysicsWorld.Sync();
        Steepest = 1;
        pieces.Clear();
        foreach (RigidBodyShape shape in PhysicsWorld.Near(space))
        {
            var collider = shape.Owner();
            if (!collider.IsTrigger && PhysicsWorld.DefaultMask.Contains(collider.Object.Layer) && counts(collider))
                Add(Piece.Of(shape));
        }
    }

    /// <summary>Takes what touches the space from a larger patch, which saves looking it up afresh.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Gather(Bounds space, SceneryPatch larger)
    {
        Steepest = 1;
        pieces.Clear();
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(larger.pieces))
        {
            if (piece.Box.Overlaps(space))
                Add(piece);
        }
    }

    /// <summary>The nearest shape on the way, skipping those that contain its start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (Vector3 Point, Vector3 Normal)? Raycast(Vector3 from, Vector3 way)
    {
        var start = PhysicsWorld.OffSeams(from, way.Normalized);
        var swept = new Bounds(Vector3.Min(start, start + way), Vector3.Max(start, start + way));
        var nearest = 1f;
        (Vector3, Vector3)? hit = null;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (piece.Box.Overlaps(swept) && piece.Hit(start, way, out var normal, out var share) && share < nearest)
                (nearest, hit) = (share, (from + way * share, normal));
        }
        return hit;
    }

    private void Add(in Piece piece)
    {
        pieces.Add(piece);
        Steepest = MathF.Min(Steepest, piece.Solid == null && float.IsFinite(piece.Normal.Y) ? piece.Normal.Y : -1);
    }

    /// <summary>
    /// A shape as the rays meet it. The triangles of the ground, which are most of what there is, are kept in world
    /// space and met from the front only. Any other shape is met where its body has taken it since.
    /// </summary>
    private readonly struct Piece
    {
        private readonly Bounds box;

        private Piece(RigidBodyShape? solid, Bounds box, Vector3 a, Vector3 b, Vector3 c)
        {
            (Solid, this.box, A, B, C) = (solid, box, a, b, c);
            Normal = solid == null ? Vector3.Normalize(Vector3.Cross(b - a, c - a)) : default;
        }

        public RigidBodyShape? Solid { get; }
        public Vector3 A { get; }
        public Vector3 B { get; }
        public Vector3 C { get; }
        public Vector3 Normal { get; }
        public Bounds Box => Solid == null ? box : Solid.WorldBoundingBox.ToBounds();

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Piece Of(RigidBodyShape shape)
        {
            if (shape is not TriangleShape triangle)
                return new Piece(shape, default, default, default, default);
            triangle.GetWorldVertices(out var a, out var b, out var c);
            return new Piece(null, shape.WorldBoundingBox.ToBounds(), (Vector3)a, (Vector3)b, (Vector3)c);
        }

        /// <summary>Where along the way it is met, beyond the start; a triangle only within its edges.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Hit(Vector3 start, Vector3 way, out Vector3 normal, out float share)
        {
            if (Solid != null)
            {
                // Along a unit direction, as the world's own rays go, which keeps the two in agreement.
                var length = way.Length();
                var met = Solid.RayCast(start, way / length, out var found, out share);
                (normal, share) = (found, share / length);
                return met && share > 0;
            }
            (normal, share) = (Normal, 0);
            var facing = Vector3.Dot(way, Normal);
            if (facing >= 0)
                return false;
            share = Vector3.Dot(A - start, Normal) / facing;
            var point = start + way * share;
            return share > 0
                && Vector3.Dot(Vector3.Cross(B - A, point - A), Normal) > 0
                && Vector3.Dot(Vector3.Cross(C - B, point - B), Normal) > 0
                && Vector3.Dot(Vector3.Cross(A - C, point - C), Normal) > 0;
        }
    }
}
