/*
 * Runs a rig match in which two scripted honest players share a room with a cheat, and judges the
 * honest pair by figures. Run photographs both stores before play, then steps the match until the
 * wall clock runs out, letting HostileClient strike after each step. A rig or runtime exception
 * ends the attack early and counts as a victim error. Otherwise the cheat quits, the match
 * settles, and scene size, money and stored entries are compared with the starting values.
 * Snapshot and TryReadRecord flatten a profile into texts that IsSame can compare entry by entry.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tagrun.Online;
using Tagrun.Rig;
using Tagrun.Rooms.Transport;

namespace Tagrun.Lab;

/// <summary>
/// A cheat plays in a match with two honest players over a bad line, and throws well-formed but hostile calls, properties,
/// creation data and streams at them. The honest clients must log no error, stay in their round, keep their scenes from
/// growing without end, and find nothing in their stores that fair play could not have put there.
/// </summary>
static class ClientFuzz
{
    const int AttacksPerFrame = 4;
    const double LongestFrameMilliseconds = 2000;
    /// <summary>
    /// A ratio to the count at the start, not a number of objects: 1000 components may become 1500.
    /// </summary>
    const float MostObjectGrowth = 1.5f;
    const float SettleSeconds = 10f;
    const string Money = StoredKeys.Money;
    const int RecentAttacks = 40;

    public static void Run(int seed, double seconds, Figures figures)
    {
        using var match = Match.Start(police: "Ann", gang: "Bob", new MatchOptions { Seed = seed, Line = LineQuality.Bad, RoundSeconds = 0, Lives = 0 });
        Client[] victims = [match["Ann"], match["Bob"]];
        // Taken before the scripted players and the cheat act, so that the comparison at the end
        // covers the whole match.
        var stored = victims.Select(victim => Snapshot(victim.Profile)).ToList();
        foreach (var victim in victims) victim.WatchMoney();
        var players = victims.Select((victim, i) => new ScriptedPlayer(victim, seed + i)).ToList();

        var eve = match.Join("Eve");
        eve.ToleratesErrors = true;
        var strike = eve.Bind<Func<int, string[]>>(new HostileClient(new Random(seed)).Strike);
        // Counted once the cheat has joined, so that whatever her arrival adds to the scenes is
        // part of the baseline and not of the growth.
        var objectsAtStart = victims.Select(ObjectsOf).ToList();
        var (frames, rejoins, attackerErrors, longestFrame) = (0, 0, 0, 0.0);
        var (reached, recent) = (new HashSet<string>(StringComparer.Ordinal), new Queue<string>());
        string? victimError = null;
        var ownErrorKinds = new SortedSet<string>(StringComparer.Ordinal);

        try
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; frames++)
            {
                var began = clock.Elapsed;
                match.Step();
                foreach (var attack in strike(AttacksPerFrame))
                {
                    // Keeps the text up to the first bracket, space or equals sign after the first
                    // space, so "call Foo(1, 2)" counts as "call Foo" whatever its arguments. Each
                    // attack text must contain such a sign there, since a search that finds none
                    // gives -1, and the slice then throws.
                    reached.Add(attack[..attack.IndexOfAny(['(', ' ', '='], attack.IndexOf(' ') + 1)]);
                    recent.Enqueue($"{frames}: {attack}");
                    // Only the last 40 attacks are kept, as the likeliest causes to print when a
                    // victim fails.
                    if (recent.Count > RecentAttacks) recent.Dequeue();
                }
                foreach (var error in eve.TakeErrors())
                {
                    attackerErrors++;
                    // Only the first line counts, with each run of digits replaced, so that "view
                    // 12 missing" and "view 7 missing" are listed as one kind.
                    ownErrorKinds.Add(System.Text.RegularExpressions.Regex.Replace(error.Split('\n')[0], "[0-9]+", "#"));
                }
                // The time covers the match step, the strikes and the collecting of errors, but
                // not the tap by which the cheat rejoins.
                longestFrame = Math.Max(longestFrame, (clock.Elapsed - began).TotalMilliseconds);

                // Broken rules end the cheat's connection; like any cheat, it comes back.
                if (frames % 60 == 0 && eve.CanTap("lobby.play"))
                {
                    eve.Tap("lobby.play");
                    rejoins++;
                }
            }

            eve.Quit();
            // Inside the try block, so a fault that shows only after the cheat has left still
            // counts against the honest clients.
            match.Run(SettleSeconds);
        }
        catch (Exception failure) when (failure is RigException or InvalidOperationException or ArgumentException or NullReferenceException)
        {
            victimError = $"{failure}\nThe last attacks:\n  {string.Join("\n  ", recent)}";
        }

        figures.Note("frames of attacks", frames);
        figures.Note("handlers, templates, properties and streams reached", reached.Count);
        figures.Note("times the cheat came back", rejoins);
        figures.Note("errors on the cheat's own client", attackerErrors);
        foreach (var kind in ownErrorKinds) Console.WriteLine($"  {kind}");
        if (victimError is not null) Console.WriteLine($"victim error: {victimError}");
        // Either 0 or 1, because the first exception leaves the loop and no later ones are
        // gathered.
        figures.AtMost("errors on honest clients", victimError is null ? 0 : 1, budget: 0);
        figures.AtMost("longest frame", longestFrame, LongestFrameMilliseconds, "ms");
        if (victimError is not null) return;

        foreach (var player in players) player.Dispose();
        for (var i = 0; i < victims.Length; i++)
        {
            var victim = victims[i];
            figures.AtLeast($"{victim} still in the round", victim.Inside(() => Network.InRoom && zt_GameController.Instance is not null) ? 1 : 0, budget: 1);
            // The cast makes this a fractional division; with whole numbers, growth from 1000 to
            // 1900 would read as 1 and pass.
            figures.AtMost($"{victim}'s scene growth", ObjectsOf(victim) / (float)objectsAtStart[i], MostObjectGrowth, "times");

            var unearned = victim.UnearnedMoney();
            unearned.ForEach(Console.WriteLine);
            figures.AtMost($"{victim}'s money faults", unearned.Count, budget: 0);
            // Money may change in fair play and is judged by UnearnedMoney instead. Matching the
            // end of the key leaves it out both as a plain entry and as one inside a record, where
            // Snapshot puts the record's key in front.
            var changed = Snapshot(victim.Profile)
                .Where(entry => !entry.Key.EndsWith(Money, StringComparison.Ordinal) && !IsSame(stored[i].GetValueOrDefault(entry.Key), entry.Value))
                .Select(entry => $"{entry.Key} from {stored[i].GetValueOrDefault(entry.Key) ?? "nothing"} to {entry.Value}").ToList();
            if (changed.Count > 0) Console.WriteLine($"{victim}'s changed store entries: {string.Join(", ", changed)}");
            figures.AtMost($"{victim}'s other store entries changed", changed.Count, budget: 0);
        }
    }

    static int ObjectsOf(Client client) => client.Inside(() => Scenes.FindAll<Component>().Count);

    /// <summary>An entry that has only now been written with its default is no change.</summary>
    static bool IsSame(string? before, string after) => before == after || before is null && after is "0" or "\"\"" or "false";

    /// <summary>Every stored value, with the entries of the records that hold many taken one by one.</summary>
    static Dictionary<string, string> Snapshot(Profile profile)
    {
        Dictionary<string, string> entries = [];
        foreach (var (key, value) in profile.Values)
        {
            // The invariant culture keeps a number's text the same whatever the machine's regional
            // settings.
            var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            if (!TryReadRecord(key, text, entries)) entries[key] = text;
        }
        return entries;
    }

    /// <summary>
    /// Returns true only if the text is a JSON object, and then adds its entries itself. Under the
    /// key "stats", {"list":[{"key":"wins","value":3}]} becomes "stats/wins" with the text "3".
    /// Plain text fails to parse and a bare number parses to something other than an object; both
    /// return false, and Snapshot then stores the text whole.
    /// </summary>
    static bool TryReadRecord(string key, string text, Dictionary<string, string> entries)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject record) return false;

            // Members that are not arrays are passed over, and if two entries share a name the
            // later one wins. ToJsonString keeps the quotes round a string, which is why IsSame
            // looks for a quoted empty text.
            foreach (var (_, list) in record)
                foreach (var entry in list as JsonArray ?? [])
                    if (entry?["key"]?.GetValue<string>() is { } name) entries[$"{key}/{name}"] = entry["value"]?.ToJsonString() ?? "";
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
