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
    public static async Task Logged(Process game, string line)
    {
        while (await game.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } logged)
            if (logged == line) return;
        Assert.Fail($"The game ended before \"{line}\": {await game.StandardError.ReadToEndAsync()}");
    }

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
