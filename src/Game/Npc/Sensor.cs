namespace Tinkerwild.Game.Npc;

/// <summary>Notices things with a tag, and says so when it begins to.</summary>
public abstract class Sensor : Component
{
    public string targetTag = Tags.Player;

    public event EventHandler? Triggered;

    public int Priority { get; init; } = 1;

    public bool IsTriggered
    {
        get;
        set
        {
            var begins = value && !field;
            field = value;
            if (begins)
                Triggered?.Invoke(this, EventArgs.Empty);
        }
    }
}
