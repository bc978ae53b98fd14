namespace Tagrun.Assets;

/// <summary>An upright box that cars, people and bullets run into.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size, float Yaw = 0)
{
    const float StepHeight = 0.3f, Headroom = 2.6f;

    public float Top => Centre.Y + Size.Y / 2;

    /// <summary>Neither under the street nor overhead.</summary>
    public bool BlocksTheWay => Top > StepHeight && Centre.Y - Size.Y / 2 < Headroom;

    /// <summary>The smallest plot that holds it.</summary>
    public Plot Footprint
    {
        get
        {
            var (sin, cos) = float.SinCosPi(Yaw / 180);
            var (across, along) = (MathF.Abs(sin), MathF.Abs(cos));
            return Plot.Around(Centre, Size.X * along + Size.Z * across, Size.X * across + Size.Z * along);
        }
    }

    /// <summary>Four crossed boxes that together make an eight-sided drum.</summary>
    public static IEnumerable<Solid> Round(float radius, float height) =>
        Enumerable.Range(0, 4).Select(turn => Standing(radius * 1.9f, height, radius * 0.79f) with { Yaw = turn * 45 });

    public static Solid Standing(float width, float height, float depth) => Standing(Vector3.Zero, width, height, depth);

    public static Solid Standing(Vector3 foot, float width, float height, float depth) =>
        new(foot with { Y = foot.Y + height / 2 }, new(width, height, depth));
}
