/*
 * Pins down the order in which scene objects are created, enabled, started, run and destroyed,
 * along with scene loads, routines, time scale, idle allocation and signals. Most tests spawn
 * Recorder components made by Probe, which append "name.hook" to the shared list of calls. Take
 * joins that list into one string and empties it, so an assertion sees what happened since the
 * previous Take, in order.
 */
namespace Tagrun.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_tree_is_created_whole_before_any_of_it_is_enabled_and_starts_before_its_first_frame()
    {
        var hidden = new SceneObject("Hidden", Probe("c")) { Active = false };
        // The callback falls between the two passes, after the last create and before the first
        // enable, and the inactive branch takes part in neither.
        Scenes.Spawn(new SceneObject("Root", Probe("a"), new SceneObject("Child", Probe("b")), hidden), afterCreation: () => calls.Add("between"));
        Assert.Equal("a.create b.create between a.enable b.enable", Take());

        stage.Step();
        Assert.Equal("a.start b.start a.frame b.frame", Take());

        // Activation creates and enables on the spot, without waiting for a step.
        hidden.Active = true;
        Assert.Equal("c.create c.enable", Take());
    }

    [Fact]
    public void An_object_that_switches_itself_off_while_being_created_is_created_whole_and_never_enabled()
    {
        // The object goes inactive in the middle of its own creation. Its second component is
        // still created because the object is finished whole, but the child, reached later under
        // an inactive parent, is not.
        var shy = Probe("a", onCreate: probe => probe.Object.Active = false);
        stage.Spawn(new SceneObject("Root", shy, Probe("b"), new SceneObject("Child", Probe("c"))));
        stage.Step();

        Assert.Equal("a.create b.create", Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_the_object_callable()
    {
        var probe = Probe("a", onFrame: self => self.Object.Destroy());
        var doomed = stage.Spawn(new SceneObject("Doomed", probe, new SceneObject("Child", Probe("b"))));
        // Drops the create and enable entries so that the next string begins with the first frame.
        Take();

        stage.Step(2);

        // Although a asks for destruction in its frame hook, b still gets its frame. Then the
        // whole tree is disabled before any of it is destroyed, and the second step adds nothing.
        Assert.Equal("a.start b.start a.frame b.frame a.disable b.disable a.destroy b.destroy", Take());
        Assert.False(doomed.IsAlive() || probe.IsAlive() || doomed.Transform.Children[0].IsAlive());
        doomed.Active = true;
        Assert.Equal("", Take());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on_in_hook_order()
    {
        // Spawned first but given a higher order, so it must run after the faulty probe; the log
        // shows both the sorting and that the exception did not cut the frame short.
        stage.Spawn(Probe("late", order: 5));
        stage.Spawn(Probe("faulty", onFrame: _ => throw new InvalidOperationException("Oops")));
        stage.Step();

        Assert.EndsWith("faulty.frame late.frame", Take());
        Assert.Contains("Oops", Assert.Single(stage.TakeErrors()));
    }

    [Fact]
    public void A_scene_load_asked_for_in_a_hook_happens_after_the_frame_and_spares_kept_objects()
    {
        Scenes.Register("Next", () => [new SceneObject("New", Probe("new"))]);
        stage.Spawn(Probe("old", onFrame: _ => Scenes.Load("Next")));
        // Spawned after "old", so its frame entry shows that the load requested by "old" waited
        // for the rest of the frame.
        stage.Spawn(Probe("kept")).Object.KeepAcrossScenes();
        stage.Step();

        Assert.EndsWith("old.frame kept.frame old.disable old.destroy new.create new.enable", Take());
        Assert.Equal(0, Scenes.CurrentIndex);
    }

    [Fact]
    public void Routines_end_with_their_object_but_not_with_their_component_and_delayed_calls_outlast_both()
    {
        var probe = stage.Spawn(Probe("a"));
        var (ticks, wasCalled) = (0, false);
        probe.StartRoutine(Tick());
        probe.CallLater(3f, () => wasCalled = true);
        // StartRoutine runs the routine up to its first yield before returning, so the count is 1
        // with no time passed.
        Assert.Equal(1, ticks);

        probe.Enabled = false;
        stage.Run(2f);
        // The two half-second waits follow one another, making a lap of one second: ticks at 0, 1
        // and 2 seconds give 3. Waits running side by side would give 5.
        Assert.Equal(3, ticks);

        probe.Object.Active = false;
        stage.Run(2f);
        // The delayed call is due at 3 seconds, inside this second run, when the component is
        // disabled and its object inactive. It still fires, while the routine stays at 3.
        Assert.Equal((3, true), (ticks, wasCalled));

        IEnumerable<Wait> Tick()
        {
            for (ticks = 1; ; ticks++) yield return Wait.For([Wait.Seconds(0.5f), Wait.Seconds(0.5f)]);
        }
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_and_physics_but_not_frames_or_real_time()
    {
        var probe = stage.Spawn(Probe("a"));
        stage.Run(1f);
        Assert.Equal(50, probe.Steps);

        Clock.Scale = 0f;
        var (game, real) = (probe.StartRoutine([Wait.Seconds(0.5f)]), probe.StartRoutine([Wait.RealSeconds(0.5f)]));
        stage.Run(1f);

        // Physics stays at the 50 steps of the first second while frames reach 2 × 60 = 120, and
        // of the two waits just the real-time one has ended.
        Assert.Equal((50, 120, true, false), (probe.Steps, Clock.Frame, game.IsRunning, real.IsRunning));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        for (var i = 0; i < 1000; i++) stage.Spawn(new SceneObject("Idle"));
        stage.Spawn(new Sleeper()).StartRoutine([Wait.Seconds(100f)]);
        // A few frames go by first so that one-time work, such as starting the new components,
        // stays out of the measurement.
        stage.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Dropping_a_signals_subscribers_keeps_its_bound_listeners_and_the_dispatch_under_way()
    {
        var signal = new Signal();
        signal.Bind(() => calls.Add("bound"));
        // Unsubscribes everything from inside the first dispatch. The later subscriber still hears
        // that one, and the second raise reaches the bound listener alone.
        signal.Subscribe(signal.UnsubscribeAll);
        signal.Subscribe(() => calls.Add("subscribed"));

        signal.Raise();
        signal.Raise();

        Assert.Equal("bound subscribed bound", Take());
    }

    Recorder Probe(string name, Action<Recorder>? onCreate = null, Action<Recorder>? onFrame = null, int order = 0) =>
        new(hook => calls.Add($"{name}.{hook}"), onCreate, onFrame, order);

    string Take()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    sealed class Sleeper : Component;

    sealed class Recorder(Action<string> record, Action<Recorder>? onCreate, Action<Recorder>? onFrame, int order) : Component
    {
        public int Steps { get; private set; }

        protected internal override int HookOrder => order;

        protected override void OnCreate() => Record("create", onCreate);
        protected override void OnEnabled() => Record("enable");
        protected override void OnStart() => Record("start");
        /// <summary>
        /// Counted rather than logged, so the expected strings do not depend on how many physics
        /// steps fall into a frame.
        /// </summary>
        protected override void OnPhysicsStep() => Steps++;
        protected override void OnFrame() => Record("frame", onFrame);
        protected override void OnDisabled() => Record("disable");
        protected override void OnDestroyed() => Record("destroy");

        /// <summary>
        /// Logs before acting, so a hook that throws or destroys its object has already left its
        /// entry.
        /// </summary>
        void Record(string hook, Action<Recorder>? then = null)
        {
            record(hook);
            then?.Invoke(this);
        }
    }
}
