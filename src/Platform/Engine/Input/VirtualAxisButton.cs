namespace Tinkerwild.Platform.Engine.Input;

/// <summary>Adds to a virtual axis while its widget is touched, so that opposite buttons cancel out.</summary>
public sealed class VirtualAxisButton(string axis, float value) : Component, IPointerHandler
{
    private bool down;

    public void OnPointerDown(PointerEvent pointer) => Hold(true);

    public void OnPointerUp(PointerEvent pointer) => Hold(false);

    protected override void OnDeactivate() => Hold(false);

    private string Axis => axis;
    private float Contribution => down ? value : 0;

    private void Hold(bool hold)
    {
        if (down == hold)
            return;
        down = hold;
        VirtualInput.SetAxis(
            axis,
            Scene.FindAll<VirtualAxisButton>().Where(button => button.Axis == axis).Sum(button => button.Contribution)
        );
    }
}
