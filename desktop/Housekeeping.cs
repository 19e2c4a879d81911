using System.Runtime.InteropServices;
using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>Gives back to the system the memory that loading has used and left behind.</summary>
/// <remarks>
/// A running game allocates so little that the collector would not come by for hours. This takes a frame or two, so
/// it waits for as much garbage as a scene or a piece of music leaves, and those load behind the loading view.
/// </remarks>
internal sealed unsafe class Housekeeping
{
    private const long LargeLoadBytes = 24 << 20;

    private long _allocatedBefore;

    public void AfterFrame()
    {
        if (Resources.IsBusy || GC.GetTotalAllocatedBytes() - _allocatedBefore < LargeLoadBytes)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _allocatedBefore = GC.GetTotalAllocatedBytes();

        // The GNU C library keeps what the graphics driver has freed, unless it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
