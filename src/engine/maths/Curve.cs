namespace Tagrun.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A cubic Hermite curve through keys in rising time. It is level outside them, and 0 with none.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public ReadOnlySpan<CurveKey> Keys => keys;

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>Sweeps through the points without a corner.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)))]);

    public float At(float time)
    {
        if (keys.Length == 0) return 0f;
        if (!(time > keys[0].Time)) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time) next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bulge = t * (1f - t) * ((1f - t) * from.OutSlope - t * to.InSlope) * span;
        return Scalar.Blend(from.Value, to.Value, Scalar.Smooth(t)) + bulge;
    }

    static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;
    }
}
