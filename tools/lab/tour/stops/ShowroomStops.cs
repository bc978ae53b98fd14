/*
 * Furnishes a showroom with an armed character and a car, then shoots it twice from different
 * cameras. The car is initialized and loaded before the first shot, and the same instance is
 * altered for the second.
 */
namespace Tagrun.Lab;

/// <summary>The showroom with no menu in front of it.</summary>
static class ShowroomStops
{
    [TourStop("showroom")]
    static void Room(Tour tour)
    {
        var room = new Showroom();
        room.CharacterPlace.Object.Add(People.Showroom(Cast.Players[2], Guns.Rifle).Root);
        tour.Open(room.Root, Showroom.LobbyCamera());

        var car = CarSettings.FindCarById(CarCatalogue.Muscle.Id)!
            .InstantiateGarageModel(room.CarPlace.Position, room.CarPlace.Rotation, room.CarPlace).Get<TuningController>();
        car.Initialize();
        car.Load(improvement: false);
        tour.Run(seconds: 2f);
        tour.Shoot();

        car.Revert(improvement: true);
        car.SetWheel(3);
        // Front 0 against rear 0.8 sets the two ends differently, and the run that follows gives
        // the tour two seconds before the second shot.
        car.SetFrontClirrens(0f);
        car.SetRearClirrens(0.8f);
        tour.Run(seconds: 2f);
        tour.Look(from: new(-6.5f, 3f, -2.5f), at: new(0f, 0.9f, 0f), fieldOfView: 45f);
        tour.Shoot("behind");
    }
}
