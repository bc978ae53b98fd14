using System.Diagnostics;

namespace Tagrun.Desktop.Tests;

/// <summary>A player's computer for the real program to run on: an empty home folder and, if wanted, a virtual screen.</summary>
sealed class Machine : IDisposable
{
    // Only there so that a hung program fails its test. Nothing waits for this long when all is well.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // What a failure shows of the program's own account.
    const int LinesKept = 30;

    static readonly Dictionary<Process, Output> Outputs = [];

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

    /// <returns>Whether a line came in time, and the line: null once the program has ended.</returns>
    static async Task<(bool Came, string? Line)> NextLine(Process game, TimeSpan within)
    {
        Output output;
        lock (Outputs)
        {
            if (!Outputs.TryGetValue(game, out output!)) Outputs[game] = output = new Output();
        }
        return await output.Next(game.StandardOutput, within);
    }

    /// <summary>The last lines that the program has logged, as far as they have been read.</summary>
    public static string Lately(Process game)
    {
        lock (Outputs) return Outputs.TryGetValue(game, out var output) ? output.Lately : "";
    }

    public void Dispose()
    {
        lock (Outputs) started.ForEach(process => Outputs.Remove(process));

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

    /// <summary>
    /// A program's output as a test reads it, one wait at a time. A read that is still under way when a wait ends is kept
    /// for the next, since the stream takes one read at a time.
    /// </summary>
    sealed class Output
    {
        readonly Queue<string> kept = new(LinesKept);
        Task<string?>? pending;

        public string Lately => string.Join('\n', kept);

        public async Task<(bool Came, string? Line)> Next(StreamReader stream, TimeSpan within)
        {
            var read = pending ?? stream.ReadLineAsync();
            pending = null;
            if (await Task.WhenAny(read, Task.Delay(within)) != read)
            {
                pending = read;
                return (false, null);
            }

            var line = await read;
            if (line is null) return (true, null);

            if (kept.Count == LinesKept) kept.Dequeue();
            kept.Enqueue(line);
            return (true, line);
        }
    }
}
