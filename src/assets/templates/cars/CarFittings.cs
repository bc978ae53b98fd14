namespace Tagrun.Assets;

/// <summary>All on a match car that opens, shines, sounds or burns fuel.</summary>
public sealed class CarFittings
{
    /// <summary>The share of a tank burnt in a second at full revs: a quarter lasts about three minutes of hard driving.</summary>
    const float Thirst = 0.0017f;

    /// <summary>Beyond the chase camera, so that the driver's own car never changes its body.</summary>
    const float SeparateBodyMetres = 14f;

    public CarFittings(CarChassis car)
    {
        var model = car.Model;
        Behaviour = new CarBehaviour
        {
            combinedChasis = model.Combined, separatedChasis = model.Separated,
            dynamicChasisType = true, combinedChasisDistance = SeparateBodyMetres,
        };
        BeamStart = new SceneObject("BeamStart") { Position = new(0f, 0.85f, model.Design.FrontZ) }.Transform;
        var horn = new AudioSource { Clip = Sounds.Cars.Horn, Loops = true, Group = GlobalAudioSystemConfig.CAR_SOUND_GROUP };
        car.Root.With(Behaviour, Gasoline, Booster, BeamStart.Object, new SceneObject("Horn", horn, Horn));
        car.Hull.Add(new CarPickUpManager());
        Booster.onIgnited.Bind(() => GlobalAudioSystem.PlayClipAtPoint(
            Sounds.Boosts.Nitro, car.Root.Transform.Position, attachment: car.Root.Transform));
        EntryPoint = CarHandles.AddTo(car);
        CarLamps.AddTo(model);
    }

    public CarBehaviour Behaviour { get; }
    public Horn Horn { get; } = new();
    public Gasoline Gasoline { get; } = new() { consumptionCoef = Thirst };
    public SpeedBoost Booster { get; } = new();
    public Transform BeamStart { get; }

    /// <summary>Where the button that gets a player in belongs, in the car's space.</summary>
    public Vector3 EntryPoint { get; }
}
