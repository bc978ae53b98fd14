using Tagrun.Rig;

namespace Tagrun.Lab;

/// <summary>
/// What a frame costs at 1280x720 in a full match on each map, as the master client shoots, watches a car blow up and then
/// drives the patrol route, while scripted players play around it. A frame is all that the game does in it: the rules, the
/// drawing and the showing.
/// </summary>
static class DrawBenchmark
{
    const int Players = 8, EmptyFrames = 60, FramesForEachSetting = 600, FramesBetweenMoves = 4;
    const float SettlingSeconds = 3f, ArrivedMetres = 10f, CruisingKmh = 60f;
    const float TargetMetres = 9f, WreckMetres = 14f, AfterTheBlastSeconds = 1f;
    const double WorstOverMedian = 3;

    static readonly (string Name, int Level, ShadowMode Shadows, double BudgetMilliseconds)[] Settings =
    [
        ("lowest", Quality.Low, ShadowMode.Off, 16.7),
        ("default", Quality.Medium, ShadowMode.Hard, 33),
    ];

    [Benchmark("draw")]
    static void Draw(Figures figures)
    {
        using var window = new GameWindow(framesPerSecond: 0);
        using (new Stage())
        {
            using var empty = new FrameReading(window);
            for (var frame = 0; frame < EmptyFrames; frame++) empty.Run(static () => { });
            figures.Note("empty frame", empty.Percentile(0.5), "ms");
        }

        MeasureMap("downtown", SceneNames.Downtown, Downtown.Layout, window, figures);
        MeasureMap("harbour", SceneNames.Harbour, Harbour.Layout, window, figures);
        CityLifeDrawBenchmark.Measure(window, figures);
    }

    static void MeasureMap(string name, string map, CityLayout city, GameWindow window, Figures figures)
    {
        (Quality.Level, Quality.Shadows) = (Settings[0].Level, Settings[0].Shadows);
        var options = new MatchOptions { Map = map, Watched = MatchBenchmark.Names[0], CityLife = true, RoundSeconds = 600 };
        using var match = Match.Solo(MatchBenchmark.Names[0], Team.Police, options, withBot: false);
        for (var i = 1; i < Players; i++) match.Join(MatchBenchmark.Names[i], i % 2 == 0 ? Team.Police : Team.Gang);
        var (ann, bob) = (match[MatchBenchmark.Names[0]], match[MatchBenchmark.Names[1]]);

        List<ScriptedPlayer> hands = [];
        var reading = new FrameReading(window);
        ann.FrameRunner = reading.Run;
        Rehearse(window);
        match.Run(SettlingSeconds);

        var corner = 0;
        void Drive()
        {
            var goal = city.Patrol[corner % city.Patrol.Count];
            // A player who has been knocked out waits for the respawn, and then takes the wheel again.
            var isPlaying = ann.IsPlaying;
            if (isPlaying && !ann.IsDriving) ann.SitInCar();
            else if (isPlaying && ann.Inside(() => Driver.PressKeysTowards(goal, ArrivedMetres, CruisingKmh))) corner++;
            match.Step(FramesBetweenMoves);
        }

        foreach (var (setting, level, shadows, budget) in Settings)
        {
            (Quality.Level, Quality.Shadows) = (level, shadows);
            Rehearse(window);
            reading.Clear();
            List<double> triangles = [], calls = [];
            var (shot, blast) = (-1, -1);
            if (setting == Settings[0].Name)
            {
                (shot, blast) = ShootAndBlowUp(ann, bob, match, reading);
                hands.AddRange(match.Clients.Skip(1).Select((client, i) => new ScriptedPlayer(client, seed: i)));
            }

            for (var frame = 0; frame < FramesForEachSetting; frame += FramesBetweenMoves)
            {
                Drive();
                triangles.Add(DrawCounts.Triangles);
                calls.Add(DrawCounts.Calls);
            }

            var median = reading.Percentile(0.5);
            figures.AtMost($"{name} {setting} frame", median, budget, "ms");
            figures.Note($"{name} {setting} frame's drawing", Figures.Percentile(reading.Drawing, 0.5), "ms");
            figures.AtMost($"{name} {setting} slowest frame", reading.Times.Max(), WorstOverMedian * median, "ms");
            var slowest = reading.Times.Index().MaxBy(frame => frame.Item).Index;
            figures.Note($"{name} {setting} slowest frame's drawing", reading.Drawing[slowest], "ms");
            figures.Note($"{name} {setting} slowest frame's rehearsal", reading.Rehearsing[slowest], "ms");
            figures.Note($"{name} {setting} slowest frame, in frames from the start", slowest);
            if (shot >= 0) figures.Note($"{name} {setting} slowest frame, in frames after the first shot", slowest - shot);
            if (blast >= 0) figures.Note($"{name} {setting} slowest frame, in frames after the blast", slowest - blast);
            figures.Note($"{name} {setting} triangles", Figures.Percentile(triangles, 0.5));
            figures.Note($"{name} {setting} draw calls", Figures.Percentile(calls, 0.5));
        }

        hands.ForEach(hand => hand.Dispose());
    }

    /// <summary>Fires at a player who stands in front, then asks for the end of a car parked beyond, and watches it go.</summary>
    /// <returns>The frames at which the shot and the blast were first seen.</returns>
    static (int Shot, int Blast) ShootAndBlowUp(Client ann, Client bob, Match match, FrameReading reading)
    {
        var wreck = bob.OwnCar;
        // Off to one side of the player's own car, which a spawn leaves straight ahead.
        var (place, ahead) = (ann.Position, Quaternion.FromYaw(ann.Yaw - Shooting.PastOwnCarDegrees));
        var target = place + ahead * Vector3.Forward * TargetMetres;

        // Turned away, the target's gun stays quiet.
        bob.PlaceAt(target);
        bob.Face(target + ahead * Vector3.Forward * 100f);
        bob.PlaceCar(wreck, place + ahead * new Vector3(3f, 0.5f, WreckMetres), ann.Yaw + 90f);
        match.RunUntil(() => ann.PositionOf(bob) is { } seen && Vector3.Distance(seen, target) < 0.5f, what: "Ann sees Bob in front");

        var rounds = ann.Ammunition.Loaded;
        ann.AimAt(bob);
        match.RunUntil(() => ann.Ammunition.Loaded < rounds, withinSeconds: 3f, what: "Ann has fired");
        var shot = reading.Times.Count;

        ann.AimAt(ann.PositionOfCar(wreck));
        ann.Inside(() => Driver.SeatOf(wreck).Car.carHealth.Damage(CarHealth.MassiveDamage));
        match.RunUntil(() => !ann.SeesCar(wreck), withinSeconds: 10f, what: "Bob's car has blown up");
        var blast = reading.Times.Count;
        match.Run(AfterTheBlastSeconds);
        ann.SitInCar();
        return (shot, blast);
    }

    static void Rehearse(GameWindow window)
    {
        while (window.Renderer.Rehearse())
        {
            window.Draw();
            window.Present();
        }
    }
}
