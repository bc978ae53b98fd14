namespace Tagrun.Game;

/// <summary>One view of the garage camera: what it circles, how far off, and from where it starts.</summary>
public sealed record CarServiceCameraSettings
{
    public CategoryType type { get; init; }
    public Transform? target { get; init; }
    public bool autoRotate { get; init; }

    /// <summary>Whether dragging turns the camera.</summary>
    public bool interactable { get; init; } = true;

    public float distance { get; init; } = 1.5f;

    /// <summary>Pitch and yaw, in degrees.</summary>
    public Vector2 startAngle { get; init; } = new(25f, -130f);

    // The limits of the pitch, in degrees.
    public int xMinLimit { get; init; } = 10;
    public int xMaxLimit { get; init; } = 80;
}
