namespace Tagrun.Driving;

/// <summary>How the <see cref="CarCamera"/> frames the car that carries this.</summary>
public sealed class CarCameraConfig : Component
{
    /// <summary>Metres behind the car's centre of mass.</summary>
    public float Distance { get; init; } = 6.2f;

    /// <summary>Metres above the car's centre of mass.</summary>
    public float Height { get; init; } = 2f;

    /// <summary>The driver's eyes, in the car's space.</summary>
    public Vector3 Eyes { get; init; } = new(-0.38f, 1.15f, -0.15f);

    /// <summary>Hands the framing to the car camera that is showing. One that is shown later asks for it by itself.</summary>
    public void Apply() => CarCamera.Showing?.Frame(this);
}
