/*
 * Treats the game as a careless user or a damaged disk would. One test fumbles at random from a
 * first start. The other plays once to fill a profile, then starts the game again for each pairing
 * of a stored entry with a kind of damage, and follows it back to the lobby.
 */
namespace Tagrun.Scenarios;

public sealed class CarelessHandsScenarios
{
    /// <summary>
    /// Mixes broken text, well-formed text of the wrong shape, a very long number and values that
    /// are not text, so an entry also meets types it was not stored with.
    /// </summary>
    static readonly object[] Damages =
    [
        "", "{", "not a record ☃", "[1, 2]", "{\"integers\": [{\"key\": \"IngameCurrency\", \"value\": \"lots\"}], \"strings\": 7}",
        new string('9', 100_000), 12345, -1.5f,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_taps_keys_and_window_sizes_from_the_first_start_on_never_strand_a_newcomer(int seed)
    {
        using var party = new Party(seed);
        var hands = new CarelessHands(party.Launch("Ann"), seed);

        hands.Fumble(seconds: 180);

        // Asks only that the menu and a map were seen at some time, not that the fumbling ended
        // there.
        Assert.Contains(SceneNames.MainMenu, hands.SeenScenes);
        Assert.Contains(hands.SeenScenes, scene => scene is SceneNames.Downtown or SceneNames.Harbour);
    }

    [Fact]
    public void Whatever_damage_any_stored_entry_has_the_game_still_starts_and_offers_to_play()
    {
        using var party = new Party();
        var ann = party.Launch("Ann", Profile.Returning("Ann"));
        ann.WaitForScene(SceneNames.MainMenu);
        ann.Tap("lobby.play");
        ann.WaitForSpawn();
        ann.Quit();
        // With an empty profile the loops below would pass without testing anything.
        Assert.NotEmpty(ann.Profile.Values);

        foreach (var key in ann.Profile.Values.Keys)
            foreach (var damage in Damages)
            {
                // A new copy each time, with one entry damaged and the rest as played, so damage
                // does not add up and a failure points at a single key.
                var profile = new Profile();
                foreach (var (name, value) in ann.Profile.Values) profile.Values[name] = name == key ? damage : value;

                // A record that cannot be read starts afresh, and with it the question of privacy.
                var again = party.Launch("Ann", profile);
                party.RunUntil(() => again.Scene == SceneNames.MainMenu || again.CanTap("Accept"));
                if (again.CanTap("Accept")) again.Tap("Accept");
                again.WaitForScene(SceneNames.MainMenu);
                // Some damage leads to a Continue button before the lobby, so either way on is
                // accepted here. The text names the key and the damage if neither appears.
                party.RunUntil(() => again.CanTap("lobby.play") || again.CanTap("Continue"), what: $"{key} = {damage} lets Ann on");
                if (again.CanTap("Continue")) again.Tap("Continue");
                party.RunUntil(() => again.CanTap("lobby.play"), what: $"{key} = {damage} offers to play");
                again.Quit();
            }
    }
}
