/*
 * Holds the switches, option lists and default values for one car, and builds tuning records from
 * them. TuningController starts a car from DefaultState, applies only the looks whose switch is
 * on, and picks from the lists by index, clamping one that is out of range. Ride height and camber
 * are given here in metres and degrees but go into a record as fractions of their ranges, so
 * DefaultState and GenerateRandomState both convert them.
 */
namespace Tagrun.Game;

/// <summary>
/// What can be tuned on one car. Each option has a switch, which starts off, its choices, and the car's default.
/// </summary>
public sealed class TuningConfig
{
    public const string ID_CHASIS_MAT = "chasis_mat";
    public const string ID_WHEEL = "wheel";
    public const string ID_DOORS = "doors";
    public const string ID_PISTONS = "pistons";
    public const string ID_CYLINDERS = "cylinders";
    public const string ID_CLUTCH = "clutch";
    public const string ID_GEAR_BOX = "gear_box";
    public const string ID_EXHAUST = "exhaust";
    public const string ID_FUEL_SYSTEM = "fuel_system";
    public const string ID_AIR_SYSTEM = "air_system";
    public const string ID_TURBO = "turbo";
    public const string ID_BRAKES = "brakes";
    public const string ID_WEIGHT_REDUCTION = "weight_reduction";
    public const string ID_IMPROVEMENTS = "improvements";

    /// <summary>The name, before hashing, under which a car's skin is stored as unlocked.</summary>
    public const string PartFormat = "{0}_{1}_unlock";

    /// <summary>
    /// The chance is that of drawing a skin at all rather than taking entry 0; the ride limit is in
    /// metres, before conversion to a fraction.
    /// </summary>
    const float ChanceOfRandomSkin = 0.7f, HighestRandomRide = 0.5f;

    public BaseConfig repairConfig = new();

    public bool chasisColor;
    public BaseConfig chasisColorConfig = new();
    public Color defaultChasisColor = Color.White;

    /// <summary>
    /// With this on, a skin that is not colorable refuses body paint; with it off, TuningController
    /// tints the body whatever the skin.
    /// </summary>
    public bool chasisMaterial;
    /// <summary>
    /// Each entry's index must equal its position here: GetTeamMaterial returns that index, and the
    /// controller later uses it as a list position. Order also decides a side's starting skin, the
    /// first of its team with a free primary lock.
    /// </summary>
    public List<MaterialConfig> chasisMaterialConfigs = [];
    public int defaultChasisMaterial;

    public bool wheels;
    public WheelsConfig? wheelsConfig;
    /// <summary>
    /// Multiplies each rim's own scale: 0.9 on the rim and 1.1 here give 0.99.
    /// </summary>
    public float wheelsScale = 1f;
    public int defaultWheel;

    public bool wheelColor;
    public BaseConfig wheelColorConfig = new();
    public Color defaultWheelColor = Color.White;

    public bool glassColor;
    public BaseConfig glassColorConfig = new();
    public Color defaultGlassColor;

    public bool doors;
    public List<DoorsConfig> doorConfigs = [];
    public int defaultDoor;

    public bool clirrens;
    /// <summary>
    /// Records keep only a fraction of this range, so changing the limits changes the height that a
    /// stored record stands for.
    /// </summary>
    public ClirrensConfig clirrensConfig = new();
    public float defaultFrontClirrens = 0.2f;
    public float defaultReartClirrens = 0.2f;

    public bool wheelCamber;
    public WheelCamberConfig camberConfig = new();
    public float defaultFrontCamber;
    public float defaultRearCamber;

    public bool carNumber;
    public BaseConfig carNumberConfig = new();
    public string defaultNumber = "PLAYER";

    public bool improvements;
    /// <summary>
    /// Position matters: Revert and ApplyCurrentState, when given a side, take entry 1 for the
    /// police and entry 0 for the gang. With a single entry, 1 clamps to 0 and both wear the same.
    /// </summary>
    public List<PrefabConfig> improvementConfigs = [];
    public int defaultImprovement;

