namespace Tagrun.Assets;

/// <summary>Ways to share out room, and to make a model's seeded choices.</summary>
public static class Spread
{
    /// <summary>How many slots of at least this size fit, and never none.</summary>
    public static int Count(float length, float slot) => Math.Max(1, (int)(length / slot));

    /// <summary>The middles of equal slots, each at least <paramref name="slot"/> long, along a length centred on zero.</summary>
    public static IEnumerable<float> Evenly(float length, float slot)
    {
        var count = Count(length, slot);
        for (var i = 0; i < count; i++) yield return (i + 0.5f) * length / count - length / 2;
    }

    /// <summary>Points on a level circle, clockwise from the north.</summary>
    public static IEnumerable<Vector3> Round(Vector3 centre, float radius, int count) =>
        Enumerable.Range(0, count).Select(i => centre + new Spot(default, 360f * i / count).Forward * radius);

    /// <summary>A fixed fraction for each cell of a grid, whatever order the cells are asked in.</summary>
    public static float Noise(int seed, int column, int row)
    {
        var hash = (uint)(seed * 374761393 + column * 668265263 + row * 1274126177);
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65536f;
    }

    extension(Random chance)
    {
        public float Range(float from, float to) => from + (to - from) * chance.NextSingle();

        public bool Odds(float share) => chance.NextSingle() < share;

        public int Sign() => chance.Next(2) * 2 - 1;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
    }
}
