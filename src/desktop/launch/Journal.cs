/*
 * Messages go to the console at once, and the newest 200 stay in a queue, which a crash report
 * writes out ahead of the cause.
 */
namespace Tagrun.Desktop;

/// <summary>The program's log: it goes to the terminal, and its last lines go into a file if the game crashes.</summary>
sealed class Journal
{
    const int KeptLines = 200;

    readonly Queue<string> recent = [];

    public void Write(LogLevel level, string message)
    {
        var line = level == LogLevel.Info ? message : $"{level}: {message}";
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
        // Guards the queue against writers on other threads, and against a crash report listing it
        // meanwhile. The console is written outside the lock, so lines may be kept in another
        // order than shown.
        lock (recent)
        {
            if (recent.Count == KeptLines) recent.Dequeue();
            recent.Enqueue($"{DateTime.Now:HH:mm:ss} {line}");
        }
    }

    public void ReportCrash(object cause, string profilePath)
    {
        // Swaps the profile's extension: "anna.json" gives "anna.crash.log", which the next crash
        // overwrites.
        var path = Path.ChangeExtension(profilePath, ".crash.log");
        try
        {
            var heading = $"{Application.ProductName} {Application.Version} on {Environment.OSVersion}, {DateTime.Now:s}";
            lock (recent) File.WriteAllLines(path, [heading, .. recent, cause.ToString() ?? ""]);
            Console.Error.WriteLine($"{Application.ProductName} has crashed. The details are in {path}");
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{Application.ProductName} has crashed: {cause}");
        }
    }
}
