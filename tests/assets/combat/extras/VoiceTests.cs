/*
 * Checks who hears which voice line, and when. GiveVoice puts the test's one voice manager and a
 * small set of named clips on a player's body and returns the source that speaks. A test then sets
 * the player up as the owner, whose lines go out to the peer, or as another player, whose lines
 * come in from it. Numbers in a line pick first the kind of line, then the clip, then for grenades
 * the entry.
 */
using static Tagrun.Assets.Tests.Armoury;
using static Tagrun.Assets.Tests.ShootingRange;

namespace Tagrun.Assets.Tests;

public sealed class VoiceTests
{
    /// <summary>
    /// A chance above 100 takes luck out of the grenade lines; the reload lines keep their default
    /// odds.
    /// </summary>
    readonly Gf_ModernVoiceManager voice = new() { grenadeChance = 101 };

    AudioSource GiveVoice(Gf_PlayerBehaviour hub)
    {
        var body = hub.thirdPersonPlayerModel!;
        hub.voiceManager = voice;
        // The gaps matter to the tests: grenade entry 0 has no clips, entry 1 has one, and there
        // is a single death category with three.
        body.information = new(new Template("Body", () => new SceneObject("Body")), new Gf_VoiceInformation
        {
            reloading = [Clip("Reloading")],
            grenadeThrown = [new(), new() { clips = [Clip("Smoke out")] }],
            deathSounds = [new() { clips = [Clip("Ah"), Clip("Oh"), Clip("Ugh")] }],
        });
        return body.soundVoice;
    }

    [Fact]
    public void A_player_is_silent_until_set_up_and_then_speaks_by_chance_to_everybody()
    {
        using var range = new ShootingRange();
        var (bob, _) = range.Target(Team.Gang);
        var mouth = GiveVoice(Hub);
        // Comes before SetupOwner, so it must send nothing; the single call counted further down
        // would otherwise be two.
        voice.GrenadeThrown(Hub, 1);
        Assert.Equal(-1, voice.GetDeathSoundID(Hub, 0));

        voice.SetupOwner(Hub);
        // Entry 0 is empty and entry 2 lies past the end, so only entry 1 is sent, as kind 5, clip
        // 0, entry 1.
        foreach (var entry in new[] { 0, 1, 2 }) voice.GrenadeThrown(Hub, entry);
        range.Match.Service.Settle();
        Assert.Equal([5, 0, 1], Assert.Single(bob.Calls(CombatCalls.PlayVoiceLine)).Arguments);
        Assert.Equal("Smoke out", mouth.Clip?.Name);

        for (var reloads = 0; reloads < 200; reloads++)
        {
            voice.Reloading(Hub);
            range.Stage.Step();
        }
        // The count includes the one grenade line from above, so about half of the 200 reloads are
        // expected to speak.
        Assert.InRange(bob.Calls(CombatCalls.PlayVoiceLine).Count, 75, 125);
    }

    [Fact]
    public void A_line_is_lost_while_the_body_still_speaks_or_when_its_numbers_are_nonsense()
    {
        using var range = new ShootingRange();
        var (bob, copy) = range.Target(Team.Gang);
        var mouth = GiveVoice(copy.components.behaviour);
        voice.SetupOthers(copy.components.behaviour);
        string? HeardAfter(params Value[] line)
        {
            bob.Call(copy.CorvaneView.Id, CombatCalls.PlayVoiceLine, line);
            range.Match.Service.Settle();
            return mouth.IsPlaying ? mouth.Clip?.Name : null;
        }

        // In turn: an unknown kind, a clip past the only reload clip, a negative clip, and a
        // grenade entry past the last.
        Assert.All([HeardAfter(7, 0), HeardAfter(4, 1), HeardAfter(4, -1), HeardAfter(5, 0, 9)], Assert.Null);
        Assert.Equal("Reloading", HeardAfter(4, 0));
        // Arrives while the reload line is still playing and is dropped, not queued, which is why
        // it is sent again after a second.
        Assert.Equal("Reloading", HeardAfter(5, 0, 1));
        range.Stage.Run(seconds: 1f);
        Assert.Equal("Smoke out", HeardAfter(5, 0, 1));
    }

    [Fact]
    public void A_death_cry_outlasts_the_body_and_takes_the_last_clip_for_too_high_a_number()
    {
        using var range = new ShootingRange();
        var hub = range.Target(Team.Gang).Copy.components.behaviour;
        GiveVoice(hub);
        voice.SetupOthers(hub);

        // Neither a missing category nor the id -1, which GetDeathSoundID gives for no sound, may
        // make a cry. Id 7 is brought down to 2, the last of three clips.
        voice.PlayDeathSound(hub, cat: 1, id: 0);
        voice.PlayDeathSound(hub, cat: 0, id: -1);
        voice.PlayDeathSound(hub, cat: 0, id: 7);
        hub.thirdPersonPlayerModel!.Object.Destroy();
        range.Stage.Step(2);

        // The cry is an object of its own, so it survives the body, and it has to remove itself
        // once the clip is over.
        var cry = Assert.Single(Scenes.FindObjects(found => found.Name == "Death cry")).Get<AudioSource>();
        Assert.Equal(("Ugh", true), (cry.Clip?.Name, cry.IsPlaying));
        range.Stage.Run(seconds: 3f);
        Assert.False(cry.IsAlive());
    }
}
