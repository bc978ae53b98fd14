namespace Tagrun.Assets;

/// <summary>All on a match car that opens, shines, sounds or burns fuel.</summary>
public sealed class CarFittings
{
    /// <summary>The share of a tank burnt in a second at full revs: a quarter lasts a round of hard driving.</summary>
    const float Thirst = 0.0017f;

    /// <summary>Beyond the chase camera, so that the driver's own car never changes its body.</summary>
    const float SeparateBodyMetres = 14f;

    public CarFittings(CarChassis car)
    {
        var model = car.Model;
        var body = new CarBehaviour
        {
            combinedChasis = model.Combined, separatedChasis = model.Separated,
            dynamicChasisType = true, combinedChasisDistance = SeparateBodyMetres,
        };
        var booster = new SpeedBoost();
        booster.onIgnited.Bind(() => GlobalAudioSystem.PlayClipAtPoint(
            Sounds.Boosts.Nitro, car.Root.Transform.Position, attachment: car.Root.Transform));
        BeamStart = new SceneObject("BeamStart") { Position = new(0f, 0.85f, model.Design.FrontZ) }.Transform;
        var horn = new AudioSource { Clip = Sounds.Cars.Horn, Loops = true, Group = GlobalAudioSystemConfig.CAR_SOUND_GROUP };

        car.Root.With(body, new Gasoline { consumptionCoef = Thirst }, booster, BeamStart.Object,
            new SceneObject("Horn", horn, Horn));
        car.Hull.Add(new CarPickUpManager());
        DoorOffer = CarHandles.AddTo(car);
        CarLamps.AddTo(model);
    }

    public Horn Horn { get; } = new();
    public Transform BeamStart { get; }

    /// <summary>The button that opens the driver's door, for the seat to place beside its own.</summary>
    public DriversDoorThumb DoorOffer { get; }
}
