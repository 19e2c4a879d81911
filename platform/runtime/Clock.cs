namespace Tessaro.Platform;

/// <summary>The game's time, which moves only when the host steps a frame.</summary>
public static class Clock
{
    // Frame durations are floats, so sixty sixtieths may fall just short of a second.
    internal const double Tolerance = 1e-5;

    public static long Frame { get; private set; }

    /// <summary>Seconds since the game started.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds that the current frame covers.</summary>
    public static float FrameDuration { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        Time += seconds;
        FrameDuration = seconds;
    }

    internal static void Reset() => (Frame, Time, FrameDuration) = (0, 0, 0);
}
