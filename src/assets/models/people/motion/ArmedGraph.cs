/*
 * Builds one animation graph, once, when the class is first used. The bottom layer holds idle,
 * move and jump states for each pairing of gun type and aiming, with the legs from one motion and
 * the upper body from the aim. Above it come a layer for reloads, blows and throws, then two
 * additive ones for recoil and leaning. Code outside steers the graph through parameters and
 * states that it knows by name, so renaming one here breaks that link.
 */
using static Tagrun.Assets.PersonSkeleton;

namespace Tagrun.Assets;

/// <summary>The animation of a player on foot: moving and aiming, then busy hands, recoil and leaning, a layer each.</summary>
public static class ArmedGraph
{
    /// <summary>The values of "animType".</summary>
    public const int RifleType = 0, PistolType = 1;

    public const string JumpTrigger = "Jump";

    const int Standing = 0, Crouching = 1;
    const float GripFadeSeconds = 0.18f;

    /// <summary>The states for one way of holding a gun.</summary>
    sealed record Grip(int Type, bool Sighted, AnimationState Idle, AnimationState Move, AnimationState Jump);

    internal static readonly AnimationGraph Graph = Build();

    static AnimationGraph Build()
    {
        var graph = new AnimationGraph(Shared);
        AddStances(graph);
        AddHandiwork(graph.AddLayer(UpperBody));

        var recoil = graph.AddLayer(UpperBody, additive: true);
        // The resting state, to which both recoils return. The jolt has died away by the end of
        // its clip, so the return needs no fade.
        var steady = recoil.Add("Null");
        recoil.Add("Fire Rifle", CombatClips.Recoil(chest: 3.5f, wrist: 1f)).Then(steady, 0f);
        recoil.Add("Fire Pistol", CombatClips.Recoil(chest: 2.5f, wrist: 14f)).Then(steady, 0f);

        // There is no stop for upright: at 0 the two opposite tilts of 16 degrees cancel out.
        var lean =
            new LineBlend(graph.AddParameter("leaning"), (-1f, CombatClips.Lean(LeftSide)), (1f, CombatClips.Lean(RightSide)));
        graph.AddLayer(additive: true).Add("Lean", lean);
        return graph;
    }

    static void AddStances(AnimationGraph graph)
    {
        Parameter speed = graph.AddParameter("walkSpeed"), x = graph.AddParameter("walkX"), z = graph.AddParameter("walkZ");
        Parameter crouch = graph.AddParameter("stateBlend", Standing), elevation = graph.AddParameter("lookY");
        Parameter gunType = graph.AddParameter("animType"), aiming = graph.AddParameter("aiming");
        // Grounded starts at 1, or the graph would go straight into the jump state before anyone
        // has set it.
        Parameter grounded = graph.AddParameter("grounded", 1f), jump = graph.AddParameter(JumpTrigger);
        var changed = graph.AddParameter("ChangeState");
        graph.AddParameter("state", Standing);

        Motion still = new LineBlend(crouch, (Standing, EverydayClips.Ready), (Crouching, EverydayClips.Crouch));
        Motion moving = new LineBlend(crouch,
            (Standing, Gait.AllRound(Gait.Upright, speed, x, z)), (Crouching, Gait.AllRound(Gait.Crouched, speed, x, z)));

        // A change of grip is a change of state, so that the arms fade over and do not jump.
        var layer = graph.AddLayer();
        Grip[] grips =
        [
            AddGrip("Rifle", RifleType, sighted: false), AddGrip("Rifle Aimed", RifleType, sighted: true),
            AddGrip("Pistol", PistolType, sighted: false), AddGrip("Pistol Aimed", PistolType, sighted: true),
        ];
        foreach (var grip in grips)
        {
            foreach (var other in grips.Where(other => other != grip))
            {
                // Like goes to like, idle to idle and move to move, so the legs carry on while the
                // arms change over.
                Condition[] wanted = [gunType.Is(other.Type), other.Sighted ? aiming.IsOn : aiming.IsOff];
                // Another gun also needs ChangeState. Until that is raised, a rifle state stays as
                // it is even when animType is 1, and aiming does not move it either. Raising or
                // lowering the same gun needs no signal.
                if (other.Type != grip.Type) wanted = [.. wanted, changed.IsRaised];
                grip.Idle.To(other.Idle, GripFadeSeconds, wanted);
                grip.Move.To(other.Move, GripFadeSeconds, wanted);
                grip.Jump.To(other.Jump, GripFadeSeconds, wanted);
            }

            var (_, _, idle, move, airborne) = grip;
            idle.To(airborne, 0.08f, jump.IsRaised).To(airborne, 0.3f, grounded.IsOff).To(move, 0.12f, speed.Above(0.25f));
            // Moving starts above 0.25 and stops below 0.15. At 0.2 the current state stays, so a
            // speed wavering around one limit does not make the legs flicker.
            move.To(airborne, 0.08f, jump.IsRaised).To(airborne, 0.3f, grounded.IsOff).To(idle, 0.2f, speed.Below(0.15f));
            // A new jump restarts the clip. Landing leads to Move even at a standstill, and from
            // there the low speed leads on to Idle.
            airborne.To(airborne, 0.08f, jump.IsRaised).To(move, 0.12f, grounded.IsOn);
        }

        Grip AddGrip(string name, int type, bool sighted)
        {
            // The three states of a grip share this motion, so the aim stays the same as the legs
            // change.
            var arms = CombatClips.Aim(type == PistolType ? GunHold.Pistol : GunHold.LongGun, elevation, sighted ? 1f : 0f);
            return new(type, sighted, Over(still, "Idle"), Over(moving, "Move"), Over(EverydayClips.Jump, "Jump"));

            AnimationState Over(Motion legs, string doing) =>
                layer.Add($"{name} {doing}", new SplitMotion(legs, UpperBody, arms));
        }
    }

