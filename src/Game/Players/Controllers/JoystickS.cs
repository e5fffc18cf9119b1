/*
 * Turns one finger's drag into two virtual axes. OnPointerDown fixes the centre, and OnDrag moves
 * joy_model and sets the axes by way of Pos. Reset, run on release and on deactivation, puts the
 * stick back and zeroes the axes.
 */
namespace Tinkerwild.Game.Players.Controllers;

/// <summary>An on-screen stick. Its axes carry only a direction, of length 1 or 0.</summary>
public class JoystickS : Component, IPointerHandler
{
    public required Widget joy_model,
        joy_sphere;
    public required float radius;

    /// <summary>The stick appears wherever the finger lands.</summary>
    public bool auto;
    public string horizontalAxisName = Controls.Horizontal,
        verticalAxisName = Controls.Vertical;
    public Vector3 joydelta,
        lastDelta;
    public bool touch;

    private Vector2 startpos;

    public void OnPointerDown(PointerEvent pointer)
    {
        (touch, startpos) = (true, auto ? pointer.Position : Require<Widget>().Area.Centre);
        joy_model.Object.Active = joy_sphere.Object.Active = true;
        joy_sphere.CentreOn(startpos);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Pos must run first: it also sets joydelta, which the next line reads.
        joy_model.Offset = Pos(pointer.Position) - startpos;
        UpdateVirtualAxes(joydelta.X, joydelta.Z);
    }

    public void OnPointerUp(PointerEvent pointer) => Reset();

    public Vector2 Pos(Vector2 finger)
    {
        // The stick stops at radius, while joydelta keeps only the direction, with y turned over
        // so that up is positive. With a radius of 50, a finger at (60, -80) from the centre gives
        // a reach of (30, -40) and a joydelta of (0.6, 0, 0.8).
        var reach = (finger - startpos).Limited(radius);
        lastDelta = joydelta = new Vector3(reach.X, 0, -reach.Y).Normalized;
        return startpos + reach;
    }

    public virtual void Reset()
    {
        (joydelta, touch, joy_model.Offset) = (default, false, default);
        joy_model.Object.Active = joy_sphere.Object.Active = !auto;
        UpdateVirtualAxes(0, 0);
    }

    public void UpdateVirtualAxes(float x, float y)
    {
        VirtualInput.SetAxis(horizontalAxisName, x);
        VirtualInput.SetAxis(verticalAxisName, y);
    }

    /// <summary>
    /// Without this, a stick hidden in mid-drag would leave its axes set.
    /// </summary>
    protected override void OnDeactivate() => Reset();
}
