/*
 * Streams pedestrians and cars in and out round the camera. OnEnabled starts three routines: two
 * of them refresh the spawn points in range and then add at most one citizen or car a turn, while
 * the third retires whoever has fallen too far away. In between, arrivals come back here as
 * events, whose handlers either send the traveller on or retire it. All of them measure from the
 * position that CacheCamera copies, which keeps its last value when there is no camera. OnDisabled
 * stops the routines and then empties both lists.
 */
namespace Tagrun.Game;

/// <summary>
/// Keeps the streets round this client's camera filled with pedestrians and traffic: it takes them from the pool, tells them
/// where to go, and puts them away again when they are far behind. Other players see a city of their own.
/// </summary>
public class CityLifeController : Component, IDebugDrawn
{
    /// <summary>
    /// Redraws after the first draw, so up to six places are tried. The sixth is taken even if it
    /// is not ahead.
    /// </summary>
    public const int MAX_ITERATIONS_TO_FIND_PLACE = 5;

    /// <summary>Metres before the camera's plane from which a place counts as ahead.</summary>
    public const float MIN_SPAWN_VECTOR_DOT = 0.2f;

    /// <summary>Seconds for which a pedestrian stays after being knocked down.</summary>
    public const float CITIZEN_LIFETIME = 30f;

    const float CarSpacingMetres = 5f;
    /// <summary>
    /// Share of the range that holds behind the camera. With 150 m for pedestrians, one who is 100
    /// m behind goes, being over 75 m, while one who is 100 m ahead stays.
    /// </summary>
    const float RangeShareBehind = 0.5f;

    readonly List<Citizen> citizens = [];
    readonly List<TrafficCarV2> trafficCars = [];
    readonly List<Vector3> citizenPoints = [];
    readonly List<TrafficPoint> trafficPoints = [];
    /// <summary>
    /// Working list for both point searches. Each fills it and reads it through with no wait in
    /// between, so the two routines cannot mix their results.
    /// </summary>
    readonly List<Collider> found = [];
    Vector3 cameraPosition, lookDirection;

    public static CityLifeController? Instance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>
    /// A limit for new arrivals only. Lowering it sends nobody away; the number falls as people are
    /// retired for other reasons.
    /// </summary>
    public int citizenMaxCount { get; set; } = 50;
    public float citizenMinDistance { get; init; } = 50f;
    public float citizenMaxDistance { get; init; } = 150f;

    public int trafficMaxCount { get; set; } = 30;
    public float trafficMinDisance { get; init; } = 50f;
    public float trafficMaxDistance { get; init; } = 300f;

    public Color[] randomTrafficColors { get; init; } =
    [
        Color.Black, Color.White, new(1f, 0f, 0f), new(0f, 1f, 0f), new(0.5f, 0.5f, 0.5f), new(0f, 0f, 1f),
        new(1f, 0.9215686f, 0.0156863f),
    ];

    /// <summary>The debug lines show all points in the container, instead of those now in range.</summary>
    public bool citizenPointsShown { get; set; }

    public Transform? citizenPointsContainer { get; init; }

    public int CitizensMaxCount { get => citizenMaxCount; set => citizenMaxCount = value; }
    public int TrafficMaxCount { get => trafficMaxCount; set => trafficMaxCount = value; }
    public IReadOnlyList<Citizen> Citizens => citizens;
    public IReadOnlyList<TrafficCarV2> TrafficCars => trafficCars;

    public CityLifeSettings Settings => CityLifeSettings.Required;
    public Vector3 RandomCitizenPoint => Dice.Pick(citizenPoints);
    public TrafficPoint RandomTrafficPoint => Dice.Pick(trafficPoints);
    public Color RandomTrafficColor => Dice.Pick(randomTrafficColors);

    public virtual void CreateNewCitizen()
    {
        var templates = Settings.citizenConfig.templates;
        if (citizenPoints.Count == 0 || templates.Count == 0 || StaticCamera.Transform is not { } camera) return;

        var place = RandomCitizenPoint;
        for (var i = 0; i < MAX_ITERATIONS_TO_FIND_PLACE && !IsAhead(camera, place); i++) place = RandomCitizenPoint;
        AddCitizen(PrefabPool.Instantiate(PickTemplate(templates), place, Quaternion.Identity, Transform).Get<Citizen>());
    }

    /// <summary>
    /// Takes charge of a citizen, who must not be in the list already, or the handlers would run
    /// twice for one event. The limit citizenMaxCount is not checked here but in BringCitizens.
    /// </summary>
    public void AddCitizen(Citizen citizen)
    {
        citizens.Add(citizen);
        citizen.walkable = true;
        citizen.Reset();
        citizen.onReachDestination += Citizen_onReachDestination;
        citizen.onRequestDestination += Citizen_onRequestDestination;
        citizen.onDead += Citizen_onDead;
        SendSomewhere(citizen);
    }

