namespace Tagrun.Driving;

/// <summary>Works a car's inputs from the player's controls. The brake pedal backs up once the car stands.</summary>
static class PlayerDriver
{
    /// <summary>
    /// Full locks a second. Keys are all or nothing, so a tap has to be a small correction, the more so at speed.
    /// </summary>
    const float SteerRateSlow = 7f, SteerRateFast = 3.6f, CentringRate = 9f;

    /// <summary>Metres a second below which a pedal changes the direction.</summary>
    const float Standing = 1f;

    public static void Drive(VDM_CarController car)
    {
        var (ahead, back) = (Held(DrivingInput.Gas), Held(DrivingInput.Brake));
        if (ahead > back && car.ForwardSpeed > -Standing) car.Direction = 1;
        else if (back > ahead && car.ForwardSpeed < Standing) car.Direction = -1;

        (car.GasInput, car.BrakeInput) = car.Direction > 0 ? (ahead, back) : (back, ahead);
        car.HandbrakeInput = Held(DrivingInput.Handbrake);
        car.SteerInput = Steer(car.SteerInput, car.Speed / car.Handling.TopSpeed);
    }

    static float Held(string button) => VirtualInput.IsHeld(button) ? 1 : 0;

    static float Steer(float steer, float pace)
    {
        var settings = DrivingSettings.Current;
        var wanted = Held(DrivingInput.Right) - Held(DrivingInput.Left)
            + VirtualInput.Axis(DrivingInput.Wheel) + VirtualInput.Axis(DrivingInput.Tilt);
        var sensitivity = settings.Steering == SteeringMode.Tilt ? settings.TiltSensitivity : settings.ButtonSensitivity;
        var isCentring = (wanted - steer) * steer < 0;
        var rate = isCentring ? CentringRate : Scalar.Blend(SteerRateSlow, SteerRateFast, pace) * sensitivity;
        return Scalar.MoveTowards(steer, Scalar.Clamp(wanted, -1, 1), rate * Clock.StepSeconds);
    }
}
