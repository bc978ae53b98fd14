namespace Tagrun.Game;

/// <summary>Drawings that help whoever lays out a map.</summary>
public static class GizmosUtility
{
    const float BarbMetres = 0.5f, BarbDegrees = 30f;

    /// <summary>An arrow head at <paramref name="center"/> that points along <paramref name="direction"/>.</summary>
    public static void DrawGizmoArrow(Vector3 center, Vector3 direction)
    {
        var facing = Quaternion.Facing(direction);
        foreach (var yaw in (ReadOnlySpan<float>)[180f + BarbDegrees, 180f - BarbDegrees])
            DebugLines.Ray(center, facing * Quaternion.FromYaw(yaw) * Vector3.Forward * BarbMetres, Color.White);
    }
}
