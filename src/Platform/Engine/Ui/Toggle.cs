/*
 * Flips an on/off state when operated, shows it through Mark and calls Changed only when it
 * differs.
 */
namespace Tinkerwild.Platform.Engine.Ui;

public sealed class Toggle : Control
{
    public Action<bool>? Changed { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            Mark?.Active = value;
            if (field != value)
                Changed?.Invoke(field = value);
            // Without a Changed handler the assignment inside the call is skipped, so this one
            // stores the value.
            field = value;
        }
    }

    protected override void OnCreate() => Mark?.Active = IsOn;

    protected override void Operate() => IsOn = !IsOn;
}
