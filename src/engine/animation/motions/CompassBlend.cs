namespace Tagrun.Engine.Animation;

/// <summary>Motions spread evenly round the compass, clockwise from straight ahead, and mixed by a direction (x, z).</summary>
public sealed class CompassBlend(Parameter x, Parameter z, params Motion[] headings) : Motion
{
    public override bool Loops => headings[0].Loops;

    internal override float Rate(float[] values) => Around(values).Rate(values);

    internal override void AddTo(Pose sum, float[] values, float phase, float weight, BoneMask mask) =>
        Around(values).AddTo(sum, values, phase, weight, mask);

    MotionPair Around(float[] values)
    {
        var position = (MathF.Atan2(values[x.Index], values[z.Index]) / MathF.Tau + 1f) * headings.Length;
        var before = (int)position;
        return new(headings[before % headings.Length], headings[(before + 1) % headings.Length], position - before);
    }
}
