namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>Game time, in seconds. Within a physics step it reads as that step's time and length.</summary>
public static class Clock
{
    public const float StepLength = 0.02f;

    /// <summary>A longer frame slows the game down instead of piling up physics steps.</summary>
    private const float LongestFrame = 0.2f;

    /// <summary>Absorbs rounding, so that frames of exactly one step never alternate between none and two.</summary>
    internal const double Tolerance = 1e-5;

    private static double frameTime;
    private static double stepTime;
    private static float frameDelta;

    public static float Scale { get; set; } = 1;
    public static float Now => (float)Precise;
    public static float Delta => InPhysicsStep ? StepLength : frameDelta;

    /// <summary>Time since the start, neither scaled nor slowed by long frames.</summary>
    public static double RealNow { get; private set; }
    public static float RealDelta { get; private set; }
    public static long FrameCount { get; private set; }
    public static long StepCount { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame is past the last physics step, 0..1: the factor for interpolating bodies.</summary>
    public static float StepFraction => Maths.Clamp01((float)((frameTime - stepTime) / StepLength));

    internal static double Precise => InPhysicsStep ? stepTime : frameTime;

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = seconds;
        RealNow += seconds;
        frameDelta = MathF.Min(seconds, LongestFrame) * Scale;
        frameTime += frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or returns to frame time when there is none.</summary>
    internal static bool NextStep()
    {
        InPhysicsStep = stepTime + StepLength <= frameTime + Tolerance;
        if (InPhysicsStep)
        {
            stepTime += StepLength;
            StepCount++;
        }
        return InPhysicsStep;
    }
}
