namespace Tagrun.Lab;

/// <summary>What a frame costs at 1280x720 on a fixed drive through each map, and how long a map takes to appear.</summary>
static class DrawBenchmark
{
    const int Frames = 240, EmptyFrames = 60;
    const float Afternoon = 38f, Night = -30f;

    static readonly (string Name, int Level, ShadowMode Shadows, float Sun, double BudgetMilliseconds)[] Settings =
    [
        ("lowest", Quality.Low, ShadowMode.Off, Afternoon, 16.7),
        ("default", Quality.Medium, ShadowMode.Hard, Afternoon, 33),
        ("default at night", Quality.Medium, ShadowMode.Hard, Night, 33),
    ];

    [Benchmark("draw")]
    static void Draw(Figures figures)
    {
        using var window = new GameWindow(framesPerSecond: 0);
        using var stage = new Stage();
        Content.Register();
        var empty = Enumerable.Range(0, EmptyFrames).Select(_ => TimeFrame(window)).ToList();
        figures.Note("empty frame", Figures.Percentile(empty, 0.5), "ms");

        // As during the first screens of a real run.
        Rehearse(window);
        MeasureMap("downtown", () => Downtown.Layout, window, figures);
        MeasureMap("harbour", () => Harbour.Layout, window, figures);
        CityLifeDrawBenchmark.Measure(window, figures);
    }

    static void MeasureMap(string map, Func<CityLayout> layout, GameWindow window, Figures figures)
    {
        var loading = Figures.Milliseconds(() =>
        {
            Scenes.Open(map, [.. MatchScene.World(layout()), Daylight.At(Afternoon), new SceneObject("Camera", new Camera())]);
            TimeFrame(window);
        });
        figures.AtMost($"{map} load", loading, budget: 1500, "ms");

        foreach (var (name, level, shadows, sun, budget) in Settings)
        {
            (Quality.Level, Quality.Shadows) = (level, shadows);
            var drive = new BenchDrive(layout());
            Scenes.Open(map, [layout().Scenery.Build(), Daylight.At(sun), .. drive.Objects(withLamps: sun < 0f)]);
            TimeFrame(window);
            Rehearse(window);

            List<double> times = [], triangles = [], calls = [];
            for (var frame = 0; frame < Frames; frame++)
            {
                drive.MoveTo((float)frame / Frames);
                times.Add(TimeFrame(window));
                triangles.Add(DrawCounts.Triangles);
                calls.Add(DrawCounts.Calls);
            }

            figures.AtMost($"{map} {name} frame", Figures.Percentile(times, 0.5), budget, "ms");
            figures.Note($"{map} {name} slowest frame", times.Max(), "ms");
            figures.Note($"{map} {name} triangles", Figures.Percentile(triangles, 0.5));
            figures.Note($"{map} {name} draw calls", Figures.Percentile(calls, 0.5));
        }
    }

    static void Rehearse(GameWindow window)
    {
        while (window.Renderer.Rehearse()) TimeFrame(window);
    }

    static double TimeFrame(GameWindow window) => Figures.Milliseconds(() =>
    {
        window.Draw();
        window.Present();
    });
}
