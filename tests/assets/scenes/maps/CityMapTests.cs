/*
 * Checks the city layouts and the worlds built from them: navigation, traffic lanes, spawn places,
 * water and street furniture. Most tests take a map's name, call Open to build its world on a
 * fresh stage, and question the result with routes and physics probes. Others read the layout
 * alone and need no stage. GroundAt and RouteBetween work on the world that is open at the moment,
 * so the stage has to stay alive while they are used.
 */
using Tagrun.Engine.Navigation;

namespace Tagrun.Assets.Tests;

public class CityMapTests
{
    /// <summary>
    /// The probes see this layer only.
    /// </summary>
    static readonly LayerMask World = LayerMask.Of(Layers.Default);

    public static TheoryData<string> Maps => [SceneNames.Downtown, SceneNames.Harbour];

    [Theory, MemberData(nameof(Maps))]
    public void Cars_and_walkers_can_get_from_any_place_that_matters_to_any_other(string map)
    {
        using var stage = Open(map, out var city);
        Vector3[] places =
        [
            .. city.PoliceSpawns.Concat(city.GangSpawns).SelectMany(spawn =>
                (Vector3[])[spawn.Person.Position, spawn.Car.Position]),
            .. city.GasStations.Select(station => station.Bay.Position), .. city.PickUps, .. city.Patrol,
        ];

        // Both kinds of agent must reach all the places, so a car needs a route to where a person
        // spawns and a walker to the car's place. Routes start at the first place.
        foreach (var agents in (int[])[CityNavigation.CarAgents, CityNavigation.WalkingAgents])
            Assert.All(places, place => Assert.True(RouteBetween(agents, places[0], place).IsComplete, $"{agents} to {place}"));
    }

    [Theory, MemberData(nameof(Maps))]
    public void Pedestrians_reach_every_pavement_over_the_crossings_alone(string map)
    {
        using var stage = Open(map, out var city);
        foreach (var (from, to) in city.Network.SignalledArms.Select(arm => arm.Crossing))
        {
            SceneObject start = new("From") { Position = from }, end = new("To") { Position = to };
            // Joins the two ends of a crossing for walkers, in an area of its own that can be
            // allowed while the road is not.
            var link = new NavigationLink { From = start.Transform, To = end.Transform, Area = CityNavigation.CrossingArea };
            stage.Spawn(new SceneObject("Crossing", start, end, link));
        }

        // A mask with all area bits set except the road's, so a route may use pavements and
        // crossing links but can't cut across the asphalt.
        const int OffTheRoad = ~(1 << CityNavigation.RoadArea);
        var points = city.PavementPoints;
        Assert.All(points, point =>
            Assert.True(RouteBetween(CityNavigation.WalkingAgents, points[0], point, OffTheRoad).IsComplete, $"{point}"));
    }

    [Theory, MemberData(nameof(Maps))]
    public void No_lane_ends_and_nearly_all_can_be_reached_from_one(string map)
    {
        var lanes = LayoutOf(map).Network.Lanes;

        Assert.All(lanes, point => Assert.NotEmpty(point.Next));
        // The count includes the starting point. Up to a tenth of the lanes may be out of reach
        // from the first one.
        Assert.InRange(Reachable(lanes[0], point => point.Next), lanes.Count * 0.9, lanes.Count);
    }

    [Theory, MemberData(nameof(Maps))]
    public void Lanes_run_in_short_steps_over_clear_level_road(string map)
    {
        using var stage = Open(map, out var city);
        foreach (var point in city.Network.Lanes)
        foreach (var next in point.Next)
        {
            var step = next.Position - point.Position;
            // A vector 1.2 m long, level and at right angles to the step; both sides must lie at
            // road height, which rules out a kerb within a car's width.
            var side = Vector3.Cross(Vector3.UnitY, Vector3.Normalize(step)) * 1.2f;
            Assert.InRange(step.Length(), 3f, LaneGraph.LongestEdge + 0.01f);
            Assert.Equal(0f, GroundAt(point.Position + side), 0.005f);
            Assert.Equal(0f, GroundAt(point.Position - side), 0.005f);
            // The sphere spans heights 0.2 to 2.8, so it clears the road itself and meets only
            // what stands on it or hangs low over it.
            Assert.False(Probe.AnyInSphere(point.Position + Vector3.UnitY * 1.5f, 1.3f, World), $"{point.Position}");
        }
    }

