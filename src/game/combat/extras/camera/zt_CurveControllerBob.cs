namespace Tagrun.Game;

/// <summary>Works out where a walker's head is in its bob, by running through one curve sideways and upwards.</summary>
public sealed class zt_CurveControllerBob
{
    /// <summary>In metres.</summary>
    public float HorizontalBobRange = 0.33f, VerticalBobRange = 0.33f;

    public Curve Bobcurve = Curve.Eased((0f, 0f), (0.5f, 1f), (1f, 0f), (1.5f, -1f), (2f, 0f));
    public float VerticaltoHorizontalRatio = 1f;

    float m_CyclePositionX, m_CyclePositionY, m_BobBaseInterval, m_Time;
    Vector3 m_OriginalCameraPosition;

    /// <param name="bobBaseInterval">The metres walked for each unit of the curve's time.</param>
    public void Setup(Transform camera, float bobBaseInterval) =>
        (m_BobBaseInterval, m_OriginalCameraPosition, m_Time) = (bobBaseInterval, camera.LocalPosition, Bobcurve.Keys[^1].Time);

    /// <summary>The head's local position for this frame. Each call moves the bob on.</summary>
    public Vector3 DoHeadBob(float speed)
    {
        var position = new Vector3(
            m_OriginalCameraPosition.X + Bobcurve.At(m_CyclePositionX) * HorizontalBobRange,
            m_OriginalCameraPosition.Y + Bobcurve.At(m_CyclePositionY) * VerticalBobRange, 0f);
        var step = Clock.Delta * speed / m_BobBaseInterval;
        m_CyclePositionX = Wrapped(m_CyclePositionX + step);
        m_CyclePositionY = Wrapped(m_CyclePositionY + step * VerticaltoHorizontalRatio);
        return position;
    }

    float Wrapped(float cyclePosition) => cyclePosition > m_Time ? cyclePosition - m_Time : cyclePosition;
}
