/*
 * Runs the server and two games as child processes and follows them through their standard output.
 * The server's first line supplies the address that both games get as an argument. Says reads
 * forward and drops the lines it passes, so the expectations for one process must be asked for in
 * the order it prints them.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tagrun.Scenarios;

/// <summary>The one scenario with nothing simulated: three processes, real sockets and the wall clock.</summary>
public sealed class SeparateProcessTests
{
    [Fact]
    public async Task Two_games_meet_in_a_room_of_the_stand_alone_server()
    {
        // Port 0 leaves the choice to the system, so the games cannot start before the printed
        // address is read.
        using var server = new Child("Tagrun.Server", "--listen", "127.0.0.1:0");
        var address = await server.Says(@"Listening on (\S+)\.");

        using var ann = new Child("Tagrun.Headless", "Ann", address);
        var room = await ann.Says("^room: (.+)");
        // Started only after Ann has named her room, so that there is one for him to join.
        using var bob = new Child("Tagrun.Headless", "Bob", address);

        Assert.Equal(room, await bob.Says("^room: (.+)"));
        await bob.Says("^players: Ann, Bob$");
        await ann.Says("^players: Ann, Bob$");
        await server.Says("Bob .* joined \"Room ");

        // The end of its input makes Ann's game leave, which Bob's shorter player list confirms.
        ann.Process.StandardInput.Close();
        await bob.Says("^players: Bob$");

        // The next step needs sh and kill. On Windows the test ends here, and disposal kills what
        // still runs.
        if (OperatingSystem.IsWindows()) return;

        // Dispose only lets go of the handle; the shell still delivers the signal.
        Process.Start("sh", ["-c", $"kill -TERM {server.Process.Id}"]).Dispose();
        await server.Says("Stopped");
        await bob.Says("The room service at .* has stopped");
    }

    sealed class Child(string program, params string[] arguments) : IDisposable
    {
        static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

        public Process Process { get; } = Process.Start(
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;

        /// <summary>Reads on to the first line that matches, and returns its first group.</summary>
        public async Task<string> Says(string pattern)
        {
            // One minute for the whole call, not for each line. When it runs out, the read throws.
            using var timeout = new CancellationTokenSource(Patience);
            while (await Process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
            {
                // Checked before the pattern, so an error line fails the test even if it would
                // have matched.
                Assert.DoesNotMatch("^Error", line);
                // A pattern without a group returns an empty string, which callers that merely
                // wait ignore.
                if (Regex.Match(line, pattern) is { Success: true } match) return match.Groups[1].Value;
            }
            throw new InvalidOperationException($"{program} ended without saying \"{pattern}\".");
        }

        public void Dispose()
        {
            Process.Kill();
            Process.Dispose();
        }
    }
}
