/*
 * Watches the ambient movers of a city for a minute, in a scene that holds only them and a camera.
 * Once a second it adds up how far each craft went and how often its waypoint changed, then judges
 * speed, progress and height from those figures.
 */
namespace Tagrun.Assets.Tests;

public sealed class AmbientMoverTests : IDisposable
{
    readonly Stage stage = new();

    public AmbientMoverTests() => Content.Register();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(SceneNames.Downtown, 1)]
    [InlineData(SceneNames.Harbour, 2)]
    public void The_helicopter_and_the_launch_keep_going_round_at_their_height_and_the_signs_turn(string map, int movers)
    {
        var city = map == SceneNames.Harbour ? Harbour.Layout : Downtown.Layout;
        Scenes.Open("Movers", AmbientMovers.Build(city), new SceneObject("Camera", new Camera()) { Position = Vector3.Up * 60f });
        var craft = Scenes.FindAll<WaypointsMoveObject>().ToList();
        var signs = Scenes.FindAll<Rotator>().Where(sign => sign.Object.Name == "Turning sign").ToList();
        var heights = craft.ConvertAll(mover => mover.waypoints.points[0].Position.Y);
        var (metres, legs, facings) = (new float[craft.Count], new int[craft.Count], signs.ConvertAll(sign => sign.Transform.Forward));

        for (var second = 0; second < 60; second++)
        {
            var before = craft.ConvertAll(mover => (mover.Transform.Position, mover.waypoint));
            stage.Run(1f);
            for (var i = 0; i < craft.Count; i++)
            {
                // The straight line between two samples, so curves count a little short. The
                // limits of 4 to 30 per second allow 240 to 1800 in all.
                metres[i] += Vector3.Distance(before[i].Position, craft[i].Transform.Position);
                legs[i] += before[i].waypoint == craft[i].waypoint ? 0 : 1;
                Assert.InRange(craft[i].Transform.Position.Y - heights[i], -8f, 8f);
            }
        }

        Assert.Equal(movers, craft.Count);
        Assert.All(legs, count => Assert.InRange(count, 6, int.MaxValue));
        Assert.All(metres, total => Assert.InRange(total / 60f, 4f, 30f));
        Assert.NotEmpty(signs);
        // Only the first and last facing are compared, so a sign that made whole turns in exactly
        // 60 s would seem not to have moved.
        Assert.All(signs.Zip(facings), sign => Assert.InRange(Vector3.Angle(sign.First.Transform.Forward, sign.Second), 5f, 180f));
    }
}
