/*
 * Tests a complete car, and one jet, from the point of view of the local player Ann, with scripted
 * peers as the other clients. LegacyCar.Build assembles the car outside the scene, and OpenYard or
 * Spawn then brings it to life; tests with a service set it up before opening the yard. To take
 * the wheel, Ann is announced with OnLocalPlayerSpawn, then OnEnterDetector marks her as near, and
 * then E is tapped. Results are read from the car's parts and from the calls and streams that the
 * peers heard.
 */
using Tagrun.Driving;
using Tagrun.Engine.Physics;

namespace Tagrun.Game.Tests;

public sealed class LegacyVehicleTests : IDisposable
{
    /// <summary>
    /// Serves both as the trigger's place within the car and as a world position for people, which
    /// agrees only while the car stands unrotated at the origin.
    /// </summary>
    static readonly Vector3 BackDoor = new(2f, 1f, -1f);

    readonly Stage stage = new();
    readonly LegacyCar car = LegacyCar.Build();
    /// <summary>
    /// Ann starts 6 units ahead of the back door, outside its 1.5 unit trigger, so she touches it
    /// only when a test moves her.
    /// </summary>
    readonly SceneObject ann = Person("Ann", BackDoor + new Vector3(0f, 0f, 6f));

    public void Dispose()
    {
        // Keys is static and the brake test holds W and S, so an assertion that fails midway could
        // otherwise leave a key down for a later test.
        Keys.Release(Key.W);
        Keys.Release(Key.S);
        stage.Dispose();
    }

    [Fact]
    public void Nobody_takes_a_car_that_another_client_drives_until_they_leave_and_a_late_joiner_hears_who_drives()
    {
        var service = new StagedService(stage);
        var zed = service.AddPlayer("Zed");
        service.Join();
        OpenYard();
        // Zed's client reports its driver as in, so from here on this client has to treat the seat
        // as taken.
        zed.Send(new RemoteCall(car.Seat.View.Id, StringConstants.RPC.InAndOutEvent, CallTarget.OthersKept, [true]));
        service.Settle();

        car.Seat.OnLocalPlayerSpawn(ann);
        car.Seat.OnEnterDetector();
        Tap(Key.E);
        Assert.Equal((false, true, (Transform?)null), (car.Seat.LocalInVehicle, car.Seat.RemoteInVehicle, ann.Transform.Parent));

        zed.Dispose();
        stage.RunUntil(() => !car.Seat.RemoteInVehicle);
        // OnEnterDetector is not called again: Ann still counts as near from the refused attempt,
        // and only Zed's presence kept her out.
        Tap(Key.E);
        Assert.Equal((true, car.Holder), (car.Seat.LocalInVehicle, ann.Transform.Parent));
        Assert.True(car.Keys.Enabled);

        var cy = service.AddPlayer("Cy");
        // Played in order, the kept calls end on true, so a client that joins now sees the car as
        // taken.
        Assert.Equal([false, true], cy.Calls(StringConstants.RPC.InAndOutEvent).Select(call => call.Arguments[0].As<bool>()));
        Assert.Equal(200, Assert.Single(cy.Calls(StringConstants.RPC.SyncHealth)).Arguments[0].As<int>());
        Assert.Equal(100, Assert.Single(cy.Calls(zt_VehicleManager.InitialSyncCall)).Arguments[2].As<int>());

        Tap(Key.E);
        Assert.Equal((false, (Transform?)null, false), (car.Seat.LocalInVehicle, ann.Transform.Parent, car.Keys.Enabled));
        Near(car.Exit.Position, ann.Transform.Position);
    }

