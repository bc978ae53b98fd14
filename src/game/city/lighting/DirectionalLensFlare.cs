namespace Tagrun.Game;

/// <summary>A flare that is brightest when its lamp points at the camera, and gone from 60 degrees off.</summary>
public sealed class DirectionalLensFlare : DistanceLensFlare
{
    const float MAX_DOT = -0.5f;

    public override float GetFlareBrightness() => base.GetFlareBrightness()
        * Scalar.Fraction(MAX_DOT, -1f, Vector3.Dot(Transform.Forward, StaticCamera.Rotation * Vector3.Forward));
}
