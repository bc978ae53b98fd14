namespace Tagrun.Driving;

/// <summary>
/// The voice of the car on its object: engine, starter, brakes, tyres and crashes. Each source has a child object of its own.
/// While the car is driven on another client, the engine loops play on and whoever moves the car sets their volume and pitch.
/// </summary>
public sealed class CarSounds : Component
{
    const float NearMetres = 7f, FarMetres = 110f, Doppler = 0.5f;
    const float BrakingKmh = 25f, FirmBrake = 0.5f;
    const float SkidVolume = 0.8f, SkidSharpness = 12f, Inaudible = 0.01f;

    /// <summary>Metres a second of impact at which it is first heard, becomes a crash, and is at its loudest.</summary>
    const float Nudge = 1.5f, Crash = 8f, Smash = 16f;

    /// <summary>Anything of fewer kilograms makes only a bump, however hard it is hit.</summary>
    const float LightestCrash = 200f;

    VDM_CarController car = null!;
    bool wasBraking;
    bool wasChangingGear;
    int crashCount;

    public required CarSoundSet Set { get; init; }
    public MixerGroup? Group { get; init; }

    public AudioSource Idle { get; } = new() { Loops = true, Volume = 0 };
    public AudioSource Low { get; } = new() { Loops = true, Volume = 0 };
    public AudioSource High { get; } = new() { Loops = true, Volume = 0 };
    public AudioSource Brake { get; } = new();
    public AudioSource Skid { get; } = new() { Loops = true, Volume = 0 };
    public AudioSource Road { get; } = new() { Loops = true, Volume = 0 };
    public AudioSource Knocks { get; } = new();

    protected override void OnCreate()
    {
        car = Get<VDM_CarController>();
        car.Cranked += () => Knocks.PlayOnce(Set.Starter);
        Mount("IdleSound", Idle, Set.Idle);
        Mount("LowSound", Low, Set.Low);
        Mount("HighSound", High, Set.High);
        Mount("BrakeSound", Brake, Set.Brake);
        Mount("SkidSound", Skid, Set.Skid);
        Mount("RoadSound", Road, Set.Road);
        Mount("KnockSound", Knocks, null);
    }

    protected override void OnFrame()
    {
        var isRunning = car.engineRunning || car.remoteControl || car.rpmDot > Set.soundLowStart / 2;
        Idle.KeepPlaying(isRunning);
        Low.KeepPlaying(isRunning);
        High.KeepPlaying(isRunning);
        Squeal();
        Road.Volume = car.RearLeft.wheelCollider.IsGrounded ? Scalar.Clamp01(car.Speed / car.Handling.TopSpeed) : 0;
        Road.KeepPlaying(car.Speed > 1);
        if (car.remoteControl) return;

        (Idle.Volume, Idle.Pitch) = Set.IdleAt(car.rpmDot);
        (Low.Volume, Low.Pitch) = Set.LowAt(car.rpmDot);
        (High.Volume, High.Pitch) = Set.HighAt(car.rpmDot, car.EngineLoad);

        var isBraking = car.BrakeInput > FirmBrake && car.ForwardSpeed * VDM_CarController.KmhPerMetreASecond > BrakingKmh;
        if (isBraking && !wasBraking) Brake.Play();
        else if (wasBraking && !isBraking) Brake.Stop();
        if (car.IsChangingGear && !wasChangingGear) Knocks.PlayOnce(Set.GearShift);
        (wasBraking, wasChangingGear) = (isBraking, car.IsChangingGear);
    }

    protected override void OnContact(Contact contact)
    {
        var isSoft = contact.Other.Yields || contact.Other.Body?.Mass < LightestCrash;
        var takes = contact.ImpactSpeed > Crash && !isSoft ? Set.Crashes : Set.Bumps;
        if (contact.ImpactSpeed < Nudge || takes.Count == 0) return;

        Knocks.PlayOnce(takes[crashCount++ % takes.Count], MathF.Sqrt(Scalar.Fraction(Nudge, Smash, contact.ImpactSpeed)));
    }

    void Squeal()
    {
        var skid = 0f;
        for (var i = 0; i < car.Wheels.Count; i++) skid = MathF.Max(skid, car.Wheels[i].Skid);

        Skid.Volume = Scalar.Blend(Skid.Volume, skid * SkidVolume, Scalar.Damping(SkidSharpness, Clock.Delta));
        Skid.Pitch = Scalar.Blend(0.9f, 1.1f, Skid.Volume / SkidVolume);
        Skid.KeepPlaying(Skid.Volume > Inaudible);
    }

    void Mount(string name, AudioSource source, AudioClip? clip)
    {
        (source.Clip, source.Group) = (clip, Group);
        (source.MinDistance, source.MaxDistance, source.Doppler) = (NearMetres, FarMetres, Doppler);
        Object.Add(new SceneObject(name, source));
    }
}