    [Fact]
    public void Another_clients_driver_works_this_copy_by_the_controls_that_they_stream()
    {
        var service = new StagedService(stage).Host();
        var bob = service.AddPlayer("Bob");
        OpenYard();
        // Bob becomes the owner, and the service settles, before he streams, so that the values
        // reach a car this client already regards as his.
        bob.Send(new SetOwner(car.Seat.View.Id, bob.Actor));
        service.Settle();

        bob.Stream(car.Seat.View.Id, Network.Time, 0.5f, 1f, 0f, 0f);
        stage.Run(0.2f);
        Assert.Equal((0.5f, 1f, true), (car.Car.Steering, car.Car.Acceleration, car.Car.IsRemote));
        // LocalEuler reports the angle as a positive turn, so 315 less 360 gives -45: half
        // steering turns the wheel 45 degrees.
        Assert.Equal(-45f, car.Wheel.LocalEuler.Z - 360f, tolerance: 0.1f);
    }

    [Fact]
    public void The_local_driver_brakes_with_the_keys_lights_up_and_streams_the_brake()
    {
        var service = new StagedService(stage).Host();
        var bob = service.AddPlayer("Bob");
        OpenYard();
        car.Seat.OnLocalPlayerSpawn(ann);
        car.Seat.OnEnterDetector();
        Tap(Key.E);

        // The run-up gives the car forward speed, so S is pressed while it is still rolling.
        Keys.Press(Key.W);
        stage.Run(1.5f);
        Keys.Release(Key.W);
        Keys.Press(Key.S);
        stage.Run(0.3f);
        Assert.Equal(1f, car.Seat.Input1);
        Assert.True(car.Lamp.Enabled);
        Assert.InRange(car.Light.Intensity, 1f, 3.5f);
        // S is still held while this waits, so the brake stays at 1 until a record goes out. The
        // third streamed value is the brake, the same 1 as Input1 above.
        stage.RunUntil(() => bob.HeardStreams.Any(record => record.View == car.Seat.View.Id && record.Values[2].As<float>() == 1f), 1f);
    }

    [Fact]
    public void A_wind_area_pushes_a_car_that_this_client_drives_until_it_leaves()
    {
        // Falling, the car has no tyres on the road to hold it, and it drops out of the wind after a second.
        var wind = new SceneObject("Wind", new BoxCollider { IsTrigger = true, Size = new(10f) }, new zt_FactorArea { Force = 4f });
        // A yaw of 90 degrees turns the area's own X axis to world -Z, which is why the push is
        // looked for as negative Z speed.
        wind.Transform.LocalEuler = new(0f, 90f, 0f);
        stage.Spawn(wind);
        stage.Spawn(car.Root);
        stage.Run(2f);

        // The box reaches 5 units below the origin, a fall of about one second, and 4 per second
        // for that long gives about -4. The mass plays no part in this sum. A push that lasted the
        // full 2 seconds would give about -8.
        Assert.InRange(car.Controller.Body.Velocity.Z, -4.5f, -3.5f);
    }

    [Fact]
    public void A_passenger_gets_in_at_their_own_door_and_out_again_and_the_room_hears_of_both()
    {
        var service = new StagedService(stage).Host();
        var bob = service.AddPlayer("Bob");
        var stranger = Person("Stranger", BackDoor);
        // Two decoys stand at the door: a person who is not the announced local player, and a
        // crate with the Player tag but no NetworkView. Neither may set LocalOnTrigger.
        var crate = new SceneObject("Crate", new BoxCollider { Size = new(0.3f) }) { Tag = Tags.Player, Position = BackDoor };
        car.Passengers.OnLocalPlayerSpawn(ann);
        OpenYard(stranger, crate);
        stage.Run(0.2f);
        Assert.False(car.Passengers.LocalOnTrigger);

        ann.Transform.Position = BackDoor;
        // The trigger is noticed by the physics steps, so moving Ann has no effect until some time
        // has run.
        stage.Run(0.2f);
        Assert.Equal((true, 0), (car.Passengers.LocalOnTrigger, car.Passengers.SeatTriggerID));

        Tap(Key.E);
        Assert.Equal((car.Holder, true, true), (ann.Transform.Parent, car.BackSeat.isOcuped, car.BackSeat.CameraView!.Active));
        Assert.True(car.Passengers.hasAnySeatOcuped);

        Tap(Key.E);
        service.Settle();
        Assert.Equal(((Transform?)null, false, false), (ann.Transform.Parent, car.BackSeat.isOcuped, car.BackSeat.CameraView.Active));
        // The calls are read after Settle, once both have reached Bob. They carry in or out, the
        // seat index and the view id of the car.
        Assert.Equal([(true, 0), (false, 0)], bob.Calls(zt_PlayerCar.PassengerCall)
            .Select(call => (call.Arguments[0].As<bool>(), call.Arguments[1].As<int>())));
        Assert.All(bob.Calls(zt_PlayerCar.PassengerCall), call => Assert.Equal(car.Seat.View.Id, call.Arguments[2].As<int>()));
    }