    [Theory, MemberData(nameof(Maps))]
    public void Traffic_keeps_to_the_right(string map)
    {
        Assert.All(LayoutOf(map).Network.SignalledArms, arm => Assert.All(arm.StopPoints, stop =>
        {
            // Up crossed with the driving direction points to the driver's right: for travel along
            // z it is x. A positive product puts the stop on that side of the junction's centre.
            var right = Vector3.Cross(Vector3.UnitY, stop.Next[0].Position - stop.Position);
            Assert.True(Vector3.Dot(right, stop.Position - arm.Junction.Centre) > 0);
        }));
    }

    [Theory, MemberData(nameof(Maps))]
    public void Each_side_spawns_on_free_ground_with_a_clear_way_out_and_the_other_side_near(string map)
    {
        using var stage = Open(map, out var city);
        foreach (var spawns in (List<SpawnPlace>[])[city.PoliceSpawns, city.GangSpawns])
        {
            Assert.True(spawns.Count >= 4);
            Assert.All(spawns, spawn =>
            {
                Assert.Equal(spawn.Person.Position.Y, GroundAt(spawn.Person.Position), 0.005f);
                // The sphere's lowest point is 0.2 above the person's feet, so the ground doesn't
                // count as an obstacle.
                Assert.False(Probe.AnyInSphere(spawn.Person.Position + Vector3.UnitY * 2, 1.8f, World));
                // Twenty overlapping spheres, from 2 m behind the car's position to 17 m ahead of
                // it, stand for the room it needs to pull out.
                for (var ahead = -2f; ahead < 18; ahead++)
                    Assert.False(Probe.AnyInSphere(spawn.Car.ToWorld(new(0, 1.6f, ahead)), 1.4f, World));
                // Keeps a person clear of the cars of their own side's other places.
                Assert.All(spawns.Except([spawn]), other =>
                    Assert.True(Vector3.Distance(other.Car.Position, spawn.Person.Position) > 12));
            });
        }

        var start = city.PoliceSpawns[^1].Car.Position;
        // The last place of each side must be near the other by road, which is measured along the
        // route and not as the crow flies.
        Assert.InRange(
            RouteBetween(CityNavigation.CarAgents, start, city.GangSpawns[^1].Car.Position).LengthFrom(start.XZ), 120, 300);
    }

    /// <summary>
    /// Walking on from where the spawn leaves them, the player comes up to their own car from behind; getting in and holding
    /// the throttle then drives them away down a street, not into the building across it.
    /// </summary>
    [Theory, MemberData(nameof(Maps))]
    public void Every_spawn_leaves_the_player_a_few_steps_straight_behind_their_car_with_open_road_ahead_of_it(string map)
    {
        const float OpenRoadAhead = 80, OverTheKerbs = 0.35f, RoofHeight = 1.6f, ElbowRoom = 0.3f;
        using var stage = Open(map, out var city);
        var designs = CarCatalogue.Recipes.Select(recipe => recipe.Design).ToList();
        // The rear lies at a negative z, so the sign is turned to get the distance from the car's
        // origin back to its tail.
        var tails = designs.Select(design => -design.RearZ).ToList();
        // The widest and longest measures of all designs are joined into one box, so a single
        // sweep covers whichever car is given out.
        var (halfWidth, nose) = (designs.Max(design => design.HalfWidth) + ElbowRoom, designs.Max(design => design.FrontZ));
        // Full sizes, not halves. The box begins 0.35 above the ground so that kerbs don't stop
        // it.
        var (body, hits) = (new Vector3(2 * halfWidth, RoofHeight - OverTheKerbs, nose + tails.Max()), new List<Hit>());
        Assert.All(city.PoliceSpawns.Concat(city.GangSpawns), spawn =>
        {
            var (person, car) = (spawn.Person, spawn.Car);
            // Distance to the car along the person's own line of sight. The next two checks use it
            // to show that both face the same way and that the car lies on that line.
            var ahead = Vector3.Dot(car.Position - person.Position, person.Forward);
            Assert.Equal(person.Yaw, car.Yaw, 0.01f);
            Assert.Equal(0f, Vector3.Distance(person.Position + person.Forward * ahead, car.Position), 0.01f);
            // The gap between person and bumper depends on the design, so it is checked for each
            // tail length.
            Assert.All(tails, tail => Assert.InRange(ahead - tail, 3f, 6f));
            // Walks half a metre at a time up to the longest tail, stopping short of the car.
            for (var step = 0.5f; step < ahead - tails.Max(); step += 0.5f)
                Assert.False(Probe.AnyInSphere(person.ToWorld(new(0, 1f, step)), 0.5f, World), $"{person.Position} + {step}");

            // The box's middle, which differs from the car's origin when nose and tail are
            // unequal. Its height of 0.975 and the body's 1.25 give a span from 0.35 to 1.6.
            var centre = car.ToWorld(new(0, (RoofHeight + OverTheKerbs) / 2, (nose - tails.Max()) / 2));
            Probe.SweepBoxAll(centre, body, car.Rotation, car.Forward, OpenRoadAhead, World, hits, triggers: false);
            Assert.True(hits.Count == 0, $"{car.Position} facing {car.Yaw}: {string.Join(", ", hits.Select(hit => hit.Point))}");
        });
    }

