namespace Tagrun.Desktop;

/// <summary>Smooth random values between 0 and 1 that repeat every unit, for clouds, smoke and worn streets.</summary>
static class Noise
{
    /// <summary>Several layers, each twice as fine and half as strong as the one before.</summary>
    public static float Layered(Vector2 at, int cells, int layers)
    {
        float sum = 0f, weights = 0f;
        for (var layer = 0; layer < layers; layer++)
        {
            var weight = 1f / (1 << layer);
            sum += weight * Single(at + new Vector2(0.37f, 0.71f) * layer, cells << layer);
            weights += weight;
        }

        return sum / weights;
    }

    static float Single(Vector2 at, int cells)
    {
        at *= cells;
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var within = at - new Vector2(x, y);
        var eased = within * within * (new Vector2(3f) - 2f * within);
        return float.Lerp(
            float.Lerp(Corner(x, y, cells), Corner(x + 1, y, cells), eased.X),
            float.Lerp(Corner(x, y + 1, cells), Corner(x + 1, y + 1, cells), eased.X),
            eased.Y);
    }

    static float Corner(int x, int y, int cells)
    {
        var hash = (uint)(x % cells * 374761393 + y % cells * 668265263 + cells * 69069);
        hash = (hash ^ hash >> 13) * 1274126177u;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }
}
