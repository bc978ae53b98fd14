namespace Tagrun.Driving;

/// <summary>
/// A boom that swings round a point above the car. It is tied to the car's drawn position and only its angle, height and length
/// are sprung, so the car never jitters in the picture however the frames fall.
/// </summary>
sealed class ChaseRig
{
    const float YawLagSeconds = 0.2f, HeightLagSeconds = 0.14f, StretchLagSeconds = 0.6f;

    /// <summary>The share of a drift's angle by which the view stays with the road, which shows the car's flank.</summary>
    const float DriftFollow = 0.4f;

    /// <summary>Metres that the boom gives for each km/h that the car has just gained, and the most that it gives.</summary>
    const float StretchPerKmh = 0.05f, MostStretch = 0.9f;

    /// <summary>Metres from the centre of mass up to the boom's pivot, which clears the roof.</summary>
    const float PivotHeight = 1.15f;

    const float OrbitZoom = 1.45f;
    const float LowestPitch = -8f;

    /// <summary>Metres kept free around the lens, which is more than its near plane reaches.</summary>
    const float Clearance = 0.35f;

    /// <summary>
    /// Posts and trunks thinner than this may pass in front of the lens: dodging each would make the picture jump.
    /// </summary>
    const float ThinnestObstacle = 1f;

    /// <summary>
    /// Pushed in by a wall, the lens climbs by up to so many metres and looks down by so many degrees, to keep the car in
    /// view.
    /// </summary>
    const float SqueezeLift = 1.3f, SqueezeTilt = 20f;

    const float ExtendSharpness = 3f;

    readonly List<Hit> hits = [];
    float yaw, yawSpeed, height, heightSpeed, usualKmh, usualKmhSpeed, freeShare;

    public void Cut(VDM_CarController car)
    {
        (yaw, height, usualKmh) = (car.Transform.Forward.Heading, car.CentreOfMass.Position.Y, car.Speed);
        (yawSpeed, heightSpeed, usualKmhSpeed, freeShare) = (0, 0, 0, 1);
    }

    public void Follow(VDM_CarController car, CarCamera camera, LookAround look)
    {
        var centre = car.CentreOfMass.Position;
        var orbits = camera.Mode == CarCameraMode.Orbit;
        if (!orbits)
            yaw = Scalar.Spring(yaw, yaw + Scalar.AngleBetween(yaw, Course(car)), ref yawSpeed, YawLagSeconds, Clock.Delta);

        // Never far below the car, or a steep ramp would bury the pivot.
        height = Scalar.Spring(height, centre.Y, ref heightSpeed, HeightLagSeconds, Clock.Delta);
        height = Scalar.Clamp(height, centre.Y - PivotHeight / 2, centre.Y + PivotHeight);
        usualKmh = Scalar.Spring(usualKmh, car.Speed, ref usualKmhSpeed, StretchLagSeconds, Clock.Delta);

        var rise = camera.Height - PivotHeight;
        var pitch = MathF.Max(LowestPitch, MathF.Atan2(rise, camera.Distance) * Scalar.ToDegrees + look.Pitch);
        var rotation = Quaternion.FromEuler(pitch, yaw + look.Yaw, 0);
        var length = float.Hypot(camera.Distance, rise) * (orbits ? OrbitZoom : 1)
            + Scalar.Clamp(usualKmhSpeed * StretchLagSeconds * StretchPerKmh, -MostStretch, MostStretch);

        var (pivot, back) = (centre with { Y = height + PivotHeight }, rotation * Vector3.Back);
        var free = FreeLength(pivot, back, length, camera.Obstacles) / length;
        freeShare = MathF.Min(free, Scalar.Blend(freeShare, free, Scalar.Damping(ExtendSharpness, Clock.Delta)));

        var (lens, squeeze) = (pivot + back * (length * freeShare), 1 - freeShare);
        lens.Y += FreeLength(lens - back * Clearance / 10, Vector3.Up, squeeze * SqueezeLift, camera.Obstacles);
        camera.Transform.SetPose(lens, Quaternion.FromEuler(pitch + squeeze * SqueezeTilt, yaw + look.Yaw, 0));
    }

    static float Course(VDM_CarController car)
    {
        var slip = car.SlipAngle;
        var sliding = Scalar.Fraction(10, 30, car.Speed) * Scalar.Fraction(120, 70, MathF.Abs(slip));
        return car.Transform.Forward.Heading + slip * DriftFollow * sliding;
    }

    float FreeLength(Vector3 from, Vector3 direction, float length, LayerMask obstacles)
    {
        Probe.SweepSphereAll(from, Clearance, direction, length, obstacles, hits, triggers: false);
        foreach (var hit in hits)
        {
            var size = hit.Collider.Bounds.Size;
            if (hit.Collider.IsScenery && MathF.Max(size.X, size.Z) >= ThinnestObstacle) return hit.Distance;
        }
        return length;
    }
}
