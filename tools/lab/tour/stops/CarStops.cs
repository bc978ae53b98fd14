namespace Tagrun.Lab;

/// <summary>The cars in the open air: together, one by one, and from the driver's seat.</summary>
static class CarStops
{
    const int Pursuit = 0, Patrol = 1, Racer = 3, Inferno = 4;

    [TourStop("cars")]
    static void LineUp(Tour tour)
    {
        Open(tour,
            Placed(CarTuning.Dressed(CarCatalogue.Sports, Racer).Root, new(0.2f, 0, 2.6f), -8),
            Placed(CarTuning.Dressed(CarCatalogue.Saloon, Pursuit).Root, new(3.3f, 0, 0.2f), 6),
            Placed(CarTuning.Dressed(CarCatalogue.Muscle, Inferno).Root, new(-3.1f, 0, 1.2f), -16),
            Placed(CarTuning.Dressed(CarCatalogue.OffRoader, Patrol).Root, new(1.2f, 0, -4.2f), 0),
            Placed(CarTuning.Dressed(CarCatalogue.Hatchback, Racer).Root, new(-3f, 0, -4f), -12));
        tour.Look(from: new(5f, 3.6f, 12.5f), at: new(0f, 0.5f, 0f), fieldOfView: 30f);
        tour.Shoot();
    }

    /// <summary>Each car from the front, from behind, from the side and with everything open.</summary>
    [TourStop("car-details")]
    static void Details(Tour tour)
    {
        foreach (var recipe in CarCatalogue.Recipes)
        {
            var opened = CarTuning.Dressed(recipe, Patrol);
            opened.Separate();
            foreach (var opening in opened.Openings) opening.Object.Transform.LocalEuler = opening.OpenEuler;

            Open(tour,
                Placed(CarTuning.Dressed(recipe, Racer).Root, new(2.5f, 0, 2.2f), 38),
                Placed(CarTuning.Dressed(recipe, Pursuit).Root, new(-2.5f, 0, 2.2f), 150),
                Placed(CarTuning.Dressed(recipe, Inferno).Root, new(3f, 0, -5.6f), 90),
                Placed(opened.Root, new(-3f, 0, -5.6f), 50));
            tour.Look(from: new(0f, 5.2f, 19f), at: new(0f, 0.6f, 0f), fieldOfView: 18f);
            tour.Shoot(recipe.Id);
        }
    }

    [TourStop("traffic-cars")]
    static void Traffic(Tour tour)
    {
        TrafficModel[] models =
        [
            TrafficModel.Taxi(), TrafficModel.Plain(CarDesigns.Van, TrafficModel.Paints[0]),
            TrafficModel.Plain(CarDesigns.Saloon, TrafficModel.Paints[4]), TrafficModel.Plain(CarDesigns.Hatchback, TrafficModel.Paints[6]),
        ];
        var distant = MeshBuilder.Model("distant cars", mesh =>
        {
            foreach (var (index, recipe) in CarCatalogue.Recipes.Index())
                using (mesh.At(new(index * 3f - 7f, 0, -7f), yaw: 35)) TrafficModel.Park(mesh, recipe.Design, recipe.Paint, CarDetail.Far);
        });

        Open(tour, [new("Distant", new MeshView { Mesh = distant }), .. models.Select((model, i) => Placed(model.Root, new(i * 3.2f - 4.8f, 0, 1f), 35))]);
        tour.Look(from: new(0f, 5.5f, 19f), at: new(0f, 0.7f, -1f), fieldOfView: 26f);
        tour.Shoot();
    }

    [TourStop("cockpit")]
    static void Cockpit(Tour tour)
    {
        foreach (var recipe in CarCatalogue.Recipes)
        {
            var car = CarTuning.Dressed(recipe, Racer);
            Open(tour, car.Root, Placed(CarTuning.Dressed(CarCatalogue.Saloon, Pursuit).Root, new(1.5f, 0, 10f), 200));
            tour.Look(car.CockpitEye.Position, car.CockpitEye.Position + new Vector3(0.1f, -0.12f, 1f), fieldOfView: 62f);
            tour.Shoot(recipe == CarCatalogue.Saloon ? null : recipe.Id);
        }
    }

    static void Open(Tour tour, params SceneObject[] cars) => tour.Open([Daylight.At(38f, yaw: 215f), LightingStops.Ground(), .. cars]);

    static SceneObject Placed(SceneObject model, Vector3 position, float yaw) => new("Place", model) { Position = position, Euler = new(0, yaw, 0) };
}
