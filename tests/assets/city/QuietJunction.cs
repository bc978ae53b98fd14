namespace Tagrun.Assets.Tests;

/// <summary>Downtown with its signals held at red and nobody about, for a test to put its own people and cars into.</summary>
sealed class QuietJunction : IDisposable
{
    public QuietJunction()
    {
        Content.Register();
        CityLifeConfig.EmptyTheStreets();
        var city = Downtown.Layout;
        Arm = city.Network.Junctions.Single(junction => junction.Centre == new Vector3(120f, 0f, -45f)).Arm(Compass.South)!;

        var camera = new SceneObject("Camera", new Camera()) { Position = Arm.Point(25f, 0f) + Vector3.Up * 3f };
        Scenes.Open("Junction", [CityColliders.Build(city), city.Navigation.Build(), StreetLife.Build(city), camera]);
        foreach (var signals in Scenes.FindAll<CrosswalkController>())
        {
            signals.Enabled = false;
            signals.CurrentPhase!.SetCurrentState(CrosswalkPhaseState.RED);
        }

        Stage.Run(0.5f);
    }

    public Stage Stage { get; } = new();

    /// <summary>The street on which traffic arrives heading north.</summary>
    public JunctionArm Arm { get; }

    public CrosswalkLine Crossing => Scenes.FindAll<CrosswalkLine>().Single(line => line.from.Position == Arm.Crossing.From);
    public TrafficPoint StopLine => PointAt(Arm.StopPoints[0].Position);

    public static TrafficPoint PointAt(Vector3 place) =>
        Scenes.FindAll<TrafficPoint>().MinBy(point => Vector3.Distance(point.Transform.Position, place))!;

    /// <summary>From the pool, and in the controller's care.</summary>
    public static Citizen Pedestrian(Vector3 place)
    {
        var citizen = PrefabPool.Instantiate(PedestrianTemplates.All[0], place, Quaternion.Identity, null).Get<Citizen>();
        CityLifeController.Instance!.AddCitizen(citizen);
        return citizen;
    }

    /// <summary>Some metres short of the stop line, and following the lane straight on.</summary>
    public TrafficCarV2 Car(float metresBack)
    {
        var place = Arm.StopPoints[0].Position + Vector3.Back * metresBack;
        var car = TrafficTemplates.All[1].Copy(place, Quaternion.Identity).Get<TrafficCarV2>();
        car.MoveToPoint(PointAt(place + Vector3.Forward * LaneGraph.LongestEdge));
        car.onReachDestination += (_, point) => car.MoveToPoint(point.NextPoint);
        return car;
    }

    public void Dispose() => Stage.Dispose();
}
