namespace Tessaro.Platform;

/// <summary>
/// Arranges the widgets that asked for it. Each arranges only itself and its children; a size that changes makes
/// its neighbours ask in turn, until all are at rest. A frame in which nobody asked does nothing.
/// </summary>
public static class Layout
{
    // Two widgets that disagree about a size must not hang the frame.
    private const int MostRounds = 32;

    private static readonly Queue<Widget> Waiting = [];

    static Layout() => Runtime.Resetting += Waiting.Clear;

    /// <summary>Brings every size and place up to date now; the end of each frame does so anyway.</summary>
    public static void Settle()
    {
        Canvas.CoverScreen();
        for (var round = 0; round < MostRounds && Waiting.Count > 0; round++)
        {
            for (var count = Waiting.Count; count > 0 && Waiting.TryDequeue(out var widget); count--)
            {
                widget.AwaitsLayout = false;
                if (widget.IsRunning)
                    Runtime.Guard(widget, static widget => widget.Arrange());
            }
        }
    }

    internal static void Request(Widget widget)
    {
        if (!widget.IsRunning || widget.AwaitsLayout)
            return;
        widget.AwaitsLayout = true;
        Waiting.Enqueue(widget);
    }
}
