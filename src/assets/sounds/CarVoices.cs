using Tagrun.Driving;

namespace Tagrun.Assets;

/// <summary>Fits an engine's recordings to a car.</summary>
public static class CarVoices
{
    /// <summary>The pitches keep all three loops on the same note at any engine speed, so that blending them never beats.</summary>
    public static CarSoundSet For(EngineSound engine, Handling handling)
    {
        var set = new CarSoundSet
        {
            Starter = engine.Start, Idle = engine.Idle, Low = engine.LowOn, High = engine.HighOn,
            GearShift = Sounds.Cars.GearShift, Road = Sounds.Cars.Road, Brake = Sounds.Cars.Brakes, Skid = Sounds.Cars.TyreSqueal,
            Bumps = Sounds.Cars.Bumps, Crashes = Sounds.Cars.Crashes,
        };
        return set with
        {
            minIdleSoundPitch = 0,
            maxIdleSoundPitch = Pitch(set.soundLowMax, EngineSound.IdleRpm),
            minLowSoundPitch = Pitch(set.soundLowStart, EngineSound.LowRpm),
            maxLowSoundPitch = Pitch(set.soundLowEnd, EngineSound.LowRpm),
            MinHighPitch = Pitch(set.soundLowStart, EngineSound.HighRpm),
            MaxHighPitch = Pitch(set.soundLowEnd, EngineSound.HighRpm),
        };

        float Pitch(float revs, float recordedRpm) => revs * handling.MaxRpm / recordedRpm;
    }
}
