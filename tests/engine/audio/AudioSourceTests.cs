/*
 * Plays a pure tone through the Mixer and measures the samples that come out, with no sound card
 * involved. Listen is the heart of it: it steps the stage by a frame, then renders the samples for
 * that frame, so game time and sound time keep pace. Level and Settled turn the result into
 * loudness, and Hertz into pitch. In the stereo frames X is the left ear and Y the right.
 */
namespace Tagrun.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// Tied to 60 frames a second; it must agree with Stage.FrameSeconds, or sound and stage would
    /// drift apart in Listen.
    /// </summary>
    const int SamplesPerFrame = AudioClip.SampleRate / 60;
    const float Amplitude = 0.5f;

    /// <summary>
    /// Exactly 1000 cycles fill the one second, so the end joins the beginning without a step when
    /// the tone loops.
    /// </summary>
    static readonly AudioClip Tone = new("Tone", 1f, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Amplitude * (float)Math.Sin(Math.Tau * 1000 * i / AudioClip.SampleRate);
    });

    readonly Mixer mixer = new();
    readonly Stage stage;

    public AudioSourceTests()
    {
        stage = new Stage(new Host { Mixer = mixer });
        stage.Spawn(new Camera());
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void With_no_sound_card_a_source_plays_out_on_time_and_nothing_is_synthesised()
    {
        mixer.IsHeard = false;
        // Game time stands still, yet the source must play on.
        Clock.Scale = 0f;
        // Filling this clip with samples fails the test.
        var clip = new AudioClip("Never", 2f, _ => Assert.Fail("Nobody is listening."));
        var source = stage.Spawn(new AudioSource { Clip = clip, Pitch = 2f, PlaysWhenEnabled = true });

        Listen(0.5f);
        source.Pause();
        Listen(3f);
        Assert.False(source.IsPlaying);
        source.Resume();

        // Two seconds at double pitch last one. Half of that had played before the pause, and the
        // three paused seconds do not count, so 0.5 is left.
        Assert.Equal(0.5f, stage.RunUntil(() => !source.IsPlaying), 0.04f);
    }

    [Theory]
    [InlineData(0, 3, 1, 1)]
    [InlineData(0, 20, 0.24, 0.24)]
    [InlineData(0, 100, 0, 0)]
    [InlineData(4, 0, 0.39, 1.36)]
    [InlineData(-4, 0, 1.36, 0.39)]
    public void A_place_decides_how_loud_a_sound_is_in_each_ear(float x, float z, float left, float right)
    {
        Hum().Transform.Position = new Vector3(x, 0, z);

        var heard = Settled();
        // Peaks are divided by the tone's own amplitude, so 1 means unchanged. A sound at one side
        // may exceed 1 in the nearer ear, as 1.36 does.
        Assert.Equal(left, heard.Max(frame => frame.X) / Amplitude, 0.02f);
        Assert.Equal(right, heard.Max(frame => frame.Y) / Amplitude, 0.02f);
    }

    [Fact]
    public void Groups_the_listener_and_a_filter_turn_a_source_down()
    {
        var source = Hum();
        source.Group = new MixerGroup("Child", new MixerGroup("Parent") { Volume = 0.5f }) { Volume = 0.8f };
        Listener.Volume = 0.5f;
        // The volumes multiply: 0.8 of the child, 0.5 of its parent and 0.5 of the listener make
        // 0.2. Without the listener's share, 0.4 remains below.
        Assert.Equal(0.2f, Level(), 0.01f);

        source.IgnoresListenerVolume = true;
        Assert.Equal(0.4f, Level(), 0.01f);

        source.Object.Add(new LowPassFilter { Cutoff = 100 });
        // The tone lies ten times above the cutoff, so little of it is left; the lower bound makes
        // sure that it is not silenced altogether.
        Assert.InRange(Level(), 0.001f, 0.01f);
    }

    [Fact]
    public void Speed_bends_the_pitch_but_a_jump_does_not()
    {
        var source = Hum();
        (source.Doppler, source.MaxDistance) = (1f, 1000f);
        source.Transform.Position = new Vector3(0, 0, 100);
        // 34.3 a second is a tenth of the speed of sound, 343, so the tone rises to 1000 / (1 -
        // 0.1), about 1111 Hz.
        void Approach() => source.Transform.Position -= new Vector3(0, 0, 34.3f * Stage.FrameSeconds);

        // Half a second for the pitch to settle before it is measured.
        Listen(0.5f, Approach);
        Assert.Equal(1111, Hertz(Listen(1f, Approach)), 5.0);

        Listen(1f);
        // A leap of nearly 40 within one frame. Taken as speed it would bend the pitch wildly, but
        // 1000 Hz must stay.
        source.Transform.Position = new Vector3(0, 0, 10);
        Assert.Equal(1000, Hertz(Listen(0.25f)), 5.0);
    }

    [Fact]
    public void Looping_stopping_and_a_bad_number_never_click()
    {
        var source = Hum();
        // Longer than the clip, so the recording contains the point where it loops.
        List<Vector2> heard = [.. Listen(1.5f)];
        source.Transform.Position = new Vector3(float.NaN);
        heard.AddRange(Listen(0.2f));
        source.Transform.Position = Vector3.Zero;
        heard.AddRange(Listen(0.2f));
        source.Object.Active = false;
        heard.AddRange(Listen(0.2f));

        // A sine changes fastest where it crosses zero, by amplitude times 2 pi times frequency
        // over sample rate. A larger step between two samples, beyond 5% of slack, would be heard
        // as a click.
        const float SteepestStepOfTheTone = Amplitude * MathF.Tau * 1000 / AudioClip.SampleRate;
        var steps = heard.Zip(heard.Skip(1), (before, after) => Math.Abs(after.X - before.X));
        Assert.All(steps, step => Assert.InRange(step, 0f, SteepestStepOfTheTone * 1.05f));
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void A_pile_of_sounds_is_limited_and_the_level_recovers()
    {
        var source = Hum();
        // With the looping tone that makes 31 at amplitude 0.5, which could add up to 15.5 without
        // a limiter.
        for (var i = 0; i < 30; i++) source.PlayOnce(Tone);

        Assert.InRange(Listen(1f).Max(frame => Math.Abs(frame.X)), 0.9f, 1f);
        // The extra tones have played out; this gives the limiter time to let the level rise
        // again.
        Listen(1.5f);
        Assert.Equal(1f, Level(), 0.01f);
    }

    AudioSource Hum() => stage.Spawn(new AudioSource { Clip = Tone, Loops = true, PlaysWhenEnabled = true });

    float Level() => Settled().Max(frame => frame.X) / Amplitude;

    /// <summary>
    /// Keeps just the last frame, after volume changes have died down. It still holds over 16
    /// cycles of the tone, enough to catch its peak.
    /// </summary>
    Vector2[] Settled() => Listen(0.2f)[^SamplesPerFrame..];

    Vector2[] Listen(float seconds, Action? eachFrame = null)
    {
        var heard = new Vector2[Scalar.Round(seconds / Stage.FrameSeconds) * SamplesPerFrame];
        for (var start = 0; start < heard.Length; start += SamplesPerFrame)
        {
            // Runs before the step, so that the stage and the mixer work with the new position in
            // the same frame.
            eachFrame?.Invoke();
            stage.Step();
            mixer.Render(heard.AsSpan(start, SamplesPerFrame));
        }
        return heard;
    }

    /// <summary>
    /// Counts the upward zero crossings in the left ear, one for each cycle, and scales them to a
    /// second. Over 0.25 seconds one crossing is worth 4 Hz, which is within the tolerance of 5.
    /// </summary>
    static double Hertz(Vector2[] heard) =>
        heard.Zip(heard.Skip(1)).Count(pair => pair is ({ X: < 0 }, { X: >= 0 })) * (double)AudioClip.SampleRate / heard.Length;
}
