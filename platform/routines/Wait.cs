using System.Collections;

namespace Tessaro.Platform;

/// <summary>
/// What a step routine may yield. It may also yield another routine's steps, which run in its place, or a running
/// <see cref="Routine"/>, whose end it awaits.
/// </summary>
public sealed class Wait
{
    private Wait(double duration) => Duration = duration;

    /// <summary>The next frame; the same as yielding null.</summary>
    public static Wait Frame { get; } = new(0);

    public static Wait EndOfFrame { get; } = new(0);

    internal double Duration { get; }

    public static Wait Seconds(double seconds) => new(seconds);

    public static IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++)
            yield return Frame;
    }

    /// <summary>Tests at once and then once a frame.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }
}
