namespace Tagrun.Engine.Animation;

/// <summary>Where one animator is in one layer: the state that plays, and those that are still fading out under it.</summary>
sealed class LayerPlayback(Animator animator, AnimationLayer layer)
{
    const int MostVoices = 3;

    /// <summary>A state being played. Its progress counts the times through, and is not wrapped.</summary>
    record struct Voice(AnimationState State, float Progress, float Weight);

    // Newest first.
    readonly Voice[] voices = new Voice[MostVoices];
    int count;
    float fadePerSecond;

    public AnimationLayer Layer => layer;
    public AnimationState Current => voices[0].State;
    public float Progress => voices[0].Progress;

    /// <summary>Goes to the first state without running its behaviours, which may need an engine that is running.</summary>
    public void Rewind() => (count, voices[0]) = (1, new(layer.First, 0f, 1f));

    public void Enter(AnimationState state, float fadeSeconds, float progress = 0f)
    {
        var fades = fadeSeconds > 0f;
        if (fades) Array.Copy(voices, 0, voices, 1, MostVoices - 1);
        count = fades ? Math.Min(count + 1, MostVoices) : 1;
        fadePerSecond = fades ? 1f / fadeSeconds : 0f;
        voices[0] = new(state, progress, fades ? 0f : 1f);
        AnnounceState();
    }

    public void AnnounceState()
    {
        foreach (var behaviour in Current.Behaviours) behaviour.OnStateEntered(animator);
    }

    public void Advance(float[] values, float seconds)
    {
        foreach (var transition in Current.Transitions)
        {
            if (transition.AfterEnd && Progress < 1f || !transition.TryPass(values)) continue;

            // Loops hand on their phase, so that feet stay in step from one gait to the next.
            var inStep = Current.Motion is { Loops: true } && transition.Target.Motion is { Loops: true };
            Enter(transition.Target, transition.FadeSeconds, inStep ? Progress - MathF.Floor(Progress) : 0f);
            break;
        }

        foreach (ref var voice in voices.AsSpan(0, count))
        {
            var pace = voice.State.Pace is { } parameter ? values[parameter.Index] : 1f;
            voice.Progress += seconds * pace * (voice.State.Motion?.Rate(values) ?? 1f);
        }

        if (count > 1) Fade(seconds);
    }

    /// <summary>Lays this layer over the pose of those below it.</summary>
    public void Contribute(Pose pose, Pose scratch, float[] values)
    {
        if (count == 1 && Current.Motion is null) return;

        var total = 0f;
        scratch.BeginSum();
        foreach (var (state, progress, weight) in voices.AsSpan(0, count))
        {
            if (state.Motion is not { } motion || weight <= 0f) continue;
            motion.AddTo(scratch, values, motion.Loops ? progress - MathF.Floor(progress) : progress, weight, layer.Bones);
            total += weight;
        }
        if (total < 1e-3f) return;

        scratch.EndSum(total, layer.Bones);
        if (layer.IsAdditive) pose.AddOffsetOf(scratch, total, layer.Bones);
        else if (total > 0.999f && layer.Bones == BoneMask.All) pose.CopyFrom(scratch);
        else pose.BlendTowards(scratch, total, layer.Bones);
    }

    void Fade(float seconds)
    {
        var newest = voices[0].Weight = MathF.Min(voices[0].Weight + fadePerSecond * seconds, 1f);
        var older = 0f;
        for (var i = 1; i < count; i++) older += voices[i].Weight;

        if (newest >= 1f || older <= 0f) (count, voices[0].Weight) = (1, 1f);
        for (var i = 1; i < count; i++) voices[i].Weight *= (1f - newest) / older;
    }
}
