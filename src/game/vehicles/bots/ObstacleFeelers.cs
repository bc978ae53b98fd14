namespace Tagrun.Game;

/// <summary>
/// Three pairs of rays from a bot's front axle. Each that meets something steers away from it, the nearer the harder.
/// </summary>
public sealed record ObstacleFeelers
{
    const float WideDegrees = 25f, TightDegrees = 7f, SideDegrees = 90f;
    const float WideSteer = 0.5f;

    static readonly Color Blocked = new(1f, 0f, 0f, 1f);

    // In metres.
    public int wideRayLength { get; init; } = 20;
    public int tightRayLength { get; init; } = 20;
    public int sideRayLength { get; init; } = 3;

    /// <summary>Metres above the car's origin. That lies on the road, where every kerb would be in the way.</summary>
    public float Height { get; init; } = 0.6f;

    /// <summary>Positive steers to the right, and equal obstacles on both sides cancel out. None when no ray met anything.</summary>
    public float? Steering(Transform car, Vector3 axle, LayerMask obstacles)
    {
        var (origin, anyMet) = (axle + car.Up * Height, false);
        var steering = WideSteer * Pair(WideDegrees, wideRayLength) + Pair(TightDegrees, tightRayLength)
            + Pair(SideDegrees, sideRayLength);
        return anyMet ? steering : null;

        float Pair(float degrees, int length) => Nearness(-degrees, length) - Nearness(degrees, length);

        float Nearness(float degrees, int length)
        {
            var direction = Quaternion.Around(car.Up, degrees) * car.Forward;
            var isBlocked = Probe.Ray(origin, direction, length, obstacles, out var hit, triggers: false)
                && !hit.Collider.Transform.IsWithin(car);
            anyMet |= isBlocked;
            DebugLines.Ray(origin, direction * length, isBlocked ? Blocked : Color.White);
            return isBlocked ? Scalar.Blend(1f, 0f, hit.Distance / length) : 0f;
        }
    }
}
