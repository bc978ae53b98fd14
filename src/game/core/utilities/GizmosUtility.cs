/*
 * Draws arrows, sphere markers and boxes as debug shapes; each method works out its own points and
 * keeps no state.
 */
namespace Tagrun.Game;

/// <summary>Drawings that help whoever lays out a map.</summary>
public static class GizmosUtility
{
    const float BarbMetres = 0.5f, BarbDegrees = 30f;

    /// <summary>An arrow head at <paramref name="center"/> that points along <paramref name="direction"/>.</summary>
    public static void DrawGizmoArrow(Vector3 center, Vector3 direction)
    {
        var facing = Quaternion.Facing(direction);
        // Both barbs start at the tip, 210 and 150 degrees round from forward, so they trail back
        // 30 degrees to either side of the shaft.
        foreach (var yaw in (ReadOnlySpan<float>)[180f + BarbDegrees, 180f - BarbDegrees])
            DebugLines.Ray(center, facing * Quaternion.FromYaw(yaw) * Vector3.Forward * BarbMetres, Color.White);
    }

    /// <summary>Two spheres, one within the other.</summary>
    public static void DrawMarker(Vector3 center, float innerRadius, float outerRadius, Color color)
    {
        DebugLines.Sphere(center, innerRadius, color);
        DebugLines.Sphere(center, outerRadius, color);
    }

    public static void DrawBox(Bounds box, Color color)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            // For X, edge runs along X and side along Y, so the four rays are the box's edges
            // parallel to X; three axes give all 12.
            var (edge, side) = (box.Size * axis, box.Size * new Vector3(axis.Z, axis.X, axis.Y));
            DebugLines.Ray(box.Min, edge, color);
            DebugLines.Ray(box.Min + side, edge, color);
            DebugLines.Ray(box.Max, -edge, color);
            DebugLines.Ray(box.Max - side, -edge, color);
        }
    }
}
