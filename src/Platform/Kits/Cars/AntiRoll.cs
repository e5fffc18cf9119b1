namespace Tinkerwild.Platform.Kits.Cars;

/// <summary>Turns its body back upright about its length, which is also what keeps a bike on its wheels.</summary>
public sealed class AntiRoll : Component
{
    public float Strength { get; init; } = 8;

    protected override void OnPhysicsStep()
    {
        var body = Require<RigidBody>();
        var axis = Transform.Forward;
        var lean = Transform.Up.SignedAngleTo(Vector3.Up.OnPlane(axis), axis) * Maths.DegToRad;
        var correction = Strength * lean - MathF.Sqrt(Strength) * Vector3.Dot(body.AngularVelocity, axis);
        if (MathF.Abs(correction) > 0.05f)
            body.AddSupportTurn(axis * correction * Clock.Delta);
    }
}
