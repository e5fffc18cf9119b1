namespace Tinkerwild.Platform.Engine.Animation;

/// <summary>The turns and shifts of a model's named parts, relative to how the model was built.</summary>
public sealed class Pose
{
    private readonly Dictionary<string, Part?> byName = [];
    private readonly List<Part> parts = [];

    internal Pose(Animator animator) => Animator = animator;

    /// <summary>For clips that depend on a parameter.</summary>
    public Animator Animator { get; }

    /// <summary>Sets the part's Euler angles, replacing those of lower layers. A part that the model lacks is skipped.</summary>
    public Pose Turn(string part, float x = 0, float y = 0, float z = 0)
    {
        Find(part)?.Turn = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds to the angles that lower layers gave the part.</summary>
    public Pose Bend(string part, float x = 0, float y = 0, float z = 0)
    {
        Find(part)?.Turn += new Vector3(x, y, z);
        return this;
    }

    public Pose Shift(string part, float x = 0, float y = 0, float z = 0)
    {
        Find(part)?.Shift = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Moves the parts that far towards the pose, and starts the next one from rest.</summary>
    internal void Apply(float blend)
    {
        foreach (var part in parts)
        {
            part.Transform.SetLocalPose(
                Maths.Lerp(part.Transform.LocalPosition, part.RestPosition + part.Shift, blend),
                Maths.Slerp(part.Transform.LocalRotation, part.RestRotation * Quaternion.Euler(part.Turn), blend)
            );
            (part.Turn, part.Shift) = (default, default);
        }
    }

    private Part? Find(string name)
    {
        if (byName.TryGetValue(name, out var part))
            return part;
        if ((Animator.Model ?? Animator.Object).Find(name) is { } found)
            parts.Add(part = new Part(found.Transform));
        return byName[name] = part;
    }

    private sealed class Part(Transform transform)
    {
        public readonly Transform Transform = transform;
        public readonly Vector3 RestPosition = transform.LocalPosition;
        public readonly Quaternion RestRotation = transform.LocalRotation;
        public Vector3 Turn,
            Shift;
    }
}
