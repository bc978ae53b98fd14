using Jitter2.Dynamics.Constraints;

namespace Tagrun.Engine.Physics;

/// <summary>A shoulder, hip or neck: it swings within a cone around its axis, and twists about it.</summary>
public sealed class ConeJoint : Joint
{
    /// <summary>Along the limb, in this object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    public float SwingDegrees { get; init; } = 45f;
    public float TwistDegrees { get; init; } = 20f;

    private protected override void LimitTurning(BallSocket pivot)
    {
        var axis = AtRest(Axis);
        Constrain<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, SwingDegrees));
        Constrain<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
    }
}
