namespace Tinkerwild.Platform.Kits.Flight;

/// <summary>A flight model that takes a pilot's inputs once per physics step.</summary>
public interface IFixedWing
{
    void Move(float roll, float pitch, float yaw, float throttle, bool airBrakes);
}

/// <summary>Feeds the flight model beside it from the virtual axes: full throttle, unless "Fire1" holds it back.</summary>
public sealed class FixedWingControl : Component
{
    public const string Slow = "Fire1";

    /// <summary>Off, the plane gets no input and only glides.</summary>
    public bool HasPilot { get; set; }

    protected override void OnPhysicsStep()
    {
        var (turn, pitch) = HasPilot ? (VirtualInput.Axis("Horizontal"), VirtualInput.Axis("Vertical")) : (0, 0);
        var slow = !HasPilot || VirtualInput.Held(Slow);

        // A key is all or nothing, so its effect fades as the plane nears a steep bank or climb.
        var roll = turn == 0 ? 0 : Math.Clamp(turn * 0.7f + Transform.Right.Y, -1, 1);
        var climb = pitch == 0 ? 0 : Math.Clamp(pitch * 0.55f + Transform.Forward.Y, -1, 1);
        Require<IFixedWing>().Move(roll, climb, turn, slow ? -1 : 1, slow);
    }
}
