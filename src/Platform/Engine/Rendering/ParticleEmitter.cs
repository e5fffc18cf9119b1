namespace Tinkerwild.Platform.Engine.Rendering;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>0 at birth and 1 at death.</summary>
    public float Age;
    public float Spin;
}

/// <summary>Throws soft specks along its object's forward direction. They are only simulated when they can be seen.</summary>
public sealed class ParticleEmitter : Component
{
    private readonly Random random = new();
    private float owed;

    public List<Particle> Particles { get; } = [];
    public bool Emitting { get; set; } = true;

    /// <summary>Specks a second.</summary>
    public float Rate { get; set; }

    /// <summary>Specks thrown at once on activation.</summary>
    public int Burst { get; init; }
    public float Life { get; init; } = 1;
    public float Speed { get; init; } = 1;

    /// <summary>0 throws straight ahead; from about 3 on, in all directions.</summary>
    public float Spread { get; init; } = 0.3f;

    /// <summary>The box in which specks are born.</summary>
    public Vector3 Area { get; init; }
    public float Gravity { get; init; }
    public (float Start, float End) Size { get; init; } = (0.2f, 0.2f);
    public required (Color Start, Color End) Colors { get; init; }
    public bool Glows { get; init; }

    /// <summary>Draws each speck as a streak of this many seconds of its motion.</summary>
    public float Streak { get; init; }

    /// <summary>Radians about each axis; specks face the camera, so z is what shows.</summary>
    public Vector3 StartRotation { get; set; }

    protected override void OnActivate()
    {
        Particles.Clear();
        owed = Burst;
    }

    protected override void AfterFrame()
    {
        if (!Application.HasWindow)
            return;
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Particles))
        {
            particle.Velocity += PhysicsWorld.Gravity * (Gravity * Clock.Delta);
            particle.Position += particle.Velocity * Clock.Delta;
            particle.Age += Clock.Delta / Life;
        }
        Particles.RemoveAll(static particle => particle.Age >= 1);
        for (owed += Emitting ? Rate * Clock.Delta : 0; owed >= 1; owed--)
        {
            var velocity =
                (Transform.Forward + Scatter() * Spread).Normalized * Speed * (0.6f + 0.4f * random.NextSingle());
            Particles.Add(
                new Particle
                {
                    Position = Transform.PointToWorld(Scatter() * Area / 2),
                    Velocity = velocity,
                    Spin = StartRotation.Z,
                }
            );
        }
    }

    private Vector3 Scatter() =>
        new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
}
