namespace Tagrun.Game;

/// <summary>
/// The end of the tuning chain: holds a car's tuning record, shows it on the model that it sits on, and stores it with the
/// options that the player has unlocked. Wherever it takes <c>improvement</c>, true stands for the police.
/// </summary>
public sealed class TuningController : TuningBehaviour
{
    const int NoAddOn = 0, PoliceAddOn = 1;

    public required string carId;
    public required TuningConfig config;

    TunableParts parts = new();
    ControllerVariables defaultControllerVariables;

    /// <summary>The record as it was last stored.</summary>
    public TuningState savedState { get; set; } = new();

    /// <summary>The record on show, previews included.</summary>
    public TuningState currentState { get; set; } = new();

    public UnlockedOptions UnlockedParts { get; } = [];
    public string PrefsTag => Tag(carId);
    public string PartsPrefsTag => StoredKeys.UnlockedParts(carId);

    public static string Tag(string carId) => StoredKeys.Tuning(carId);

    /// <summary>A car's stored record, or its default one when nothing readable is stored.</summary>
    public static TuningState GetTuningState(CarState? car) =>
        car is null ? new() : GetTuningState(car.id) ?? FirstState(car.config);

    public static TuningState? GetTuningState(string carId) => TuningState.FromJson(GameData.GetString(Tag(carId)));

    public static void Init(CarState car)
    {
        if (!GameData.HasKey(Tag(car.id))) GameData.SetString(Tag(car.id), FirstState(car.config).Serialize());
    }

    /// <summary>The index of a side's first free skin.</summary>
    public static int GetTeamMaterial(Team team, TuningConfig config) =>
        config.chasisMaterialConfigs.Find(skin => skin.team == team && skin.primaryLock.IsFree)?.index ?? TuningState.NoSkin;

    /// <summary>Binds the controller to its model. It comes before anything else.</summary>
    public void Initialize()
    {
        parts = new TunableParts(Object);
        (savedState, currentState) = (new(), new());
        if (parts.Controller is { } car) defaultControllerVariables = new ControllerVariables(car);
        UnlockedParts.Load(PartsPrefsTag);
    }

    /// <summary>Takes up the stored record, making one if need be, and shows the car in a side's skin.</summary>
    public void Load(bool improvement)
    {
        if (GetTuningState(carId) is { } stored)
        {
            (savedState, currentState) = (stored, stored.Clone());
        }
        else
        {
            currentState = FirstState(config);
            Save();
        }
        ApplyWithChange(improvement, SkinOfSide(improvement));
    }

    /// <summary>Shows the car as a match does: as it left the factory, but for its skin and the police's add-on.</summary>
    public void ApplyWithChange(bool improvement, int skin)
    {
        var state = config.DefaultState;
        if (improvement && config.improvements) state.improvement = PoliceAddOn;
        if (config.chasisMaterial) state.chasisMaterial = skin;
        ApplyState(state);
    }

    public void ApplyState(TuningState state)
    {
        if (config.chasisColor) SetChasisColor(state.chasisColor);
        if (config.chasisMaterial) SetChasisMaterial(state.chasisMaterial);
        if (config.wheelColor) SetWheelColor(state.wheelColor);
        if (config.wheels) SetWheel(state.wheel);
        if (config.glassColor) SetGlassColor(state.glassColor);
        if (config.doors) SetDoors(state.door);
        if (config.wheelCamber) SetFrontCamber(state.frontCamber);
        if (config.wheelCamber) SetRearCamber(state.rearCamber);
        if (config.clirrens) SetFrontClirrens(state.frontClirrens);
        if (config.clirrens) SetRearClirrens(state.rearClirrens);
        if (config.carNumber) SetCarNumber(state.carNumber ?? "");
        if (config.improvements) SetImprovements(state.improvement);
        if (parts.Controller is { } car) defaultControllerVariables.Restore(car);
    }

    public void ApplyCurrentState() => ApplyState(currentState);

    /// <summary>Makes the skin on show the skin of a side.</summary>
    public void ApplyCurrentState(bool improvement)
    {
        currentState.improvement = improvement ? PoliceAddOn : NoAddOn;
        if (improvement) currentState.chasisMaterialPolice = currentState.chasisMaterial;
        else currentState.chasisMaterialGang = currentState.chasisMaterial;
        ApplyCurrentState();
    }

    /// <summary>Drops every preview.</summary>
    public void Revert()
    {
        currentState = savedState.Clone();
        ApplyCurrentState();
    }

