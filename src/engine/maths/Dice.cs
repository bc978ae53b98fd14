namespace Tagrun.Engine;

/// <summary>The rules' only source of chance, seeded by the host. What is merely drawn or heard must use one of its own.</summary>
public static class Dice
{
    static Random random = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Fraction() => random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>Never <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static bool Chance(float probability) => Fraction() < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A point within the sphere of radius 1.</summary>
    public static Vector3 InSphere() => Direction() * MathF.Cbrt(Fraction());

    public static Vector3 Direction()
    {
        var height = Range(-1f, 1f);
        var (sine, cosine) = MathF.SinCos(Range(0f, MathF.Tau));
        return (new Vector2(cosine, sine) * MathF.Sqrt(1f - height * height)).AtHeight(height);
    }

    internal static void Seed(int seed) => random = new Random(seed);
}
