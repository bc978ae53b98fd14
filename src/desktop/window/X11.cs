/*
 * Binds Xlib natively: XOpenDisplay yields the connection handle that the calls taking a display
 * need, until XCloseDisplay ends it.
 */
using System.Runtime.InteropServices;

namespace Tagrun.Desktop;

/// <summary>The few calls of the X client library that the program makes itself, beside the window library's own.</summary>
static unsafe class X11
{
    public const string Library = "libX11.so.6";

    [DllImport(Library)]
    public static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    public static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    public static extern int XQueryExtension(
        nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(Library)]
    public static extern int XPending(nint display);

    /// <summary>
    /// Blocks while no event is queued, so a caller that must not stall asks XPending first. The
    /// buffer must hold a whole XEvent, 24 longs.
    /// </summary>
    [DllImport(Library)]
    public static extern int XNextEvent(nint display, long* buffer);

    [DllImport(Library)]
    public static extern int XFlush(nint display);

    /// <summary>
    /// Nonzero means that the cookie's data was fetched and must be released with XFreeEventData.
    /// </summary>
    [DllImport(Library)]
    public static extern int XGetEventData(nint display, long* cookie);

    [DllImport(Library)]
    public static extern void XFreeEventData(nint display, long* cookie);

    [DllImport(Library)]
    public static extern int XRefreshKeyboardMapping(long* mapping);

    /// <summary>
    /// Returns the count of buttons, which can exceed length, though no more than length bytes are
    /// written.
    /// </summary>
    [DllImport(Library)]
    public static extern int XGetPointerMapping(nint display, byte* map, int length);
}
