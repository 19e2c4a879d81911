using System.Runtime.InteropServices;
using SkiaSharp;
using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>Gives back to the system the memory that loading scenes, music and pictures leaves behind.</summary>
/// <remarks>
/// A running game allocates so little that the collector would not come by for hours. Tidying takes about two
/// frames, so it is done only when the game has grown, and waits for a lull.
/// </remarks>
internal sealed unsafe class Housekeeping
{
    private const float LullSeconds = 0.75f;
    private const long GrowthBytes = 8 << 20;

    private float _quietSeconds;
    private long _tidyBytes;

    public void Pass(float seconds, bool playerActed)
    {
        _quietSeconds = playerActed || Resources.IsBusy ? 0 : _quietSeconds + seconds;
        if (_quietSeconds < LullSeconds)
            return;

        _quietSeconds = 0;
        if (Environment.WorkingSet - _tidyBytes > GrowthBytes)
        {
            Tidy();
            _tidyBytes = Environment.WorkingSet;
        }
    }

    private static void Tidy()
    {
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The GNU C library keeps what the graphics driver has freed, unless it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
