namespace Corvane.Construct.Data.Wire;

/// <summary>How the value behind a Protocol Buffers field key is laid out.</summary>
internal enum WireType
{
    Varint = 0,
    Fixed64 = 1,
    Delimited = 2,
    GroupStart = 3,
    GroupEnd = 4,
    Fixed32 = 5,
}

/// <summary>What reader and writer agree on besides the field numbers of <see cref="CGlobal"/>.</summary>
internal static class WireFormat
{
    /// <summary>How deep lists and objects may nest, so that no frame can overflow the stack.</summary>
    public const int MaxDepth = 100;

    public const int EntryKey = 1, EntryValue = 2;
    public const int GuidLow = 1, GuidHigh = 2;
    public const int DecimalLow = 1, DecimalHigh = 2, DecimalSignScale = 3;
    public const int TimeCount = 1, TimeScale = 2, TimeKind = 3;

    /// <summary>The scale under which the count -1 is the minimum date-time and 1 the maximum.</summary>
    public const int TimeScaleMinMax = 15;

    /// <summary>The ticks in the unit of each scale code.</summary>
    public static ReadOnlySpan<long> TimeUnits =>
    [
        TimeSpan.TicksPerDay, TimeSpan.TicksPerHour, TimeSpan.TicksPerMinute, TimeSpan.TicksPerSecond,
        TimeSpan.TicksPerMillisecond, 1,
    ];

    public static int Deeper(int depth) =>
        depth < MaxDepth ? depth + 1 : throw new InvalidDataException($"Values nest deeper than {MaxDepth} levels.");
}
