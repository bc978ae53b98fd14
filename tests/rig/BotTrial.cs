namespace Tagrun.Rig;

/// <summary>How a bot did in one solo round.</summary>
/// <param name="Seconds">Until it reached the player, or for as long as it was watched.</param>
/// <param name="LongestStuckSeconds">The longest that it spent on one spot, to-ing and fro-ing included.</param>
/// <param name="StuckAt">Where that was.</param>
public sealed record BotTrial(float Seconds, float LongestStuckSeconds, Vector3 StuckAt, float MeanKmh)
{
    const float SpotMetres = 5f, SampleSeconds = 0.25f, ClearMetres = 6f;
    const float RespawnSeconds = 30f;

    static readonly LayerMask Cars = LayerMask.Of(Layers.Car, Layers.Traffic);

    /// <summary>The police bot hunts a player who stands on a pavement, somewhere in the city as the seed has it.</summary>
    public static BotTrial Hunt(MatchOptions options, float giveUpSeconds = 90f)
    {
        using var match = Match.Solo("Ann", Team.Gang, options);
        var (ann, pavements) = (match["Ann"], Match.CityOf(options.Map).PavementPoints);
        ann.PlaceAt(pavements[new Random(options.Seed).Next(pavements.Count)]);
        return Watch(ann, giveUpSeconds, until: () => ann.Inside(() =>
            zt_GameController.Instance!.pursuit.pursued is not null || Participants.Me.components.PlayerDamage.IsDead));
    }

    /// <summary>The gang's bot does its round undisturbed, starting from a lane and a heading that the seed picks.</summary>
    public static BotTrial Patrol(MatchOptions options, float seconds = 90f)
    {
        using var match = Match.Solo("Bob", Team.Police, options);
        var (bob, lanes, dice) = (match["Bob"], Match.CityOf(options.Map).Network.Lanes, new Random(options.Seed));
        var (first, yaw) = (dice.Next(lanes.Count), dice.Next(360));

        // Dropped onto a taxi, the bot would spin its wheels in the air: no car of the game ever starts like that.
        var lane = Enumerable.Range(first, lanes.Count).Select(index => lanes[index % lanes.Count].Position)
            .First(spot => !bob.Inside(() => Probe.AnyInSphere(spot, ClearMetres, Cars, triggers: false)));
        bob.PlaceCar(bob.BotCar, lane, yaw);
        return Watch(bob, seconds, until: () => false);
    }

    /// <summary>
    /// A gang player stands wherever each spawn of one round leaves them, first and later, until the police bot has used up
    /// their lives.
    /// </summary>
    public static List<SpawnLife> StandAtSpawns(MatchOptions options, float giveUpSeconds = 90f)
    {
        using var match = Match.Solo("Ann", Team.Gang, options);
        var ann = match["Ann"];
        var lives = new List<SpawnLife>();
        var lived = Match.LandingSeconds;
        while (true)
        {
            var (spawn, reached) = (ann.Position, float.NaN);

            // Frame by frame: a countdown may begin and break off again in a moment.
            for (; lived < giveUpSeconds && ann.IsPlaying; lived += Party.FrameSeconds)
            {
                match.Step();
                if (float.IsNaN(reached) && ann.Inside(() => zt_GameController.Instance!.pursuit.pursued is not null))
                    reached = lived + Party.FrameSeconds;
            }

            lives.Add(new SpawnLife(spawn, float.IsNaN(reached) ? lived : reached, lived));
            if (lived >= giveUpSeconds) return lives;

            match.RunUntil(() => ann.IsPlaying || ann.IsSpectating, RespawnSeconds, "Ann is back or watching");
            if (!ann.IsPlaying) return lives;
            lived = 0f;
        }
    }

    static BotTrial Watch(Client client, float limitSeconds, Func<bool> until)
    {
        var car = client.BotCar;
        var last = client.PositionOfCar(car);
        var (spot, onSpot, longest, stuckAt, seconds, metres) = (last, 0f, 0f, last, 0f, 0f);
        for (; seconds < limitSeconds && !until(); seconds += SampleSeconds)
        {
            client.Party.Run(SampleSeconds);
            if (!client.SeesCar(car)) return new BotTrial(limitSeconds, limitSeconds, last, 0f);

            var now = client.PositionOfCar(car);
            (metres, last) = (metres + Vector3.Distance(now, last), now);
            (spot, onSpot) = Vector3.Distance(now, spot) > SpotMetres ? (now, 0f) : (spot, onSpot + SampleSeconds);
            if (onSpot > longest) (longest, stuckAt) = (onSpot, spot);
        }
        return new BotTrial(seconds, longest, stuckAt, metres / MathF.Max(seconds, 1f) * VDM_CarController.KmhPerMetreASecond);
    }
}

/// <summary>One life of a player who does not move from their spawn.</summary>
/// <param name="ReachSeconds">From the spawn until the bot's countdown began, or the whole life if it never did.</param>
/// <param name="BustSeconds">From the spawn until the bust, or for as long as it was watched.</param>
public readonly record struct SpawnLife(Vector3 Spawn, float ReachSeconds, float BustSeconds);
