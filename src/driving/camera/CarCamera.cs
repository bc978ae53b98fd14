namespace Tagrun.Driving;

/// <summary>The view while driving. It moves its own object, which carries the camera, after the car has moved.</summary>
public sealed class CarCamera : Component
{
    const float CalmFieldOfView = 58f, SpeedWidening = 13f, BoostWidening = 8f;

    /// <summary>A wide view from the seat would shrink the windscreen to a slit.</summary>
    const float CockpitFieldOfView = 50f;

    const float FullSpeedKmh = 160f;
    const float ZoomSharpness = 3f;
    const float DegreesPerUnit = 0.25f;
    const float CockpitYawLimit = 130f, CockpitPitch = 3f;

    /// <summary>Degrees by which the driver looks into a bend at full lock.</summary>
    const float Glance = 7f, GlanceSharpness = 4f;

    readonly ChaseRig rig = new();
    readonly LookAround look = new();
    Camera? lens;
    float widening;
    float glance;
    bool needsCut = true;

    static CarCamera() => Runtime.Stopped += () => Showing = null;

    public VDM_CarController? PlayerCar
    {
        get;
        set
        {
            field = value;
            needsCut = true;
            if (value?.Find<CarCameraConfig>() is { } config) Frame(config);
        }
    }

    public CarCameraMode Mode
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            needsCut = true;
            ModeChanged.Raise(value);
        }
    }

    /// <summary>The mode that the player last chose, which the camera takes again whenever it is shown.</summary>
    public CarCameraMode? LastSelectedMode { get; set; }

    /// <summary>Metres behind the car, seen from outside.</summary>
    public float Distance { get; set; } = 6.2f;

    public float Height { get; set; } = 2f;
    public Vector3 Eyes { get; set; }

    /// <summary>The scenery that the camera keeps out of.</summary>
    public LayerMask Obstacles { get; init; } = LayerMask.All;

    public Signal<CarCameraMode> ModeChanged { get; } = new();

    internal static CarCamera? Showing { get; private set; }

    // Before the late hooks of whatever follows the camera, such as markers and the driver's head.
    protected override int HookOrder => -100;

    /// <summary>Steps on to the next view.</summary>
    public void NextMode() => Mode = Mode switch
    {
        CarCameraMode.Chase => CarCameraMode.Cockpit,
        CarCameraMode.Cockpit => CarCameraMode.Orbit,
        _ => CarCameraMode.Chase,
    };

    /// <summary>Looks around by a drag, in interface units.</summary>
    public void Turn(Vector2 drag) => look.Turn(drag * DegreesPerUnit);

    internal void Frame(CarCameraConfig config) => (Distance, Height, Eyes) = (config.Distance, config.Height, config.Eyes);

    protected override void OnCreate() => lens = FindInChildren<Camera>(includeInactive: true);

    protected override void OnEnabled()
    {
        (Showing, needsCut) = (this, true);
        Mode = LastSelectedMode ?? Mode;
    }

    protected override void OnDisabled()
    {
        if (Showing == this) Showing = null;
    }

    protected override void OnLateFrame()
    {
        if (PlayerCar is not { } car || !car.IsAlive()) return;

        var wantedWidening = SpeedWidening * Scalar.Smooth(car.Speed / FullSpeedKmh) + BoostWidening * car.Boost;
        if (needsCut)
        {
            (needsCut, widening) = (false, wantedWidening);
            look.Reset();
            rig.Cut(car);
        }

        widening = Scalar.Blend(widening, wantedWidening, Scalar.Damping(ZoomSharpness, Clock.Delta));
        lens?.FieldOfView = Mode == CarCameraMode.Cockpit ? CockpitFieldOfView + widening / 2 : CalmFieldOfView + widening;
        if (Mode != CarCameraMode.Orbit) look.Settle(car.Speed);

        if (Mode == CarCameraMode.Cockpit) SitInside(car);
        else rig.Follow(car, this, look);
    }

    void SitInside(VDM_CarController car)
    {
        look.LimitYaw(CockpitYawLimit);
        glance = Scalar.Blend(glance, car.SteerInput * Glance, Scalar.Damping(GlanceSharpness, Clock.Delta));
        var head = Quaternion.FromEuler(CockpitPitch + look.Pitch, look.Yaw + glance, 0);
        Transform.SetPose(car.Transform.ToWorldPoint(Eyes), car.Transform.Rotation * head);
    }
}

/// <summary>The views of the <see cref="CarCamera"/>.</summary>
public enum CarCameraMode
{
    /// <summary>From behind, trailing the car round bends.</summary>
    Chase = 0,

    /// <summary>Through the driver's eyes.</summary>
    Cockpit = 1,

    /// <summary>From further off, and from whichever side the player turns it to.</summary>
    Orbit = 6,
}
