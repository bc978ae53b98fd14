/*
 * Holds each car of the catalogue to the same limits of handling, so a change to a recipe or to
 * the shared controller that spoils one car shows up here. A test puts the car on a TestDrive,
 * sets the controls with Hold, lets time pass with Run and compares speeds, places or angles with
 * a range. Controls stay held until the next Hold, so the gas is still down after AccelerateTo.
 * WorstTilt grows only during Run, not while AccelerateTo is waiting.
 */
using Tagrun.Driving;
using static Tagrun.Driving.DrivingInput;

namespace Tagrun.Assets.Tests;

/// <summary>What every car owes its driver, whatever its character.</summary>
public sealed class CarFeelTests
{
    public static TheoryData<string> Cars => TestDrive.CarNames;

    [Theory, MemberData(nameof(Cars))]
    public void Goes_and_stops_like_an_arcade_car_with_weight(string car)
    {
        using var drive = new TestDrive(car);
        Assert.InRange(drive.AccelerateTo(100), 5, 9);

        var brakingFrom = drive.Position;
        drive.Hold(Brake);
        drive.Run(1);
        // Read while the brakes are still on, as the dip of the nose is gone once the car has
        // settled.
        Assert.InRange(drive.Car.Transform.Euler.X, 0.7f, 4);
        drive.Stage.RunUntil(() => drive.Car.ForwardSpeed < 1);
        // From 100 km/h, or 27.8 m/s, stopping in 20 to 45 m means slowing by roughly 9 to 19 m/s
        // each second.
        Assert.InRange(Vector3.Distance(brakingFrom, drive.Position), 20, 45);

        drive.Hold(Gas);
        drive.Run(25);
        Assert.InRange(drive.Car.Speed, 130, 170.5f);
        // The car faces along Z and nobody steers, so movement in X is the car pulling to one
        // side.
        Assert.InRange(drive.Position.X, -0.5f, 0.5f);
    }

    [Theory, MemberData(nameof(Cars))]
    public void Turns_tightly_when_slow_and_calmly_when_fast_and_leans_out_of_the_bend(string car)
    {
        using var drive = new TestDrive(car);

        float TurningRadiusAt(float kmh)
        {
            // Lets the gas stay down through the bend without the speed running away. The margin
            // of 4 km/h makes sure that AccelerateTo can reach its target.
            drive.Car.TopSpeed = kmh + 4;
            drive.AccelerateTo(kmh);
            drive.Hold(Gas, Right);
            drive.Run(3);
            // Radius is speed over turning rate: 15 km/h is 4.2 m/s, so turning at 1 radian a
            // second gives 4.2 m. A car that turned left would give a negative radius and fail.
            return drive.Car.Body.Velocity.Length() / drive.Car.Body.AngularVelocity.Y;
        }

        Assert.InRange(TurningRadiusAt(15), 3, 5.5f);
        Assert.InRange(TurningRadiusAt(120), 60, 110);
        // This line and the next see the car as the second call left it, still in the bend at
        // about 120 km/h.
        Assert.InRange(MathF.Abs(drive.Car.SlipAngle), 0, 8);
        Assert.InRange(drive.Car.Transform.Euler.Z, 2, 8);
    }

    [Theory, MemberData(nameof(Cars))]
    public void The_handbrake_swings_the_tail_round_and_the_car_recovers(string car)
    {
        using var drive = new TestDrive(car);
        drive.AccelerateTo(80);
        drive.Hold(Gas, Right, Handbrake);
        drive.Run(0.9f);
        // The slip angle is negative in a slide to the right. At least 30 degrees shows that the
        // tail came round, at most 60 that the car did not spin.
        Assert.InRange(-drive.Car.SlipAngle, 30, 60);

        drive.Hold(Gas);
        drive.Run(1.2f);
        Assert.InRange(drive.Car.SlipAngle, -3, 3);
        Assert.InRange(drive.Heading, 60, 120);
        Assert.True(drive.Car.Speed > 55);
    }

