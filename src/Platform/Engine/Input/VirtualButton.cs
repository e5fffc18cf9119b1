/*
 * Passes touches on to the named virtual button. It remembers its own press, so that release and
 * deactivation let go only of what this widget holds.
 */
namespace Tinkerwild.Platform.Engine.Input;

/// <summary>Holds a virtual button down while its widget is touched.</summary>
public sealed class VirtualButton(string name) : Component, IPointerHandler
{
    private bool down;

    public void OnPointerDown(PointerEvent pointer) => VirtualInput.SetButton(name, down = true);

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void Release()
    {
        if (down)
            VirtualInput.SetButton(name, down = false);
    }

    protected override void OnDeactivate() => Release();
}
