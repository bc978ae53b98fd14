/*
 * Photographs car models outside any match, so poses, lamps, needles and open doors are set by
 * hand. Most stops build models with CarTuning.Dressed, place them with Placed or Driven, and open
 * a scene through OpenAvenue, on Downtown's street, or Open, on plain ground. Tour.Look then
 * frames the picture and Tour.Shoot saves it. Models are built anew for each scene.
 */
namespace Tagrun.Lab;

/// <summary>The cars in the open air: together, one by one, and from the driver's seat.</summary>
static class CarStops
{
    /// <summary>
    /// Skin numbers as CarTuning.Dressed takes them. Their order matters too: Driven seats an
    /// officer for skins below Racer and a hoodlum from Racer up.
    /// </summary>
    const int Pursuit = 0, Patrol = 1, Racer = 3, Inferno = 4;

    /// <summary>A stretch of Downtown's avenue, looking north.</summary>
    static readonly Vector3 Avenue = new(6f, 0f, -105f);

    [TourStop("cars")]
    static void Chase(Tour tour)
    {
        // The sun's height also decides the lamps: 42 leaves them off, -30 turns them on. The null
        // variant saves the first picture under the stop's bare name.
        foreach (var (variant, elevation) in new[] { ((string?)null, 42f), ("night", -30f) })
        {
            var lit = elevation < 0f;
            OpenAvenue(tour, elevation,
                Driven(CarCatalogue.Sports, Racer, new(0.6f, 0, 0), 202, lit),
                Driven(CarCatalogue.Muscle, Inferno, new(-2.5f, 0, 2.8f), 184, lit),
                Driven(CarCatalogue.Saloon, Pursuit, new(3.8f, 0, 3.6f), 204, lit),
                Driven(CarCatalogue.OffRoader, Patrol, new(1.6f, 0, 11f), 190, lit),
                Driven(CarCatalogue.Hatchback, Racer, new(-1.7f, 0, 9f), 195, lit));
            tour.Look(from: Avenue + new Vector3(1.2f, 2.4f, -8.5f), at: Avenue + new Vector3(0.5f, 1.2f, 3f), fieldOfView: 36f);
            tour.Shoot(variant);
        }
    }

    /// <summary>Every skin of every car, as the catalogue pictures it, and the rims and door styles.</summary>
    [TourStop("car-pictures")]
    static void Pictures(Tour tour)
    {
        var configs = CarCatalogue.Recipes.Select(CarTuning.Of).ToArray();
        IEnumerable<BaseConfig> options =
            [.. configs.SelectMany(config => config.chasisMaterialConfigs), .. Rims.Config.wheels, configs[^1].doorConfigs[1]];
        // The size of one photo in a grid of six columns. Option 8, counted from 0, goes to column
        // 2 and row 1, which is (420, 118) from the top left.
        var cell = new Vector2(210, 118);
        tour.Open(Daylight.At(40f), new SceneObject("Camera", new Camera()), Widgets.ScreenCanvas("Pictures", CanvasOrder.Menus,
            [.. options.Select((option, i) => Widgets.Photo(option.icon!, cell.X, cell.Y).At(Anchor.TopLeft,
            i % 6 * cell.X, i / 6 * cell.Y))]));
        tour.Run(0.1f);
        tour.Shoot();
    }

    /// <summary>Each car from the front, from behind, from the side and with everything open.</summary>
    [TourStop("car-details")]
    static void Details(Tour tour)
    {
        foreach (var recipe in CarCatalogue.Recipes)
        {
            // The only one of the four that is taken apart. Its openings are set straight to their
            // open angles instead of being animated, so no time has to pass before the picture.
            var opened = CarTuning.Dressed(recipe, Patrol);
            opened.Separate();
            foreach (var opening in opened.Openings) opening.Object.Transform.LocalEuler = opening.OpenEuler;

            Open(tour,
                Placed(CarTuning.Dressed(recipe, Racer).Root, new(2.5f, 0, 2.2f), 38),
                Placed(CarTuning.Dressed(recipe, Pursuit).Root, new(-2.5f, 0, 2.2f), 150),
                Placed(CarTuning.Dressed(recipe, Inferno).Root, new(3f, 0, -5.6f), 90),
                Placed(opened.Root, new(-3f, 0, -5.6f), 50));
            tour.Look(from: new(0f, 5.2f, 19f), at: new(0f, 0.6f, 0f), fieldOfView: 20f);
            tour.Shoot(recipe.Id);
        }
    }

    [TourStop("traffic-cars")]
    static void Traffic(Tour tour)
    {
        TrafficModel[] models =
        [
            TrafficModel.Taxi(), TrafficModel.Plain(CarDesigns.Van, TrafficModel.Paints[0]),
            TrafficModel.Plain(CarDesigns.Saloon, TrafficModel.Paints[4]),
            TrafficModel.Plain(CarDesigns.Hatchback, TrafficModel.Paints[6]),
        ];
        // Puts one car of each recipe into a single mesh. Each At scope moves what is added inside
        // it and ends before the next: index 0 lands at x = -7, index 4 would land at x = 5.
        var distant = MeshBuilder.Model("distant cars", mesh =>
        {
            foreach (var (index, recipe) in CarCatalogue.Recipes.Index())
                using (mesh.At(new(index * 3f - 7f, 0, -7f), yaw: 35))
                    TrafficModel.Park(mesh, recipe.Design, recipe.Paint, CarDetail.Far);
        });

        // The four models are spaced 3.2 apart about the middle: x is -4.8, -1.6, 1.6 and 4.8.
        Open(tour, [new("Distant", new MeshView { Mesh = distant }),
            .. models.Select((model, i) => Placed(model.Root, new(i * 3.2f - 4.8f, 0, 1f), 35))]);
        tour.Look(from: new(0f, 5.5f, 19f), at: new(0f, 0.7f, -1f), fieldOfView: 26f);
        tour.Shoot();
    }

