namespace Tagrun.Game;

/// <summary>
/// Zooms the camera that draws the hands along with the main one, though less far, so that the gun keeps its shape.
/// </summary>
public sealed class Gf_DualCameraSyncer : Component
{
    public required Camera mainCamera, weaponCamera;
    public bool copyFov;

    /// <summary>A narrow, a middling and a wide angle of the main camera, and what each becomes.</summary>
    public float[] lerpFovReference = [30f, 60f, 90f], lerpFovCopy = [30f, 50f, 65f];

    protected override void OnLateFrame()
    {
        var angle = mainCamera.FieldOfView;
        var half = angle > lerpFovReference[1] ? 1 : 0;
        var share = Scalar.Fraction(lerpFovReference[half], lerpFovReference[half + 1], angle);
        weaponCamera.FieldOfView = copyFov ? angle : Scalar.Blend(lerpFovCopy[half], lerpFovCopy[half + 1], share);
    }
}
