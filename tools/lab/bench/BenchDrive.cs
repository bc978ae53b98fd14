namespace Tagrun.Lab;

/// <summary>A police car with a camera behind it on a map's patrol route, past as many cars and people as a match has in view.</summary>
sealed class BenchDrive(CityLayout city)
{
    const float LaneOffset = 2.5f, PavementOffset = 9f, MetresBetweenExtras = 30f;

    readonly SceneObject car = CarTuning.Dressed(CarCatalogue.Saloon, 0).Root;

    float Length => field > 0f ? field : field = Legs.Sum(leg => Vector3.Distance(leg.From, leg.To));

    IEnumerable<(Vector3 From, Vector3 To)> Legs => city.Patrol.Zip([.. city.Patrol.Skip(1), city.Patrol[0]]);

    public IEnumerable<SceneObject> Objects(bool withLamps)
    {
        yield return car.With(new SceneObject("Camera", new Camera()) { Position = new(0f, 2.6f, -6.5f), Euler = new(8f, 0f, 0f) });

        for (var i = 0; i < Length / MetresBetweenExtras; i++)
        {
            yield return Place(TrafficModel.Taxi().Root, i * MetresBetweenExtras, -LaneOffset);
            yield return Place(People.Pedestrian(Townsfolk.All[i % Townsfolk.All.Count]).Root, i * MetresBetweenExtras, PavementOffset);
        }

        foreach (var lamp in withLamps ? city.Lamps : [])
        {
            var warm = Color.Hex(0xFFD9A0);
            yield return new SceneObject("Lamp", new Light { Color = warm, Range = 17f, Intensity = 2f }, new Flare { Color = warm, Size = 3f })
            {
                Position = lamp,
            };
        }
    }

    /// <param name="share">How much of the lap lies behind, from 0 to 1.</param>
    public void MoveTo(float share) => Place(car, share * Length, LaneOffset);

    SceneObject Place(SceneObject model, float metres, float toTheRight)
    {
        foreach (var (from, to) in Legs)
        {
            var turn = Quaternion.Facing(to - from);
            model.Transform.SetPose(from + turn * new Vector3(toTheRight, 0f, metres), turn);
            metres -= Vector3.Distance(from, to);
            if (metres < 0f) break;
        }

        return model;
    }
}
