/*
 * Checks that a player's movement looks right on the other player's screen, over a good and a bad
 * line. Positions are sampled frame by frame from the watcher's copy by Watch, and neighbouring
 * samples are compared to catch both freezing and leaping.
 */
namespace Tagrun.Scenarios;

public sealed class RunningScenarios
{
    [Theory]
    [MemberData(nameof(Lines.Both), MemberType = typeof(Lines))]
    public void Two_players_see_each_other_run_and_jump(string line)
    {
        using var match = Match.Start(police: "Bob", gang: "Ann", Lines.Over(line));
        var (bob, ann) = (match["Bob"], match["Ann"]);
        var heading = bob.Yaw;
        // Measured from where Bob stands at the moment of the call, so the goals have to be worked
        // out before he moves. A negative left means right: left -5 is five metres to his right.
        Vector3 Street(float left, float ahead) => bob.Position + Quaternion.FromYaw(heading) * new Vector3(-left, 0f, ahead);
        ann.PlaceAt(Street(left: 7f, ahead: 2f));
        // Bob's car stands straight ahead of him.
        var (annsGoal, bobsGoal) = (Street(left: 7f, ahead: 18f), Street(left: -5f, ahead: 9f));
        match.Run(seconds: 3f);

        ann.Face(annsGoal);
        ann.Hold(Key.W);
        match.Run(seconds: 1f);
        var run = Watch(bob, ann, frames: 30);
        // Thirty samples give 29 strides. The lower bound catches a copy that stalls, the upper
        // one a copy that jumps to catch up.
        Assert.All(run.Zip(run.Skip(1), Vector3.Distance), stride => Assert.InRange(stride, 0.02f, 0.2f));
        Assert.InRange(bob.Inside(() => Participants.CopyOf("Ann")!.components.behaviour.thirdPersonPlayerModel!.anim!
            .ValueOf("walkSpeed")), 4.5f, 6.5f);

        ann.WalkTo(annsGoal);
        bob.WalkTo(bobsGoal);
        match.Run(seconds: 1.5f);
        Assert.InRange(Vector3.Distance(ann.Position, bob.PositionOf(ann)!.Value), 0f, 0.1f);
        Assert.InRange(Vector3.Distance(bob.Position, ann.PositionOf(bob)!.Value), 0f, 0.1f);

        var floor = bob.Position.Y;
        bob.Press(Key.Space);
        var jump = Watch(ann, bob, frames: 70).ConvertAll(seen => seen.Y - floor);
        Assert.InRange(jump.Max(), 0.9f, 1.3f);
        // The last of the 70 samples must be back at floor level, so the window has to cover the
        // line's delay as well as the jump.
        Assert.Equal(0f, jump[^1], 0.05f);
        Assert.All(jump.Zip(jump.Skip(1), (from, to) => MathF.Abs(to - from)), step => Assert.InRange(step, 0f, 0.28f));
    }

    /// <summary>
    /// Steps before it samples, so the starting position is not in the list. The watcher must have
    /// a copy of the runner, or reading Value throws.
    /// </summary>
    static List<Vector3> Watch(Client watcher, Client runner, int frames)
    {
        List<Vector3> seen = [];
        for (var frame = 0; frame < frames; frame++)
        {
            watcher.Party.Step();
            seen.Add(watcher.PositionOf(runner)!.Value);
        }
        return seen;
    }
}
