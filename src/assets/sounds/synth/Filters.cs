namespace Tagrun.Assets.Synthesis;

/// <summary>Two-pole filters that stay stable while their frequency moves. Sharpness above 0.7 makes them ring.</summary>
static class Filters
{
    const float Flat = 0.707f;
    const int SamplesPerRetuning = 16;

    extension(Wave wave)
    {
        public Wave LowPass(float hertz, float sharpness = Flat) => wave.LowPass(_ => hertz, sharpness);
        public Wave LowPass(Contour hertz, float sharpness = Flat) => Filter(wave, hertz, sharpness, low: 1, band: 0, high: 0);
        public Wave HighPass(float hertz) => Filter(wave, _ => hertz, Flat, low: 0, band: 0, high: 1);
        public Wave BandPass(float hertz, float sharpness = 1f) => wave.BandPass(_ => hertz, sharpness);
        public Wave BandPass(Contour hertz, float sharpness = 1f) => Filter(wave, hertz, sharpness, low: 0, band: 1, high: 0);

        /// <summary>Raises one region by a factor and leaves the rest: the resonance of a pipe, a horn or a throat.</summary>
        public Wave Boost(float hertz, float factor, float sharpness = 2f) => Filter(wave, _ => hertz, sharpness, 1, factor, 1);
    }

    // A state-variable filter, integrated by the trapezoidal rule.
    static Wave Filter(Wave wave, Contour hertz, float sharpness, float low, float band, float high)
    {
        var damping = 1 / sharpness;
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        return wave.Through((index, input) =>
        {
            if (index % SamplesPerRetuning == 0 || tuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz((float)index / Wave.Rate) / Wave.Rate, 1e-4f, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var highPart = (input + Effects.NoiseFloor - (damping + tuning) * bandState - lowState) * scale;
            var bandPart = bandState + tuning * highPart;
            var lowPart = lowState + tuning * bandPart;
            bandState = bandPart + tuning * highPart;
            lowState = lowPart + tuning * bandPart;
            return low * lowPart + band * damping * bandPart + high * highPart;
        });
    }
}