    /// <summary>Drops every preview and shows the car for a side.</summary>
    public void Revert(bool improvement)
    {
        currentState = savedState.Clone();
        currentState.improvement = improvement ? PoliceAddOn : NoAddOn;
        currentState.chasisMaterial = SkinOfSide(improvement);
        ApplyCurrentState();
    }

    /// <summary>Writes the record and the unlocks into the general record. They reach the disk with its next save.</summary>
    public void Save()
    {
        UnlockedParts.Store(PartsPrefsTag);
        GameData.SetString(PrefsTag, currentState.Serialize());
        savedState = currentState.Clone();
    }

    public void Unlock(BaseConfig option)
    {
        if (!option.lockedAlways) UnlockedParts.Add(option);
    }

    public bool IsConfigPrimaryUnlocked(BaseConfig option) => option.primaryLock.IsFree || UnlockedParts.Contains(option);

    public bool IsConfigUnlocked(BaseConfig option) =>
        option.IsDefaultConfig || (!option.lockedAlways && option.SecondaryUnlocked && IsConfigPrimaryUnlocked(option));

    /// <summary>A blank record, whatever the tier.</summary>
    public TuningState CreateRandomState(int tear) => new();

    public override void SetChasisMaterial(int index)
    {
        if (Choose(config.chasisMaterialConfigs, index, out currentState.chasisMaterial) is not { } skin) return;

        TunableParts.Cover(parts.Chassis, skin.material.Copy());
        if (skin.colorable && config.chasisColor) SetChasisColor(currentState.chasisColor);
    }

    public override void SetChasisColor(Color color)
    {
        currentState.chasisColor = color;
        var skin = Choose(config.chasisMaterialConfigs, currentState.chasisMaterial, out _);
        if (config.chasisMaterial && skin is { colorable: false }) return;

        TunableParts.Tint(parts.Chassis, color);
    }

    public override void SetWheel(int index)
    {
        if (Choose(config.wheelConfigs, index, out currentState.wheel) is not { } rim) return;

        parts.FitRims(rim, config.wheelsScale);
        if (rim.colorable) SetWheelColor(currentState.wheelColor);
    }

    public override void SetWheelColor(Color color) =>
        TunableParts.Tint(FindAllInChildren<CarWheelRenderer>(), currentState.wheelColor = color);

    public override void SetGlassColor(Color color) => TunableParts.Tint(parts.Glass, currentState.glassColor = color);

    public override void SetFrontClirrens(float value) =>
        Raise(parts.FrontAxle, currentState.frontClirrens = Scalar.Clamp01(value));

    public override void SetRearClirrens(float value) => Raise(parts.RearAxle, currentState.rearClirrens = Scalar.Clamp01(value));

    public override void SetFrontCamber(float value) => Lean(parts.FrontAxle, currentState.frontCamber = Scalar.Clamp01(value));

    public override void SetRearCamber(float value) => Lean(parts.RearAxle, currentState.rearCamber = Scalar.Clamp01(value));

    public override void SetCarNumber(string text) => parts.WritePlate(currentState.carNumber = text);

    public override void SetDoors(int index)
    {
        if (Choose(config.doorConfigs, index, out currentState.door) is { } style) parts.HangDoors(style);
    }

    public override void SetImprovements(int index)
    {
        if (parts.AddOnContainer is not { } container)
        {
            Log.Error($"No ImprovementsContainer! {Object.Name}");
            return;
        }

        TunableParts.FitAddOn(Choose(config.improvementConfigs, index, out currentState.improvement), container);
    }

    /// <summary>The record that a car starts with: its defaults, and the first free skin of each side.</summary>
    static TuningState FirstState(TuningConfig config)
    {
        var state = config.DefaultState;
        state.chasisMaterialPolice = GetTeamMaterial(Team.Police, config);
        state.chasisMaterialGang = GetTeamMaterial(Team.Gang, config);
        return state;
    }

    /// <summary>The option at an index clamped into its list; none only when the list is empty.</summary>
    static T? Choose<T>(List<T> options, int index, out int clamped) where T : BaseConfig
    {
        clamped = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        return options.ElementAtOrDefault(clamped);
    }

    int SkinOfSide(bool police) => police ? currentState.chasisMaterialPolice : currentState.chasisMaterialGang;

    void Raise(IEnumerable<VDM_WheelCollider> axle, float fraction)
    {
        var range = config.clirrensConfig;
        foreach (var wheel in axle) wheel.wheelCollider.SuspensionDistance = Scalar.Blend(range.min, range.max, fraction);
    }

    void Lean(IEnumerable<VDM_WheelCollider> axle, float fraction)
    {
        var range = config.camberConfig;
        foreach (var wheel in axle) wheel.camber = Scalar.Blend(range.min, range.max, fraction);
    }
}
