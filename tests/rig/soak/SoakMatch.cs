using Tagrun.Assets;

namespace Tagrun.Rig;

/// <summary>What one soak match did and found. The same seed gives the same outcome.</summary>
public sealed record SoakOutcome(int Seed, string Setting, IReadOnlyList<string> Happenings, IReadOnlyList<string> Faults)
{
    public bool IsClean => Faults.Count == 0;

    /// <summary>How many times all clients were asked to agree, and did.</summary>
    public int Agreements { get; init; }

    /// <summary>The phases in which the master client left, as "round 0 playing" and the like.</summary>
    public IReadOnlyList<string> MasterLeaves { get; init; } = [];
}

/// <summary>
/// One whole match, chosen by a seed: two to eight scripted players over a bad line, who join late, quit and drop out,
/// the master client too. Now and then the players rest and every client must come to the same picture of the round;
/// at the end everybody must be back in the lobby, with no money but rewards and no error in any log.
/// </summary>
public sealed class SoakMatch
{
    const float LongestOneWaySeconds = 0.15f, LongestJitterSeconds = 0.1f, MostLoss = 0.1f;
    const int ShortestRound = 30, LongestRound = 60;
    const float BetweenRoundsSeconds = 25f;
    const float SettleSeconds = 12f;
    const float EndingSeconds = 120f;
    const string SoakRoom = "Rig";
    const string DismissMessage = "Continue", PlayButton = "lobby.play";
    const int FramesBetweenLooks = 6, LooksASecond = 10;

    /// <summary>The phases of a match in one of which each match has its master client leave.</summary>
    static readonly string[] MasterPhases =
    [
        "the start of round 0", "round 0 playing", "the end of round 0",
        "the start of round 1", "round 1 playing", "the end of round 1",
    ];

    static readonly string[] Names = ["Ann", "Bob", "Cid", "Dee", "Eve", "Fay", "Gus", "Hal"];

    readonly Random dice;
    readonly List<string> happenings = [];
    readonly List<string> faults = [];
    readonly List<string> masterLeaves = [];
    readonly Dictionary<string, Profile> profiles = [];
    readonly Dictionary<Client, ScriptedPlayer> hands = [];
    readonly int seed, players, roundSeconds;
    readonly MatchOptions options;
    readonly bool withBot;
    int agreements, looks;

    SoakMatch(int seed)
    {
        this.seed = seed;
        dice = new Random(seed);
        players = dice.Next(2, Names.Length + 1);
        roundSeconds = dice.Next(ShortestRound, LongestRound + 1);
        var line = new LineQuality(
            DelaySeconds: dice.NextSingle() * LongestOneWaySeconds,
            JitterSeconds: dice.NextSingle() * LongestJitterSeconds,
            Loss: dice.NextSingle() * MostLoss);
        withBot = dice.Next(2) == 0;
        options = new MatchOptions
        {
            Seed = seed,
            Line = line,
            RoundSeconds = roundSeconds,
            Map = dice.Next(2) == 0 ? SceneNames.Downtown : SceneNames.Harbour,
        };
    }

    string Setting =>
        $"{players} players, {options.Map}, {roundSeconds} s rounds, {(withBot ? "a bot, " : "")}" +
        $"{options.Line!.DelaySeconds * 2000:0} ms round trip, {options.Line.JitterSeconds * 1000:0} ms jitter, {options.Line.Loss:P0} loss";

    public static SoakOutcome Play(int seed) => new SoakMatch(seed).Play();

    SoakOutcome Play()
    {
        var setting = Setting;
        try
        {
            using var match = Match.Solo(Names[0], dice.Next(2) == 0 ? Team.Police : Team.Gang, options, withBot);
            Adopt(match[Names[0]]);
            PlayOut(match);
            Finish(match);
        }
        catch (RigException failure)
        {
            faults.Add(failure.Message);
        }
        catch (Exception crash) when (crash is InvalidOperationException or NullReferenceException or InvalidCastException)
        {
            faults.Add(crash.ToString());
        }

        return new SoakOutcome(seed, setting, happenings, faults) { Agreements = agreements, MasterLeaves = masterLeaves };
    }

