/*
 * Checks that a car's sounds and exhaust particles follow the state of its controller. Each test
 * attaches the effect to the car before spawning it, then changes that state with Activate and
 * VirtualInput and reads the volumes, or the emitters' colours and activity. Both also turn the
 * running car into a remote copy, by a second Activate with local false.
 */
using Tagrun.Engine.Audio;

namespace Tagrun.Driving.Tests;

public sealed class CarEffectsTests : IDisposable
{
    readonly Stage stage = new();
    readonly VDM_CarController car = BareCar.Build();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_engine_is_heard_only_while_it_runs_and_is_left_alone_on_a_remote_copy()
    {
        var clip = new AudioClip("Hum", 1, _ => { });
        // One clip serves all four roles, as the test reads playing states and volumes and not
        // samples.
        var sounds = car.Object.Add(new CarSounds { Set = new() { Idle = clip, Low = clip, High = clip, Skid = clip } });
        stage.Spawn(BareCar.Ground());
        stage.Spawn(car.Object);
        stage.Run(1);
        // The car has been spawned but not activated, so its engine is off.
        Assert.False(sounds.Idle.IsPlaying);

        car.Activate(true, true, true);
        stage.Run(1.5f);
        Assert.True(sounds.Idle is { IsPlaying: true, Volume: > 0.3f } && sounds.High.Volume == 0);

        VirtualInput.Press(DrivingInput.Gas);
        // Waits for high revs as well as speed: just after a gear change the car could be fast
        // with the revs too low for High to drown out Idle.
        stage.RunUntil(() => car.Speed > 60 && car.RpmDot > 0.85f);
        Assert.True(sounds.High.Volume > 0.5f && sounds.Idle.Volume == 0 && !sounds.Skid.IsPlaying);

        VirtualInput.Press(DrivingInput.Handbrake);
        stage.Run(0.3f);
        Assert.True(sounds.Skid.IsPlaying);

        car.Activate(true, local: false, true);
        // A marker value. Had CarSounds gone on setting volumes on the remote copy, two seconds of
        // frames would have replaced it.
        sounds.High.Volume = 0.123f;
        stage.Run(2);
        Assert.True(sounds.High is { IsPlaying: true, Volume: 0.123f });
    }

    [Fact]
    public void An_exhaust_burns_in_its_side_s_colours_only_while_boosted_and_running()
    {
        var (smoke, flame) = (new ParticleEmitter { Look = new() }, new ParticleEmitter { Look = new() });
        var exhaust = new VDM_Exhaust { Smoke = smoke, Flame = flame, FlameOn = true };
        stage.Spawn(BareCar.Ground());
        stage.Spawn(car.Object.With(new SceneObject("Pipe", exhaust, smoke, flame)));
        stage.Step();
        // FlameOn is already true, so it is the engine, not yet started, that keeps both emitters
        // quiet.
        Assert.False(smoke.IsEmitting || flame.IsEmitting);

        car.Activate(true, true, true);
        stage.Run(1);
        Assert.Equal((true, exhaust.boostFlameColor), (flame.IsEmitting, flame.Color));

        exhaust.IsPolice = true;
        // A remote copy does not count its engine as running, yet its boost flame must go on
        // burning, now in the police colour.
        car.Activate(true, local: false, true);
        stage.Step();
        Assert.Equal((true, exhaust.flameColorPolice), (flame.IsEmitting, flame.Color));

        exhaust.FlameOn = false;
        stage.Step();
        // Switching the flame off leaves the smoke going.
        Assert.Equal((true, false), (smoke.IsEmitting, flame.IsEmitting));
    }
}
