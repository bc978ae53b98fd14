/*
 * Tests how the second AI driver sweeps its rays, turns what they hit into steering, and shuts
 * itself down when it has nothing to follow. The constructor lays the ground and puts the quarry
 * straight ahead, so any steering comes from obstacles. Drive then attaches the driver and spawns
 * and activates the car.
 */
using Tagrun.Driving;
using Tagrun.Engine.Physics;

namespace Tagrun.Game.Tests;

public sealed class SecondAIDriverTests : IDisposable
{
    readonly Stage stage = new();
    readonly VDM_CarController car = TestCar.Build();
    readonly Transform quarry;

    public SecondAIDriverTests()
    {
        stage.Spawn(TestCar.Ground());
        quarry = stage.Spawn(new SceneObject("Quarry") { Position = new(0f, 0f, 100f) }).Transform;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_sweep_runs_at_half_pace_at_a_standstill_and_steers_away_from_a_wall_on_the_left()
    {
        // The block spans x from -4.5 to -3.5 and z from 1 to 7, to the left of the car and ahead
        // of it, so positive steering means away from it.
        stage.Spawn(TestCar.Block(new(-4f, 1f, 4f), new(1f, 3f, 6f)));
        var driver = Drive(new VDM_AICarControllerV2 { targetChase = quarry, _AIType = VDM_AICarControllerV2.AIType.ChasePlayer, raySpeed = 0.5f });
        // A kinematic body stays where it is, which keeps the speed at zero and the wall at a
        // fixed distance while the rays sweep.
        car.Body.IsKinematic = true;

        stage.Run(1f);
        // One second at a raySpeed of 0.5, halved at a standstill, gives 0.5 * 0.5 * 1 = 0.25.
        Assert.Equal(0.25f, driver.rayAngleDot, tolerance: 0.02f);

        stage.Run(0.5f);
        Assert.True(driver.steerInputOffset > 0.1f, $"{driver.steerInputOffset}");
        Assert.True(car.SteerInput > 0.1f, $"{car.SteerInput}");
    }

    [Fact]
    public void Told_not_to_drive_it_leaves_the_car_to_its_controls_and_still_looks()
    {
        stage.Spawn(TestCar.Block(new(-4f, 1f, 4f), new(1f, 3f, 6f)));
        var driver = Drive(new VDM_AICarControllerV2 { targetChase = quarry, _AIType = VDM_AICarControllerV2.AIType.ChasePlayer, ControlCar = false });
        car.Body.IsKinematic = true;

        stage.Run(0.8f);
        Assert.False(car.externalController);
        // The offset shows that the rays still find the wall, although none of it reaches the
        // car's steering or gas.
        Assert.True(driver.steerInputOffset > 0f);
        Assert.Equal((0f, 0f), (car.SteerInput, car.GasInput));
    }

    [Fact]
    public void In_reverse_the_rays_steer_the_other_way()
    {
        stage.Spawn(TestCar.Block(new(-4f, 1f, 4f), new(1f, 3f, 6f)));
        var driver = Drive(new VDM_AICarControllerV2
        {
            targetChase = quarry, _AIType = VDM_AICarControllerV2.AIType.ChasePlayer, smoothedSteer = false, raySpeed = 0.5f,
        });
        car.Body.IsKinematic = true;
        stage.Run(1.5f);

        car.Direction = -1;
        stage.Run(0.04f);
        Assert.Equal(-1, car.Direction);
        Assert.True(car.SteerInput < -0.1f, $"{car.SteerInput}");
        Assert.Equal(0f, car.GasInput);
    }

    [Fact]
    public void A_driver_that_loses_its_quarry_says_so_once_and_stops()
    {
        var driver = Drive(new VDM_AICarControllerV2 { targetChase = quarry, _AIType = VDM_AICarControllerV2.AIType.ChasePlayer });
        stage.Run(0.2f);
        quarry.Object.Destroy();
        // Half a second covers many frames, so a single error shows that the driver disabled
        // itself at the first miss.
        stage.Run(0.5f);

        Assert.Equal(["Target Chase Couldn't Found!"], stage.TakeErrors());
        Assert.False(driver.Enabled);
    }

    [Fact]
    public void A_driver_without_waypoints_says_why_and_stops()
    {
        // The route exists but is empty, so the complaint is about missing waypoints and not about
        // a missing route.
        stage.Spawn(new SceneObject("Route", new WaypointRoute()));
        var driver = Drive(new VDM_AICarControllerV2());
        stage.Run(0.2f);

        Assert.Equal(["Waypoints Container Doesn't Have Any Waypoints!"], stage.TakeErrors());
        Assert.False(driver.Enabled);
    }

    /// <summary>
    /// The driver is added before the car is spawned, so both enter the scene together; Activate
    /// then starts the engine as a local car without a human.
    /// </summary>
    VDM_AICarControllerV2 Drive(VDM_AICarControllerV2 driver)
    {
        car.Object.Add(driver);
        stage.Spawn(car.Object);
        car.Activate(start: true, local: true, human: false);
        return driver;
    }
}