    void PlayOut(Match match)
    {
        var start = match.Seconds;
        var planned = 2 * roundSeconds + BetweenRoundsSeconds;

        // About as many comings and goings as there are seats, and an agreement to reach twice a round.
        var happeningsPerSecond = players / planned;
        var nextLook = start + Scalar.Blend(5f, roundSeconds / 2f, dice.NextSingle());
        var masterLeavesIn = MasterPhases[dice.Next(MasterPhases.Length)];
        while (match.Seconds - start < planned)
        {
            match.Step(FramesBetweenLooks);
            if (masterLeavesIn is not null && LeaveIn(match, masterLeavesIn)) masterLeavesIn = null;
            if (++looks % LooksASecond > 0) continue;

            if (dice.NextSingle() < happeningsPerSecond) Happen(match, canJoin: match.Seconds - start < planned - roundSeconds / 2f);
            if (match.Seconds < nextLook) continue;

            Agree(match);
            nextLook = match.Seconds + Scalar.Blend(roundSeconds / 3f, roundSeconds / 1.5f, dice.NextSingle());
        }
    }

    /// <summary>Has the master client leave if it is in this phase now.</summary>
    bool LeaveIn(Match match, string phase)
    {
        var master = MasterOf(match);
        if (master is null || PhaseOf(master) != phase) return false;

        Leave(match, master, isMaster: true, dice.Next(4, 10));
        return true;
    }

    static Client? MasterOf(Match match) =>
        match.Clients.FirstOrDefault(client => client.Inside(() => Network.Room?.Name == SoakRoom && Network.IsMaster));

    void Happen(Match match, bool canJoin)
    {
        var choice = dice.Next(10);
        if (choice < 4)
        {
            if (canJoin) Join(match);
            return;
        }

        var running = match.Clients.ToList();
        if (running.Count == 0) return;

        // The master client leaves far more often than chance alone would have it.
        var master = MasterOf(match);
        var leaver = master is not null && dice.Next(2) == 0 ? master : running[dice.Next(running.Count)];
        Leave(match, leaver, leaver == master, choice);
    }

    void Leave(Match match, Client leaver, bool isMaster, int choice)
    {
        var phase = PhaseOf(leaver);
        if (isMaster) masterLeaves.Add(phase);

        var who = $"{leaver}{(isMaster ? " (the master)" : "")} in {phase}";
        switch (choice)
        {
            case < 7:
                Note(match, $"{who} drops out");
                match.Line.Cut(leaver.Name);
                break;
            case < 9:
                Note(match, $"{who} closes the game");
                SettleMoney(leaver);
                leaver.Quit();
                break;
            default:
                if (!leaver.Inside(() => Network.InRoom && zt_GameController.Instance is not null)) return;
                Note(match, $"{who} leaves from the menu");
                LeaveByMenu(leaver);
                break;
        }
    }

    /// <summary>Starts somebody's game who is not playing, or has one who waits in the lobby play.</summary>
    void Join(Match match)
    {
        foreach (var client in match.Clients.Where(client => client.CanTap(DismissMessage)).ToList()) client.Tap(DismissMessage);
        var idle = match.Clients.Where(client => client.CanTap(PlayButton)).ToList();
        var absent = Names.Take(players).Where(name => !match.Clients.Any(client => client.Name == name)).ToList();
        if (absent.Count > 0 && (idle.Count == 0 || dice.Next(2) == 0))
        {
            var name = absent[dice.Next(absent.Count)];
            Note(match, $"{name} starts the game{(profiles.ContainsKey(name) ? " again" : "")}");
            var client = match.Launch(name, profiles.GetValueOrDefault(name) ?? Profile.Returning(name));
            Adopt(client);
            match.RunUntil(() => client.Inside(() => Network.State == ClientState.InLobby), what: $"{name} is in the lobby");
            idle = [client];
        }

        if (idle.Count == 0) return;

        var joiner = idle[dice.Next(idle.Count)];
        Note(match, $"{joiner} taps play");
        joiner.Tap(PlayButton);
    }

