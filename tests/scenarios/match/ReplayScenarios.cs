namespace Tagrun.Scenarios;

public sealed class ReplayScenarios
{
    [Fact]
    public void One_seed_gives_one_result()
    {
        var first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }

    /// <summary>Plays over a bad line with the bot about, and notes where every client has all that is shared.</summary>
    static List<string> Play(int seed)
    {
        using var match = Match.Solo("Bob", Team.Police, Lines.Over("bad") with { Seed = seed });
        var ann = match.Join("Ann");
        ann.Press(Key.W, seconds: 2);
        match.Run(seconds: 3);

        return [.. match.Clients.SelectMany(client => client.Inside(Shared))];

        static List<string> Shared() =>
        [
            $"{Network.Time:R}",
            .. Scenes.FindAll<NetworkView>().Select(view => $"{view.Id} {view.Object.Name} {view.Transform.Position:R}"),
            .. ScreenReader.Texts(),
        ];
    }
}
