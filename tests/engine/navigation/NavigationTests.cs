/*
 * Checks route finding on a baked grid and the agents that walk it. Each test starts with a yard
 * of 100 by 100 painted as pavement, then paints roads or blocks outlines where it needs them. Lay
 * bakes the grid into a map and spawns it as a surface, so it comes after the painting and before
 * any route or agent. Obstacles and links join later, as objects on the stage.
 */
using Tagrun.Engine.Navigation;

namespace Tagrun.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// Area numbers are bit positions in a mask.
    /// </summary>
    const int Pavement = 0, Road = 1, Crossing = 2;
    /// <summary>
    /// Bits 0 and 2 give 5, which leaves out the road.
    /// </summary>
    const int OnFoot = (1 << Pavement) | (1 << Crossing);

    readonly Stage stage = new();
    readonly NavigationGrid grid = new(Vector2.Zero, new Vector2(100f), cellSize: 0.5f);

    public NavigationTests() => grid.Paint(Outline.Between(Vector2.Zero, new Vector2(100f)), Pavement);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Routes_through_a_cluttered_yard_are_short_and_never_cut_through_anything()
    {
        // The fixed seed gives the same yard on each run. Another seed could close off a pocket
        // and make a route between two open points impossible.
        var random = new Random(7);
        Vector2 Anywhere() => new(random.NextSingle() * 100f, random.NextSingle() * 100f);
        for (var i = 0; i < 25; i++) grid.Block(Outline.Box(Anywhere(), new Vector2(4f, 9f), yaw: random.Next(4) * 30f));
        var surface = Lay();

        var route = new Route();
        for (var i = 0; i < 200; i++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            if (!IsOpen(from) || !IsOpen(to)) continue;

            surface.FindRoute(from.AtHeight(0f), to.AtHeight(0f), route);
            Assert.True(route.IsComplete);
            // The bound allows for detours: points 50 apart may be joined by a route of up to 80.
            Assert.InRange(route.LengthFrom(from), 0f, Vector2.Distance(from, to) * 1.3f + 15f);
            // The corners do not include the start, so it is put in front to form the first leg.
            // Each leg is tested at 50 points.
            foreach (var (a, b) in route.Corners.Select(corner => corner.Point).Prepend(from).Zip(route.Corners.Select(corner => corner.Point)))
                Assert.All(Enumerable.Range(0, 50).Select(step => Vector2.Blend(a, b, step / 50f)), point => Assert.True(IsBesideOpen(point)));
        }

        bool IsOpen(Vector2 point) => surface.Map.AreaAt(point.AtHeight(0f)) is not null;
        // Routes touch the corners of blocks, where rounding can put a point just inside. Open
        // ground within a hundredth of a unit is therefore enough.
        bool IsBesideOpen(Vector2 point) => Outline.Circle(point, 0.01f).Any(IsOpen);
    }

    [Fact]
    public void An_agent_walks_round_a_wall_and_an_obstacle_and_stops_at_its_destination()
    {
        // The wall starts at the grid's edge, so the only way round is past its end at z = 30.
        grid.Block(Outline.Between(new Vector2(18f, 0f), new Vector2(22f, 30f)));
        var surface = Lay();
        var crate = new NavigationObstacle { Size = new Vector3(2f, 1f, 4f), Carves = true };
        // The crate is centred on the straight line from the wall's end (22, 30) to the goal (30,
        // 10), so the agent has to walk round it too. It arrives after the bake and must carve the
        // map.
        stage.Spawn(new SceneObject("Crate", crate) { Position = new Vector3(26f, 0f, 20f) });
        var agent = Walker(new Vector3(10f, 0f, 10f));
        var goal = new Vector3(30f, 0f, 10f);

        agent.SetDestination(goal);
        stage.RunUntil(() =>
        {
            Assert.NotNull(surface.Map.AreaAt(agent.Transform.Position));
            Assert.False(Bounds.Around(crate.Transform.Position, crate.Size).Contains(agent.Transform.Position));
            return agent.RemainingDistance < 0.05f;
        }, withinSeconds: 20f);
        // One more second shows that the agent stays at the goal and does not drift past it.
        stage.Run(1f);

        Assert.InRange(Vector3.Distance(goal, agent.Transform.Position), 0f, 0.1f);
    }

    [Fact]
    public void A_road_outside_the_mask_gives_a_partial_path_until_a_link_crosses_it()
    {
        // The road runs the full depth of the yard, so nobody on foot can get round it.
        grid.Paint(Outline.Between(new Vector2(40f, 0f), new Vector2(50f, 100f)), Road);
        Lay();
        var agent = Walker(new Vector3(35f, 0f, 10f));
        agent.AreaMask = OnFoot;
        var goal = new Vector3(55f, 0f, 10f);

        agent.SetDestination(goal);
        Assert.True(agent.IsPathPartial);

        var link = stage.Spawn(new NavigationLink { From = Marker(51f, 20f), To = Marker(39f, 20f), Area = Crossing });
        stage.Run(0.5f);
        // The first path was found without the link, so the destination is set again.
        agent.SetDestination(goal);
        stage.RunUntil(() => agent.CurrentLink == link);
        // The agent comes from the link's To side, so its far end is the From marker: the link
        // works both ways.
        Assert.Equal(new Vector3(51f, 0f, 20f), agent.LinkEnd);

        // The agent stays on the link until it is told that the crossing is done, and only then
        // walks on to the goal.
        agent.CompleteLink();
        stage.RunUntil(() => Vector3.Distance(goal, agent.Transform.Position) < 0.1f);
    }

    [Fact]
    public void Agents_that_meet_head_on_pass_each_other()
    {
        Lay();
        var (west, east) = (new Vector3(10f, 0f, 10f), new Vector3(20f, 0f, 10f));
        var (ann, bob) = (Walker(west), Walker(east));
        ann.Speed = bob.Speed = 1.2f;
        ann.SetDestination(east);
        bob.SetDestination(west);

        stage.RunUntil(() =>
        {
            // Two radii of 0.3 make 0.6, so a brief overlap of up to 0.1 is accepted.
            Assert.True(Vector3.Distance(ann.Transform.Position, bob.Transform.Position) > 0.5f);
            return ann.RemainingDistance + bob.RemainingDistance < 0.2f;
        }, withinSeconds: 15f);
    }

    NavigationSurface Lay() => stage.Spawn(new NavigationSurface { Map = grid.Bake() });

    Transform Marker(float x, float z) => stage.Spawn(new SceneObject("Marker") { Position = new Vector3(x, 0f, z) }).Transform;

    NavigationAgent Walker(Vector3 at) =>
        stage.Spawn(new SceneObject("Walker", new NavigationAgent { Radius = 0.3f }) { Position = at }).Get<NavigationAgent>();
}
