/*
 * Checks who hears trigger events and when, using Witness components that log "+name" on entry and
 * "-name" on exit. Each test spawns a trigger and something overlapping it, steps the stage so
 * that the overlap is noticed, then moves, switches off or reparents one side and reads the logs.
 */
using static Tagrun.Engine.Physics.Tests.Props;

namespace Tagrun.Engine.Physics.Tests;

public sealed class TriggerTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("dynamic")]
    [InlineData("kinematic")]
    [InlineData("trigger")]
    [InlineData("character")]
    public void Both_sides_hear_of_whatever_enters_stays_and_leaves(string kind)
    {
        var zone = stage.Spawn(Block(default, new(2, 2, 2), "Zone", trigger: true)).Add(new Witness());
        // Except for the character, the collider sits on a child called "Visitor" while the body
        // and the witness sit on its parent. The zone must name the child, and the parent must
        // hear the child's events.
        var visitor = stage.Spawn(kind == "character"
            ? new SceneObject("Visitor", new CharacterController(), new Witness())
            : new SceneObject("Carrier",
                new Body { UsesGravity = false, IsKinematic = kind != "dynamic" }, new Witness(),
                Block(default, Vector3.One, "Visitor", trigger: kind == "trigger")));
        stage.Step(10);
        visitor.Transform.Position = new(5, 0, 0);
        stage.Step(2);

        Assert.Equal(["+Visitor", "-Visitor"], zone.Heard);
        Assert.Equal(["+Zone", "-Zone"], visitor.Get<Witness>().Heard);
        // Ten frames at 60 a second span eight physics steps at 50 a second: the first is the
        // entry and the other seven are stays.
        Assert.Equal(7, zone.Stays);
    }

    [Fact]
    public void Deactivating_gives_no_exit_and_coming_back_gives_a_new_enter()
    {
        var zone = stage.Spawn(Block(default, new(2, 2, 2), "Zone", trigger: true)).Add(new Witness());
        var ball = stage.Spawn(Ball(default, falls: false));
        stage.Step(3);
        ball.Active = false;
        // No step runs between off and on, yet the return must count as a new entry, with no exit
        // logged for the absence or for the later destruction.
        ball.Active = true;
        stage.Step(3);
        ball.Destroy();
        stage.Step(3);

        Assert.Equal(["+Ball", "+Ball"], zone.Heard);
    }

    [Fact]
    public void A_passenger_s_collider_belongs_to_the_car_only_while_inside()
    {
        var car = stage.Spawn(Block(default, new(3, 3, 3), "Car", trigger: true).With(new Body { IsKinematic = true }));
        var feet = Block(default, Vector3.One, "Feet").With(new Witness());
        var passenger = car.Add(new SceneObject("Passenger", feet));
        stage.Step(3);
        // While parented under the car, the feet's collider is part of the car's body, and a body
        // does not feel its own trigger.
        Assert.Empty(feet.Get<Witness>().Heard);

        // Leaving the hierarchy changes the owner without moving anything, so the overlap that
        // existed all along now counts as an entry.
        passenger.Transform.SetParent(null);
        stage.Step(3);
        Assert.Equal(["+Car"], feet.Get<Witness>().Heard);
    }

    [Fact]
    public void A_carried_trigger_feels_scenery_on_the_layers_that_it_meets_but_not_its_own_body()
    {
        stage.Spawn(Strip((-10, 0), (0, 0), (10, 0)));
        stage.Spawn(Block(default, Vector3.One, "Ghost")).Layer = 3;
        // Ghost overlaps the trigger too, but after this call its layer no longer meets the
        // trigger's, so the strip alone is heard.
        PhysicsWorld.MeetOnly(3);
        var feeler = stage.Spawn(new SceneObject("Car", new Body { IsKinematic = true }, new BoxCollider(), new Witness(),
            Block(default, new(3, 3, 3), trigger: true)));
        stage.Step(3);

        Assert.Equal(["+Strip"], feeler.Get<Witness>().Heard);
    }
}
