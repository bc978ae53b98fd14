/*
 * Checks the camera that watches other players and the one that closes in on a body after death.
 * Extra is a minimal Player whose Busted marks it dead and raises the event that the watching
 * camera answers by moving on. Tests run the stage until a camera has settled, then compare its
 * rounded position with the distance and height it was given.
 */
using Tagrun.Driving;
using Zo.Tagrun;

namespace Tagrun.Game.Tests;

public sealed class WatchingCameraTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_spectator_steps_round_those_who_were_there_and_moves_on_when_one_is_out()
    {
        Extra ann = Spawn("Ann"), bob = Spawn("Bob"), cid = Spawn("Cid");
        var camera = stage.Spawn(Spectator());
        Spawn("Latecomer");
        Assert.Equal(ann, camera.Target);

        // Stepping back from the first goes round to Cid and not to Latecomer, so the list is the
        // one from when the camera was spawned.
        camera.StepPlayer(forward: false);
        Assert.Equal(cid, camera.Target);
        camera.StepPlayer(forward: true);
        Assert.Equal(ann, camera.Target);

        // The switch comes with the event, with no step of the stage in between.
        ann.Busted();
        Assert.Equal(bob, camera.Target);

        // Destroying raises no such event here, so the camera needs steps to notice. Ann is
        // already out, which leaves Cid.
        bob.Object.Destroy();
        stage.Step(2);
        Assert.Equal(cid, camera.Target);
    }

    [Fact]
    public void A_spectator_sees_a_walker_from_behind_and_a_driver_as_their_car_is_framed()
    {
        var ann = Spawn("Ann");
        ann.Transform.SetPose(new(10f, 0f, 0f), Quaternion.FromYaw(90f));
        var camera = stage.Spawn(Spectator());
        stage.Run(3f);
        // Ann faces +X at x = 10, so 4 behind her is x = 6, at a height of 2.
        Assert.Equal(new Vector3(6f, 2f, 0f), Vector3.Round(camera.Transform.Position));

        var car = stage.Spawn(new CarCameraConfig { Distance = 9f, Height = 5f });
        // Extra counts as inside a vehicle while it has a parent, so it is seated before the event
        // is raised.
        ann.SetPosition(car.Transform, Vector3.Zero);
        EventManager.RemotePlayerCarStatus(ann, comeIn: true);
        stage.Run(3f);
        // The car's own 9 and 5 replace the spectator's 4 and 2.
        Assert.Equal(new Vector3(0f, 5f, -9f), Vector3.Round(camera.Transform.Position));
    }

    [Fact]
    public void The_death_camera_holds_still_and_then_closes_in_without_sinking()
    {
        var body = stage.Spawn(new SceneObject("Body") { Position = new(0f, -0.2f, 8f) }).Transform;
        var start = stage.Spawn(new SceneObject("Car camera") { Position = new(0f, 1.6f, 0f) }).Transform;
        var camera = stage.Spawn(new DeathCamera { speed = 2f });
        camera.Init(body, distance: 3f, start, DeathCamera.DeathMode.CarTP);
        // After 1.9 seconds the camera still stands exactly where the car camera was.
        stage.Run(1.9f);
        Assert.Equal(start.Position, camera.Transform.Position);

        stage.Run(6f);
        // The body lies below zero, so following its height would sink the camera; the height
        // stops at the minimum while the distance still comes to 3.
        Assert.Equal(DeathCamera.MinHight, camera.Transform.Position.Y);
        Assert.Equal(3f, Vector3.Distance(camera.Transform.Position, body.Position), tolerance: 0.1f);
        Assert.True(Vector3.Angle(camera.Transform.Forward, body.Position - camera.Transform.Position) < 1f);
    }

    static GhostCamera Spectator() => new() { targetDistance = 4f, targetHeight = 2f, rotationSpeed = 5f, heightSpeed = 5f };

    Extra Spawn(string name) => stage.Spawn(new SceneObject(name, new Extra())).Get<Extra>();

    sealed class Extra : Player
    {
        bool isDead;

        public override VehicleManager? DrivenCar => null;
        public override bool IsDead => isDead;
        public override bool IsInsideVehicle => Transform.Parent is not null;

        public override void Busted()
        {
            // Set before the event, so a listener that looks for a living player passes over this
            // one.
            isDead = true;
            EventManager.RemotePlayerDeath(this);
        }

        public override void OnDeath() { }
    }
}