    static void AddHandiwork(AnimationLayer layer)
    {
        // Places for the right wrist in metres: x to the right, y up, z forwards. A blow that
        // meets an object stops at z 0.42, where a full thrust reaches 0.62.
        Vector3 guard = new(0.24f, 1.25f, 0.25f), drawnBack = new(0.33f, 1.2f, -0.05f), thrust = new(0.08f, 1.38f, 0.62f);
        Vector3 glanced = new(0.2f, 1.42f, 0.42f), overhead = new(0.33f, 1.72f, -0.12f), through = new(-0.05f, 1.15f, 0.48f);
        var free = layer.Add("Null");

        (string, MotionClip)[] finishing =
        [
            ("Reload Rifle", CombatClips.Reload(GunHold.LongGun, 2f, magazine: new(0f, -0.07f, 0.13f))),
            ("Reload Pistol", CombatClips.Reload(GunHold.Pistol, 1.4f, magazine: new(-0.01f, -0.09f, -0.02f))),
            ("Stab Miss", CombatClips.Strike(0.45f, drawnBack, thrust)),
            ("Stab Hit", CombatClips.Strike(0.35f, drawnBack, thrust)),
            ("Stab Hit Object", CombatClips.Strike(0.3f, drawnBack, glanced)),
            ("Charge Miss", CombatClips.Strike(0.55f, overhead, through)),
            ("Charge Hit", CombatClips.Strike(0.4f, overhead, thrust)),
            ("Charge Hit Object", CombatClips.Strike(0.35f, overhead, glanced)),
            ("Throw", CombatClips.Strike(0.5f, overhead, thrust)),
        ];
        foreach (var (name, clip) in finishing) layer.Add(name, clip).Then(free, 0.2f);

        // These hold their last pose until the blow or the throw follows.
        layer.Add("Stab Windup", CombatClips.Strike(0.4f, guard, drawnBack));
        layer.Add("Charge", CombatClips.Strike(1f, guard, overhead));
        // Starts where Stab Windup ends and ends where the charged blows begin, so the arm does
        // not jump between clips. Strike arrives after 0.4 of its time, here 0.12 seconds, and
        // then holds.
        layer.Add("Charge Windup", CombatClips.Strike(0.3f, drawnBack, overhead));
        layer.Add("PullPin", CombatClips.Strike(0.8f, guard, overhead));
    }
}
