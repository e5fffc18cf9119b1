namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>One choice out of a list that opens on a click.</summary>
public sealed class DropDown : Control
{
    public required string[] Options { get; init; }
    public required Text Caption { get; init; }

    /// <summary>Holds one button for each option.</summary>
    public required SceneObject List { get; init; }
    public Action<int>? Changed { get; set; }

    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Options.Length - 1);
            Caption.Value = Options[value];
            if (field != value)
                Changed?.Invoke(field = value);
            field = value;
        }
    }

    protected override void OnCreate()
    {
        Caption.Value = Options[Value];
        foreach (var (index, button) in List.GetAllInChildren<Button>(includeInactive: true).Index())
            button.Clicked = () => (List.Active, Value) = (false, index);
    }

    protected override void Operate()
    {
        List.Active = !List.Active;

        // Last among its siblings, so that the open list lies over them.
        Object.SiblingIndex = int.MaxValue;
    }
}
