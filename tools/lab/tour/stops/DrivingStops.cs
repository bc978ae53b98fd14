/*
 * Builds one car, sets it on the first leg of the patrol route and drives it by virtual input,
 * taking four pictures in one unbroken run. Nothing is reset between them and no control is
 * released here, so each picture depends on the speed and place the earlier steps left. Film lets
 * time pass first and shoots afterwards.
 */
using Tagrun.Driving;

namespace Tagrun.Lab;

/// <summary>A car in the streets, as its driver sees it.</summary>
static class DrivingStops
{
    [TourStop("handling")]
    static void Handling(Tour tour)
    {
        var city = Downtown.Layout;
        var camera = new CarCamera();
        tour.Open([.. MatchScene.World(city), Daylight.At(elevation: 38f), new("CarCamera", new Camera(), camera)]);

        var (start, corner) = (city.Patrol[0], city.Patrol[1]);
        var chassis = new CarChassis(CarCatalogue.Muscle);
        CarLife.AddTo(chassis);
        chassis.Root.With(chassis.CameraConfig).Transform.SetPose(start, Quaternion.Facing(corner - start));
        Scenes.Spawn(chassis.Root);
        chassis.Tuning.Initialize();
        chassis.Tuning.ApplyWithChange(false, 3);

        var car = camera.PlayerCar = chassis.Controller;
        car.Activate(start: true, local: true, human: true);
        Film(tour, seconds: 1.5f, "idle");

        VirtualInput.Press(DrivingInput.Gas);
        tour.Run(3);
        foreach (var exhaust in car.FindAllInChildren<VDM_Exhaust>()) exhaust.FlameOn = true;
        Film(tour, seconds: 0.5f, "boost");

        camera.NextMode();
        Film(tour, seconds: 0.1f, "cockpit");
        camera.Mode = CarCameraMode.Chase;

        // The gas is still held and the car was set down facing this corner, so it gets there
        // unsteered; the turn starts once it is within 30.
        tour.Stage.RunUntil(() => Vector3.Distance(car.Transform.Position, corner) < 30);
        VirtualInput.Press(DrivingInput.Left);
        VirtualInput.Press(DrivingInput.Handbrake);
        Film(tour, seconds: 1f, "drift");
    }

    static void Film(Tour tour, float seconds, string variant)
    {
        tour.Run(seconds);
        tour.Shoot(variant);
    }
}