    /// <summary>The police bot waits where it busted a gang player, so the next spawn must be far from there.</summary>
    [Theory, MemberData(nameof(Maps))]
    public void A_gang_player_busted_at_the_first_place_starts_again_across_the_city(string map)
    {
        using var stage = Open(map, out var city);
        // The first two entries matter here: a gang player starts at the first and, once busted,
        // goes on to the second.
        var (first, second) = (city.GangSpawns[0].Car.Position, city.GangSpawns[1].Car.Position);

        Assert.True(RouteBetween(CityNavigation.CarAgents, first, second).LengthFrom(first.XZ) > 300);
    }

    [Theory, MemberData(nameof(Maps))]
    public void There_is_a_floor_everywhere_and_open_water_has_only_its_bed(string map)
    {
        using var stage = Open(map, out var city);
        // The asphalt is widened by the pavement and one metre more, so that bridge decks with
        // their edges are not taken for open water.
        var bridges = city.Network.Asphalt.Select(asphalt => asphalt.Grown(Block.PavementWidth + 1)).ToList();
        foreach (var point in city.Plan.Bounds.Tiles(2.7f).Select(tile => tile.Centre))
        {
            var isOpenWater =
                city.Plan.Waters.Any(water => water.Contains(point)) && !bridges.Exists(bridge => bridge.Contains(point));
            // Over open water the ray starts lower, at 1 instead of 3. A miss gives NaN, which
            // fails either comparison below, so a hole in the floor is caught.
            var floor = GroundAt(point, from: isOpenWater ? 1 : 3);
            // Over open water the first thing hit must lie below the surface; elsewhere the floor
            // may be as low as the sea bed but no lower.
            Assert.True(
                isOpenWater ? floor < CityLayout.WaterLevel : floor >= CityLayout.SeaBedLevel - 0.01f, $"{point}: {floor}");
        }
    }

    [Theory, MemberData(nameof(Maps))]
    public void Nobody_can_slip_into_a_courtyard_where_no_bot_could_follow(string map)
    {
        using var stage = Open(map, out var city);
        var (walkable, start) = (NavigationSurface.For(CityNavigation.WalkingAgents)!.Map, city.PoliceSpawns[0].Person.Position);
        // Points in a strip one metre deep along each side of the courtyard lots. Those off the
        // walking surface are dropped, because RouteBetween insists that its target lies on it.
        var doorsteps =
            from lot in city.Lots where lot.Cover == GroundCover.Courtyard
            from side in CompassRose.All
            from tile in lot.Plot.Beyond(side, 1).Tiles(3)
            where walkable.AreaAt(tile.Centre) is not null
            select tile.Centre;

        Assert.All(doorsteps, point => Assert.False(RouteBetween(CityNavigation.WalkingAgents, start, point).IsComplete));
    }

    /// <summary>
    /// Harbour's basin, by the streets round it: from 2 m short of the bank, along a stretch, looking at the water. A car that
    /// leaves the road there stops at a railing; the bridges' ends and the docks' quays stay open.
    /// </summary>
    [Theory]
    [InlineData(23.5f, -128f, 23.5f, 28f, 1f, 0f, true)]
    [InlineData(23.5f, 52f, 23.5f, 117f, 1f, 0f, true)]
    [InlineData(96.5f, -128f, 96.5f, 28f, -1f, 0f, true)]
    [InlineData(96.5f, 52f, 96.5f, 117f, -1f, 0f, true)]
    [InlineData(28f, 121.5f, 92f, 121.5f, 0f, -1f, true)]
    [InlineData(23.5f, 36f, 23.5f, 44f, 1f, 0f, false)]
    [InlineData(96.5f, -144f, 96.5f, -136f, -1f, 0f, false)]
    [InlineData(-80f, -198f, -40f, -198f, 0f, -1f, false)]
    public void Where_a_street_runs_along_the_water_a_railing_keeps_cars_out_of_it(
        float fromX, float fromZ, float toX, float toZ, float lookX, float lookZ, bool isRailed)
    {
        const float BumperHeight = 0.5f, LookMetres = 3f, StepMetres = 1f;
        using var stage = Open(SceneNames.Harbour, out _);
        // The ray runs at bumper height above the raised ground, where a railing would meet a car.
        var height = Block.Height + BumperHeight;
        var (from, to) = (new Vector3(fromX, height, fromZ), new Vector3(toX, height, toZ));
        // A stretch from -128 to 28 gives 156 steps and so 157 points, as both ends are tested.
        var steps = (int)(Vector3.Distance(from, to) / StepMetres);
        // The rows marked true need a hit at each point and the others at none, so one gap or one
        // stray post is enough to fail.
        foreach (var point in Enumerable.Range(0, steps + 1).Select(step => Vector3.Blend(from, to, (float)step / steps)))
            Assert.True(Probe.Ray(point, new Vector3(lookX, 0, lookZ), LookMetres, World, out _) == isRailed, $"{point}");
    }

