/*
 * Holds the state of one timer: its owner, its callback, the beats left and the time of the next.
 * For each beat the timer system calls Beat and then, if the count is not zero, Reset, and
 * schedules the timer again under the new StopTicks.
 */
using Corvane.Construct.Data;
using Corvane.Construct.Interface;

namespace Corvane.Construct.System;

public sealed partial class CTimerSystem
{
    /// <summary>One timer. Its "ticks" are milliseconds.</summary>
    public sealed class CTimer
    {
        public int Serial { get; init; }

        public Cuid Cuid { get; init; }

        public long GapTicks { get; init; }

        /// <summary>
        /// A negative count moves away from the zero that ends a timer: -1, -2, -3.
        /// </summary>
        public int RemainBeatCount { get; private set; }

        public int MaxBeatCount { get; init; }

        public required CTimerCallback Func { get; init; }

        public required string Name { get; init; }

        public long StartTicks { get; init; }

        /// <summary>The time of the next beat.</summary>
        public long StopTicks { get; private set; }

        public static CTimer New(
            int new_serial, Cuid cuid, string name, long gap_ticks, int beat_count, long start_ticks, long stop_ticks,
            CTimerCallback func) => new()
            {
                Serial = new_serial,
                Cuid = cuid,
                Name = name,
                GapTicks = gap_ticks,
                RemainBeatCount = beat_count,
                MaxBeatCount = beat_count,
                StartTicks = start_ticks,
                StopTicks = stop_ticks,
                Func = func,
            };

        /// <summary>
        /// Must precede Reset, which counts the beats made. With start 1000, gap 100 and count 3,
        /// the first beat at 1100 leaves 2, and Reset gives 1000 + 100 * (3 - 2 + 1) = 1200.
        /// </summary>
        public void Beat() => RemainBeatCount--;

        /// <summary>Counts from the start rather than from the last beat, so late passes cause no drift.</summary>
        public void Reset() => StopTicks = StartTicks + GapTicks * (MaxBeatCount - RemainBeatCount + 1L);
    }
}
