namespace Salient.Engine.Timing;

/// <summary>The frame clock and the fixed-step clock, in seconds.</summary>
public static class Time
{
    public const float FixedStep = 1f / 30;

    // After a stall the game slows down rather than trying to catch up without end.
    private const float LongestFrame = 1f / 3;

    // Keeps float rounding from putting a step off by a frame.
    private const double Slack = 1e-6;

    private static double now;
    private static double unstepped;
    private static float frameDelta;

    /// <summary>Frame time since the start of the game.</summary>
    public static float Now => (float)now;

    /// <summary>The length of this frame, or of the fixed step while one is running.</summary>
    public static float Delta => InFixedStep ? FixedStep : frameDelta;

    /// <summary>How long the last frame really took, however long that was.</summary>
    public static float RealDelta { get; private set; }

    public static long FrameCount { get; private set; }

    public static long StepCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the latest fixed step and the next, 0 to 1.</summary>
    public static float StepBlend => Math.Clamp((float)(unstepped / FixedStep), 0, 1);

    internal static bool HasReached(double moment) => now + Slack >= moment;

    internal static double In(float seconds) => now + seconds;

    internal static void BeginFrame(float seconds)
    {
        RealDelta = seconds;
        frameDelta = Math.Min(seconds, LongestFrame);
        now += frameDelta;
        unstepped += frameDelta;
        FrameCount++;
    }

    internal static bool BeginFixedStep()
    {
        InFixedStep = unstepped + Slack >= FixedStep;
        if (InFixedStep)
        {
            unstepped -= FixedStep;
            StepCount++;
        }

        return InFixedStep;
    }
}
