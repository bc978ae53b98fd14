namespace Tagrun.Game;

/// <summary>Steers, spins and springs the wheels of a remote car as they are on its driver's client.</summary>
public sealed class NetworkWheels : NetworkComponent
{
    public const float WHEEL_ROTATION_SPEED = 10f;

    const int FL = 0, FR = 1, RL = 2, RR = 3;

    /// <summary>No wheel's hub is further than this many metres above or below the car's origin.</summary>
    const float HighestHub = 2f;

    readonly Quaternion[] rotations = [Quaternion.Identity, Quaternion.Identity, Quaternion.Identity, Quaternion.Identity];
    readonly Transform?[] calipers = new Transform?[4];
    Transform[] wheels = [];
    float frontY, rearY;

    public void FindCalipers()
    {
        foreach (var wheel in Object.FindAllInChildren<VDM_WheelCollider>(includeInactive: true))
        {
            int? corner = wheel.CaliperModel?.Object.Name switch
            {
                "BrakeFL" => FL,
                "BrakeFR" => FR,
                "BrakeRL" or "BrakeBL" => RL,
                "BrakeRR" or "BrakeBR" => RR,
                _ => null,
            };
            if (corner is { } index) calipers[index] = wheel.CaliperModel;
        }
    }

    public override void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            foreach (var wheel in wheels) stream.Write(wheel.LocalRotation);
            stream.Write(wheels[FL].LocalPosition.Y);
            stream.Write(wheels[RL].LocalPosition.Y);
            return;
        }

        for (var i = 0; i < rotations.Length; i++)
            if (stream.Read<Quaternion>() is { IsUsable: true } rotation) rotations[i] = Quaternion.Normalize(rotation);

        frontY = Scalar.Clamp(stream.Read<float>(), -HighestHub, HighestHub);
        rearY = Scalar.Clamp(stream.Read<float>(), -HighestHub, HighestHub);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        wheels = [.. carController.Wheels.Select(wheel => wheel.wheelModel ?? wheel.Transform)];
        (frontY, rearY) = (wheels[FL].LocalPosition.Y, wheels[RL].LocalPosition.Y);
    }

    protected override void OnFrame()
    {
        if (!IsEcho) return;

        for (var i = 0; i < wheels.Length; i++)
        {
            var hub = wheels[i].LocalPosition with { Y = i < RL ? frontY : rearY };
            var turn = Scalar.Clamp01(Clock.Delta * WHEEL_ROTATION_SPEED);
            wheels[i].SetLocalPose(hub, Quaternion.Lerp(wheels[i].LocalRotation, rotations[i], turn));
            calipers[i]?.LocalPosition = hub;
        }
    }
}
