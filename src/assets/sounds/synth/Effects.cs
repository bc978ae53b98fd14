namespace Tagrun.Assets.Synthesis;

/// <summary>What gives a dry sound its grit and its place.</summary>
static class Effects
{
    /// <summary>
    /// Far below hearing. It keeps dying feedback out of the denormal numbers, which are very slow to compute with.
    /// </summary>
    public const float NoiseFloor = 1e-15f;

    // In samples, and with no common factor, so that the walls' echoes never line up into a pitch.
    static readonly int[] WallDelays = [1289, 1523, 1777, 1999, 2251, 2503];
    static readonly int[] DiffuserDelays = [523, 337, 113];

    extension(Wave wave)
    {
        /// <summary>Rounds off the peaks as an overdriven amplifier does: 1 is warm, 5 is fierce.</summary>
        public Wave Drive(float amount)
        {
            var gain = amount / Math.Max(wave.Peak, 1e-9f);
            foreach (ref var sample in wave.Samples.AsSpan()) sample = MathF.Tanh(sample * gain);
            return wave;
        }

        /// <summary>Repeats, each duller than the last. With a delay of milliseconds it is the resonance of a pipe.</summary>
        public Wave Echo(float seconds, float feedback, float brightness = 0.4f)
        {
            var line = new DelayLine((int)(seconds * Wave.Rate), brightness);
            return wave.Through((_, input) => line.Feed(input + line.Output * feedback));
        }

        /// <summary>Reverberation that dies away over <paramref name="seconds"/>.</summary>
        public Wave Room(float seconds, float wet)
        {
            var walls = Array.ConvertAll(WallDelays, delay => new DelayLine(delay, brightness: 0.55f));
            var feedback = Array.ConvertAll(WallDelays, delay => MathF.Pow(0.001f, delay / (seconds * Wave.Rate)));
            var diffusers = Array.ConvertAll(DiffuserDelays, delay => new DelayLine(delay, brightness: 1f));
            return wave.Through((_, input) =>
            {
                var tail = 0f;
                for (var i = 0; i < walls.Length; i++)
                {
                    tail += walls[i].Output;
                    walls[i].Feed(input + walls[i].Output * feedback[i]);
                }
                foreach (var diffuser in diffusers)
                {
                    var delayed = diffuser.Output;
                    tail = delayed - 0.6f * diffuser.Feed(tail + 0.6f * delayed);
                }
                return input + tail * wet / 3;
            });
        }
    }

    sealed class DelayLine(int length, float brightness)
    {
        readonly float[] ring = new float[length];
        int cursor;

        public float Output { get; private set; }

        public float Feed(float sample)
        {
            ring[cursor] = sample + NoiseFloor;
            if (++cursor == ring.Length) cursor = 0;
            Output += (ring[cursor] - Output) * brightness;
            return sample;
        }
    }
}
