namespace Tinkerwild.Game.Npc;

/// <summary>Notices a target in its trigger, and remembers it for a moment after it has left.</summary>
public sealed class ProximitySensor : Sensor
{
    private const float Memory = 3;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != targetTag)
            return;
        CancelDelayedCalls();
        IsTriggered = true;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (IsTriggered)
            After(Memory, () => IsTriggered = false);
    }
}
