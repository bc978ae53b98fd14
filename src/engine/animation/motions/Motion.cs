namespace Tagrun.Engine.Animation;

/// <summary>Something that a state can play: one clip, or several mixed by the animator's parameters.</summary>
public abstract class Motion
{
    public abstract bool Loops { get; }

    /// <summary>How many times a second it plays through.</summary>
    internal abstract float Rate(float[] values);

    /// <summary>Adds its pose at a phase from 0 to 1 to a weighted sum.</summary>
    internal abstract void AddTo(Pose sum, float[] values, float phase, float weight, BoneMask mask);
}

/// <summary>Two motions that lie next to each other in a blend, and the second one's share.</summary>
readonly record struct MotionPair(Motion First, Motion Second, float Share)
{
    const float Negligible = 0.01f;

    public float Rate(float[] values) => float.Lerp(First.Rate(values), Second.Rate(values), Share);

    public void AddTo(Pose sum, float[] values, float phase, float weight, BoneMask mask)
    {
        var share = Share < Negligible ? 0f : Share > 1f - Negligible ? 1f : Share;
        if (share < 1f) First.AddTo(sum, values, phase, weight * (1f - share), mask);
        if (share > 0f) Second.AddTo(sum, values, phase, weight * share, mask);
    }
}
