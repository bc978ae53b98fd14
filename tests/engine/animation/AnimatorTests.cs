/*
 * Plays small made-up clips on a skeleton of two bones and reads the bones' positions to see how
 * states, fades and layers mix. A test fills the shared graph with parameters, layers and states
 * first, then calls Spawn, which builds the bones and the Animator. Time passes through the stage,
 * or through Advance where a test wants exact steps. The last test uses a ClipPlayer, which needs
 * no graph.
 */
using Tagrun.Engine.Animation;
using Tagrun.Engine.Graphics;

namespace Tagrun.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Tip hangs on Base (parent index 0), and both rest at zero, so a local position equals what
    /// the clips put there.
    /// </summary>
    static readonly Skeleton Lever = new(new("Base", -1, Vector3.Zero), new("Tip", 0, Vector3.Zero));

    readonly Stage stage = new();
    readonly AnimationGraph graph = new(Lever);

    public void Dispose() => stage.Dispose();

    static MotionClip Held(float x) => MotionClip.Still(Lever, pose => pose.Move(0, x).Move(1, x));

    /// <summary>
    /// Moves the base from 0 to 1 in one second, so its x reads as the seconds played.
    /// </summary>
    static MotionClip Slide => MotionClip.Once(Lever, 1f, (pose, phase) => pose.Move(0, phase));

    /// <summary>
    /// Local to the bone's parent, so the root's place at x = 50 does not show in the numbers.
    /// </summary>
    static float X(Animator animator, int bone = 0) => animator.Bones[bone].LocalPosition.X;

    Animator Spawn()
    {
        var root = new SceneObject("Lever") { Position = new(50f, 0f, 0f) };
        var animator = root.Add(new Animator(graph, Lever.Build(root)));
        stage.Spawn(root);
        return animator;
    }

    [Fact]
    public void A_trigger_is_used_once_and_a_finished_clip_leads_on()
    {
        var (pull, layer) = (graph.AddParameter("pull"), graph.AddLayer());
        var rest = layer.Add("Rest", Held(0f));
        // Both changes take 0 seconds, so no fade blurs the positions checked below.
        rest.To(layer.Add("Pull", Slide).Then(rest, 0f), 0f, pull.IsRaised);
        var animator = Spawn();

        animator.Raise("pull");
        stage.Run(0.5f);
        Assert.Equal(0.5f, X(animator), 0.02f);

        // 1.2 seconds in all, past the end of the one-second clip. A trigger still raised would
        // have started Pull again, and neither the state nor x = 0 would hold.
        stage.Run(0.7f);
        Assert.Equal(("Rest", 0f), (animator.StateOf(), X(animator)));
    }

    [Fact]
    public void An_interrupted_fade_goes_on_from_the_mixed_pose()
    {
        var layer = graph.AddLayer();
        foreach (var x in (int[])[0, 10, 20]) layer.Add($"At {x}", Held(x));
        var animator = Spawn();

        animator.FadeTo("At 10", 1f);
        animator.Advance(0.5f);
        // The first fade is half done and stands at 5. The new one must start from there: halfway
        // to 20 is 12.5, whereas starting from the full pose of "At 10" would give 15.
        animator.FadeTo("At 20", 1f);
        animator.Advance(0.5f);

        Assert.Equal((5f + 20f) / 2f, X(animator), 0.001f);
    }

    [Fact]
    public void Upper_layers_replace_or_add_to_their_own_bones_only_and_an_empty_state_shows_what_is_below()
    {
        // An amount of 0.25 between 0 and 4 gives 1 on both bones; the additive layer below makes
        // it 1.5.
        graph.AddLayer().Add("Blend", new LineBlend(graph.AddParameter("amount", 0.25f), (0f, Held(0f)), (1f, Held(4f))));
        var tip = graph.AddLayer(Lever.Branch(1));
        // Added first, so the layer starts in it. It has no clip, and the tip shows the blend from
        // beneath.
        tip.Add("Null");
        tip.Add("Out", Held(5f));
        graph.AddLayer(additive: true).Add("Nudge", Held(0.5f));
        var animator = Spawn();

        stage.Step();
        Assert.Equal((1.5f, 1.5f), (X(animator), X(animator, 1)));

        animator.Play("Out", layer: 1);
        stage.Step();
        // Out replaces the tip's 1 with 5 and the nudge is added on top. The base is outside that
        // layer's branch and keeps 1.5.
        Assert.Equal((1.5f, 5.5f), (X(animator), X(animator, 1)));
    }

    [Fact]
    public void Out_of_sight_time_runs_on_but_bones_are_left_alone()
    {
        graph.AddLayer().Add("Pull", Slide);
        var animator = Spawn();
        animator.ShownBy = animator.Object.Add(new MeshView());
        // Stands 20 ahead of the lever and looks along +Z, away from it.
        var camera = new SceneObject("Camera", new Camera()) { Position = new(50f, 0f, 20f) };
        stage.Spawn(camera);

        stage.Run(0.5f);
        Assert.Equal(0f, X(animator));

        camera.Transform.LookAt(animator.Transform.Position);
        stage.Step();
        // One step after coming into sight the bone jumps to where the clip has got to, which
        // shows that its time was never held back.
        Assert.Equal(0.5f, X(animator), 0.04f);
    }

    [Fact]
    public void A_clip_player_runs_backwards_and_stops_on_the_first_pose()
    {
        var root = new SceneObject("Lever");
        var bones = Lever.Build(root);
        var player = root.Add(new ClipPlayer(bones, new Dictionary<string, MotionClip> { ["Slide"] = Slide }));
        stage.Spawn(root);

        (player["Slide"].Time, player["Slide"].Speed) = (1f, -1f);
        player.Play("Slide", fadeSeconds: 0.1f);
        // The fade of 0.1 seconds is over by now, so the pose is the clip's alone: from time 1 at
        // speed -1, 0.25 seconds lead to 0.75.
        stage.Run(0.25f);
        Assert.Equal(0.75f, bones[0].LocalPosition.X, 0.02f);

        stage.Run(1f);
        Assert.Equal((false, 0f), (player.IsPlaying, bones[0].LocalPosition.X));
    }
}
