using Tagrun.Driving;

namespace Tagrun.Assets;

/// <summary>What shows that a car is running: its voice, its exhausts and the smoke of its tyres.</summary>
public static class CarLife
{
    public static void AddTo(CarChassis car)
    {
        var group = GlobalAudioSystemConfig.CAR_SOUND_GROUP;
        car.Root.Add(new CarSounds { Set = CarVoices.For(car.Recipe.Voice, car.Recipe.Handling), Group = group });

        // One roar is enough for all the pipes.
        var roar = new AudioSource { Clip = Sounds.Boosts.NitroBurn, Loops = true, Group = group };
        foreach (var pipe in car.Model.Exhausts) Fit(pipe.Object, pipe == car.Model.Exhausts[0] ? roar : null);

        foreach (var wheel in car.Controller.Wheels)
        {
            wheel.Smoke = CarEffects.TyreSmoke();
            wheel.Object.Add(new SceneObject("TyreSmoke", wheel.Smoke) { Position = Vector3.Down * wheel.wheelCollider.Radius });
        }
    }

    static void Fit(SceneObject pipe, AudioSource? roar)
    {
        var exhaust = new VDM_Exhaust { Smoke = CarEffects.ExhaustSmoke(), Flame = CarEffects.NitroFlame(), FlameSound = roar };
        pipe.With(exhaust, new SceneObject("Smoke", exhaust.Smoke), new SceneObject("Flame", exhaust.Flame, roar));
    }
}
