/*
 * Stores an object's pose and scale relative to its parent, and derives the world matrix and
 * rotation from them, cached until marked stale. Setters for the world pose convert into the
 * parent's space and end in SetLocalPose, which checks, stores and calls Invalidate. Invalidate
 * marks the whole subtree and raises Moved; the next read of Matrix or Rotation runs Update, which
 * pulls fresh values down from the ancestors.
 */
namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>Where an object is: x right, y up, z forward. World values are computed when first read.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised when the world pose or scale has changed, also through an ancestor. Handlers only take note.</summary>
    public event Action? Moved;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return rotation;
        }
        set => LocalRotation = RotationInParent(value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale; exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent == null ? localScale : localScale * Parent.Scale;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Update();
            return ref matrix;
        }
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public void SetPose(Vector3 position, Quaternion worldRotation) =>
        SetLocalPose(Parent?.PointToLocal(position) ?? position, RotationInParent(worldRotation));

    public void SetLocalPose(Vector3 position, Quaternion turn)
    {
        // An unchanged pose stops here, so Moved is not raised and the subtree keeps its cached
        // values.
        if (localPosition == position && localRotation == turn)
            return;
        // Both checks come before the first assignment, so a refused pose leaves the old one in
        // place.
        if (!position.IsReal)
            throw new ArgumentException($"{Object} cannot be at {position}.", nameof(position));

        // Taken in, it would carry everything that rides or follows the object off to no place at all, far from here.
        if (!turn.IsReal)
            throw new ArgumentException($"{Object} cannot turn to {turn}.", nameof(turn));
        localPosition = position;
        // Kept at unit length, because RotationInParent and DirectionToLocal use the conjugate as
        // the inverse, which holds only for unit quaternions.
        localRotation = turn.Normalized;
        Invalidate();
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(Vector3 euler) => LocalRotation *= Quaternion.Euler(euler);

    public void LookAt(Vector3 target) => Rotation = Quaternion.Facing(target - Position);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>
    /// A matrix that cannot be inverted, as with a zero scale, gives the local origin, so setting
    /// Position under such a parent puts the child at local zero.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    /// <summary>
    /// Undoes the rotation only, so unlike in PointToLocal neither position nor scale plays a part.
    /// </summary>
    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    internal void SetWorld(Vector3 position, Quaternion worldRotation, Vector3 scale)
    {
        var parentScale = Parent?.Scale ?? Vector3.One;
        // A parent flattened on any axis would mean dividing by zero, so the local scale then
        // stays as it was. Otherwise a world scale of 2 under a parent scale of 4 is stored as
        // 0.5.
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            localScale = scale / parentScale;
        SetPose(position, worldRotation);
    }

    internal void Invalidate()
    {
        // Set before the children are visited, so a child's handler that reads its world pose
        // already gets it from this transform's new values.
        stale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
        Object.Tell(ObjectChange.Moved);
        Moved?.Invoke();
    }

    /// <summary>
    /// Update multiplies parent by local, so the parent's conjugate goes on the left to cancel its
    /// turn.
    /// </summary>
    private Quaternion RotationInParent(Quaternion world) =>
        Parent == null ? world : Quaternion.Conjugate(Parent.Rotation) * world;

    private void Update()
    {
        if (!stale)
            return;
        stale = false;
        rotation = localRotation;
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        // With row vectors the left factor applies first, so scale comes before rotation. The
        // translation is set afterwards, which keeps the local scale from stretching it.
        if (localScale != Vector3.One)
            matrix = Matrix4x4.CreateScale(localScale) * matrix;
        matrix.Translation = localPosition;
        if (Parent is not { } parent)
            return;
        // Reading parent.Matrix updates the parent, which is why its rotation field can be used
        // directly afterwards. A child at local x 1 under an unturned parent at x 10 with scale 2
        // lands at 1 * 2 + 10 = 12.
        matrix *= parent.Matrix;
        rotation = parent.rotation * localRotation;
    }
}
