using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tagrun.Desktop;

/// <summary>Looks before Raylib leaps: opening a window where none can be opened brings the whole process down.</summary>
static unsafe class Display
{
    const string NoOpenGl = "The display has no OpenGL 3.3. Install your graphics driver, or Mesa's for software rendering.";
    const int TrimThreshold = -1, TopPadding = -2;

    // The two numbers are the window library's codes for no OpenGL at all, and for one that is too old.
    static readonly string[] FatalWarnings = ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543"];

    /// <exception cref="LaunchException">There is no display, or it cannot draw in 3D.</exception>
    public static void Prepare()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        if (!OperatingSystem.IsLinux()) return;

        CheckXServer();
        KeepFreedMemory();
    }

    static void CheckXServer()
    {
        if (!NativeLibrary.TryLoad(X11.Library, out _) || X11.XOpenDisplay(0) is not (not 0 and var display))
            throw new LaunchException("There is no display to open a window on. Check DISPLAY, or run under xvfb-run.");

        var hasOpenGl = NativeLibrary.TryLoad("libGL.so.1", out _) && glXQueryExtension(display, 0, 0) != 0;
        X11.XCloseDisplay(display);
        if (!hasOpenGl) throw new LaunchException(NoOpenGl);
    }

    /// <summary>A software renderer reuses megabytes each frame; returning them to the system in between triples its time.</summary>
    static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)) return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 1 << 30);
        setOption(TopPadding, 64 << 20);
    }

    // Raylib carries on into a crash after such a warning, and no exception can pass through its native frames.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!FatalWarnings.Any(warning.StartsWith)) return;

        Console.Error.WriteLine(NoOpenGl);
        Environment.Exit(1);
    }

    [DllImport("libGL.so.1")]
    static extern int glXQueryExtension(nint display, nint errorBase, nint eventBase);
}
