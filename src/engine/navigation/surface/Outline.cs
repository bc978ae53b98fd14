/*
 * Lists each shape's corners in order round its rim, without repeating the first, because the
 * grid's fill joins the last corner to it.
 */
namespace Tagrun.Engine.Navigation;

/// <summary>Common shapes as polygons on the map (x, z), for painting a <see cref="NavigationGrid"/>.</summary>
public static class Outline
{
    const int CircleCorners = 12;

    public static Vector2[] Between(Vector2 min, Vector2 max) => [min, new(max.X, min.Y), max, new(min.X, max.Y)];

    public static Vector2[] Box(Vector2 center, Vector2 size, float yaw = 0f)
    {
        var turn = Quaternion.FromYaw(yaw);
        // Turned while still centred on zero, then moved, so the box spins about its own middle.
        return [.. Between(size * -0.5f, size * 0.5f).Select(corner => center + (turn * corner.AtHeight(0f)).XZ)];
    }

    /// <summary>
    /// Corners lie on the circle, so the sides cut inside it: halfway along one, radius 1 reaches
    /// only cos 15° ≈ 0.97.
    /// </summary>
    public static Vector2[] Circle(Vector2 center, float radius) =>
        [.. Enumerable.Range(0, CircleCorners).Select(i => center + (Quaternion.FromYaw(360f * i / CircleCorners) * Vector3.Forward).XZ * radius)];
}
