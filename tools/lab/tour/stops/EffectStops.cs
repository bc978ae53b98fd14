/*
 * Opens the same stand of effects under a day and a night sky and takes one picture of each.
 * Effects that burn on are given three seconds to build up, and the brief ones are then set off at
 * staggered moments so that they show in the one picture. At places the emitters, and Running
 * switches on those handed to it before they are placed.
 */
namespace Tagrun.Lab;

/// <summary>Every effect side by side, caught at its best moment.</summary>
static class EffectStops
{
    [TourStop("effects")]
    static void Effects(Tour tour)
    {
        foreach (var (variant, elevation) in new[] { ("day", 40f), ("night", -30f) })
        {
            var flash = GunEffects.MuzzleFlash(layer: 0);
            tour.Open(Daylight.At(elevation), LightingStops.Ground(),
                At(-10f, 6f, BeamEffect.Column(), BeamEffect.Foot()),
                At(-4f, 0f, CarEffects.Smoke(), CarEffects.Fire()),
                At(-3f, -6f, Running(CarEffects.TyreSmoke())),
                At(-1f, -7f, Running(CarEffects.NitroFlame())),
                At(0.5f, -7f, Running(CarEffects.ExhaustSmoke())),
                At(2f, -7.5f, flash));
            tour.Run(seconds: 3f);
            // These are 0.35 seconds old at the picture, from the runs of 0.2 and 0.15; the sparks
            // and the impact below get 0.15.
            BlastEffects.Explosion.Copy(new Vector3(4f, 0.5f, 10f), Quaternion.Identity);
            BlastEffects.Splash.Copy(new Vector3(9f, 0f, 1f), Quaternion.Identity);
            tour.Run(seconds: 0.2f);
            BlastEffects.Sparks.Copy(new Vector3(4f, 0f, -4f), Quaternion.Identity);
            GunEffects.ConcreteImpact.Copy(new Vector3(1f, 0f, -5f), Quaternion.Identity);
            tour.Run(seconds: 0.15f);
            flash.Get<ParticleEmitter>().Play();
            tour.Look(from: new(0f, 2f, -12f), at: new(0f, 2f, 0f), fieldOfView: 55f);
            tour.Shoot(variant);
        }
    }

    static SceneObject At(float x, float z, params SceneObject[] effects) =>
        new("Stand", effects) { Position = new(x, 0.5f, z), Euler = new(0f, 90f, 0f) };

    static SceneObject Running(ParticleEmitter emitter)
    {
        emitter.IsEmitting = true;
        return new SceneObject("Emitter", emitter);
    }
}
