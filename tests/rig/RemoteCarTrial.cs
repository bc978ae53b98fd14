using Tagrun.Assets;

namespace Tagrun.Rig;

/// <summary>How a car at its top speed looks to another player, over a slow and uneven line. Lengths are in metres.</summary>
/// <param name="MeanError">From where the car was one delay of the line earlier, which is the newest that can be known.</param>
/// <param name="MeanLag">From where the car is at the same moment.</param>
/// <param name="WorstJolt">The largest difference between the ways that the copy moved in two frames running.</param>
public sealed record RemoteCarTrial(float Kmh, float MeanError, float WorstError, float MeanLag, float WorstJolt)
{
    const float DelaySeconds = 0.15f, WatchedSeconds = 8f;

    /// <summary>High above the city, on a runway of its own: no street is long enough.</summary>
    static readonly Vector3 Start = new(0f, 300f, -1000f);

    public static RemoteCarTrial Run(int seed = 1)
    {
        // Each client has half of the way to the service.
        var line = new LineQuality(DelaySeconds / 2, JitterSeconds: 0.015, Loss: 0.02);
        using var match = Match.Start(police: "Bob", gang: "Ann", new MatchOptions { Seed = seed, Line = line });
        var (ann, bob, car) = (match["Ann"], match["Bob"], match["Ann"].OwnCar);
        ann.SitInCar();
        ann.Inside(() => { Scenes.Spawn(Runway()); });
        ann.PlaceCar(car, Start, yaw: 0f, ann.Inside(() => Driver.MyCar.controller.TopSpeed));
        ann.Hold(Key.W);
        match.Run(seconds: 4);

        List<Vector3> driven = [], shown = [];
        for (var frame = 0; frame < WatchedSeconds / Party.FrameSeconds; frame++)
        {
            match.Step();
            driven.Add(ann.PositionOfCar(car));
            shown.Add(bob.PositionOfCar(car));
        }

        var errors = shown.Skip(Scalar.Round(DelaySeconds / Party.FrameSeconds)).Zip(driven, Vector3.Distance).ToList();
        var moves = shown.Skip(1).Zip(shown, Vector3.Subtract).ToList();
        return new RemoteCarTrial(ann.Speed, errors.Average(), errors.Max(), shown.Zip(driven, Vector3.Distance).Average(),
            moves.Skip(1).Zip(moves, Vector3.Distance).Max());
    }

    static SceneObject Runway() =>
        new("Runway", new BoxCollider { Size = new(200f, 2f, 2400f) }) { Position = Start with { Y = Start.Y - 1f, Z = 0f } };
}
