using System.Collections.Concurrent;

namespace Tagrun.Engine.Storage;

/// <summary>
/// A player's store as one file, held by one window at a time. It is written off the frame's path, and always to a
/// temporary file that then takes its place, so that a crash or a power cut leaves either the old store or the new.
/// </summary>
public sealed class ProfileFile : IStoreBacking, IDisposable
{
    const int LongestName = 40;

    readonly ConcurrentDictionary<string, object> values;
    readonly FileStream claim;
    readonly BackgroundSaver saver;
    readonly Action<string> warn;
    bool lastSaveFailed;

    ProfileFile(string path, FileStream claim, Dictionary<string, object> stored, Action<string> warn)
    {
        FilePath = path;
        this.claim = claim;
        this.warn = warn;
        values = new(stored);
        saver = new BackgroundSaver(TrySave);
    }

    /// <summary>The game's folder in the user's application data.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tagrun");

    public string FilePath { get; }
    public IDictionary<string, object> Values => values;

    /// <param name="warn">Hears of a file that was set aside or could not be saved; may be called from another thread.</param>
    /// <exception cref="ProfileException">The name is a path, the profile is in use or its folder is closed to us.</exception>
    public static ProfileFile Open(string folder, string name, Action<string> warn)
    {
        if (name.Length is 0 or > LongestName || !name.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_'))
            throw new ProfileException($"A profile name is 1 to {LongestName} letters, digits, '-' or '_', as in --profile two.");

        var path = Path.Combine(folder, name + ".json");
        FileStream? claim = null;
        try
        {
            ProveWritable(folder);
            claim = Claim(path, name);
            return new ProfileFile(path, claim, Load(path, warn), warn);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            claim?.Dispose();
            throw new ProfileException($"Cannot keep the profile in {folder}: {error.Message}");
        }
    }

    public void Keep(bool urgent) => saver.Request(urgent);

    /// <summary>Writes what is still unsaved, and lets the next window have the profile.</summary>
    public void Dispose()
    {
        saver.Finish();
        claim.Dispose();
    }

    static void ProveWritable(string folder)
    {
        Directory.CreateDirectory(folder);
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
    }

    // The system lets go of the lock however the process ends, so a crash never locks a player out.
    static FileStream Claim(string path, string name)
    {
        try
        {
            var lockPath = Path.ChangeExtension(path, "lock");
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new ProfileException($"The profile \"{name}\" is in use by another window. Try --profile NAME.");
        }
    }

    static Dictionary<string, object> Load(string path, Action<string> warn)
    {
        if (!File.Exists(path)) return [];
        if (ProfileFormat.Read(File.ReadAllBytes(path)) is { } stored) return stored;

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(free => !Path.Exists(free));
        File.Move(path, aside);
        warn($"The profile could not be read and starts afresh. The old file is kept as {aside}.");
        return [];
    }

    bool TrySave()
    {
        var temporary = FilePath + ".new";
        try
        {
            using (var stream = File.Create(temporary))
            {
                ProfileFormat.Write(stream, values.ToArray());
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, FilePath, overwrite: true);
            lastSaveFailed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!lastSaveFailed) warn($"The profile could not be saved: {error.Message}");
            lastSaveFailed = true;
        }
        return !lastSaveFailed;
    }
}