    [Fact]
    public void The_chase_camera_flies_in_from_the_players_eyes_and_then_trails_the_rig()
    {
        var camera = new zt_VehicleCamera { TransitionDuration = 0.5f };
        var eyes = new SceneObject("Eyes") { Position = new(-5f, 2f, 0f) };
        stage.Spawn(TestCar.Ground());
        stage.Spawn(new SceneObject("Chase", new Camera(), camera));
        stage.Spawn(eyes);
        stage.Spawn(car.Root);
        // The camera switches its own object off when it spawns and waits for SetCarTarget to turn
        // it on.
        Assert.False(camera.Object.Active);

        camera.SetCarTarget(car.Root.Transform, eyes.Transform);
        Assert.Equal((true, true, eyes.Transform.Position), (camera.Object.Active, camera.Hold, camera.Transform.Position));

        // 0.6 seconds outlasts the 0.5 second transition, so Hold has been let go and the camera
        // sits near the rig's spot. The wider tolerance allows for it trailing and not being
        // pinned there.
        stage.Run(0.6f);
        Assert.False(camera.Hold);
        Near(car.RigSpot.Position, camera.Transform.Position, 0.2f);

        camera.Disable();
        var bare = stage.Spawn(new SceneObject("Bare"));
        // Without a rig among the target's children the camera only warns, and it keeps no old
        // target to look at.
        camera.SetCarTarget(bare.Transform);
        Assert.Equal("Can't found camera rig references on child's.", stage.Warnings[^1]);
        Assert.Null(camera.lookAtTarget);
    }

    [Fact]
    public void A_jet_flies_on_its_drivers_throttle_and_is_held_once_they_are_out()
    {
        var (plane, keys) = (new SampleAeroplane(), new SampleAeroplaneKeys { Enabled = false });
        var seat = new zt_VehicleManager { m_VehicleType = VehicleType.Jet, VehicleScripts = [keys], AnimatedEnter = false };
        var jet = new SceneObject("Jet", new NetworkView(), new Body { Mass = 500f }, new BoxCollider { Size = new(2f, 1f, 6f) }, plane,
            keys, seat);
        // No ground is spawned in this test, so the jet starts high and has 3 seconds to gain
        // speed without hitting anything.
        jet.Transform.LocalPosition = new(0f, 200f, 0f);
        stage.Spawn(jet);
        stage.Spawn(ann);
        seat.OnLocalPlayerSpawn(ann);
        seat.OnEnterDetector();
        Tap(Key.E);

        Keys.Press(Key.Up);
        stage.Run(3f);
        Keys.Release(Key.Up);
        Assert.True(seat.Vertical > 0.5f && plane.ForwardSpeed > 5f, $"{seat.Vertical}, {plane.ForwardSpeed}");

        Tap(Key.E);
        // Getting out must do three things: hold the aircraft, cut the throttle and switch off its
        // key script, so that later key presses no longer reach it.
        Assert.Equal((true, 0f, false), (plane.IsImmobilized, plane.ThrottleInput, keys.Enabled));
    }

