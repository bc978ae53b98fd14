/*
 * Builds state graphs that pick and blend body clips from named parameters which callers set. A
 * pedestrian graph is made on the first request for a pace and then kept in a dictionary, since
 * the walking speeds are baked into it. The character graph is built once, when the class is
 * initialised, and handed out as one shared instance. In both, states are added to a layer first
 * and joined afterwards, because a transition needs its target state to exist.
 */
using static Tagrun.Assets.PersonSkeleton;

namespace Tagrun.Assets;

/// <summary>The animation graphs of people without a gun in play: pedestrians, drivers and the figure in the showroom.</summary>
static class PeopleGraphs
{
    /// <summary>
    /// Clip speeds stay in metres a second here; the pedestrian graph divides them by its pace.
    /// </summary>
    static readonly (float Speed, Motion Clip)[] Gaits = [.. Gait.Upright.Select(gait => (gait.Speed, (Motion)gait.Towards(0f)))];
    /// <summary>
    /// The key is the exact float, so two paces that differ only by rounding get a graph each.
    /// </summary>
    static readonly Dictionary<float, AnimationGraph> PedestrianByPace = [];

    public static readonly AnimationGraph Character = CharacterGraph();

    /// <summary>Its speed is in multiples of a walking pace, which is given in metres a second.</summary>
    public static AnimationGraph Pedestrian(float pace) =>
        PedestrianByPace.TryGetValue(pace, out var graph) ? graph : PedestrianByPace[pace] = PedestrianGraph(pace);

    static AnimationGraph PedestrianGraph(float pace)
    {
        var graph = new AnimationGraph(Shared);
        Parameter speed = graph.AddParameter("speed"), stage = graph.AddParameter(AnimationUtil.STAGE_TAG);
        Parameter awake = graph.AddParameter(AnimationUtil.AWAKE_TRIGGER), seed = graph.AddParameter("seed");

        var body = graph.AddLayer();
        // The clips sit at 0, 1 and 2, so a whole seed lands on one clip instead of a mixture.
        var waiting =
            new LineBlend(seed, (0f, EverydayClips.Idle), (1f, EverydayClips.LookAround), (2f, EverydayClips.CheckWatch));
        var idle = body.Add("Idle", waiting);
        // Dividing by the pace turns metres a second into multiples: at a pace of 1.5, a gait of 3
        // m/s sits at 2. The pace must therefore not be 0.
        var walk = body.Add("Walk", new LineBlend(speed, [.. Gaits.Select(gait => (gait.Speed / pace, gait.Clip))]));
        idle.Behaviours.Add(new RandomSeedStateMachine { maxSeed = 3 });

        (int, string, MotionClip)[] stages =
        [
            (AnimationUtil.STAGE_SIT, "Sit", EverydayClips.SitOnBench),
            (AnimationUtil.STAGE_ENGRY, "Angry", EverydayClips.ShakeFist),
            (AnimationUtil.STAGE_HELLO, "Hello", EverydayClips.WaveHello),
        ];
        // These states are joined only to idle, so a change from one stage to another passes
        // through it. The margin of a half turns "is not this number" into two tests: stage 2
        // would be left below 1.5 or above 2.5.
        foreach (var (number, name, clip) in stages)
        {
            var state =
                body.Add(name, clip).To(idle, 0.3f, stage.Below(number - 0.5f)).To(idle, 0.3f, stage.Above(number + 0.5f));
            idle.To(state, 0.3f, stage.Is(number));
        }

        var fallen = body.Add("Fallen", EverydayClips.Collapse);
        var getUp = body.Add("Get Up", EverydayClips.GetUp);
        body.FromAnywhere(fallen, 0.1f, stage.Is(AnimationUtil.STAGE_DEAD));
        body.FromAnywhere(getUp, 0f, awake.IsRaised);
        // Starting needs more speed than stopping, so a speed hovering around 0.12 keeps the
        // present state instead of flickering between the two.
        idle.To(walk, 0.25f, speed.Above(0.15f));
        walk.To(idle, 0.25f, speed.Below(0.1f));
        // Leaves the fall without a blend once the stage rises above -0.5, so the fall holds only
        // while the dead stage's number lies below that.
        fallen.To(idle, 0f, stage.Above(-0.5f));

        // A pedestrian who is sent on their way has been taken from the pool afresh, and must not glide off lying down.
        getUp.To(walk, 0.2f, speed.Above(0.15f)).Then(idle, 0.2f);
        return graph;
    }

