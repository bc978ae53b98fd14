using System.Runtime.CompilerServices;

namespace Tagrun.Assets.Synthesis;

/// <summary>
/// A piston engine as it is heard: a puff for each firing, sent down an exhaust pipe. The cylinders never fire quite
/// alike, and that unevenness, repeating every two turns of the crank, is what gives an engine its growl.
/// </summary>
/// <param name="Cylinders">The strength of each firing, in firing order.</param>
/// <param name="PipeHertz">The exhaust's own note; lower is a bigger engine.</param>
/// <param name="Rasp">How much hiss and bite comes with each firing, 0 to 1.</param>
/// <param name="Whine">The level of a turbocharger or of gears, 0 to 1.</param>
sealed record EngineModel(float[] Cylinders, float PipeHertz, float Rasp, float Whine)
{
    const float LoopSeconds = 2f;

    public EngineSound Record([CallerMemberName] string name = "") => new(
        Start: Synth.Once(1.5f, -15, Start, name + "Start"),
        Idle: Steady(name + "Idle", EngineSound.IdleRpm, load: 0.15f, loudness: -21),
        LowOff: Steady(name + "LowOff", EngineSound.LowRpm, load: 0.1f, loudness: -20),
        LowOn: Steady(name + "LowOn", EngineSound.LowRpm, load: 1f, loudness: -16),
        HighOff: Steady(name + "HighOff", EngineSound.HighRpm, load: 0.1f, loudness: -19),
        HighOn: Steady(name + "HighOn", EngineSound.HighRpm, load: 1f, loudness: -15));

    AudioClip Steady(string name, float rpm, float load, float loudness) => Synth.Loop(LoopSeconds, loudness, s => s
        .Add(1f, Run(s, _ => rpm, load, brightHertz: 900 + rpm * (0.2f + 0.35f * load)))
        .Add(Whine * 0.05f * rpm / EngineSound.HighRpm, s.Tone(s.Wander(rpm * 0.42f, rpm * 0.424f, 9)))
        .Add(0.02f + 0.05f * load, s.Noise().BandPass(900 + rpm / 5, 0.8f).LowPass(3500)), name);

    Wave Start(Wave s)
    {
        const float CatchesAt = 0.5f, ChugsPerSecond = 9;
        var starter = s.Tone(Contours.Swing(150, 205, ChugsPerSecond), Timbre.Saw, CatchesAt + 0.1f).Boost(1300, 4).LowPass(2600);
        var running = s.Silence(s.Seconds - CatchesAt);
        return s
            .Add(0.25f, s.Latch(1500))
            .Add(0.3f, starter.Shape(Contours.Swing(1, 0.3f, ChugsPerSecond)).Fade(0.04f, 0.1f), at: 0.03f)
            .Add(1f, Run(running, Flare, load: 0.7f, brightHertz: 1900).Shape(Contours.Glide(1, 0.3f, 0.5f)), CatchesAt);

        static float Flare(float time) => EngineSound.IdleRpm + 2000 * (time / 0.18f) * MathF.Exp(1 - time / 0.18f);
    }

    Wave Run(Wave s, Contour rpm, float load, float brightHertz)
    {
        var exhaust = s.Silence();
        var stumble = 0.05f + 0.12f * (1 - load);
        var time = 0.0;
        for (var firing = 0; time < s.Seconds - 1e-4; firing++)
        {
            // Each cylinder fires once in two turns. A weak one also comes a little late.
            var interval = 120.0 / rpm((float)time) / Cylinders.Length;
            var strength = Cylinders[firing % Cylinders.Length];
            var lateness = (1 - strength) * 0.22f + s.Between(0, 0.035f);
            var puff = Puff(s, (float)Math.Min(interval * 1.6, 0.022), load);
            exhaust.Add(strength * s.Between(1 - stumble, 1 + stumble), puff, (float)(time + interval * lateness));
            time += interval;
        }

        return exhaust.HighPass(35)
            .Echo(0.5f / PipeHertz, -0.45f, brightness: 0.6f)
            .Boost(PipeHertz * 3.1f, 2f).Boost(PipeHertz * 6.3f, 2.2f).Boost(1500, 1.5f + 3 * Rasp * (0.4f + load), 0.8f)
            .Drive(1.1f + 1.6f * load)
            .LowPass(brightHertz);
    }

    Wave Puff(Wave s, float seconds, float load)
    {
        var puff = s.Noise(seconds);
        foreach (ref var sample in puff.Samples.AsSpan()) sample = 1 + sample * Rasp * (0.35f + 0.45f * load);
        return puff.Shape(time => Math.Min(1, time / 0.0003f) * MathF.Exp(-6 * time / seconds));
    }
}
