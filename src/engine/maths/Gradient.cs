namespace Tagrun.Engine;

/// <summary>Colours blended between stops in rising time. It is level outside them, and white with none.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color At(float time)
    {
        if (stops.Length == 0) return Color.White;

        for (var next = 1; next < stops.Length; next++)
        {
            var (from, to) = (stops[next - 1], stops[next]);
            if (time < to.Time) return Color.Blend(from.Color, to.Color, Scalar.Fraction(from.Time, to.Time, time));
        }
        return stops[^1].Color;
    }
}
