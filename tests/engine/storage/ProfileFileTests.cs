/*
 * Checks that a profile's values survive restarts, interrupted saves, damaged files and failed
 * writes. Each test works in its own temporary folder, opens profiles through Open, and collects
 * the warnings they raise in a list. A restart is played by disposing one profile and opening the
 * same name again, so the first must be disposed before the second is opened.
 */
namespace Tagrun.Engine.Tests;

public sealed class ProfileFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tagrun-").FullName;
    readonly List<string> warnings = [];

    string FilePath => Path.Combine(folder, "one.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    ProfileFile Open(string name = "one") => ProfileFile.Open(folder, name, warnings.Add);

    [Fact]
    public void Values_come_back_with_their_types_after_a_restart()
    {
        // Awkward values: 2f must not come back as an int, infinity has no JSON number, and the
        // text needs escaping and non-ASCII letters.
        Dictionary<string, object> values =
            new() { ["int"] = -3, ["whole"] = 2f, ["far"] = float.PositiveInfinity, ["имя"] = "\"Ö\"\n" };
        using (var profile = Open())
        {
            foreach (var entry in values) profile.Values.Add(entry);
            // Keep is not urgent here, so the values must be on disk by the time the block
            // disposes the profile.
            profile.Keep(urgent: false);
        }

        using var reopened = Open();
        Assert.Equal(values, reopened.Values.ToDictionary());
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_kill_at_any_moment_of_saving_leaves_a_whole_store()
    {
        // What another reader finds at some moment is exactly what a kill at that moment would leave behind.
        using var profile = Open();
        // Makes the file large, so that a save written in place could be caught half done.
        profile.Values["ballast"] = new string('x', 200_000);
        for (var generation = 1; generation <= 25; generation++)
        {
            profile.Values["generation"] = generation;
            profile.Keep(urgent: true);

            int found;
            do
            {
                found = GenerationOnDisk();
                // While a save is under way the disk may show the previous generation or the new
                // one and nothing else; the loop reads on until the new one appears.
                Assert.InRange(found, generation - 1, generation);
            } while (found != generation);
        }

        int GenerationOnDisk()
        {
            // Before the first save there is no file, which counts as generation 0. From the third
            // generation on, a vanished file would fall outside the accepted range.
            if (!File.Exists(FilePath)) return 0;

            // Sharing for writing and deletion lets the save replace the file while this reader
            // has it open.
            using var file = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return Assert.IsType<int>(ProfileFormat.Read(bytes)?["generation"]);
        }
    }

    [Fact]
    public void The_half_written_file_of_a_killed_save_harms_nothing()
    {
        using (var first = Open()) Put(first, "money", 1);
        // Leaves a truncated temporary file holding 99. The next opening must neither read it nor
        // be kept from saving by it.
        File.WriteAllText(FilePath + ".new", """{"ints":{"money":99""");
        using (var second = Open()) Put(second, "cars", 2);

        using var third = Open();
        Assert.Equal((1, 2), (third.Values["money"], third.Values["cars"]));
    }

    [Fact]
    public void Every_unreadable_file_is_set_aside_and_none_is_overwritten()
    {
        // Four kinds of damage: an empty file, the wrong root, a text cut short, and a fraction
        // among the ints.
        string[] broken = ["", "[]", """{"ints":{"a":1""", """{"ints":{"a":1.5},"floats":{},"strings":{}}"""];
        foreach (var text in broken)
        {
            File.WriteAllText(FilePath, text);
            using var profile = Open();
            Assert.Empty(profile.Values);
            // Saving after the bad file was set aside shows that the profile remains usable; the
            // next round then overwrites that good file with its own damage.
            Put(profile, "a", 1);
        }

        // Sorting by name must give back the order of the rounds, so the names have to be distinct
        // and ascending even when files are set aside in quick succession.
        Assert.Equal(broken, Directory.GetFiles(folder, "*unreadable*").Order().Select(File.ReadAllText));
        Assert.Equal(broken.Length, warnings.Count);
    }

    [Fact]
    public void A_profile_serves_one_window_at_a_time()
    {
        using (Open())
        {
            Assert.Contains("--profile", Assert.Throws<ProfileException>(() => Open()).Message);
            // The lock belongs to a name and not to the folder, so another profile opens while the
            // first is held.
            Open("two").Dispose();
        }
        Open().Dispose();
    }

    [Fact]
    public void Paths_as_names_and_folders_that_cannot_be_written_are_refused()
    {
        Assert.All(["", "..", "../one", "/tmp/one", @"a\b", "c:one"], name => Assert.Throws<ProfileException>(() => Open(name)));

        File.WriteAllText(FilePath, "a file where the folder should be");
        Assert.Throws<ProfileException>(() => ProfileFile.Open(FilePath, "one", warnings.Add));
    }

    [Fact]
    public void A_save_that_fails_is_reported_and_keeps_the_old_store()
    {
        using (var first = Open()) Put(first, "money", 1);
        // A directory on the temporary file's path makes the save fail before it can touch the
        // stored file.
        Directory.CreateDirectory(FilePath + ".new");
        using (var second = Open()) Put(second, "money", 2);

        using var third = Open();
        Assert.Equal(1, third.Values["money"]);
        Assert.Single(warnings);
    }

    /// <summary>
    /// Disposal by the caller completes the save, so read the result after the profile's using
    /// block has ended.
    /// </summary>
    static void Put(ProfileFile profile, string key, int value)
    {
        profile.Values[key] = value;
        profile.Keep(urgent: false);
    }
}
