using Jitter2.Dynamics.Constraints;

namespace Tagrun.Engine.Physics;

/// <summary>A knee or an elbow: it turns about one axis. About x, positive angles swing a hanging limb backwards.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In this object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    public float MinDegrees { get; init; } = -180f;
    public float MaxDegrees { get; init; } = 180f;

    private protected override void LimitTurning(BallSocket pivot) =>
        Constrain<HingeAngle>().Initialize(AtRest(Axis), AngularLimit.FromDegree(MinDegrees, MaxDegrees));
}
