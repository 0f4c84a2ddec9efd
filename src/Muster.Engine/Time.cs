namespace Muster.Engine;

/// <summary>Game time, which is scaled, and real time, which is not. All in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 1f / StepsPerSecond;

    /// <summary>Absorbs rounding, so that sixty sixtieths of a second are a second.</summary>
    internal const double Tolerance = 1e-5;

    private const int StepsPerSecond = 60;
    private const double LongestFrame = 0.1;

    private static double origin;
    private static double frameBegan;
    private static float frameDelta;

    /// <summary>Game seconds to a real second; at 0 the game stands still.</summary>
    public static float Scale { get; set; } = 1;

    public static float Game => (float)ExactGame;

    /// <summary>Since start-up, read from the clock at this moment. Any thread may ask.</summary>
    public static float Real => (float)ExactReal;

    /// <summary>The game time that this frame covers, or this fixed step when asked inside one.</summary>
    public static float Delta => IsInFixedStep ? FixedDelta : frameDelta;

    public static float RealDelta { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>The local date and time of day.</summary>
    public static DateTime Now => Platform.Host.Clock.Now;

    internal static double ExactGame { get; private set; }

    internal static double ExactReal => Platform.Host.Clock.Seconds - origin;

    internal static long StepCount { get; private set; }

    internal static bool IsInFixedStep { get; private set; }

    /// <summary>How far game time has gone from the last fixed step towards the next, from 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)(ExactGame * StepsPerSecond - StepCount));

    internal static void Begin() => origin = Platform.Host.Clock.Seconds;

    internal static void BeginFrame()
    {
        var now = ExactReal;
        var real = now - frameBegan;
        var game = Math.Min(Math.Min(real, LongestFrame) * Scale, LongestFrame);
        frameBegan = now;
        RealDelta = (float)real;
        frameDelta = (float)game;
        ExactGame += game;
        FrameCount++;
    }

    /// <summary>Enters the next fixed step if one is due, and otherwise leaves the last.</summary>
    internal static bool NextFixedStep()
    {
        IsInFixedStep = ExactGame + Tolerance >= (double)(StepCount + 1) / StepsPerSecond;
        StepCount += IsInFixedStep ? 1 : 0;
        return IsInFixedStep;
    }
}
