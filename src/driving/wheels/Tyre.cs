namespace Tagrun.Driving;

/// <summary>
/// The friction of a forgiving tyre: grip builds with the slip angle and then holds, so a slide never runs away by itself.
/// Forces and speeds are in the wheel's plane, with x to its right and y ahead.
/// </summary>
static class Tyre
{
    /// <summary>The slip angle, in radians, by which most of the grip has built up.</summary>
    const float BitingAngle = 0.085f;

    /// <summary>Tyres take more along the road than across it, which keeps the full force of a boost usable.</summary>
    const float LengthwiseBonus = 1.5f;

    /// <summary>The share of its side grip that a tyre loses when it drives or brakes at its limit.</summary>
    const float SideGripLoss = 0.4f;

    /// <summary>Four tyres that each cancelled all their sliding in one step would overshoot together.</summary>
    const float SettlingShare = 0.5f;

    /// <summary>The force on the car, in newtons.</summary>
    /// <param name="velocity">Of the contact patch over the ground.</param>
    /// <param name="slope">The pull of gravity along the ground, which a standing tyre holds against.</param>
    /// <param name="mass">That rests on this wheel.</param>
    /// <param name="grip">The most that it can push sideways.</param>
    /// <param name="drive">Of the motor, forwards.</param>
    /// <param name="brake">The most that the brake holds.</param>
    public static Vector2 Force(Vector2 velocity, Vector2 slope, float mass, float grip, float drive, float brake)
    {
        if (grip <= 0) return default;

        var toStandStill = -mass * (velocity * (SettlingShare / Clock.StepSeconds) + slope);
        var traction = grip * LengthwiseBonus;
        var ahead = Scalar.Clamp(drive + Scalar.Clamp(toStandStill.Y - drive, -brake, brake), -traction, traction);

        var strain = ahead / traction;
        var slipAngle = MathF.Atan2(MathF.Abs(velocity.X), MathF.Abs(velocity.Y));
        var bite = MathF.Abs(velocity.Y) < 1 ? 1 : MathF.Tanh(slipAngle / BitingAngle);
        var hold = grip * bite * (1 - SideGripLoss * strain * strain);
        return new Vector2(Scalar.Clamp(toStandStill.X, -hold, hold), ahead);
    }
}
