namespace Tagrun.Driving;

/// <summary>
/// A corner of a player's car: shows the model of the wheel where its <see cref="WheelCollider"/> is, and smokes in a skid.
/// </summary>
public sealed class VDM_WheelCollider : Component
{
    /// <summary>Metres a second of slip at which a tyre begins to squeal, and at which it is at its loudest.</summary>
    const float SlightSlip = 2.5f, FullSlip = 8f;

    const float SmokingSkid = 0.4f;

    /// <summary>Puffs also go by the distance covered, so that a fast skid leaves a plume and not a row of dots.</summary>
    const float PuffsASecond = 24f, PuffsAMetre = 2.5f;

    VDM_CarController? car;

    public WheelCollider wheelCollider => field ??= Get<WheelCollider>();

    /// <summary>The visible wheel, with its axle along x.</summary>
    public Transform? wheelModel { get; set; }

    /// <summary>The brake caliper, which steers and springs with the wheel but does not spin.</summary>
    public Transform? CaliperModel { get; set; }

    /// <summary>Degrees by which the top of the wheel leans in.</summary>
    public float camber { get; set; }

    public ParticleEmitter? Smoke { get; set; }

    /// <summary>From 0 while the tyre grips to 1 in a full slide.</summary>
    public float Skid => wheelCollider.IsGrounded
        ? Scalar.Fraction(SlightSlip, FullSlip, float.Hypot(wheelCollider.SlidingSpeed, wheelCollider.TreadSlip))
        : 0;

    protected override void OnCreate() => car = FindInParents<VDM_CarController>();

    protected override void OnFrame()
    {
        Smoke?.IsEmitting = Skid > SmokingSkid;
        Smoke?.Rate = PuffsASecond + PuffsAMetre * MathF.Abs(wheelCollider.RollingSpeed);

        // The wheels of a car that is driven elsewhere are posed by whoever moves it.
        if (car is { remoteControl: true }) return;

        var lean = Quaternion.Around(Vector3.Forward, camber * Scalar.Sign(Transform.LocalPosition.X));
        var (hub, upright) = (wheelCollider.HubPosition, wheelCollider.SteeredRotation * lean);
        wheelModel?.SetPose(hub, upright * wheelCollider.Spin);
        CaliperModel?.SetPose(hub, upright);
    }
}
