namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>The sky, the fog and the light that comes from everywhere. Each scene starts with a clear noon.</summary>
public sealed class Atmosphere
{
    static Atmosphere() => Scene.Unloaded += () => Current = new Atmosphere();

    public static Atmosphere Current { get; private set; } = new();

    public Color Zenith { get; set; } = Color.Hex(0x3f8fe0);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xc4e4f7);
    public Color Nadir { get; set; } = Color.Hex(0x9cc8e8);

    /// <summary>The way the light of the sun's disc shines; zero shows no disc.</summary>
    public Vector3 SunDirection { get; set; }
    public Color Ambient { get; set; } = new(0.58f, 0.61f, 0.68f);
    public float FogStart { get; set; } = 90;
    public float FogEnd { get; set; } = 380;

    /// <summary>0 by day and 1 by night, when stars show and the sun's disc is a moon.</summary>
    public float Night { get; set; }
    public PostProfile Grading { get; set; } = new();
}

/// <summary>The finish on the picture.</summary>
public sealed record PostProfile(float Saturation = 1, float Contrast = 1, float Vignette = 0);
