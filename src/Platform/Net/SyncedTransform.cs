namespace Tinkerwild.Platform.Net;

/// <summary>Moves the copies of an object smoothly to where its owner has it, also when it rides on another view.</summary>
public sealed class SyncedTransform : NetworkComponent
{
    private const float Sharpness = 14;
    private const float JumpDistance = 12;
    private const float Precision = 512;

    private (int Carrier, Vector3 Position, Quaternion Rotation) target;
    private Transform? carriedBy;
    private Vector3 carriedAt;
    private bool following;
    private bool heard;

    /// <summary>The pose is sent relative to this view, so that a rider does not lag behind what carries it.</summary>
    public NetworkView? Carrier { get; set; }

    /// <summary>How fast a copy is being moved.</summary>
    public Vector3 Velocity { get; private set; }

    protected internal override void SerializeState(StateStream stream)
    {
        if (stream.IsWriting)
            Write(stream);
        else
            Read(stream);
    }

    protected override void OnFrame()
    {
        following &= !netView.IsMine;
        if (following && Clock.Delta > 0)
            Follow(Maths.Damping(Sharpness, Clock.Delta));
    }

    /// <summary>Rounded, so that the tremor of something at rest is no change.</summary>
    private static void WriteRounded(StateStream stream, Vector3 value, float steps)
    {
        for (var axis = 0; axis < 3; axis++)
            stream.Write((int)MathF.Round(value[axis] * steps));
    }

    private static Vector3 ReadRounded(StateStream stream, float steps) =>
        new Vector3(stream.Read<int>(), stream.Read<int>(), stream.Read<int>()) / steps;

    private void Write(StateStream stream)
    {
        var carrier = Carrier.OrNull() ?? Object.Parent?.GetInParents<NetworkView>();
        var space = carrier?.Transform;
        stream.Write(carrier?.Id ?? 0);
        WriteRounded(stream, space?.PointToLocal(Transform.Position) ?? Transform.Position, Precision);
        WriteRounded(
            stream,
            (space == null ? Transform.Rotation : Quaternion.Conjugate(space.Rotation) * Transform.Rotation).ToEuler(),
            16
        );
    }

    private void Read(StateStream stream)
    {
        target = (stream.Read<int>(), ReadRounded(stream, Precision), Quaternion.Euler(ReadRounded(stream, 16)));
        following = true;
        if (!heard)
            Follow(1);
        heard = true;
    }

    private void Follow(float blend)
    {
        var space = Network.Find(target.Carrier)?.Transform;
        if (space == null && target.Carrier != 0)
            return;
        var from = Transform.Position;
        var goal = space?.PointToWorld(target.Position) ?? target.Position;
        var turn = (space?.Rotation ?? Quaternion.Identity) * target.Rotation;
        var arrives = Vector3.DistanceSquared(from, goal) < 1e-5f && Transform.Rotation.AngleTo(turn) < 0.1f;
        if (arrives || Vector3.Distance(from, goal) > JumpDistance)
            blend = 1;

        // On a carrier only the rider's own motion is eased; the carrier's is followed exactly.
        if (space != null)
            from = carriedBy == space ? space.PointToWorld(carriedAt) : from;
        Transform.SetPose(Maths.Lerp(from, goal, blend), Maths.Slerp(Transform.Rotation, turn, blend));
        (carriedBy, carriedAt) = (space, space?.PointToLocal(Transform.Position) ?? default);
        Velocity = blend < 1 ? (Transform.Position - from) / Clock.Delta : default;
        following = !arrives || space != null;
    }
}