    /// <summary>One graph serves the seat and the showroom, because both show the same character model.</summary>
    static AnimationGraph CharacterGraph()
    {
        const int OnFoot = 0, PassengerSeat = 1, DriverSeat = 2;
        var graph = new AnimationGraph(Shared);
        Parameter speed = graph.AddParameter("Speed"), x = graph.AddParameter("X"), z = graph.AddParameter("Z");
        Parameter jump = graph.AddParameter("Jump"), crouch = graph.AddParameter("Crouch"),
            vehicle = graph.AddParameter("Vehicle");
        Parameter gunType = graph.AddParameter("BodyValue"), show = graph.AddParameter("ImmediateIdle"),
            equip = graph.AddParameter("Equip");

        // The showroom sets these too, but every pose here follows from the gun type alone.
        foreach (var name in Enumerable.Range(0, 6).Select(i => $"BodyValue{i}").Concat(["Tool", "GunVariant", "CrouchToStand"]))
            graph.AddParameter(name);

        var body = graph.AddLayer();
        var idle = body.Add("Idle", EverydayClips.Idle);
        var move = body.Add("Move", Gait.AllRound(Gait.Upright, speed, x, z));
        var crouching = body.Add("Crouch", EverydayClips.Crouch);
        var airborne = body.Add("Jump", EverydayClips.Jump);
        var riding = body.Add("Ride", EverydayClips.Ride);
        var driving = body.Add("Drive", EverydayClips.Drive);
        // Seats cut in from any state with no blend, so nobody is seen sliding from standing to
        // sitting. Changing seats works directly too, without passing through idle.
        body.FromAnywhere(riding, 0f, vehicle.Is(PassengerSeat));
        body.FromAnywhere(driving, 0f, vehicle.Is(DriverSeat));
        foreach (var seated in (AnimationState[])[riding, driving]) seated.To(idle, 0f, vehicle.Is(OnFoot));
        // Idle and move need the same two exits. The way back from a jump or crouch leads to idle,
        // so a figure still moving goes on to move from there.
        foreach (var standing in (AnimationState[])[idle, move])
            standing.To(airborne, 0.1f, jump.IsOn).To(crouching, 0.2f, crouch.IsOn);
        idle.To(move, 0.15f, speed.Above(0.2f));
        move.To(idle, 0.2f, speed.Below(0.1f));
        crouching.To(idle, 0.2f, crouch.IsOff);
        airborne.To(idle, 0.15f, jump.IsOff);

        var poses = new LineBlend(gunType, (0f, CombatClips.ShowEmptyHanded), (1f, CombatClips.ShowPistol),
            (2f, CombatClips.ShowLongGun));
        // Gun types 0, 1 and 2 select the empty-handed, pistol and long gun poses. The trigger
        // cuts to them at once from any state.
        body.FromAnywhere(body.Add("Showroom", poses), 0f, show.IsRaised);
        body.Add("Death", EverydayClips.Collapse);

        // Played on top of the body layer and limited to the upper body, so the equip gesture
        // leaves the legs to whatever state they are in. The empty state adds nothing until the
        // trigger is raised, and the gesture returns to it when done.
        var gestures = graph.AddLayer(UpperBody, additive: true);
        var still = gestures.Add("Null");
        still.To(gestures.Add("Equip", CombatClips.Heft).Then(still, 0f), 0f, equip.IsRaised);
        return graph;
    }
}