    /// <summary>
    /// The mechanical options start here. DefaultState copies none of their defaults, and
    /// ApplyState ends by giving the car back the engine and brake figures read in Initialize.
    /// </summary>
    public bool pistons;
    public List<PerformanceConfig> pistonConfigs = [];
    public int defaultPistons;

    public bool cylinders;
    public List<PerformanceConfig> cylinderConfigs = [];
    public int defaultCylinders;

    public bool clutch;
    public List<PerformanceConfig> clutchConfigs = [];
    public int defaultClutch;

    public bool gearbox;
    public List<GearBoxConfig> gearBoxConfigs = [];
    public int defaultGearBox;

    public bool exhaust;
    public List<PerformanceConfig> exhaustConfigs = [];
    public int defaultExhaust;

    public bool fuelSystem;
    public List<PerformanceConfig> fuelSystemConfigs = [];
    public int defaultFuelSystem;

    public bool airSystem;
    public List<PerformanceConfig> airSystemConfigs = [];
    public int defaultAirSystem;

    public bool turbo;
    public List<TurboConfig> turboConfigs = [];
    public int defaultTurbo;

    public bool brakes;
    public List<PerformanceConfig> brakeConfigs = [];
    public int defaultBrakes;

    public bool weightReduction;
    public List<WeightReductionConfig> weightReductionConfigs = [];
    public int defaultWeightReduction;

    /// <summary>
    /// Without a wheels config this is empty, so SetWheel fits nothing.
    /// </summary>
    public List<PrefabConfig> wheelConfigs => wheelsConfig?.wheels ?? [];

    /// <summary>A new record of the car as it leaves the factory, with no skin chosen for either side.</summary>
    public TuningState DefaultState => new()
    {
        chasisColor = defaultChasisColor,
        chasisMaterial = defaultChasisMaterial,
        wheel = defaultWheel,
        wheelColor = defaultWheelColor,
        frontClirrens = RideFraction(defaultFrontClirrens),
        rearClirrens = RideFraction(defaultReartClirrens),
        frontCamber = CamberFraction(defaultFrontCamber),
        rearCamber = CamberFraction(defaultRearCamber),
        glassColor = defaultGlassColor,
        door = defaultDoor,
        carNumber = defaultNumber,
        improvement = defaultImprovement,
        chasisMaterialPolice = TuningState.NoSkin,
        chasisMaterialGang = TuningState.NoSkin,
    };

    /// <summary>One figure for how quick a car is, to compare cars by.</summary>
    public static int CalculateRating(VDM_CarController car, float mass) =>
        (int)(car.EngineTorque / mass * (car.TopSpeed * 0.5f + car.BrakeTorque * 0.05f + (1f - car.GearShiftDelay) * 20f));

    /// <summary>A record with random looks. The tier has no effect, as a record holds nothing mechanical.</summary>
    public TuningState GenerateRandomState(int performanceTear)
    {
        var state = DefaultState;
        // The fallback is entry 0, not defaultChasisMaterial.
        state.chasisMaterial = Dice.Chance(ChanceOfRandomSkin) ? Dice.Range(0, chasisMaterialConfigs.Count) : 0;
        (state.chasisColor, state.wheelColor, state.glassColor) = (RandomColor(), RandomColor(), RandomColor());
        state.wheel = Dice.Range(0, wheelConfigs.Count);
        // One draw serves both axles, so front and rear get the same height.
        state.frontClirrens = state.rearClirrens = RideFraction(Dice.Range(0f, HighestRandomRide));
        (state.frontCamber, state.rearCamber) = (CamberFraction(Dice.Fraction()), CamberFraction(Dice.Fraction()));
        return state;
    }

    static Color RandomColor() => new(Dice.Fraction(), Dice.Fraction(), Dice.Fraction());

    /// <summary>
    /// With limits 0.1 and 0.3, a height of 0.2 gives 0.5, which the controller's Raise blends back
    /// to 0.2.
    /// </summary>
    float RideFraction(float metres) => Scalar.Fraction(clirrensConfig.min, clirrensConfig.max, metres);

    float CamberFraction(float degrees) => Scalar.Fraction(camberConfig.min, camberConfig.max, degrees);
}
