namespace Tagrun.Driving;

/// <summary>A spring and damper, given by how they feel. They fit themselves to whatever weight they carry.</summary>
/// <param name="Frequency">Bounces a second: 1.3 wallows, 2.2 is a racing car.</param>
/// <param name="Damping">0 bounces for ever, 1 never overshoots.</param>
public readonly record struct Suspension(float Frequency, float Damping)
{
    /// <summary>The share of the speed of a landing that the end stop takes in each step.</summary>
    const float StopAbsorption = 0.45f;

    const float StopStiffening = 4f;

    /// <summary>How hard it pushes, as an acceleration of the mass that it carries.</summary>
    /// <param name="length">From the mount to the hub, in metres. Negative on the end stop.</param>
    /// <param name="restLength">The length at which it just carries its weight.</param>
    /// <param name="closingSpeed">How fast the mount nears the ground.</param>
    internal float Push(float length, float restLength, float closingSpeed)
    {
        var rate = Frequency * MathF.Tau;
        var push = -PhysicsWorld.Gravity.Y + rate * rate * (restLength - length) + 2 * Damping * rate * closingSpeed;
        if (length < 0 && closingSpeed > 0)
            push += StopAbsorption * closingSpeed / Clock.StepSeconds - StopStiffening * rate * rate * length;
        return MathF.Max(0, push);
    }
}
