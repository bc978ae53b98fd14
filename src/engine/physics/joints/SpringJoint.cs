using Jitter2.Dynamics.Constraints;

namespace Tagrun.Engine.Physics;

/// <summary>Pulls and turns two bodies back to how they stood at rest, as a damped spring would.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>In newtons a metre.</summary>
    public float Stiffness { get; init; } = 600f;

    /// <summary>In newtons for each metre a second.</summary>
    public float Damping { get; init; } = 6f;

    private protected override void LimitTurning(BallSocket pivot)
    {
        var angle = Constrain<FixedAngle>();
        angle.Initialize();
        pivot.Softness = angle.Softness = 1 / (Damping + Stiffness * Clock.StepSeconds);
        pivot.Bias = angle.Bias = Stiffness * Clock.StepSeconds * pivot.Softness;
    }
}
