/*
 * Steps a stage of armed players and pedestrians without a window, and reports the time and the
 * allocation of a frame. One stage serves the whole run: the figures are placed and their animator
 * inputs set once, then it is stepped to settle, stepped under the clock, and stepped again
 * between two readings of the thread's allocation counter.
 */
namespace Tagrun.Lab;

/// <summary>What it costs to animate a full match and a busy street, with everybody in view.</summary>
static class CrowdBenchmark
{
    const int Players = 8, Pedestrians = 50, Frames = 3000;

    [Benchmark("sim")]
    static void Crowd(Figures figures)
    {
        using var stage = new Stage();
        CollisionMatrix.Apply();
        stage.Spawn(new Camera());
        for (var i = 0; i < Players; i++)
        {
            var player = Place(People.Armed(Cast.Players[i % Cast.Players.Count]), i);
            player.Animator.Set("walkSpeed", 5f);
            player.Animator.Set("walkX", 0.4f);
            player.Animator.Set("walkZ", 0.9f);
            player.Animator.Set("lookY", 10f);
        }
        for (var i = 0; i < Pedestrians; i++)
            Place(People.Pedestrian(Townsfolk.All[i % Townsfolk.All.Count]), i).Animator.Set("speed", 1.1f);

        // These 9,000 unmeasured frames keep one-time work, such as compiling methods and growing
        // buffers, out of both figures; the allocation budget is zero bytes.
        stage.Step(Frames * 3);
        var name = $"{Players} players and {Pedestrians} pedestrians";
        figures.AtMost($"frame time of {name}", Figures.Milliseconds(() => stage.Step(Frames)) / Frames, budget: 0.3, "ms");

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        stage.Step(Frames);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        figures.AtMost($"allocated by {name}", allocated, budget: 0, "bytes");

        Figure Place(Figure figure, int place)
        {
            // Place 0 stands at z = 5 and place 49 at z = 103.
            figure.Root.Transform.Position = new(0f, 0f, 5f + 2f * place);
            stage.Spawn(figure.Root);
            return figure;
        }
    }
}
