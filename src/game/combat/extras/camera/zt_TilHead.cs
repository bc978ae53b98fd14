namespace Tagrun.Game;

/// <summary>Rolls a camera into the turns of the mouse, and dips and shakes it on an impact.</summary>
public sealed class zt_TilHead : Component
{
    const float FullTiltPixels = 10f;
    const float ImpactShakeSeconds = 0.25f, ImpactShakeIntensity = 0.15f;
    const float HipShakeFactor = 3f, ShakeRatePerSecond = 12f;

    /// <summary>The share of a shake's time after which it starts to fade.</summary>
    const float ShakeFadesFrom = 0.75f;

    public float smooth = 4f;

    /// <summary>In degrees.</summary>
    public float tiltAngle = 6f, DownAmount = 8f;

    /// <summary>The seconds that the dip takes.</summary>
    public float m_time = 0.2f;

    Vector3 OrigiPosition;

    public void OnSmallImpact()
    {
        StartRoutine(FallEffect());
        StartRoutine(CamShake(0f, ImpactShakeSeconds, ImpactShakeIntensity, aim: false));
    }

    /// <summary>Dips the view and leaves it there. The tilt is what levels it again.</summary>
    public IEnumerable<Wait> FallEffect()
    {
        var level = Transform.LocalRotation;
        var dipped = level * Quaternion.FromEuler(new Vector3(DownAmount, 0f, 0f));
        for (var share = 0f; share < 1f;)
        {
            share += Clock.Delta / m_time;
            Transform.LocalRotation = Quaternion.Blend(level, dipped, share);
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> CamShake(float amount, float duration, float intense, bool aim)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            var reach = (1f - Scalar.Fraction(ShakeFadesFrom, 1f, elapsed / duration)) * intense * (aim ? 1f : HipShakeFactor);
            var target = new Vector3(Dice.Range(-1f, 1f) * reach, Dice.Range(-1f, 1f) * reach, OrigiPosition.Z);
            Transform.LocalPosition = Vector3.Blend(Transform.LocalPosition, target, Clock.Delta * ShakeRatePerSecond);
            yield return Wait.NextFrame;
        }
        Transform.LocalPosition = OrigiPosition;
    }

    protected override void OnCreate() => OrigiPosition = Transform.LocalPosition;

    protected override void OnFrame()
    {
        if (!Screen.IsCursorCaptured) return;

        var tilt = Scalar.Clamp(-Mouse.Motion.X / FullTiltPixels, -1f, 1f) * tiltAngle;
        var roll = Quaternion.FromEuler(new Vector3(0f, 0f, Keys.IsHeld(Key.MouseRight) ? tilt / 2f : tilt));
        Transform.LocalRotation = Quaternion.Blend(Transform.LocalRotation, roll, Clock.Delta * smooth);
    }
}
