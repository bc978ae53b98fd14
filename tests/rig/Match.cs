using Tagrun.Assets;

namespace Tagrun.Rig;

/// <summary>How a <see cref="Match"/> is set up.</summary>
public sealed record MatchOptions
{
    public int Seed { get; init; } = 1;
    public LineQuality? Line { get; init; }
    public string Map { get; init; } = SceneNames.Downtown;
    public int RoundSeconds { get; init; } = 600;
    public int Lives { get; init; } = zt_Lobby.StartLives;

    /// <summary>The name of the client that a window can draw.</summary>
    public string? Watched { get; init; }

    /// <summary>Whether there are traffic and pedestrians. Unless set, only in a match that is watched.</summary>
    public bool? CityLife { get; init; }

    /// <summary>Runs inside every client before its first scene, to store cars, guns or boosts.</summary>
    public Action? Prepare { get; init; }
}

/// <summary>A party whose players are in one room, with the first round running and everybody on their feet.</summary>
public sealed class Match(MatchOptions options) : Party(options.Seed, options.Line)
{
    /// <summary>How long a new player is given to land on their feet before a scenario goes on.</summary>
    public const float LandingSeconds = 1f;

    public override bool HasCityLife => options.CityLife ?? options.Watched is not null;

    /// <summary>The score, on which all clients in the room must agree.</summary>
    public (int Police, int Gang) Score
    {
        get
        {
            var scores = Clients.Where(client => client.Inside(() => Network.InRoom))
                .Select(client => client.Inside(() => Network.Room.GetScores())).Distinct().ToList();
            return scores is [var agreed] ? agreed : throw new RigException($"The scores differ: {string.Join(", ", scores)}.");
        }
    }

    /// <summary>Two people and no bot. The police player is the master client.</summary>
    public static Match Start(string police, string gang, MatchOptions? options = null) => Begin(options, match =>
    {
        match.Host(police, Team.Police).DismissBot();
        match.Join(gang, Team.Gang);
    });

    /// <summary>One person, against the bot unless it is not wanted.</summary>
    public static Match Solo(string name, Team side, MatchOptions? options = null, bool withBot = true) => Begin(options, match =>
    {
        var host = match.Host(name, side);
        if (!withBot) host.DismissBot();
    });

    /// <summary>Starts the game, and waits in the lobby until it is ready to play.</summary>
    public Client Arrive(string name)
    {
        var client = Launch(name, Profile.Returning(name, options.Prepare), inPlace: name == options.Watched);
        RunUntil(() => client.Inside(() => Network.State == ClientState.InLobby), what: $"{name} is in the lobby");
        return client;
    }

    /// <summary>Brings one more player into the running round: on the given side, or on the one that the game picks.</summary>
    public Client Join(string name, Team? side = null)
    {
        var client = Arrive(name);
        client.Inside(() =>
        {
            Scenes.Find<zt_Lobby>()!.QuickPlay();
            if (side is { } team) TakeSide(team);
        });
        client.WaitForSpawn();
        Run(LandingSeconds);
        return client;
    }

    internal static CityLayout CityOf(string map) => map == SceneNames.Harbour ? Harbour.Layout : Downtown.Layout;

    static Match Begin(MatchOptions? options, Action<Match> gather)
    {
        var match = new Match(options ?? new MatchOptions());
        try
        {
            gather(match);
            return match;
        }
        catch
        {
            match.Dispose();
            throw;
        }
    }

    static void TakeSide(Team side) => (GameData.Team, GameData.QuickPlay) = (side, false);

    Client Host(string name, Team side)
    {
        var client = Arrive(name);
        var (seconds, map, lives) = (options.RoundSeconds, options.Map, options.Lives);
        client.Inside(() =>
        {
            var lobby = Scenes.Find<zt_Lobby>()!;
            TakeSide(side);
            lobby.CreateRoom("Rig", lobby.MaxPlayers, seconds, map, lives);
        });
        client.WaitForSpawn();
        Run(LandingSeconds);
        return client;
    }
}
