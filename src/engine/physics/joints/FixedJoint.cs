/*
 * Adds a FixedAngle to the base joint's ball socket, so neither position nor angle is free.
 */
using Jitter2.Dynamics.Constraints;

namespace Tagrun.Engine.Physics;

/// <summary>Holds two bodies rigidly together.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void LimitTurning(BallSocket pivot) => Constrain<FixedAngle>().Initialize();
}
