/*
 * Builds the first-person animation graph for one gun: a five-bone skeleton, the clips that move
 * it, and the transitions between them. Graph assembles it all, and each moving clip is a function
 * that poses the skeleton for a phase of its playing time. The pose helpers take shares, mostly
 * from 0 to 1, so that clips meant to follow one another can meet in the same pose.
 */
using static Tagrun.Assets.Posing;

namespace Tagrun.Assets;

/// <summary>What a gun and the hands on it do in first person.</summary>
sealed class ViewModelClips(GunDesign gun)
{
    const int Frame = (int)GunBone.Frame, Magazine = (int)GunBone.Magazine, Action = (int)GunBone.Action,
        Hand = (int)GunBone.LeftHand;

    static readonly Vector3 ToBelt = new(-0.1f, -0.36f, -0.12f);

    /// <summary>
    /// Bones are addressed by their GunBone number, so this order has to agree with that enum.
    /// Magazine, action and hand hang from the frame and follow its moves.
    /// </summary>
    readonly Skeleton skeleton = new(
        new(nameof(GunBone.View), -1, Vector3.Zero),
        new(nameof(GunBone.Frame), (int)GunBone.View, gun.Rest),
        new(nameof(GunBone.Magazine), Frame, gun.Magazine),
        new(nameof(GunBone.Action), Frame, new(0f, gun.Muzzle.Y, 0f)),
        new(nameof(GunBone.LeftHand), Frame, gun.Support));

    bool CyclesByHand => gun.Action is GunAction.Pump or GunAction.Bolt;

    public AnimationGraph Graph()
    {
        var graph = new AnimationGraph(skeleton);
        Parameter empty = graph.AddParameter("empty"), startRun = graph.AddParameter("Start Run"),
            endRun = graph.AddParameter("End Run");
        var layer = graph.AddLayer();
        // At empty 1 a pistol rests with its slide back; other guns look the same at both ends.
        var idle = layer.Add("Idle",
            new LineBlend(empty, (0f, MotionClip.Still(skeleton, _ => { })), (1f, MotionClip.Still(skeleton, LockOpen))));
        var run = layer.Add("Run",
            MotionClip.Loop(skeleton, 0.6f, (pose, phase) => pose.Move(Frame, 0.02f * Wave(phase), 0.01f * Wave(2f * phase))));
        idle.To(run, 0.2f, startRun.IsRaised);
        run.To(idle, 0.2f, endRun.IsRaised);

        (string, MotionClip)[] returning =
        [
            ("Draw", MotionClip.Once(skeleton, GunTimes.DrawSeconds, (pose, phase) => Lower(pose, MathF.Pow(1f - phase, 3f)))),
            ("Fire", Shot(1f)), ("Fire Aim", Shot(0.35f)), ("Fire Last", Shot(1f, last: true)),
            ("Dry Fire", MotionClip.Once(skeleton, 0.2f, (pose, phase) => pose.Turn(Frame, 1.2f * Bump(phase, 0f, 1f)))),
            ("Reload Full", Reload(gun.ReloadSeconds)), ("Reload Empty", Reload(gun.EmptyReloadSeconds)),
            ("Reload Procedural End",
                MotionClip.Once(skeleton, GunTimes.LoadingEndSeconds, (pose, phase) => Load(pose, 1f - Rise(phase, 0f, 1f), 0f))),
        ];
        // Each of these fades back to idle by itself. The clips added below get no such transition
        // here.
        foreach (var (name, clip) in returning) layer.Add(name, clip).Then(idle, 0.05f);

        var tip = MotionClip.Once(skeleton, GunTimes.LoadingStartSeconds, (pose, phase) => Load(pose, Rise(phase, 0f, 1f), 0f));
        layer.Add("Reload Procedural Start", tip);
        layer.Add("Reload Procedural Start Empty", tip);
        // Starts and ends fully tipped with the hand at the magazine, so repeats join up with each
        // other and with the start and end clips.
        layer.Add("Reload Procedural Insert",
            MotionClip.Once(skeleton, GunTimes.InsertSeconds, (pose, phase) => Load(pose, 1f, Bump(phase, 0f, 1f))));
        layer.Add("Putaway", MotionClip.Once(skeleton, GunTimes.PutawaySeconds, (pose, phase) => Lower(pose, phase * phase)));
        return graph;
    }

    static void Lower(Pose pose, float share) =>
        pose.Move(Frame, 0.03f * share, -0.3f * share, -0.08f * share).Turn(Frame, 40f * share, -20f * share);

    static void Shift(Pose pose, int bone, Vector3 by) => pose.Move(bone, by.X, by.Y, by.Z);

