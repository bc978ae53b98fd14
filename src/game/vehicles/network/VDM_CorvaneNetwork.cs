namespace Tagrun.Game;

/// <summary>
/// Dresses every copy of a car as its creator ordered it, and moves the copies after the one that is simulated.
/// </summary>
public sealed class VDM_CorvaneNetwork : zt_CorvaneHelper
{
    /// <summary>How quickly a copy closes on where it should be, per second: the faster the car, the quicker.</summary>
    public const float ChassisMinSpeed = 4f, ChassisMaxSpeed = 20f;

    public const float ChassisRotationSpeed = 5f;

    /// <summary>A copy that is more metres than this out of place jumps there.</summary>
    public const float DistanseThrashold = 5f;

    /// <summary>The squared speed above which rolling backwards shows as reversing.</summary>
    public const float BackLightThrashold = 1f;

    /// <summary>A copy stands still once this many records in a row have failed to come.</summary>
    public const float ExpectTimeCoef = 6f;

    const float expectedTime = ExpectTimeCoef / Network.StreamRate;

    /// <summary>How far one record moves the estimate of the line's delay.</summary>
    const float DelayLearning = 0.05f;

    /// <summary>In m/s: a record that claims more is nonsense.</summary>
    const float CredibleSpeed = 500f;

    Vector3 networkPos;
    Quaternion networkRot;
    Vector3 currentVelocity;
    float currentGasoline;
    float updateTime = float.NegativeInfinity;
    float? usualDelay;

    /// <summary>The seconds by which the last record took longer than they usually do.</summary>
    float lateness;

    /// <summary>As last heard; a car that is simulated here hears nothing.</summary>
    public Vector3 Velocity => currentVelocity;

    public float SqrSpeed => currentVelocity.LengthSquared();

    float interpolationSpeed => Scalar.Clamp(currentVelocity.Length(), ChassisMinSpeed, ChassisMaxSpeed);
    VehicleManager carManager => field ??= Get<VehicleManager>();
    NetworkConditionManager conditionManager => field ??= Get<NetworkConditionManager>();
    Car Car => carManager.Car;

    protected override void OnCreate()
    {
        View.Observe(OnCorvaneSerializeView);
        View.Created += OnCorvaneInstantiate;
        View.Enabled = isConnected;
        (Car.controller.externalController, Car.controller.canControl) = (true, false);
        Object.Name += View.Id;
    }

    protected override void OnEnabled()
    {
        currentGasoline = Car.gasoline.GasolineValue;
        Enabled = isConnected;
    }

    protected override void OnPhysicsStep()
    {
        if (isMine)
        {
            // Whoever takes the car next must not be shown what was heard before it was driven here.
            (currentGasoline, currentVelocity, updateTime) = (Car.gasoline.GasolineValue, default, float.NegativeInfinity);
            return;
        }

        var elapsed = Clock.Time - updateTime;
        if (elapsed < expectedTime) Follow(networkPos + currentVelocity * (elapsed + lateness));
        Car.gasoline.GasolineValue = currentGasoline;
        conditionManager.BackLight = SqrSpeed > BackLightThrashold && Vector3.Dot(currentVelocity, Transform.Forward) < 0f;
    }

    // The jump is judged against the reckoned place. A fast car is soon far from the last one heard, and rightly so.
    void Follow(Vector3 reckoned)
    {
        var position = Vector3.Blend(Transform.Position, reckoned, Clock.StepSeconds * interpolationSpeed);
        Transform.SetPose(
            Vector3.Distance(position, reckoned) > DistanseThrashold ? reckoned : position,
            Quaternion.Lerp(Transform.Rotation, networkRot, Clock.StepSeconds * ChassisRotationSpeed));
    }

    void OnCorvaneInstantiate(MessageInfo info)
    {
        var (side, skin, owner) = View.CreationData is [var first, var second, var third, ..]
            ? ((Team)first.Or<byte>(0), second.Or(0), third.Or(CarState.NoOwner))
            : (Team.Default, 0, CarState.NoOwner);
        if (owner >= 0) carManager.OriginalOwnerID = owner;

        Car.tuningController.Initialize();
        Car.tuningController.ApplyWithChange(side == Team.Police, skin);
        if (side == Team.Police) Car.policeBlinker = FindInChildren<PoliceBlinker>();
        Car.gasoline.SetInitValue(side);
        ShareSounds();
        foreach (var light in Object.FindAllInChildren<VDM_LightBase>(includeInactive: true))
            if (light.isOnline) light.Object.Add(new NetworkLight());

        (Find<NetworkWheels>() ?? Object.Add(new NetworkWheels())).FindCalipers();
    }

    void ShareSounds()
    {
        if (Find<CarSounds>() is { } sounds) NetworkAudioSourceType.Tag(sounds);
        foreach (var tag in Object.FindAllInChildren<NetworkAudioSourceType>(includeInactive: true))
        {
            tag.Object.Add<Component>(tag.type switch
            {
                NetworkAudioType.EngineHigh => new NetworkEngineHighAudio(),
                NetworkAudioType.EngineLow or NetworkAudioType.EngineIdle => new NetworkEngineAudio { Type = tag },
                _ => new NetworkAudioSource { Type = tag },
            });
        }
    }

    void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        if (!stream.IsWriting)
        {
            Read(stream, info);
            return;
        }

        stream.Write(Transform.Position);
        stream.Write(Transform.Rotation);
        stream.Write(Car.rigidbody.Velocity);
        stream.Write(Car.gasoline.GasolineValue);
    }

    void Read(ViewStream stream, MessageInfo info)
    {
        var (position, rotation) = (stream.Read<Vector3>(), stream.Read<Quaternion>());
        var (velocity, fuel) = (stream.Read<Vector3>(), stream.Read<float>());
        if (!rotation.IsUsable || !float.IsFinite(position.Length()) || velocity.Length() > CredibleSpeed) return;

        (networkPos, networkRot, currentVelocity, currentGasoline) = (position, Quaternion.Normalize(rotation), velocity, fuel);
        updateTime = Clock.Time;

        // Records come unevenly. Taken as they come, every late one would pull the car back.
        var delay = MathF.Min(info.AgeSeconds, 1f);
        usualDelay = Scalar.Blend(usualDelay ?? delay, delay, DelayLearning);
        lateness = delay - usualDelay.Value;
    }
}
