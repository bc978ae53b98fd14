/*
 * Follows one car through its use by two drivers and compares what the clients see of it. The car
 * is named by a number that holds on each client, so the helpers at the end can be run inside any
 * of them. The steps build on each other: signals and steering are read while keys are held,
 * positions after the car has stopped, and the second driver enters once the first has gone.
 */
using Tagrun.Assets;
using static Tagrun.Rig.Driver;

namespace Tagrun.Scenarios;

public sealed class DrivingScenarios
{
    [Fact]
    public void Everybody_sees_a_player_get_in_drive_off_and_get_out_a_late_joiner_included()
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", new MatchOptions { Line = LineQuality.Broadband });
        var (bob, ann) = (match["Bob"], match["Ann"]);
        // The farthest corner of the patrol ahead: a spawn leaves the car facing down a street with the base behind it, and
        // the way there crosses a few junctions and turns a corner.
        var ahead = Quaternion.FromYaw(ann.Yaw) * Vector3.UnitZ;
        // The dot product is positive for corners in front of the car and negative for those
        // behind, which drop out.
        var corner = Downtown.Layout.Patrol.Where(corner => Vector3.Dot(corner - ann.Position, ahead) > 0)
            .MaxBy(corner => Vector3.Distance(corner, ann.Position));
        var car = ann.OwnCar;

        ann.EnterCar();
        ann.WaitFor("km/h");
        ann.Press(Key.L);
        ann.Press(Key.X);
        ann.DriveTo(corner);
        // These keys stay down through both checks: S brakes, H sounds the horn and D steers
        // right. The lights and the indicator come from the single presses of L and X before the
        // drive.
        ann.Hold(Key.S, Key.H, Key.D);
        match.Run(seconds: 0.3f);
        Assert.Equal((true, IndicatorMode.Right, true, true), bob.Inside(() => Signals(car)));
        match.Run(seconds: 1.5f);
        // Ann's own angle is the measure, and Bob may differ by three degrees, since the line
        // between them has delays.
        var steer = ann.Inside(() => FrontWheelSteer(car));
        Assert.InRange(steer, 5f, 45f);
        Assert.InRange(bob.Inside(() => FrontWheelSteer(car)), steer - 3f, steer + 3f);
        ann.Release(Key.H, Key.D);
        ann.BrakeToAStop();

        // The damage is done on Bob's client to a car Ann drives, and before Cid joins. Cid can
        // show 130 only if late joiners are given the car's present health.
        bob.Inside(() => SeatOf(car).Car.carHealth.Damage(100));
        var cid = match.Join("Cid", Team.Gang);
        Assert.All(match.Clients, client => Assert.Equal(("Ann", Tags.Gang, 130), client.Inside(() => Occupancy(car))));
        Assert.All(match.Clients, client =>
            Assert.InRange(Vector3.Distance(client.PositionOfCar(car), ann.PositionOfCar(car)), 0f, 0.2f));
        Assert.All(match.Clients, client =>
            Assert.InRange(Vector3.Distance(client.PositionOf(ann)!.Value, ann.Position), 0f, 0.2f));

        // Leaving clears the driver and the tag but must not restore the health, which stays at
        // 130.
        ann.LeaveCar();
        match.Run(seconds: 2);
        Assert.False(ann.Sees("km/h"));
        Assert.All(match.Clients, client => Assert.Equal((null, Tags.Untagged, 130), client.Inside(() => Occupancy(car))));
        Assert.All(match.Clients, client => Assert.True(client.Inside(() => SeatOf(car).Car.behaviour.AnyCarPartOpened)));
        Assert.InRange(Vector3.Distance(cid.PositionOf(ann)!.Value, ann.PositionOfCar(car)), 1.2f, 2.5f);

        // The car has to outlive the player who brought it and still take another driver.
        ann.Quit();
        cid.EnterCar(car);
        cid.Press(Key.W, seconds: 3);
        Assert.InRange(cid.Speed, 20f, 100f);
        Assert.Equal("Cid", bob.Inside(() => Occupancy(car)).Driver);
    }

    /// <summary>
    /// The cast gives null for an empty seat and also for a driver who is not a HumanPlayer, so a
    /// null name alone does not prove the seat empty.
    /// </summary>
    static (string? Driver, string Tag, int Health) Occupancy(int car) =>
        ((SeatOf(car).Player as HumanPlayer)?.Nickname, SeatOf(car).CarTrigger.collider.Tag, SeatOf(car).Health);

    /// <summary>Degrees to the right, read off the axle, which the wheel's spin leaves alone.</summary>
    static float FrontWheelSteer(int car)
    {
        // Straight ahead the axle is (1, 0, 0), which gives 0. Turned 30 degrees to the right it
        // is about (0.87, 0, -0.5), and Atan2(0.5, 0.87) gives 30.
        var wheel = SeatOf(car).Car.controller.FrontLeft;
        var axle = (wheel.wheelModel ?? wheel.Transform).LocalRotation * Vector3.UnitX;
        return MathF.Atan2(-axle.Z, axle.X) * 180f / MathF.PI;
    }

    /// <summary>
    /// One brake lamp above 0.9 is enough; a dimmer glow does not count as braking.
    /// </summary>
    static (bool Lights, IndicatorMode Indicator, bool Brakes, bool Horn) Signals(int car)
    {
        var (parts, lamps) = (SeatOf(car).Car, SeatOf(car).FindAllInChildren<VDM_LightBase>());
        return (parts.controller.HighBeam, parts.controller.Indicator,
            lamps.Exists(lamp => lamp is { lightType: VDM_LightType.BrakeLight, LightIntencity: > 0.9f }),
            parts.horn!.Get<Engine.Audio.AudioSource>().IsPlaying);
    }
}
