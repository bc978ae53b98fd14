namespace Tagrun.Game;

/// <summary>The parts of one car, through which each of them reaches the others. Each is found when first asked for.</summary>
public sealed class Car(SceneObject root)
{
    public VDM_CarController controller => field ??= root.Get<VDM_CarController>();
    public VehicleManager vehicleManager => field ??= root.Get<VehicleManager>();
    public CarCameraConfig cameraConfig => field ??= root.Get<CarCameraConfig>();
    public zt_VehicleCollision vehicleCollision => field ??= root.Get<zt_VehicleCollision>();
    public CarHealth carHealth => field ??= root.Get<CarHealth>();
    public CarMapProjectable carMapProjectable => field ??= root.Get<CarMapProjectable>();
    public CarBehaviour behaviour => field ??= root.Get<CarBehaviour>();
    public CarDestroyTimer carDestroyTimer => field ??= root.Get<CarDestroyTimer>();
    public Horn? horn => field ??= root.FindInChildren<Horn>(includeInactive: true);

    /// <summary>Comes with the light bar, so only a car that was made for the police has one.</summary>
    public PoliceBlinker? policeBlinker { get; set; }

    public TuningController tuningController => field ??= root.Get<TuningController>();
    public Gasoline gasoline => field ??= root.Get<Gasoline>();
    public Odometer? odometer => field ??= root.Find<Odometer>();
    public SpeedBoost? booster => field ??= root.FindInChildren<SpeedBoost>(includeInactive: true);
    public NetworkView corvaneView => field ??= root.Get<NetworkView>();
    public VDM_CorvaneNetwork corvaneNetwork => field ??= root.Get<VDM_CorvaneNetwork>();
    public Body rigidbody => controller.Body;
    public Transform transform => root.Transform;
    public SceneObject gameObject => root;

    /// <summary>Where the police beam leaves the car.</summary>
    public Transform beamStart { get => field ?? transform; set; }
}
