namespace Tinkerwild.Platform.Net;

/// <summary>Streams some parameters of the animator beside it, and its speed.</summary>
public sealed class SyncedAnimator(params string[] parameters) : NetworkComponent
{
    protected internal override void SerializeState(StateStream stream)
    {
        var animator = Require<Animator>();
        foreach (var parameter in parameters)
            animator.Set(parameter, Synced(stream, animator.Number(parameter)));
        animator.Speed = Synced(stream, animator.Speed);
    }

    /// <summary>In sixteenths, which take a byte or two and hide changes too small to see.</summary>
    private static float Synced(StateStream stream, float value)
    {
        var steps = (int)MathF.Round(value * 16);
        stream.Sync(ref steps);
        return stream.IsWriting ? value : steps / 16f;
    }
}