    void Adopt(Client client)
    {
        profiles[client.Name] = client.Profile;
        client.WatchMoney();
        hands[client] = new ScriptedPlayer(client, dice.Next(), takesShortCuts: true);
    }

    static void LeaveByMenu(Client client)
    {
        client.Press(Key.Escape);
        client.Tap("pause.leave");
        client.Tap("pause.leave.confirm");
    }

    /// <summary>Where a client stands in its match. The round counter moves on as a round ends, so the map tells the round.</summary>
    string PhaseOf(Client client)
    {
        var firstMap = options.Map;
        return client.Inside(() =>
        {
            if (Network.Room is null) return $"the {Network.State}";
            if (zt_GameController.Instance is not { } game) return "loading";

            var round = Scenes.CurrentName == firstMap ? 0 : 1;
            return zt_RoundTime.isFinish ? $"the end of round {round}"
                : game.roundTime.Unlimited || !game.roundTime.GetTimeServed ? $"the start of round {round}"
                : $"round {round} {(Participants.IsAlive ? "playing" : "not playing")}";
        });
    }

    /// <summary>Lets the players rest while the line catches up, and fails if the clients of a room never agree.</summary>
    void Agree(Match match)
    {
        foreach (var player in hands.Values) player.IsResting = true;
        var until = match.Seconds + SettleSeconds;
        string? disagreement;
        do
        {
            match.Run(1f);
            disagreement = Disagreement(match);
        }
        while (disagreement is not null && match.Seconds < until);

        foreach (var player in hands.Values) player.IsResting = false;
        if (disagreement is null) agreements++;
        else faults.Add($"At {match.Seconds:0.0} s the clients still disagree after {SettleSeconds} s:\n{disagreement}");
    }

    static string? Disagreement(Match match)
    {
        var pictures = match.Clients
            .Select(client => (client.Name, Seen: client.Inside(() => RoundPicture.Take())))
            .Where(seen => seen.Seen is not null)
            .GroupBy(seen => seen.Seen!.Value.Room);
        foreach (var room in pictures)
        {
            var different = room.GroupBy(seen => seen.Seen!.Value.Picture).ToList();
            if (different.Count > 1)
                return string.Join("\n", different.Select(seen =>
                    $"{string.Join(", ", seen.Select(client => client.Name))} see:\n  {seen.Key.Replace("\n", "\n  ")}"));
        }
        return null;
    }

    /// <summary>Waits for every client to be back in the lobby, then checks their money and the service.</summary>
    void Finish(Match match)
    {
        Note(match, "no more comings and goings");

        // Whoever found no room to join has made one of their own, which is not this match's.
        var stray = match.Clients.Where(client => client.Inside(() => Network.Room?.Name) is { } room && room != SoakRoom);
        foreach (var client in stray.ToList())
            if (client.Inside(() => zt_GameController.Instance is not null)) LeaveByMenu(client);

        match.RunUntil(
            () => match.Clients.All(client => client.Scene == SceneNames.MainMenu && client.Inside(() => Network.State == ClientState.InLobby)),
            withinSeconds: roundSeconds + EndingSeconds, what: "every client is back in the lobby");
        Note(match, "everybody is in the lobby");

        foreach (var client in match.Clients.ToList()) SettleMoney(client);
        if (match.Service.RoomCount > 0) faults.Add($"The service still holds {match.Service.RoomCount} rooms with everybody in the lobby.");
    }

    void SettleMoney(Client client) => faults.AddRange(client.UnearnedMoney());

    void Note(Match match, string happening) => happenings.Add($"{match.Seconds:0.0} s: {happening}");
}
