/*
 * Links the on-screen driving controls to one car for as long as they are enabled. OnEnabled takes
 * gameController.CurrentCar into car, listens to its parts and sets the switches from its state;
 * OnDisabled lets go of that same car. The switch handlers pass a press to CarUIController, which
 * changes the car, and the indicator switches are then read back from it. OnLateFrame fills the
 * gauges, and does nothing while car is null.
 */
namespace Tagrun.Game;

/// <summary>The driving controls and gauges. They show whichever car the local player is in when they appear.</summary>
public sealed class CarCanvas : Component
{
    /// <summary>Seconds that the door is given to swing open before the driver steps out.</summary>
    const float ExitSeconds = 0.5f;

    const float NeutralKmh = 0.5f;

    /// <summary>
    /// Indexed by a Gear that counts from 0: Gear 0 shows "1" and Gear 8 shows "9", the last name
    /// there is.
    /// </summary>
    static readonly string[] GearNames = [.. Enumerable.Range(1, 9).Select(gear => gear.ToString())];

    Car? car;
    /// <summary>
    /// The numbers now on the gauges. Starting at -1 makes a first 0 count as a change, so it gets
    /// written.
    /// </summary>
    int shownSpeed = -1, shownKilometres = -1;

    /// <summary>The surface that is dragged to look around.</summary>
    public required PaneVisual touchImage { get; init; }

    public required PushButton carExitButton { get; init; }
    public required TextView speedText { get; init; }
    public required TextView odometerText { get; init; }
    public required TextView gearboxText { get; init; }
    public required ToggleButton lightsToggle { get; init; }
    public required ToggleButton leftToggle { get; init; }
    public required ToggleButton rightToggle { get; init; }
    public required ToggleButton emergencyToggle { get; init; }
    public required ToggleButton sirenButton { get; init; }
    public GUIGroup? openedDoorIndicator { get; init; }
    public UpgradeButton[] upgrades { get; init; } = [];
    public required GUIGroup gasolineOut { get; init; }
    public required GasolineUI gasolineUI { get; init; }
    public required zt_GameController gameController { get; init; }

    /// <summary>Raised every frame with the engine speed, as a share of its highest.</summary>
    public Signal<float> onRpmChanged { get; } = new();

    CarUIController uIController => field ??= gameController.Get<CarUIController>();
    CarCamera carCamera => gameController.CarCamera;

    public void OnLeftBlinkerEnabled(bool enabled)
    {
        // The car is changed first, since ShowIndicators reads the mode back from it; the other
        // way round, the switches would show the old mode.
        uIController.OnLeftBlinkerEnabled(enabled);
        ShowIndicators();
    }

    public void OnRightBlinkerEnabled(bool enabled)
    {
        uIController.OnRightBlinkerEnabled(enabled);
        ShowIndicators();
    }

    public void OnEmergencyEnabled(bool enabled)
    {
        uIController.OnEmergencyEnabled(enabled);
        ShowIndicators();
    }

    public void OnLightsEnabled(bool enabled) => uIController.OnLightsEnabled(enabled);

    public void OnHornEnabled(bool enabled) => uIController.OnHornEnabled(enabled);

    public void OnSirenEnabled(bool enabled) => uIController.OnSirenEnabled(enabled);

    public void OnExitCarButtonPressed()
    {
        // A second press while ExitCar is pending is dropped, so that one exit calls InOut once.
        if (car is null || HasPendingCall(ExitCar)) return;

        car.behaviour.IneractCarPart(CarPartType.DOOR_FL, true, false);
        if (carCamera.Mode == CarCameraMode.Orbit) OnChangeCameraButtonPressed();
        CallLater(ExitSeconds, ExitCar);
    }

    /// <summary>
    /// Asks for the current car when it runs, not when the button was pressed, and does nothing if
    /// there is none by then.
    /// </summary>
    public void ExitCar() => gameController.CurrentCar?.vehicleManager.InOut();

    public void OnChangeCameraButtonPressed()
    {
        carCamera.NextMode();
        carCamera.LastSelectedMode = carCamera.Mode;
    }

