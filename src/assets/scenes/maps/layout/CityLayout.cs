namespace Tagrun.Assets;

/// <summary>
/// Everything that follows from a street plan, as plain data. Meshes, colliders, navigation, traffic and the map picture all
/// read this, so they cannot disagree. It is filled once, by the plan's zones, and then shared by every load of the map.
/// </summary>
public sealed class CityLayout
{
    public const float WaterLevel = -2.2f;
    public const float SeaBedLevel = -8f;

    public CityLayout(StreetPlan plan)
    {
        Plan = plan;
        Chance = new Random(plan.Seed);
        Network = new RoadNetwork(plan.Streets);
        Blocks = [.. plan.Blocks.Select(block => new Block(block.Outline, plan.Streets))];

        foreach (var (block, drawn) in Blocks.Zip(plan.Blocks)) drawn.Zone(new Site(this, block, block.Inner));

        // A gang player who is busted at the hideout, where the bot then waits, is given an outpost next.
        GangSpawns.InsertRange(Math.Min(1, GangSpawns.Count), GangOutposts);

        // The police bot starts from the last police place, which stays one at the station.
        PoliceSpawns.InsertRange(Math.Max(0, PoliceSpawns.Count - 1), PoliceOutposts);

        Waterfront.Build(this);
        Kerbside.Furnish(this);
        plan.Surroundings(this);
        Neighbourhood.Survey(this);

        Solids = [.. Structures.SelectMany(placed => placed.Solids), .. CityLimits.Walls(plan.Bounds)];
        Patrol = [.. plan.Patrol.Select(corner => new Vector3(corner.X, 0, corner.Z))];
        Ground = new GroundShape(this).Corners;
        Scenery = new CityScenery(this);
        Navigation = new CityNavigation(this);
        Picture = new SvgPicture($"{plan.Name} map", () => MapPicture.Draw(this)) { IsDrawnOnce = true };
    }

    public StreetPlan Plan { get; }
    public RoadNetwork Network { get; }
    public IReadOnlyList<Block> Blocks { get; }
    public List<Lot> Lots { get; } = [];
    public List<Placed> Structures { get; } = [];

    /// <summary>Things beyond reach that only close the horizon.</summary>
    public List<Placed> Backdrop { get; } = [];

    /// <summary>Stretches of pavement that cars cross to reach a yard. Nothing is put on them.</summary>
    public List<Plot> Driveways { get; } = [];

    /// <summary>The straight paths through the parks.</summary>
    public List<(Vector3 From, Vector3 To)> Paths { get; } = [];

    /// <summary>Every box collider: buildings, solid props, quay walls and the walls round the map.</summary>
    public IReadOnlyList<Solid> Solids { get; }

    /// <summary>The triangles of the ground collider, three corners each.</summary>
    public IReadOnlyList<Vector3> Ground { get; }

    public List<Ramp> Ramps { get; } = [];

    /// <summary>Each side's places to spawn at, in the turn that they are handed out.</summary>
    public List<SpawnPlace> PoliceSpawns { get; } = [];

    /// <inheritdoc cref="PoliceSpawns"/>
    public List<SpawnPlace> GangSpawns { get; } = [];

    public List<GasStationPlace> GasStations { get; } = [];

    /// <summary>The foot of each garage door's hinge. A closed door has the spot's yaw.</summary>
    public List<Spot> GarageDoors { get; } = [];

    /// <summary>Places on the ground that reward a detour and that a car can reach.</summary>
    public List<Vector3> PickUps { get; } = [];

    /// <summary>Places on the pavements for pedestrians to appear at and to walk to.</summary>
    public List<Vector3> PavementPoints { get; } = [];

    /// <summary>The strips of land from which a car can drop into the water.</summary>
    public List<Plot> QuayEdges { get; } = [];

    /// <summary>A point just under the glass of each street lamp.</summary>
    public List<Vector3> Lamps { get; } = [];

    /// <summary>A closed loop over the roads for bots with nobody to chase.</summary>
    public IReadOnlyList<Vector3> Patrol { get; }

    /// <summary>A closed loop clear of the roofs.</summary>
    public List<Vector3> HelicopterRoute { get; } = [];

    /// <summary>A closed loop on the water; empty on a dry map.</summary>
    public List<Vector3> BoatRoute { get; } = [];

    /// <summary>The tops of the poles that carry a turning sign.</summary>
    public List<Spot> TurningSigns { get; } = [];

    public List<PointOfInterest> Interests { get; } = [];
    public CityScenery Scenery { get; }
    public CityNavigation Navigation { get; }

    /// <summary>The map seen from above, north up, covering exactly the plan's bounds.</summary>
    public SvgPicture Picture { get; }

    /// <summary>Places away from a side's base, while the zones are laid out. They then join that side's spawns.</summary>
    internal List<SpawnPlace> GangOutposts { get; } = [];

    /// <inheritdoc cref="GangOutposts"/>
    internal List<SpawnPlace> PoliceOutposts { get; } = [];

    /// <summary>For the zones' choices while the layout is being made.</summary>
    internal Random Chance { get; }

    internal void Put(Structure structure, Spot spot)
    {
        Structures.Add(new Placed(structure, spot));
        Lamps.AddRange(structure.Lamps.Select(spot.ToWorld));
    }
}
