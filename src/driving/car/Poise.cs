namespace Tagrun.Driving;

/// <summary>
/// Keeps a car on its wheels: checks a lean before it becomes a roll, levels a jump, and rights a car that lies helpless.
/// </summary>
sealed class Poise(VDM_CarController car)
{
    /// <summary>Radians of lean that are left to the springs.</summary>
    const float FreeLean = 0.14f;

    // Rates a second, for a lean on the ground and for a flight.
    const float GroundStiffness = 60f, GroundDamping = 9f, AirStiffness = 9f, AirDamping = 4.5f;

    /// <summary>Added to gravity in the air, in metres a second squared: true jumps look floaty.</summary>
    const float ExtraFall = 5f;

    const float HelplessSeconds = 2.5f, HelplessKmh = 5f, HelplessUp = 0.5f;
    const float RightingLift = 0.8f;

    float helplessFor;

    public void Step()
    {
        var (body, up) = (car.Body, car.Transform.Up);
        var ground = Vector3.Zero;
        for (var i = 0; i < car.Wheels.Count; i++)
        {
            if (car.Wheels[i].wheelCollider is { IsGrounded: true } wheel) ground += wheel.GroundNormal;
        }

        var isFlying = ground == Vector3.Zero;
        var level = isFlying ? Vector3.Up : ground.Normalized;
        var lean = Vector3.Angle(up, level) * Scalar.ToRadians;
        var back = Vector3.Cross(up, level).Normalized;
        var tumble = body.AngularVelocity.Across(up);

        if (isFlying)
        {
            Turn(back * (lean * AirStiffness) - tumble * AirDamping);
            body.AddForce(Vector3.Down * (ExtraFall * body.Mass));
        }
        else if (lean > FreeLean)
        {
            Turn(back * ((lean - FreeLean) * GroundStiffness) - tumble * GroundDamping);
        }

        helplessFor = up.Y < HelplessUp && car.Speed < HelplessKmh ? helplessFor + Clock.StepSeconds : 0;
        if (helplessFor > HelplessSeconds) SetUpright();
    }

    void Turn(Vector3 acceleration) =>
        car.Body.AddTorque(car.Transform.ToWorldDirection(car.Transform.ToLocalDirection(acceleration) * car.Body.Inertia));

    void SetUpright()
    {
        car.Body.Halt();
        var upright = Quaternion.FromYaw(car.Transform.Forward.Heading);
        car.Transform.SetPose(car.Body.WorldCentreOfMass + Vector3.Up * RightingLift, upright);
    }
}
