using System.Runtime.InteropServices;

namespace Velmora.Desktop.Tests;

/// <summary>Stands in for the window manager that a virtual X display lacks.</summary>
internal static class WindowManager
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    /// <summary>
    /// Does what a click on the close button of that process's window does. False while the process has no window
    /// yet, as one that is still starting may well not.
    /// </summary>
    public static bool CloseWindowOf(int processId)
    {
        var display = XOpenDisplay(0);
        var (protocols, delete) = (Atom("WM_PROTOCOLS"), Atom("WM_DELETE_WINDOW"));
        var windows = Tree(XDefaultRootWindow(display)).Where(window => OwnerOf(window) == processId).ToList();
        foreach (var window in windows)
        {
            // An XEvent, word by word: type, serial, sent, display, window, message type, format, data.
            nint[] message = [ClientMessage, 0, 0, display, window, protocols, 32, delete, .. new nint[16]];
            _ = XSendEvent(display, window, propagate: 0, mask: 0, message);
        }

        _ = XCloseDisplay(display);
        return windows is not [];

        nint Atom(string name) => XInternAtom(display, [.. name.Select(letter => (byte)letter), 0], onlyIfExists: 0);

        IEnumerable<nint> Tree(nint window)
        {
            _ = XQueryTree(display, window, out _, out _, out var children, out var count);
            return Take(children, count).SelectMany(Tree).Append(window);
        }

        int OwnerOf(nint window)
        {
            _ = XGetWindowProperty(
                display, window, Atom("_NET_WM_PID"), 0, 1, 0, 0, out _, out _, out var count, out _, out var id);
            return (int)Take(id, (int)count).FirstOrDefault();
        }
    }

    private static nint[] Take(nint list, int count)
    {
        nint[] words = [.. Enumerable.Range(0, count).Select(index => Marshal.ReadIntPtr(list, index * nint.Size))];
        _ = XFree(list);
        return words;
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out int count);

    [DllImport(X11)]
    private static extern int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint wantedType,
        out nint type, out int format, out nint count, out nint bytesLeft, out nint items);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XFree(nint data);
}
