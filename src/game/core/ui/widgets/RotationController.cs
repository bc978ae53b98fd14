namespace Tagrun.Game;

/// <summary>Turns a needle about one axis, between two angles, by a value from 0 to 1.</summary>
public sealed class RotationController : Component
{
    Vector3 angles;

    public enum Type { X, Y, Z }

    public Type type { get; init; }
    public float min { get; init; }
    public float max { get; init; } = 360f;
    public float NormalizedValue { get; set; }

    protected override void OnCreate() => angles = Transform.Euler;

    protected override void OnLateFrame()
    {
        angles[(int)type] = Scalar.Blend(min, max, NormalizedValue);
        Transform.Euler = angles;
    }
}