    /// <summary>A car that swings wide at a junction, or turns round at one, runs up onto open pavement.</summary>
    [Theory, MemberData(nameof(Maps))]
    public void No_lamp_tree_or_bench_stands_beside_a_junction(string map)
    {
        var city = LayoutOf(map);
        Prop[] kerbside = [StreetLamps.Tall, .. Trees.ForStreets, .. StreetFurniture.ForKerbs];
        // Each junction's box is widened by the pavement, so the corners where people wait are
        // kept free as well.
        var corners = city.Network.Junctions.Select(junction => junction.Box.Grown(Block.PavementWidth)).ToList();
        var standing = city.Structures.Where(placed => kerbside.Contains(placed.Structure)).Select(placed => placed.Spot.Position);

        Assert.All(standing, spot => Assert.DoesNotContain(corners, corner => corner.Contains(spot)));
    }

    [Theory, MemberData(nameof(Maps))]
    public void No_two_buildings_stand_in_one_place(string map)
    {
        // The first solid stands for the building's ground plan, shrunk by 0.05 so that neighbours
        // sharing a wall don't count as overlapping.
        var plots =
            LayoutOf(map).Structures.Where(placed => placed.Structure is Building or Cottage or GangHideout or PoliceHeadquarters)
            .Select(placed => placed.Solids.First().Footprint.Grown(-0.05f)).ToList();

        // A plot overlaps itself, so exactly one match means that no other building is in the way.
        Assert.All(plots, plot => Assert.Single(plots, plot.Overlaps));
    }

    /// <summary>
    /// Any name but Downtown's gives the Harbour layout.
    /// </summary>
    static CityLayout LayoutOf(string map) => map == SceneNames.Downtown ? Downtown.Layout : Harbour.Layout;

    /// <summary>
    /// The stage is made before the scene is opened on it. The caller owns it and must dispose it,
    /// while the layout comes back for comparison with the built world.
    /// </summary>
    static Stage Open(string map, out CityLayout city)
    {
        var stage = new Stage();
        city = LayoutOf(map);
        Scenes.Open(map, MatchScene.World(city));
        return stage;
    }

    /// <summary>
    /// Height of the first surface below the given starting height; the point's own y is ignored.
    /// Finding nothing within 20 m gives NaN, which fails the checks made on it.
    /// </summary>
    static float GroundAt(Vector3 point, float from = 3) =>
        Probe.Ray(point with { Y = from }, Vector3.Down, 20, World, out var hit) ? hit.Point.Y : float.NaN;

    /// <summary>
    /// The target must lie on the agents' surface, or the assertion fails. An incomplete route
    /// therefore means that there is no way there, not that the target was off the surface.
    /// </summary>
    static Route RouteBetween(int agents, Vector3 from, Vector3 to, int areas = NavigationSurface.AllAreas)
    {
        var (surface, route) = (NavigationSurface.For(agents)!, new Route());
        Assert.NotNull(surface.Map.AreaAt(to));
        surface.FindRoute(from, to, route, areas);
        return route;
    }

    static int Reachable(LanePoint start, Func<LanePoint, IEnumerable<LanePoint>> neighbours)
    {
        var (seen, open) = (new HashSet<LanePoint> { start }, new Stack<LanePoint>([start]));
        while (open.TryPop(out var point))
        {
            // Add returns true only the first time, so a point is pushed once and the search ends
            // even though the lanes form loops.
            foreach (var next in neighbours(point).Where(seen.Add)) open.Push(next);
        }

        return seen.Count;
    }
}
