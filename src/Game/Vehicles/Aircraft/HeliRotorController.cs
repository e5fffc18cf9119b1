/*
 * Turns its own transform about one chosen axis at the speed that the plane or the helicopter
 * sets.
 */
namespace Tinkerwild.Game.Vehicles.Aircraft;

/// <summary>Spins a rotor.</summary>
public sealed class HeliRotorController : Component
{
    /// <summary>
    /// The order matters: OnFrame uses the value as the index of the vector's element, X being 0.
    /// </summary>
    public enum Axis
    {
        X,
        Y,
        Z,
    }

    public required Axis RotateAxis;

    /// <summary>Degrees a second.</summary>
    public float RotarSpeed
    {
        get;
        set => field = Math.Clamp(value, 0, 3000);
    }

    protected override void OnFrame()
    {
        // A speed of 1500 over a frame of 0.02 s turns it by 30 degrees.
        if (RotarSpeed > 0)
            Transform.Turn(Vector3.Zero.WithElement((int)RotateAxis, RotarSpeed * Clock.Delta));
    }
}
