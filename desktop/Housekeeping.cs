using System.Runtime.InteropServices;
using SkiaSharp;
using Tessaro.Platform;

namespace Velmora.Desktop;

/// <summary>Gives back to the system the memory that a change of scene has used and left behind.</summary>
/// <remarks>
/// A running game allocates so little that the collector would not come by for hours. Tidying takes two or three
/// frames, so it is done as soon as the new scene's loads have ended, when the loading view is usually still up.
/// </remarks>
internal sealed unsafe class Housekeeping
{
    /// <summary>A scene asks for its screens and its music only in the frames after it has opened.</summary>
    private const int QuietFrames = 10;

    private Camera? _camera;
    private int _framesToWait;

    public void AfterFrame()
    {
        if (Camera.Main != _camera || (_framesToWait > 0 && Resources.IsBusy))
            (_camera, _framesToWait) = (Camera.Main, QuietFrames);
        else if (_framesToWait > 0 && --_framesToWait == 0)
            Tidy();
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