    public void OnDrag(Pointer data) => carCamera.Turn(data.Delta);

    public void CloseAllDoorsButtonClick() => car?.behaviour.SetAllPartsOpened(false);

    public void SetUpgrages(IReadOnlyList<IUsableUpgrade> usableUpgrades)
    {
        // Zip ends with the shorter list: with 4 buttons and 2 upgrades, the last 2 buttons stay
        // as they were.
        foreach (var (button, upgrade) in upgrades.Zip(usableUpgrades)) button.SetUpgrade(upgrade);
    }

    public void UpdateOpenedDoorIndicator() => openedDoorIndicator?.SetVisible(car is { behaviour.AnyCarPartOpened: true });

    protected override void OnCreate()
    {
        gasolineOut.Object.Active = false;
        openedDoorIndicator?.Object.Active = false;
    }

    protected override void OnEnabled()
    {
        carExitButton.Object.Active = touchImage.Enabled = true;
        if ((car = gameController.CurrentCar) is null) return;

        gasolineUI.gasoline = car.gasoline;
        gasolineUI.SetGasUI();
        car.behaviour.onCarPartStateChanged += OnCarPartStateChanged;
        UpdateOpenedDoorIndicator();

        // Quietly, or the switches would be thrown in the car from whatever they showed for the last one.
        sirenButton.Object.Active = car.policeBlinker is not null;
        sirenButton.SetQuietly(car.policeBlinker is { IsActive: true });
        lightsToggle.SetQuietly(car.controller.HighBeam);
        ShowIndicators();
    }

    protected override void OnDisabled()
    {
        touchImage.Enabled = false;
        // Must come before car is cleared: CurrentCar may have changed by now, and the handler has
        // to come off the car it was put on.
        car?.behaviour.onCarPartStateChanged -= OnCarPartStateChanged;
        car = null;
        CancelCalls(ExitCar);
    }

    protected override void OnLateFrame()
    {
        if (car is not { controller: var controller }) return;

        if (GameTimer.LongUpdateInterval && car.gasoline is { Enabled: true } tank)
        {
            // The warning comes on before the tank is empty, as soon as less than consumptionCoef
            // is left.
            var isDry = tank.GasolineValue < tank.consumptionCoef;
            if (isDry != gasolineOut.IsShown) gasolineOut.SetVisible(isDry);
        }

        Write(speedText, "000", (int)controller.Speed, ref shownSpeed);
        Write(odometerText, "000000000", (int)(car.odometer?.mDistancePassed ?? 0f), ref shownKilometres);
        gearboxText.Text = GearOf(controller);
        onRpmChanged.Raise(controller.engineRPM / controller.maxEngineRPM);
    }

    /// <summary>
    /// The first match wins, so standing still reads N whatever the Direction. At 20 km/h,
    /// Direction -1 reads R, while Direction 1 with Gear 2 reads 3.
    /// </summary>
    static string GearOf(VDM_CarController controller) => controller switch
    {
        { IsChangingGear: true } or { Speed: < NeutralKmh } => "N",
        { Direction: <= 0 } => "R",
        _ => GearNames[controller.Gear],
    };

    /// <summary>
    /// Sets the text only when the whole number changes: 87.2 and then 87.9 km/h both give 87,
    /// written once as 087.
    /// </summary>
    static void Write(TextView text, string format, int value, ref int shown)
    {
        if (value != shown) text.Text = (shown = value).ToString(format);
    }

    // The car has one indicator mode, so each of the three switches releases the other two.
    void ShowIndicators()
    {
        // Null when there is no car, which matches no mode and releases all three switches.
        var mode = car?.controller.Indicator;
        leftToggle.SetQuietly(mode == IndicatorMode.Left);
        rightToggle.SetQuietly(mode == IndicatorMode.Right);
        emergencyToggle.SetQuietly(mode == IndicatorMode.All);
    }

    void OnCarPartStateChanged(CarPart part, bool isOpened, bool isOnline) => UpdateOpenedDoorIndicator();
}
