using System.Diagnostics;

namespace Tagrun.Desktop.Tests;

/// <summary>A player's computer for the real program to run on: an empty home folder and, if wanted, a virtual screen.</summary>
sealed class Machine : IDisposable
{
    // Only there so that a hung program fails its test. Nothing waits for this long when all is well.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // What a failure shows of the program's own account.
    const int LinesKept = 30;

    static readonly Dictionary<Process, Task<string?>> Reads = [];
    static readonly Dictionary<Process, Queue<string>> Kept = [];

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("tagrun-test");
    readonly List<Process> started = [];

    public Machine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen and pointer are X11 programs.");
        Variables = new() { ["DISPLAY"] = "", ["XDG_CONFIG_HOME"] = home.FullName, ["LC_ALL"] = "C" };
    }

    public Dictionary<string, string> Variables { get; }

    /// <summary>Plugs in a screen of its own for each window. The first one is where <see cref="Launch(string[])"/> opens.</summary>
    public VirtualScreen AttachScreen()
    {
        var server = Start("Xvfb", "-displayfd 1 -noreset -screen 0 1280x720x24".Split(' '));
        var screen = new VirtualScreen(this,
            ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd())));
        if (Variables["DISPLAY"] == "") Variables["DISPLAY"] = screen.Display;
        return screen;
    }

    public Process Launch(params string[] options) => Start("dotnet", [typeof(Launcher).Assembly.Location, .. options]);

    public Process Launch(VirtualScreen screen, params string[] options) =>
        Start("dotnet", [typeof(Launcher).Assembly.Location, .. options], screen.Display);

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
        while (true)
        {
            var (came, line) = await NextLine(game, Patience);
            Assert.True(came, $"Nothing was logged for {Patience} while waiting for \"{what}\".");
            if (line is null) Assert.Fail($"The game ended before \"{what}\": {await game.StandardError.ReadToEndAsync()}");
            if (fits(line)) return line;
        }
    }

    /// <summary>Reads what the program logs for a while, and fails if a line fits or the program ends.</summary>
    public static async Task NotLogged(Process game, string what, Func<string, bool> fits, float seconds)
    {
        var until = Stopwatch.StartNew();
        for (TimeSpan left; (left = TimeSpan.FromSeconds(seconds) - until.Elapsed) > TimeSpan.Zero;)
        {
            var (came, line) = await NextLine(game, left);
            if (!came) return;
            Assert.False(line is null, $"The game ended within {seconds} s, in which it should not have logged \"{what}\".");
            Assert.False(fits(line), $"Within {seconds} s the game logged \"{line}\". Before that:\n{Lately(game)}");
        }
    }

    /// <returns>
    /// Whether a line came in time, and the line: null once the program has ended. A read that is still under way is kept
    /// for the next call, since the program's output takes one read at a time.
    /// </returns>
    static async Task<(bool Came, string? Line)> NextLine(Process game, TimeSpan within)
    {
        Task<string?> read;
        lock (Reads)
        {
            if (!Reads.Remove(game, out read!)) read = game.StandardOutput.ReadLineAsync();
        }
        if (await Task.WhenAny(read, Task.Delay(within)) == read)
        {
            var line = await read;
            if (line is not null) Keep(game, line);
            return (true, line);
        }

        lock (Reads) Reads[game] = read;
        return (false, null);
    }

    /// <summary>The last lines that the program has logged, as far as they have been read.</summary>
    public static string Lately(Process game)
    {
        lock (Kept) return Kept.TryGetValue(game, out var lines) ? string.Join('\n', lines) : "";
    }

    static void Keep(Process game, string line)
    {
        lock (Kept)
        {
            if (!Kept.TryGetValue(game, out var lines)) Kept[game] = lines = new Queue<string>(LinesKept);
            if (lines.Count == LinesKept) lines.Dequeue();
            lines.Enqueue(line);
        }
    }

    public void Dispose()
    {
        lock (Reads) started.ForEach(process => Reads.Remove(process));
        lock (Kept) started.ForEach(process => Kept.Remove(process));

        // Asked politely first, a screen removes its socket.
        foreach (var process in started.ToArray().Reverse().Where(process => !process.HasExited))
        {
            Finish(Start("sh", ["-c", $"kill {process.Id}"]));
            if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
        }

        home.Delete(recursive: true);
    }

    public Process Start(string program, string[] arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        if (display is not null) start.Environment["DISPLAY"] = display;
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
