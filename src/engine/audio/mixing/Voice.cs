namespace Tagrun.Engine.Audio;

/// <summary>
/// One clip on its way into the mix. The frame loop sets where its levels and pitch should be; the sound card's thread
/// glides there sample by sample, so no change clicks, and a slow frame never interrupts it.
/// </summary>
sealed class Voice(AudioClip clip, float fromSeconds)
{
    /// <summary>The part of the remaining way that is covered with each sample: about 8 ms to arrive.</summary>
    const float Glide = 0.003f;

    const float Inaudible = 0.0005f;

    // Written by the frame loop. Each is read whole, and a mix of two frames' values does no harm.
    volatile float wantedLeft, wantedRight, wantedPitch;
    volatile bool isReleased;

    double cursor = (double)fromSeconds * AudioClip.SampleRate;
    Vector2 gains;
    float pitch, muffledOnce, muffledTwice;
    bool hasBegun, wasRequested;

    public bool Loops { get; set; }
    public float Cutoff { get; set; }

    public void Aim(Vector2 gains, float pitch)
    {
        // One bad number from a source must not poison the whole mix.
        if (!float.IsFinite(gains.X + gains.Y + pitch)) (gains, pitch) = (Vector2.Zero, 1f);
        (wantedLeft, wantedRight, wantedPitch) = (gains.X, gains.Y, pitch);
    }

    /// <summary>Fades it out for good.</summary>
    public void Release() => isReleased = true;

    /// <summary>Adds its next samples to the mix. False when it has no more.</summary>
    public bool MixInto(Span<Vector2> mix, Action<AudioClip> prepare)
    {
        var wanted = isReleased ? Vector2.Zero : new Vector2(wantedLeft, wantedRight);
        if (Math.Max(wanted.X + wanted.Y, gains.X + gains.Y) < Inaudible) return !isReleased && Skip(mix.Length);

        if (!clip.IsReady && !wasRequested) prepare(clip);
        wasRequested = true;
        if (!clip.IsReady) return !Loops || Skip(mix.Length);

        // A clip's own attack is kept sharp; a sound that is joined midway fades in.
        if (!hasBegun) (gains, pitch, hasBegun) = (cursor == 0 && !Loops ? wanted : Vector2.Zero, wantedPitch, true);
        return Render(mix, wanted, wantedPitch);
    }

    bool Skip(int count)
    {
        var length = AudioClip.SamplesIn(clip.Length);
        cursor += (double)count * wantedPitch;
        (gains, hasBegun) = (Vector2.Zero, false);
        if (Loops) cursor %= length;
        return cursor < length;
    }

    bool Render(Span<Vector2> mix, Vector2 toGains, float toPitch)
    {
        // Keeps the filter's dying memory out of the denormal numbers, which are very slow to compute with.
        const float NoiseFloor = 1e-15f;

        var samples = clip.Samples;
        var loops = Loops;
        var openness =
            Cutoff < LowPassFilter.Open ? 1f - MathF.Exp(-MathF.Tau * Math.Max(Cutoff, 0f) / AudioClip.SampleRate) : 1f;
        foreach (ref var frame in mix)
        {
            if (cursor >= samples.Length)
            {
                if (!loops) return false;
                cursor %= samples.Length;
            }

            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0f;
            muffledOnce += (float.Lerp(samples[index], next, (float)(cursor - index)) + NoiseFloor - muffledOnce) * openness;
            muffledTwice += (muffledOnce - muffledTwice) * openness;

            gains += (toGains - gains) * Glide;
            pitch += (toPitch - pitch) * Glide;
            frame += gains * muffledTwice;
            cursor += pitch;
        }
        return true;
    }
}
