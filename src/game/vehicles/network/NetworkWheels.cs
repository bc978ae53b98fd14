/*
 * Sends four wheel rotations and two axle heights from the writing client, and eases a copy's
 * wheels toward them each frame while IsEcho holds. OnCreate must fill the wheel list before
 * anything is written or followed. FindCalipers is a separate call, and until it has run the
 * wheels move without their calipers.
 */
namespace Tagrun.Game;

/// <summary>Steers, spins and springs the wheels of a remote car as they are on its driver's client.</summary>
public sealed class NetworkWheels : NetworkComponent
{
    public const float WHEEL_ROTATION_SPEED = 10f;

    const int FL = 0, FR = 1, RL = 2, RR = 3;

    /// <summary>No wheel's hub is further than this many metres above or below the car's origin.</summary>
    const float HighestHub = 2f;

    /// <summary>
    /// A copy turns its wheels toward identity until a usable rotation arrives.
    /// </summary>
    Quaternion flWheelRot = Quaternion.Identity, frWheelRot = Quaternion.Identity;
    Quaternion rlWheelRot = Quaternion.Identity, rrWheelRot = Quaternion.Identity;

    // The brake calipers, which stay upright while their wheels spin.
    Transform? flSupport, frSupport, rlSupport, rrSupport;

    Transform[] wheels = [];
    float frontY, rearY;

    public void FindCalipers()
    {
        foreach (var wheel in Object.FindAllInChildren<VDM_WheelCollider>(includeInactive: true))
        {
            // A missing caliper or an unlisted name leaves the field null, which Follow skips.
            switch (wheel.CaliperModel?.Object.Name)
            {
                case "BrakeFL": flSupport = wheel.CaliperModel; break;
                case "BrakeFR": frSupport = wheel.CaliperModel; break;
                case "BrakeRL" or "BrakeBL": rlSupport = wheel.CaliperModel; break;
                case "BrakeRR" or "BrakeBR": rrSupport = wheel.CaliperModel; break;
            }
        }
    }

    public override void OnCorvaneSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            // The reader takes exactly four rotations, then front and rear height, so the list
            // must hold FL, FR, RL, RR in that order.
            foreach (var wheel in wheels) stream.Write(wheel.LocalRotation);
            stream.Write(wheels[FL].LocalPosition.Y);
            stream.Write(wheels[RL].LocalPosition.Y);
            return;
        }

        (flWheelRot, frWheelRot) = (Received(flWheelRot), Received(frWheelRot));
        (rlWheelRot, rrWheelRot) = (Received(rlWheelRot), Received(rrWheelRot));
        // One height serves both wheels of an axle, taken from the left one; 3 would become 2.
        frontY = Scalar.Clamp(stream.Read<float>(), -HighestHub, HighestHub);
        rearY = Scalar.Clamp(stream.Read<float>(), -HighestHub, HighestHub);

        // An unusable rotation is still consumed, which keeps later reads aligned, and the last
        // good one stays.
        Quaternion Received(Quaternion kept) =>
            stream.Read<Quaternion>() is { IsUsable: true } rotation ? Quaternion.Normalize(rotation) : kept;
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

        // A 0.02 s frame covers 0.2 of the remaining turn; from 0.1 s upward the clamp gives 1 and
        // the wheel lands exactly on target.
        var turn = Scalar.Clamp01(Clock.Delta * WHEEL_ROTATION_SPEED);
        Follow(wheels[FL], flWheelRot, frontY, flSupport);
        Follow(wheels[FR], frWheelRot, frontY, frSupport);
        Follow(wheels[RL], rlWheelRot, rearY, rlSupport);
        Follow(wheels[RR], rrWheelRot, rearY, rrSupport);

        void Follow(Transform wheel, Quaternion rotation, float height, Transform? caliper)
        {
            // Only the height is replaced, at once and unblended; X and Z stay the copy's own.
            var hub = wheel.LocalPosition with { Y = height };
            wheel.SetLocalPose(hub, Quaternion.Lerp(wheel.LocalRotation, rotation, turn));
            caliper?.LocalPosition = hub;
        }
    }
}