    [Theory, MemberData(nameof(Cars))]
    public void No_abuse_on_the_flat_rolls_it_over(string car)
    {
        using var drive = new TestDrive(car);
        drive.Car.EngineTorque *= 2;
        drive.AccelerateTo(140);
        // A fixed seed gives each car the same moves on each run.
        var whim = new Random(3);
        for (var move = 0; move < 60; move++)
        {
            drive.Hold(move % 2 == 0 ? DrivingInput.Left : Right, whim.GetItems([Gas, Gas, Gas, Brake], 1)[0],
                whim.Next(3) == 0 ? Handbrake : "");
            drive.Run(0.2f + whim.NextSingle());
        }
        Assert.InRange(drive.WorstTilt, 0, 13);
    }

    [Theory, MemberData(nameof(Cars))]
    public void Takes_kerbs_in_its_stride_even_sideways(string car)
    {
        using var drive = new TestDrive(car);
        drive.AccelerateTo(110);
        // Each block is centred on the car's own height, so half of its 0.3 m stands proud. At 110
        // km/h about five of the thirteen pass in the first two seconds; the rest are for the
        // slide.
        for (var kerb = 1; kerb < 14; kerb++)
            drive.Stage.Spawn(TestDrive.Block(drive.Position + new Vector3(0, 0, kerb * 11), new(400, 0.3f, 4)));
        drive.Run(2);
        Assert.True(drive.Car.Speed > 110);

        drive.Hold(Right, Handbrake);
        drive.Run(3);
        Assert.InRange(drive.WorstTilt, 0, 16);
    }

    [Theory, MemberData(nameof(Cars))]
    public void Scrapes_along_a_row_of_houses_without_snagging(string car)
    {
        using var drive = new TestDrive(car);
        drive.AccelerateTo(90);
        // Houses 8 m long at steps of 8 m form an unbroken wall, whose face is 8 - 5 = 3 m to the
        // right of the car.
        for (var house = 0; house < 30; house++)
            drive.Stage.Spawn(TestDrive.Block(drive.Position + new Vector3(8, 5, house * 8), new(10, 10, 8)));

        drive.Hold(Gas, Right);
        for (var frame = 0; frame < 300; frame++)
        {
            // Goes frame by frame, so that even a brief snag or a moment inside the wall is
            // caught.
            drive.Run(Stage.FrameSeconds);
            Assert.True(drive.Car.Speed > 70 && drive.Position.X < 3, $"{drive.Car.Speed} km/h at {drive.Position}.");
        }
        Assert.InRange(drive.WorstTilt, 0, 13);
    }

    [Theory, MemberData(nameof(Cars))]
    public void A_thin_wall_stops_it_at_boosted_speed_and_it_backs_away(string car)
    {
        using var drive = new TestDrive(car);
        drive.Car.EngineTorque *= 2;
        drive.AccelerateTo(drive.Car.TopSpeed + 15);
        var wall = drive.Position.Z + 30;
        drive.Stage.Spawn(TestDrive.Block(new(0, 2, wall), new(60, 4, 0.2f)));
        drive.Run(3);
        // A gap above zero means that the car stopped on the near side; one that went through
        // would give a negative number.
        Assert.InRange(wall - drive.Position.Z, 1.5f, 6);
        Assert.InRange(drive.WorstTilt, 0, 25);

        // Once the car has stopped, the held brake drives it backwards.
        drive.Hold(Brake);
        drive.Run(2);
        Assert.True(drive.Car.ForwardSpeed < -5);
    }

    [Theory, MemberData(nameof(Cars))]
    public void Rams_a_parked_car_aside_and_both_stay_on_their_wheels(string car)
    {
        using var drive = new TestDrive(car);
        drive.AccelerateTo(110);
        // One metre off centre and broadside on. At 110 km/h the 30 m take about a second, so the
        // hit falls within the first run.
        var spot = drive.Position + new Vector3(1, 0, 30);
        var victim = drive.Park(CarCatalogue.Saloon.Name, spot, yaw: 90);
        drive.Run(1.5f);
        drive.Hold();
        drive.Run(3);

        Assert.InRange(Vector3.Distance(spot, victim.Transform.Position), 4, 60);
        Assert.InRange(drive.WorstTilt, 0, 35);
        // An upward share of 0.98 allows a lean of about 11 degrees.
        Assert.True(victim.Transform.Up.Y > 0.98f);
    }
}
