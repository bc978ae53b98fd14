using Tagrun.Assets;
using Tagrun.Engine.Graphics;
using Tagrun.Engine.Navigation;

namespace Tagrun.Rig;

/// <summary>
/// Opens a map with nothing but its city life, in this process's engine, and keeps a record of what goes wrong there while
/// a camera drives round the patrol route and lingers.
/// </summary>
public sealed class StreetWatch
{
    /// <summary>How long the camera drives from the start, before it lingers at a corner.</summary>
    public const float DrivingSeconds = 20f;

    /// <summary>How long the streets take to fill, as people and cars arrive one at a time, before the fewest are counted.</summary>
    public const float FillingSeconds = 10f;

    const float LingeringSeconds = 70f, CameraSpeed = 25f;
    const float StandingKmh = 1f, ShuffleMetres = 0.08f;
    const int FramesBetweenLooks = 15;

    readonly CityLayout city;
    readonly Transform camera;
    readonly Dictionary<TrafficCarV2, (TrafficPoint? Target, float MovedAt, int SeenInFrame)> cars = [];
    readonly HashSet<Component> strays = [];
    readonly Dictionary<Citizen, Vector3> walkers = [];
    int nextCorner = 1;
    int walksSeen, walksStuck;

    public StreetWatch(CityLayout city)
    {
        this.city = city;
        var view = new SceneObject("Camera", new Camera()) { Position = city.Patrol[0] + Vector3.Up * 2.5f };
        camera = view.Transform;
        Scenes.Open("Streets",
            [.. MatchScene.World(city), DayAndNight.Build(city), StreetLife.Build(city), AmbientMovers.Build(city), view]);
        Citizen.onCitizenDead += _ => KnockDowns++;
        TrafficCarV2.onCollision += (_, _) => Collisions++;
    }

    public CityLifeController Life => CityLifeController.Instance!;

    /// <summary>The fewest that were ever ahead of the camera, once the streets had filled.</summary>
    public int FewestCars { get; private set; } = int.MaxValue;

    /// <inheritdoc cref="FewestCars"/>
    public int FewestPedestrians { get; private set; } = int.MaxValue;

    public float LongestStandstillSeconds { get; private set; }
    public int RedLightsRun { get; private set; }
    public int StopLinesPassed { get; private set; }
    public int Collisions { get; private set; }
    public int KnockDowns { get; private set; }
    public int CarsOffTheRoad => strays.Count(stray => stray is TrafficCarV2);

    /// <summary>In a wall, or on the road and not on a crossing.</summary>
    public int PedestriansAstray => strays.Count(stray => stray is Citizen);

    /// <summary>Of those who had somewhere to go and no signal to wait for, and got no nearer between two looks.</summary>
    public float ShareOfWalkersStuck => (float)walksStuck / walksSeen;

    /// <summary>How many cars and people have been made, whether in use or not.</summary>
    public int PoolSize => Life.Transform.Children.Length;

    public void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / Party.FrameSeconds; frame++)
        {
            Step();
            WatchCars();
            if (frame % FramesBetweenLooks == 0) LookRound();
        }
    }

    /// <summary>One frame, with no record kept.</summary>
    public void Step()
    {
        if (Clock.SinceSceneLoad % (DrivingSeconds + LingeringSeconds) < DrivingSeconds)
        {
            var corner = city.Patrol[nextCorner] with { Y = camera.Position.Y };
            camera.LookAt(corner);
            camera.Position = Vector3.MoveTowards(camera.Position, corner, CameraSpeed * Party.FrameSeconds);
            if (camera.Position == corner) nextCorner = (nextCorner + 1) % city.Patrol.Count;
        }

        FrameLoop.Run(Party.FrameSeconds);
    }

    void WatchCars()
    {
        foreach (var car in Life.TrafficCars)
        {
            var isKnown = cars.TryGetValue(car, out var before) && before.SeenInFrame == Clock.Frame - 1;
            var movedAt = isKnown && car.Speed < StandingKmh ? before.MovedAt : Clock.Time;
            LongestStandstillSeconds = MathF.Max(LongestStandstillSeconds, Clock.Time - movedAt);
            cars[car] = (car.TargetPoint, movedAt, Clock.Frame);
            if (!isKnown || before.Target is not { IsCrosswalk: true } line) continue;

            var offset = line.Transform.Position - car.Transform.Position;
            if (car.TargetPoint != line) StopLinesPassed++;
            else if (!line.IsCurrentCrosswalkPhase && Vector3.Dot(offset, car.Transform.Forward) < -JunctionArm.CrossingWidth)
                RedLightsRun++;
        }
    }

    void LookRound()
    {
        if (Clock.SinceSceneLoad >= FillingSeconds)
        {
            FewestCars = Math.Min(FewestCars, Life.TrafficCars.Count(IsAhead));
            FewestPedestrians = Math.Min(FewestPedestrians, Life.Citizens.Count(IsAhead));
        }

        var ground = NavigationSurface.For(CityNavigation.WalkingAgents)!.Map;
        strays.UnionWith(Life.TrafficCars.Where(car => ground.AreaAt(car.Transform.Position) != CityNavigation.RoadArea));
        strays.UnionWith(Life.Citizens.Where(citizen => citizen is { IsOnCrosswalk: false, agent.HasPath: true }
            && !IsNearPavement(ground, citizen.Transform.Position)));

        foreach (var citizen in Life.Citizens.Where(citizen => citizen is { IsWaitingCrosswalk: false, agent.HasPath: true }))
        {
            walksSeen++;
            if (Vector3.Distance(walkers.GetValueOrDefault(citizen), citizen.Transform.Position) < ShuffleMetres) walksStuck++;
            walkers[citizen] = citizen.Transform.Position;
        }
    }

    bool IsAhead(Component dweller) => Vector3.Dot(camera.Forward, dweller.Transform.Position - camera.Position) > 0f;

    // People walk along the very edge of what they may.
    static bool IsNearPavement(NavigationMap ground, Vector3 place) => CompassRose.All.Any(side =>
        ground.AreaAt(place + (side.Step + side.Right.Step) * 0.2f) is not (null or CityNavigation.RoadArea));
}