    [TourStop("cockpit")]
    static void Cockpit(Tour tour)
    {
        foreach (var recipe in CarCatalogue.Recipes)
        {
            var car = CarTuning.Dressed(recipe, Pursuit);
            car.Root.Add(Instruments(recipe.Design, revs: 0.3f, speed: 0.25f));
            // The car stands at zero within the avenue's group, with yaw 0 so that it faces up the
            // street. The other car, lit, gives the windscreen something to show.
            OpenAvenue(tour, 42f, Placed(car.Root, Vector3.Zero, 0),
                Driven(CarCatalogue.Muscle, Racer, new(0.8f, 0, 10f), -14, lit: true));
            // The eye is read only now, when the car hangs under the group that moves it to the
            // avenue. The small negative Y tips the view down towards the dials.
            tour.Look(car.CockpitEye.Position, car.CockpitEye.Position + new Vector3(0.1f, -0.08f, 1f), fieldOfView: 62f);
            tour.Shoot(recipe == CarCatalogue.Saloon ? null : recipe.Id);
        }
    }

    /// <summary>The needles of the dials, held where a driver cruising down the avenue would see them.</summary>
    static SceneObject Instruments(CarDesign design, float revs, float speed)
    {
        // A share of 0 turns the needle by +DialDegrees, a half leaves it upright and 1 turns it
        // by -DialDegrees. The 0.3 used for the revs gives 0.4 of DialDegrees.
        static SceneObject Needle(Vector3 centre, float share) => new("Needle", new MeshView { Mesh = CarTrimMeshes.Needle })
        {
            Position = centre, Euler = new(0f, 0f, DrivingPosition.DialDegrees * (1f - 2f * share)),
        };

        return new("Instruments", Needle(DrivingPosition.RevCounter, revs), Needle(DrivingPosition.Speedometer, speed))
        {
            Position = new DrivingPosition(design).Instruments, Euler = new(DrivingPosition.InstrumentPitch, 0f, 0f),
        };
    }

    /// <summary>
    /// Dresses a car, seats a driver in it and, if lit, makes its lamps glow. Position and yaw are
    /// within the group that the car is added to.
    /// </summary>
    static SceneObject Driven(CarRecipe recipe, int skin, Vector3 position, float yaw, bool lit)
    {
        var car = CarTuning.Dressed(recipe, skin);
        var driver = People.Character(skin < Racer ? Cast.Officer : Cast.Hoodlum);
        // Lowered by the height of the seated hips, so that the hips and not the model's root meet
        // the seat.
        car.Seat.Object.Add(driver.Root).Transform.LocalPosition = Vector3.Down * People.SeatedHipsHeight;
        driver.Animator.Set("Vehicle", 2);
        // Moves the animation on by hand, because the stops that use this take their picture
        // without running any time; the driver would otherwise not have settled into the seated
        // pose.
        driver.Animator.Advance(1f);
        // When unlit the list is empty and the lamps stay as built. Otherwise the lens glows and
        // each bulb gets a flare of the same colour.
        foreach (var lamp in lit ? [car.HeadLamps, car.BrakeLamps] : Array.Empty<CarLampModel>())
        {
            lamp.View.Material.Emission = lamp.Light;
            lamp.Object.With(lamp.Bulbs.Select(bulb =>
                new SceneObject("Bulb", new Flare { Color = lamp.Light, Size = 0.7f }) { Position = bulb }));
        }
        // The search has to include inactive objects to find a roof flare that is switched off. A
        // car without one is left alone, and lit plays no part.
        car.Roof.FindInChildren<Flare>(includeInactive: true)?.Object.Active = true;
        return Placed(car.Root, position, yaw);
    }

    /// <summary>
    /// Car positions are relative to Avenue: (0.6, 0, 0) ends up at (6.6, 0, -105).
    /// </summary>
    static void OpenAvenue(Tour tour, float elevation, params SceneObject[] cars) =>
        tour.Open([Daylight.At(elevation, yaw: 15f), .. MatchScene.World(Downtown.Layout),
            new SceneObject("Cars", cars) { Position = Avenue }]);

    static void Open(Tour tour, params SceneObject[] cars) =>
        tour.Open([Daylight.At(38f, yaw: 215f), LightingStops.Ground(), .. cars]);

    /// <summary>
    /// Wraps the model in an outer object that carries the place and turn, so the transform of the
    /// model's own root is left as it was built.
    /// </summary>
    static SceneObject Placed(SceneObject model, Vector3 position, float yaw) =>
        new("Place", model) { Position = position, Euler = new(0, yaw, 0) };
}
