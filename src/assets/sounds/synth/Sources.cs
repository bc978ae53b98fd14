namespace Tagrun.Assets.Synthesis;

enum Timbre { Sine, Triangle, Saw, Square }

/// <summary>The raw material of sounds. Each gives a new layer for a wave, as long as that wave unless told otherwise.</summary>
static class Sources
{
    extension(Wave wave)
    {
        public Wave Noise(float? seconds = null)
        {
            var layer = wave.Silence(seconds);
            foreach (ref var sample in layer.Samples.AsSpan()) sample = wave.Between(-1, 1);
            return layer;
        }

        public Wave Tone(float hertz, Timbre timbre = Timbre.Sine, float? seconds = null) =>
            wave.Tone(_ => hertz, timbre, seconds);

        public Wave Tone(Contour hertz, Timbre timbre = Timbre.Sine, float? seconds = null)
        {
            var layer = wave.Silence(seconds);
            var steps = layer.Samples;
            var cycles = 0.0;
            for (var i = 0; i < steps.Length; i++) cycles += steps[i] = hertz((float)i / Wave.Rate) / Wave.Rate;

            // A loop is retuned by a hair, to hold a whole number of cycles.
            var tuning = layer.Loops ? Math.Max(1, Math.Round(cycles)) / cycles : 1;
            var phase = 0.0;
            foreach (ref var sample in steps.AsSpan())
            {
                var step = sample * tuning;
                sample = Oscillate(timbre, (float)phase, (float)step);
                phase += step;
                if (phase >= 1) phase -= 1;
            }
            return layer;
        }

        /// <summary>A falling sine: the weight of a kick, a door or a blast.</summary>
        public Wave Thump(float fromHertz, float toHertz, float seconds) =>
            wave.Tone(Contours.Glide(fromHertz, toHertz, seconds / 5), seconds: seconds * 1.3f).Decay(seconds);

        /// <summary>
        /// A burst of noise round one frequency: a tick when short and high, a scuff or a thud when longer and lower.
        /// </summary>
        public Wave Burst(float hertz, float seconds, float sharpness = 1f, float attack = 0.0005f) =>
            wave.Noise(attack + seconds * 1.3f).BandPass(hertz, sharpness).Decay(seconds, attack);

        /// <summary>Air that swells and dies away while its pitch moves.</summary>
        public Wave Whoosh(float fromHertz, float toHertz, float seconds) =>
            wave.Noise(seconds).BandPass(Contours.Sweep(fromHertz, toHertz, seconds), 1.6f)
                .Fade(seconds * 0.45f, seconds * 0.55f);

        /// <summary>Struck metal: overtones that fit no scale, the higher dying sooner.</summary>
        public Wave Clang(float hertz, float seconds) =>
            wave.Struck(hertz, seconds, [1f, 1.52f, 2.31f, 2.94f, 4.17f, 5.43f], 0.75f);

        /// <summary>A small, sweet bell.</summary>
        public Wave Chime(float hertz, float seconds) => wave.Struck(hertz, seconds, [1f, 2f, 3.01f, 4.2f], 0.32f);

        /// <summary>A bubble in water, which rises in pitch as it nears the surface.</summary>
        public Wave Bubble(float hertz, float seconds = 0.07f) =>
            wave.Tone(Contours.Sweep(hertz, hertz * 1.9f, seconds), seconds: seconds).Decay(seconds, 0.003f);

        /// <summary>A part of a mechanism snapping home.</summary>
        public Wave Latch(float hertz) => wave.Silence(0.09f)
            .Add(1f, wave.Burst(hertz * 1.6f, 0.018f, 1.2f))
            .Add(0.45f, wave.Clang(hertz, 0.06f))
            .Add(0.5f, wave.Burst(hertz / 3.5f, 0.04f, 2f));

        Wave Struck(float hertz, float seconds, ReadOnlySpan<float> overtones, float brightness)
        {
            const float HighestHertz = 15_000;
            var layer = wave.Silence(seconds * 1.2f);
            var level = 1f;
            foreach (var ratio in overtones)
            {
                if (hertz * ratio > HighestHertz) break;

                var ring = seconds / MathF.Sqrt(ratio);
                layer.Add(level, wave.Tone(hertz * ratio, seconds: ring * 1.2f).Decay(ring));
                level *= brightness;
            }
            return layer;
        }
    }

    static float Oscillate(Timbre timbre, float phase, float step) => timbre switch
    {
        Timbre.Sine => MathF.Sin(phase * MathF.Tau),
        Timbre.Triangle => 1 - 4 * Math.Abs((phase + 0.25f) % 1 - 0.5f),
        Timbre.Saw => Saw(phase, step),
        _ => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
    };

    // The jump is rounded off over two samples: a sharp one would fold back from above hearing as a sour whine.
    static float Saw(float phase, float step)
    {
        var edge = phase < step ? 1 - phase / step : phase > 1 - step ? (1 - phase) / step - 1 : 0;
        return 2 * phase - 1 + edge * Math.Abs(edge);
    }
}
