namespace Tagrun.Engine.Animation;

/// <summary>Motions laid out along one parameter, in rising order. The two around its value are mixed, in step.</summary>
public sealed class LineBlend(Parameter parameter, params (float At, Motion Motion)[] stops) : Motion
{
    public override bool Loops => stops[0].Motion.Loops;

    internal override float Rate(float[] values) => Around(values).Rate(values);

    internal override void AddTo(Pose sum, float[] values, float phase, float weight, BoneMask mask) =>
        Around(values).AddTo(sum, values, phase, weight, mask);

    MotionPair Around(float[] values)
    {
        var value = values[parameter.Index];
        var next = 1;
        while (next < stops.Length - 1 && stops[next].At < value) next++;

        var (from, to) = (stops[next - 1], stops[next]);
        return new(from.Motion, to.Motion, Math.Clamp((value - from.At) / (to.At - from.At), 0f, 1f));
    }
}