    void LockOpen(Pose pose) => Rack(pose, gun.IsPistol ? 1f : 0f);

    MotionClip Shot(float freedom, bool last = false)
    {
        var seconds = CyclesByHand ? GunTimes.CycleSeconds : 0.2f;
        return MotionClip.Once(skeleton, seconds, (pose, phase) =>
        {
            // Seconds rather than phase, so the kick peaks at 0.03 s however long the clip is.
            var time = phase * seconds;
            var kick = gun.Kick * (Rise(time, 0f, 0.03f) - Rise(time, 0.03f, CyclesByHand ? 0.3f : seconds));
            pose.Move(Frame, 0f, 0.003f * kick * freedom, -0.026f * kick * (0.5f + freedom / 2f));
            pose.Turn(Frame, -(gun.IsPistol ? 9f : 2.2f) * kick * freedom, 0f, kick * freedom);
            if (!CyclesByHand)
            {
                // After the last shot a pistol's slide stays back, matching the idle pose at empty
                // 1.
                Rack(pose, Rise(time, 0f, 0.03f) - (last && gun.IsPistol ? 0f : Rise(time, 0.03f, 0.09f)));
                return;
            }

            var working = Bump(phase, 0.25f, 1f) * freedom;
            pose.Turn(Frame, -4f * working, 0f, 10f * working);
            Rack(pose, Bump(phase, 0.35f, 0.9f));
        });
    }

    void Rack(Pose pose, float open)
    {
        var travel = gun.Action switch { GunAction.Slide => 0.035f, GunAction.Automatic => 0.05f, _ => 0.07f };
        // A bolt turns during the first 0.3 of open and only then slides: at 0.3 it is fully
        // turned but has not travelled. Closing runs the same steps backwards.
        var slide = gun.Action == GunAction.Bolt ? Ramp(open, 0.3f, 1f) : open;
        pose.Move(Action, z: -travel * slide);
        if (gun.Action == GunAction.Bolt) pose.Turn(Action, roll: 60f * Ramp(open, 0f, 0.3f));
        if (gun.Action == GunAction.Pump) pose.Move(Hand, z: -travel * slide);
    }

    /// <summary>A longer time than the gun's ordinary one ends with working the action.</summary>
    MotionClip Reload(float seconds) => MotionClip.Once(skeleton, seconds, (pose, phase) =>
    {
        // Time in units of the ordinary reload, so the magazine moves equally fast in both clips.
        // With 2 s ordinary and 2.5 s empty, t runs to 1.25 and the gun tips back from 1.05.
        var t = phase * seconds / gun.ReloadSeconds;
        var end = seconds / gun.ReloadSeconds;
        Tip(pose, Rise(t, 0f, 0.16f) - Rise(t, end - 0.2f, end));

        var away = Rise(t, 0.2f, 0.42f) - Rise(t, 0.46f, GunTimes.LoadedShare);
        // Squaring lets the magazine drop nearly straight at first: at away 0.5 it is half way
        // down but only a quarter of the way along x and z.
        var pulled = new Vector3(ToBelt.X * away * away, ToBelt.Y * away, ToBelt.Z * away * away);
        Shift(pose, Magazine, pulled);
        // The hand arrives by 0.19, before the magazine leaves at 0.2, and sharing its offset
        // keeps the two together.
        ReachForMagazine(pose, Rise(t, 0.02f, 0.19f) - Rise(t, 0.76f, 0.94f), pulled);

        var slap = Bump(t, GunTimes.LoadedShare - 0.03f, GunTimes.LoadedShare + 0.09f);
        pose.Move(Frame, y: 0.014f * slap).Turn(Frame, -2f * slap);
        if (end <= 1f) return;

        Rack(pose, gun.IsPistol ? 1f - Rise(t, 0.95f, 1f) : Bump(t, 0.92f, end - 0.04f));
        pose.Move(Frame, z: 0.018f * Bump(t, 0.97f, 1.12f));
    });

    void Load(Pose pose, float tipped, float fetching)
    {
        Tip(pose, tipped);
        ReachForMagazine(pose, tipped, ToBelt * 0.5f * fetching);
    }

    static void Tip(Pose pose, float share) =>
        pose.Move(Frame, -0.03f * share, 0.075f * share, 0.04f * share).Turn(Frame, -16f * share, -20f * share, -30f * share);

    void ReachForMagazine(Pose pose, float share, Vector3 beyond)
    {
        Shift(pose, Hand, (gun.Magazine - gun.Support) * share + beyond);
        if (!gun.IsPistol) pose.Turn(Hand, -35f * share, 0f, -25f * share);
    }
}