    public virtual void CreateNewTrafficCar()
    {
        var config = Settings.trafficConfig;
        if (trafficPoints.Count == 0 || config.templates.Count == 0 || StaticCamera.Transform is not { } camera) return;

        var start = PickStart();
        // A null start, from a point that leads nowhere, ends the search at once, and the check
        // below then gives up for this turn.
        for (var i = 0; i < MAX_ITERATIONS_TO_FIND_PLACE && start is { } tried && !IsAhead(camera, tried.Place); i++)
            start = PickStart();
        if (start is not var (place, heading, target) || Probe.AnyInSphere(place, CarSpacingMetres, config.layerMask)) return;

        var car = PrefabPool.Instantiate(PickTemplate(config.templates), place, Quaternion.Facing(heading), Transform)
            .Get<TrafficCarV2>();
        car.onReachDestination += TrafficCar_onReachDestination;
        car.MoveToPoint(target);
        trafficCars.Add(car);
        if (car.FindInChildren<CarChasisRenderer>()?.Renderer is { } body)
            body.Material = MaterialPainter.ApplyTint(body.Material, RandomTrafficColor, instantiateNew: false);
    }

    public void DrawDebugLines()
    {
        if (citizenPointsShown && citizenPointsContainer is { } container)
        {
            foreach (var point in container.Children) DebugLines.Sphere(point.Position, 0.6f, new Color(1f, 1f, 0.9f));
            return;
        }

        foreach (var point in citizenPoints) DebugLines.Sphere(point, 0.3f, new Color(1f, 1f, 0.5f));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => CacheCamera();

    protected override void OnFrame() => CacheCamera();

    protected override void OnEnabled()
    {
        // Checked before the routines start, because they read Settings, which throws when the
        // resource is missing.
        if (CityLifeSettings.Instance is null)
        {
            Log.Error($"The streets stay empty: the resource \"{CityLifeSettings.FILE_NAME}\" is missing.");
            Enabled = false;
            return;
        }

        StartRoutine(BringCitizens());
        StartRoutine(BringTraffic());
        StartRoutine(WatchDistances());
    }

    protected override void OnDisabled()
    {
        // Comes first, so that no routine adds anybody while the lists are emptied. Retire takes
        // its argument off the list, which is what ends both loops.
        StopRoutines();
        while (trafficCars.Count > 0) Retire(trafficCars[^1]);
        while (citizens.Count > 0) Retire(citizens[^1]);
    }

    /// <summary>
    /// One of the templates, at random. One of which every copy is out is traded for one with a copy to spare, so that the
    /// pool never holds more of a population than have been out at the same time. A pure draw would go on making copies of
    /// whichever look happens to be out most, for as long as the map is played.
    /// </summary>
    static Template PickTemplate(IReadOnlyList<Template> templates)
    {
        var picked = Dice.Pick(templates);
        if (PrefabPool.GetObject(picked) is not null) return picked;

        // Goes through the templates once from a random start, so that the early ones in the list
        // are not favoured. With 4 templates and a start of 3, the order is 3, 0, 1, 2.
        var first = Dice.Range(0, templates.Count);
        for (var i = 0; i < templates.Count; i++)
        {
            var other = templates[(first + i) % templates.Count];
            if (PrefabPool.GetObject(other) is not null) return other;
        }
        return picked;
    }

    /// <summary>
    /// The dot product is a depth in metres along the view, not an angle: a place 60 m to the side
    /// and 0.1 m forward fails, one 60 m to the side and 1 m forward passes.
    /// </summary>
    static bool IsAhead(Transform camera, Vector3 place) =>
        Vector3.Dot(camera.Forward, place - camera.Position) > MIN_SPAWN_VECTOR_DOT;

    IEnumerable<Wait> BringCitizens()
    {
        while (true)
        {
            UpdateAvailableNavMeshPoints();
            if (citizens.Count < citizenMaxCount) CreateNewCitizen();
            yield return Wait.Seconds(Settings.citizenConfig.updateTime);
        }
    }

    IEnumerable<Wait> BringTraffic()
    {
        while (true)
        {
            UpdateTrafficPoints();
            if (trafficCars.Count < trafficMaxCount) CreateNewTrafficCar();
            yield return Wait.Seconds(Settings.trafficConfig.updateTime);
        }
    }

    IEnumerable<Wait> WatchDistances()
    {
        while (true)
        {
            RetireDistant();
            yield return Wait.Seconds(Settings.citizenConfig.updateTime + Settings.trafficConfig.updateTime);
        }
    }

    // Without a camera the last place seen stands, or everybody away from the origin would be put away at once.
    void CacheCamera()
    {
        if (StaticCamera.Transform is not { } camera) return;
        (cameraPosition, lookDirection) = (camera.Position, camera.Forward);
    }

    float DistanceTo(Vector3 place) => Vector3.Distance(cameraPosition, place);

    void UpdateAvailableNavMeshPoints()
    {
        // Keeps a ring of places: the sphere sets the outer edge, and the distance test cuts out
        // the middle so that nobody appears close by. By default a marker at 40 m is dropped and
        // one at 50 m is kept.
        citizenPoints.Clear();
        Probe.OverlapSphere(cameraPosition, citizenMaxDistance, Settings.citizenConfig.pointMask, found);
        foreach (var marker in found)
            if (marker.Transform.Position is var place && DistanceTo(place) >= citizenMinDistance) citizenPoints.Add(place);
    }

    void UpdateTrafficPoints()
    {
        trafficPoints.Clear();
        Probe.OverlapSphere(cameraPosition, trafficMaxDistance, Settings.trafficConfig.pointMask, found);
        foreach (var marker in found)
            if (DistanceTo(marker.Transform.Position) >= trafficMinDisance && marker.Find<TrafficPoint>() is { } point)
                trafficPoints.Add(point);
    }

    (Vector3 Place, Vector3 Heading, TrafficPoint Target)? PickStart()
    {
        var from = RandomTrafficPoint;
        if (from.RandomNextPoint is not { } to) return null;

        var edge = to.Transform.Position - from.Transform.Position;
        return (from.Transform.Position + edge * Dice.Fraction(), edge, to);
    }

    void SendSomewhere(Citizen citizen)
    {
        if (citizenPoints.Count > 0) citizen.MoveToPosition(RandomCitizenPoint);
    }

    void Citizen_onReachDestination(Citizen citizen, Vector3 destination)
    {
        // The camera may have moved since this destination was chosen, so its distance is measured
        // again.
        if (DistanceTo(destination) > citizenMaxDistance) Retire(citizen);
        else SendSomewhere(citizen);
    }

    /// <summary>
    /// Treated as an arrival on the spot, so someone out of range is retired instead of being sent
    /// on.
    /// </summary>
    void Citizen_onRequestDestination(Citizen citizen) => Citizen_onReachDestination(citizen, citizen.Transform.Position);

    void Citizen_onDead(Citizen citizen) => CoroutineUtility.Do(citizen, () => Retire(citizen), CITIZEN_LIFETIME);

    void TrafficCar_onReachDestination(TrafficCarV2 car, TrafficPoint destination)
    {
        // A point that leads nowhere gives null, which leaves the car without a target.
        if (DistanceTo(destination.Transform.Position) > trafficMaxDistance) Retire(car);
        else car.MoveToPoint(destination.RandomNextPoint);
    }

    void RetireDistant()
    {
        // Runs from the end, because Retire removes the entry and would otherwise shift the next
        // one into the slot just visited.
        for (var i = citizens.Count - 1; i >= 0; i--)
            if (!Stays(citizens[i], citizenMaxDistance)) Retire(citizens[i]);
        for (var i = trafficCars.Count - 1; i >= 0; i--)
            if (!Stays(trafficCars[i], trafficMaxDistance)) Retire(trafficCars[i]);
    }

    /// <summary>
    /// Someone whose object was switched off elsewhere fails too, and so leaves the list.
    /// </summary>
    bool Stays(Component dweller, float range)
    {
        var offset = dweller.Transform.Position - cameraPosition;
        var isAhead = Vector3.Dot(lookDirection, offset) > MIN_SPAWN_VECTOR_DOT;
        return dweller.Object.IsActiveInScene && offset.Length() <= (isAhead ? range : range * RangeShareBehind);
    }

    void Retire(Citizen citizen)
    {
        citizens.Remove(citizen);
        citizen.onReachDestination -= Citizen_onReachDestination;
        citizen.Object.Active = false;
    }

    void Retire(TrafficCarV2 car)
    {
        // CreateNewTrafficCar subscribes each time it takes a car out, so without the removal here
        // a reused car would report each arrival twice. The object is switched off, not destroyed,
        // to be used again.
        trafficCars.Remove(car);
        car.onReachDestination -= TrafficCar_onReachDestination;
        car.Object.Active = false;
    }
}
