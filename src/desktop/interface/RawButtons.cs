using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tagrun.Desktop;

/// <summary>
/// Every press and release of the mouse buttons, in order and however short, as the X server saw them. The window's own
/// button state is polled once a frame, and a press released before the next poll leaves no trace in it: a quick click,
/// or the tap of a touchpad, which sends both within a few milliseconds. The X input extension hands any client the raw
/// button events of the whole screen, on a connection of its own and beside the window's; which of them fell on this
/// window, the caller judges from the window's own pointer state. Where there is no X server or no such extension,
/// <see cref="Open"/> gives nothing, and the polled state stands alone.
/// </summary>
sealed unsafe class RawButtons : IDisposable
{
    const int GenericEvent = 35, MappingNotify = 34;
    const int RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1;

    // Raw events reach every listener even during another client's grab, the window's own included, from 2.1 on.
    const int WantedMajor = 2, WantedMinor = 2, LeastMinor = 1;

    // The size of Xlib's event union on every platform, and where a raw event keeps its button.
    const int EventLongs = 24, EventDataOffset = 48, DetailOffset = 56;
    const int PointerMapLength = 32;

    readonly nint display;
    readonly int opcode;
    readonly byte[] pointerMap = new byte[PointerMapLength];
    int mappedButtons;

    RawButtons(nint display, int opcode)
    {
        (this.display, this.opcode) = (display, opcode);
        ReadPointerMap();
    }

    /// <summary>Listens to the screen that the window is on, or gives null where that cannot be done.</summary>
    public static RawButtons? Open()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libXi.so.6", out _)) return null;

        var display = X11.XOpenDisplay(0);
        if (display == 0) return null;

        if (X11.XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) != 0)
        {
            var (major, minor) = (WantedMajor, WantedMinor);
            if (XIQueryVersion(display, ref major, ref minor) == 0 && (major, minor).CompareTo((WantedMajor, LeastMinor)) >= 0
                && Select(display)) return new RawButtons(display, opcode);
        }

        X11.XCloseDisplay(display);
        return null;
    }

    /// <summary>Adds what has happened since the last call, oldest first: the button as the window names it, and whether it went down.</summary>
    public void Read(List<(MouseButton Button, bool IsDown)> happened)
    {
        var buffer = stackalloc long[EventLongs];
        while (X11.XPending(display) > 0)
        {
            X11.XNextEvent(display, buffer);
            var type = *(int*)buffer;
            if (type == MappingNotify)
            {
                X11.XRefreshKeyboardMapping(buffer);
                ReadPointerMap();
                continue;
            }

            if (type != GenericEvent || ((int*)buffer)[8] != opcode || X11.XGetEventData(display, buffer) == 0) continue;

            var evtype = ((int*)buffer)[9];
            var data = *(byte**)((byte*)buffer + EventDataOffset);
            if (evtype is RawButtonPress or RawButtonRelease && Named(*(int*)(data + DetailOffset)) is { } button)
                happened.Add((button, evtype == RawButtonPress));
            X11.XFreeEventData(display, buffer);
        }
    }

    public void Dispose() => X11.XCloseDisplay(display);

    /// <summary>A raw event names the button as the device does, before a left-handed player's swap.</summary>
    MouseButton? Named(int physical)
    {
        var logical = physical >= 1 && physical <= mappedButtons ? pointerMap[physical - 1] : physical;
        return logical switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            _ => null,
        };
    }

    void ReadPointerMap()
    {
        fixed (byte* map = pointerMap) mappedButtons = X11.XGetPointerMapping(display, map, PointerMapLength);
    }

    static bool Select(nint display)
    {
        var bits = stackalloc byte[4];
        bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
        bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Bits = bits };
        var isSelected = XISelectEvents(display, X11.XDefaultRootWindow(display), &mask, 1) == 0;
        X11.XFlush(display);
        return isSelected;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [DllImport("libXi.so.6")]
    static extern int XIQueryVersion(nint display, ref int major, ref int minor);

    [DllImport("libXi.so.6")]
    static extern int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}
