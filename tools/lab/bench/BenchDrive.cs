/*
 * Sets up a drive around the city's patrol loop. Objects yields the car with its camera, then
 * taxis and pedestrians spaced along the lap, and lamps if asked for; MoveTo puts that same car at
 * a share of the lap. Both rely on Place to turn metres along the loop into a pose.
 */
namespace Tagrun.Lab;

/// <summary>A police car and its camera on a map's patrol route, past as many cars and people as a match has in view.</summary>
sealed class BenchDrive(CityLayout city)
{
    const float LaneOffset = 2.5f, PavementOffset = 9f, MetresBetweenExtras = 30f;

    readonly SceneObject car = CarTuning.Dressed(CarCatalogue.Saloon, 0).Root;

    float Length => field > 0f ? field : field = Legs.Sum(leg => Vector3.Distance(leg.From, leg.To));

    /// <summary>
    /// Pairs the last point with the first to close the loop: A, B, C gives A-B, B-C and C-A.
    /// </summary>
    IEnumerable<(Vector3 From, Vector3 To)> Legs => city.Patrol.Zip([.. city.Patrol.Skip(1), city.Patrol[0]]);

    public IEnumerable<SceneObject> Objects(bool withLamps)
    {
        // This runs on enumeration, so going through the sequence twice would add a second camera.
        car.Add(new SceneObject("Camera", new Camera()) { Position = new(0f, 2.6f, -6.5f), Euler = new(8f, 0f, 0f) });
        yield return car;

        for (var i = 0; i < Length / MetresBetweenExtras; i++)
        {
            yield return Place(TrafficModel.Taxi().Root, i * MetresBetweenExtras, -LaneOffset);
            var look = Townsfolk.All[i % Townsfolk.All.Count];
            yield return Place(People.Pedestrian(look).Root, i * MetresBetweenExtras, PavementOffset);
        }

        foreach (var lamp in withLamps ? city.Lamps : [])
        {
            var light = new Light { Color = Color.Hex(0xFFD9A0), Range = 16f, Intensity = 1.6f };
            yield return new SceneObject("Lamp", light, new Flare { Color = light.Color, Size = 3f }) { Position = lamp };
        }
    }

    /// <param name="share">How much of the lap lies behind, from 0 to 1.</param>
    public void MoveTo(float share) => Place(car, share * Length, LaneOffset);

    SceneObject Place(SceneObject model, float metres, float toTheRight)
    {
        foreach (var (from, to) in Legs)
        {
            // Each leg poses the model anew until the metres run out. With legs of 100 m and 50 m,
            // 120 m first lands beyond the first leg, then 20 m along the second, where -30 ends
            // the loop. A full lap ends at the last leg's end.
            var turn = Quaternion.Facing(to - from);
            model.Transform.SetPose(from + turn * new Vector3(toTheRight, 0f, metres), turn);
            metres -= Vector3.Distance(from, to);
            if (metres < 0f) break;
        }

        return model;
    }
}
