namespace Tagrun.Game;

/// <summary>Measures the things that live in the city.</summary>
public static class CityLifeUtility
{
    /// <summary>A box round some renderers, of which the first counts at half its size.</summary>
    public static Bounds CalculateBounds(IEnumerable<Visual> renderers)
    {
        var box = default(Bounds);
        foreach (var renderer in renderers)
        {
            var next = renderer.Bounds;
            box = box == default ? Bounds.Around(next.Center, next.HalfSize) : box.Including(next);
        }
        return box;
    }
}