    static SceneObject Person(string name, Vector3 at) =>
        new(name, new NetworkView(), new CharacterController()) { Tag = Tags.Player, Position = at };

    static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");

    /// <summary>
    /// The step after opening lets the scene's objects start before a test acts on them.
    /// </summary>
    void OpenYard(params SceneObject[] more)
    {
        Scenes.Open("Yard", [new SceneObject("Callbacks", new zt_CorvaneCallbacks()), TestCar.Ground(), car.Root, ann, .. more]);
        stage.Step();
    }

    /// <summary>
    /// Steps once with the key down and once with it up. Without the second step, the next tap of
    /// the same key might not register as a new press.
    /// </summary>
    void Tap(Key key)
    {
        Keys.Press(key);
        stage.Step();
        Keys.Release(key);
        stage.Step();
    }

    sealed record LegacyCar(
        SceneObject Root, VDM_CarController Controller, SampleCar Car, zt_VehicleManager Seat, zt_Passenger Passengers,
        SampleCarKeys Keys, Flare Lamp, Light Light)
    {
        public Transform Holder => Seat.PlayerHolder!;
        public Transform Exit => Seat.ExitPoint!;
        public Transform Wheel => Seat.SteeringWheelPoint!;
        public Seat BackSeat => Passengers.Seats[0];
        public Transform RigSpot => Root.FindInChildren<zt_VehicleCameraRig>()!.CameraPosition;

        /// <summary>
        /// Puts scripts and child objects on the plain test car without spawning it, so a test can
        /// still announce players or add to the scene first.
        /// </summary>
        public static LegacyCar Build()
        {
            var controller = TestCar.Build();
            var (car, keys) = (new SampleCar(), new SampleCarKeys { Enabled = false });
            var (exit, holder, wheel) = (new SceneObject("Exit") { Position = new(-2.5f, 0f, 0f) }, new SceneObject("Seats"),
                new SceneObject("Wheel") { Position = new(-0.4f, 1f, 0.5f) });
            // With AnimatedEnter off the driver is seated within the tap, so tests can assert
            // straight after it. The key script starts disabled, and taking the seat enables it.
            var seat = new zt_VehicleManager
            {
                VehicleScripts = [keys], ExitPoint = exit.Transform, PlayerHolder = holder.Transform,
                SteeringWheelPoint = wheel.Transform, AnimatedEnter = false,
            };
            var backView = new SceneObject("BackView") { Active = false };
            var passengers = new zt_Passenger
            {
                Seats = [new Seat { Name = "Back", Position = new(0.4f, 0.8f, -1f), ExitPoint = exit.Transform, CameraView = backView }],
            };
            var (lamp, light) = (new Flare(), new Light());
            var rig = new zt_VehicleCameraRig
            {
                LookAtTarget = new SceneObject("Look") { Position = new(0f, 1f, 0f) }.Transform,
                CameraPosition = new SceneObject("Spot") { Position = new(0f, 3f, -6f) }.Transform,
            };

            controller.Object.Tag = Tags.Vehicle;
            // The lamp, seat and rig refer to objects that must also be added here as children, or
            // they would not move with the car. SeatID 0 is the index into Seats, so the trigger
            // and the list have to stay in step.
            controller.Object.With(new NetworkView(), car, seat, passengers, keys, exit, holder, wheel, backView,
                new SceneObject("BrakeLights", lamp, new BrakeLight { car = car, Manager = seat, m_LightsBreaks = [light] },
                    new SceneObject("Bulb", light)),
                new SceneObject("BackDoor", new BoxCollider { IsTrigger = true, Size = new(1.5f, 2f, 1.5f) },
                    new zt_PassengerEnterTrigger { SeatID = 0, Vehicle = passengers }) { Position = BackDoor },
                new SceneObject("Rig", rig, rig.LookAtTarget.Object, rig.CameraPosition.Object));
            return new LegacyCar(controller.Object, controller, car, seat, passengers, keys, lamp, light);
        }
    }
}
