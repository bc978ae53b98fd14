/*
 * Checks the sound switch, the pool of sources for one-shot sounds and the sounds of doors. The
 * switch is tested across two stages that share one store, as two runs of the game would, and
 * sound is detected by rendering the mixer's output. The other tests look at the audio sources in
 * the scene, to see which are playing, idle or attached.
 */
namespace Tagrun.Game.Tests;

public sealed class GlobalAudioSystemTests
{
    /// <summary>
    /// Constant samples of 0.5 make any audible playback easy to tell from silence.
    /// </summary>
    static readonly AudioClip Beep = new("Beep", 0.5f, samples => Array.Fill(samples, 0.5f));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_switch_in_the_settings_decides_about_every_sound_of_the_next_run(bool isOn)
    {
        var (disk, mixer) = (new MemoryBacking(), new Mixer());
        // The first run is closed before the second opens the same store, so the switch can only
        // carry over through what was saved.
        using (var first = new Stage(new Host { Store = disk }))
        {
            var toggle = new ToggleButton();
            first.Spawn(new SceneObject("Sound", toggle, new AudioSettings { toggle = toggle }));
            first.Step();
            Assert.True(toggle.IsOn);
            toggle.IsOn = isOn;
        }

        using var stage = new Stage(new Host { Store = disk, Mixer = mixer });
        GameData.Init();
        var button =
            stage.Spawn(new SceneObject("Button", new PushButton(), new ButtonAudio { useDefault = false, clip = Beep }));
        stage.Step();

        Assert.Equal(isOn, IsHeard(() => GlobalAudioSystem.PlayClipAtPoint(Beep, Vector3.Zero)));
        // The button is still expected to sound after this call, so its clip does not depend on
        // the level set here.
        SoundSetting.TurnTo(0f);
        Assert.Equal(isOn, IsHeard(button.Get<PushButton>().Clicked.Raise));

        bool IsHeard(Action play)
        {
            play();
            stage.Step();
            // A full second is rendered, longer than the half-second clip, so nothing of one sound
            // is left over for the next check.
            var second = new Vector2[AudioClip.SampleRate];
            mixer.Render(second);
            return second.Any(frame => frame.X > 0.1f);
        }
    }

    [Fact]
    public void One_shots_share_a_few_sources_whatever_becomes_of_their_attachments()
    {
        using var stage = new Stage();
        for (var i = 0; i < 30; i++)
        {
            var car = stage.Spawn(new SceneObject("Car"));
            GlobalAudioSystem.PlayClipAtPoint(Beep, Vector3.Zero, attachment: car.Transform);
            stage.Run(0.25f);
            // A car is in turn left alone, deactivated or destroyed while its 0.5 s clip is still
            // playing after 0.25 s. The source must come back from each of these.
            if (i % 3 == 1) car.Active = false;
            if (i % 3 == 2) car.Destroy();
        }
        stage.Run(1f);

        // Idle sources are inactive, so the search has to include them. The interface's own source
        // is not part of the pool.
        var sources =
            Scenes.FindAll<AudioSource>(includeInactive: true).FindAll(source => source != GlobalAudioSystem.Instance.guiSource);
        Assert.InRange(sources.Count, 1, 3);
        Assert.All(sources, source => Assert.False(source.Object.Active));
    }

    [Fact]
    public void A_door_swings_with_the_sound_of_its_new_state_and_takes_its_follower_along()
    {
        using var stage = new Stage();
        var door = new InteractiveTransform { rotateOnInteract = true, targetLocalRotation = new Vector3(0, 70, 0) };
        stage.Spawn(new SceneObject("Door", door, new InteractiveSound { open = Beep }));
        // The bolt follows the door through its parent link and is never interacted with itself.
        // Its time of 0 makes it move without a glide.
        var bolt = stage.Spawn(new InteractiveTransform
        {
            parentInteractiveTransform = door, moveOnInteract = true, targetLocalPosition = Vector3.UnitX, time = 0f,
        });

        door.Interact(isOnline: false);
        Assert.True(door.FindInChildren<AudioSource>()?.IsPlaying);
        stage.Run(1.2f);
        Assert.Equal(70f, door.Transform.LocalEuler.Y, 0.01f);
        Assert.Equal(Vector3.UnitX, bolt.Transform.LocalPosition);

        door.Interact(isOnline: false);
        // Only opening has a clip, so closing is silent, and the source used for opening must no
        // longer hang under the door.
        Assert.Null(door.FindInChildren<AudioSource>());
        stage.Run(1.2f);
        Assert.Equal(Vector3.Zero, bolt.Transform.LocalPosition);
    }
}
