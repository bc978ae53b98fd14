namespace Tagrun.Engine.Animation;

/// <summary>
/// One motion for some bones and another for the rest, such as aiming arms on running legs. The rest set the pace.
/// </summary>
public sealed class SplitMotion(Motion rest, BoneMask part, Motion partMotion) : Motion
{
    public override bool Loops => rest.Loops;

    internal override float Rate(float[] values) => rest.Rate(values);

    internal override void AddTo(Pose sum, float[] values, float phase, float weight, BoneMask mask)
    {
        rest.AddTo(sum, values, phase, weight, mask & ~part);
        partMotion.AddTo(sum, values, phase, weight, mask & part);
    }
}
