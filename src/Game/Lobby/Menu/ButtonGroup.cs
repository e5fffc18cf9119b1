namespace Tinkerwild.Game.Lobby.Menu;

/// <summary>Buttons of which one is shown as selected.</summary>
public sealed class ButtonGroup : Component
{
    public bool with_text;
    public int selected;
    public required Color select_button_color;
    public Color select_text_color = Color.White;
    public List<Button> buttons = [];

    private Color last_button_color,
        last_text_color;

    public void ClickButton(int num)
    {
        if (selected != -1)
            Paint(last_button_color, last_text_color);
        selected = num;
        Paint(select_button_color, select_text_color);
    }

    /// <summary>Lets go of the selected button if it cannot be seen, so that nothing counts as chosen unseen.</summary>
    public bool ForgetHidden()
    {
        if (selected == -1 || buttons[selected].Object.IsActive)
            return false;
        Paint(last_button_color, last_text_color);
        selected = -1;
        return true;
    }

    protected override void OnCreate()
    {
        if (buttons.Count == 0)
            buttons = Object.GetAllInChildren<Button>();
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => ClickButton(index);
    }

    protected override void OnStart()
    {
        if (buttons.Count == 0 || selected == -1)
            return;
        selected = Math.Clamp(selected, 0, buttons.Count - 1);
        Paint(select_button_color, select_text_color);
    }

    /// <summary>Colours the selected button, and remembers what it was before.</summary>
    private void Paint(Color face, Color words)
    {
        var image = buttons[selected].Require<Image>();
        (last_button_color, image.Color) = (image.Color, face);
        if (with_text && buttons[selected].Object.GetInChildren<Text>() is { } text)
            (last_text_color, text.Color) = (text.Color, words);
    }
}
