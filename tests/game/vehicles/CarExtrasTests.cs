/*
 * Exercises small interactive car parts: a wiper, a door with its window, a trunk, a fuel nozzle
 * and a police light bar. The parts are spawned on a stage, triggered through their own methods
 * and then advanced by stepping simulated time, so the expected values depend on the seconds run.
 */
using Tagrun.Engine.Physics;

namespace Tagrun.Game.Tests;

public sealed class CarExtrasTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_wiper_sweeps_until_the_next_tap_and_then_comes_to_rest()
    {
        var sweeps = 0;
        var wiper = new CarWiper { time = 0.2f, moveOnInteract = true, targetLocalPosition = Vector3.UnitX };
        wiper.onInteract.Bind(() => sweeps++);
        stage.Spawn(wiper);
        wiper.Interact(isOnline: false);
        stage.RunUntil(() => sweeps == 5);

        // The second tap comes at a count of 5 and lets one more event through, which leaves the
        // wiper at local zero. The 3 seconds are many times its time of 0.2, so a wiper that kept
        // going would count past 6.
        wiper.Interact(isOnline: false);
        stage.Run(seconds: 3);
        Assert.Equal((6, Vector3.Zero), (sweeps, wiper.Transform.LocalPosition));
    }

    [Fact]
    public void A_window_moves_with_its_door_only_while_they_are_in_step()
    {
        var door = new InteractiveCarPart();
        var window = new InteractiveCarPartChild { parent = door };
        stage.Spawn(new SceneObject("Door", door, new SceneObject("Window", window)));
        door.Interact(isOnline: false);
        Assert.True(window.IsOpened);

        // Tapped alone, the window closes while the door stays open, so the two are out of step.
        // The door's next tap must leave it alone; a window that toggled regardless would open
        // again.
        window.Interact(isOnline: false);
        door.Interact(isOnline: false);
        Assert.False(window.IsOpened);
    }

    [Fact]
    public void A_trunk_stows_cargo_until_it_is_full_and_hands_it_back_solid()
    {
        TrunkController trunk = new();
        TrunkItem slot = new();
        // The inactive slot comes first among the children, so getting the second one back shows
        // that PutNext skips inactive slots.
        stage.Spawn(new SceneObject("Trunk", trunk,
            new SceneObject("Shut", new TrunkItem()) { Active = false },
            new SceneObject("Slot", slot) { Position = Vector3.One }));
        var crate = new BoxCollider();
        stage.Spawn(crate);

        Assert.Same(slot, trunk.PutNext(crate.Object));
        Assert.Equal((false, Vector3.One), (crate.Enabled, crate.Transform.Position));
        // The only active slot is taken, so there is no room and the result is null.
        Assert.Null(trunk.PutNext(new SceneObject("More")));

        // Taking cargo out empties the slot, turns the collider back on and moves the crate to the
        // given transform, here the trunk at the origin.
        Assert.Same(crate.Object, trunk.GetCargo(slot, trunk.Transform));
        Assert.Equal((true, true, Vector3.Zero), (crate.Enabled, slot.Empty, crate.Transform.Position));
    }

    [Fact]
    public void A_nozzle_glides_home_and_says_so_once()
    {
        var (pistol, arrivals) = (new GasPistol(), 0);
        stage.Spawn(new SceneObject("Nozzle", new Body(), new BoxCollider(), pistol) { Position = new(2f, 0f, 0f) });
        pistol.StartMoving(() => arrivals++);
        stage.Run(seconds: 0.5f);
        Assert.Equal(1f, pistol.Transform.LocalPosition.X, tolerance: 0.1f);

        // The run goes on well past arrival, so a callback repeated on later frames would raise
        // the count above 1.
        stage.Run(seconds: 2);
        Assert.Equal((1, Vector3.Zero), (arrivals, pistol.Transform.LocalPosition));
    }

    [Fact]
    public void A_blinker_starts_dark_and_then_red_each_time()
    {
        Flare red = new(), blue = new();
        var blinker = new PoliceBlinker { blinkers = [new BlinkerFlare { red = [red], blue = [blue], period = 1f }] };
        stage.Spawn(new SceneObject("Bar", blinker, new SceneObject("Red", red), new SceneObject("Blue", blue)));
        for (var times = 0; times < 2; times++)
        {
            blinker.IsActive = true;
            // The samples fall at 0.5, 1.5, 2.5 and 3.5 seconds, the middle of each one-second
            // phase: dark, red, blue, red. The second pass shows that switching on again restarts
            // from dark instead of resuming.
            Assert.Equal([(false, false), (true, false), (false, true), (true, false)],
                [After(0.5f), After(1), After(1), After(1)]);
            blinker.IsActive = false;
            Assert.Equal((false, false), After(0.05f));
        }

        (bool, bool) After(float seconds)
        {
            stage.Run(seconds);
            return (red.IsRunning, blue.IsRunning);
        }
    }
}
