using System.Diagnostics;

namespace Tagrun.Desktop.Tests;

/// <summary>A player's computer for the real program to run on: an empty home folder and, if wanted, a virtual screen.</summary>
sealed class Machine : IDisposable
{
    // Only there so that a hung program fails its test. Nothing waits for this long when all is well.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("tagrun-test");
    readonly List<Process> started = [];

    public Machine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen and pointer are X11 programs.");
        Variables = new() { ["DISPLAY"] = "", ["XDG_CONFIG_HOME"] = home.FullName, ["LC_ALL"] = "C" };
    }

    public Dictionary<string, string> Variables { get; }

    public void AttachScreen()
    {
        var screen = Start("Xvfb", "-displayfd 1 -noreset -screen 0 1280x720x24".Split(' '));
        Variables["DISPLAY"] = ":" + (screen.StandardOutput.ReadLine() ?? throw new IOException(screen.StandardError.ReadToEnd()));
    }

    public Process Launch(params string[] options) => Start("dotnet", [typeof(Launcher).Assembly.Location, .. options]);

    /// <summary>Presses and releases the real mouse button at a point of the window, counted from its top left corner.</summary>
    public void Click(int x, int y) => Finish(Start("xdotool",
        $"search --name Tagrun mousemove --window %1 {x} {y} sleep 0.2 mousedown 1 sleep 0.3 mouseup 1".Split(' ')));

    /// <summary>Clicks a point that the interface gives, counted from the bottom left corner.</summary>
    public void Click(Vector2 point) => Click((int)point.X, Screen.DefaultHeight - (int)point.Y);

    public int Close(Process game)
    {
        Finish(Start("sh", ["-c", $"kill {game.Id}"]));
        return Finish(game);
    }

    public static int Finish(Process process)
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return process.ExitCode;
    }

    /// <summary>Completes once the program has logged this line, and fails if it ends first.</summary>
    public static Task Logged(Process game, string line) => Logged(game, line, logged => logged == line);

    /// <summary>Completes with the first line that the program logs from now on and that fits, and fails if it ends first.</summary>
    public static async Task<string> Logged(Process game, string what, Func<string, bool> fits)
    {
        while (await game.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } logged)
            if (fits(logged)) return logged;
        Assert.Fail($"The game ended before \"{what}\": {await game.StandardError.ReadToEndAsync()}");
        return "";
    }

    /// <summary>Types on the real keyboard into the control that has the focus.</summary>
    public void Type(string text) => Finish(Start("xdotool", ["type", "--delay", "80", text]));

    /// <summary>Holds a key for longer than a frame, as a finger does, and lets it go.</summary>
    public void Press(string key) => Finish(Start("xdotool", $"keydown {key} sleep 0.2 keyup {key}".Split(' ')));

    public void Dispose()
    {
        // Asked politely first, a screen removes its socket.
        foreach (var process in started.ToArray().Reverse().Where(process => !process.HasExited))
        {
            Finish(Start("sh", ["-c", $"kill {process.Id}"]));
            if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
        }

        home.Delete(recursive: true);
    }

    Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
