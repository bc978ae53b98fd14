/*
 * Builds the driving screen and ties its controls to one CarCanvas component. The constructor
 * makes the gauges, look area and boosts, passes them to that component, binds the toggles, and
 * then lays everything out on a canvas that starts hidden. Fuel changes go from GasolineUI to
 * Bars, and engine speed goes to the gauges. For is the way in for a match: it builds the screen
 * and gives its parts to the match's HUD.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The screen of a driver: steering on the left, pedals on the right, the gauges between them.</summary>
public sealed class DrivingHud
{
    /// <summary>
    /// In the same units as the layout. The gas pedal is larger than the brake, and the steering
    /// controls are larger than the switches.
    /// </summary>
    const float SwitchSize = 48, SteerSize = 88, WheelSize = 104, GasSize = 96, BrakeSize = 76;

    /// <summary>Units above the lower edge, for the row of switches over each hand's controls.</summary>
    const float SwitchRow = 148;

    /// <summary>
    /// The exit button comes a moment after the driver sits down: a second quick press of F, which got them in, must not put
    /// them out again, while one made on purpose a second later does.
    /// </summary>
    const float ExitArrivalSeconds = 0.6f;

    /// <summary>
    /// Lambdas in the constructor refer to this field before it is assigned. They read it when they
    /// run, so no drag or click may arrive until the constructor has set it.
    /// </summary>
    readonly CarCanvas controls;

    public DrivingHud(zt_GameController game, ImageView? humanHealth)
    {
        var gauges = new DrivingGauges();
        // The image is fully transparent, but it has to exist, because the car canvas takes it
        // from this area as its touchImage.
        var look = LookArea(pointer => controls!.OnDrag(pointer)).Holding(new ImageView { Color = Color.Black.WithAlpha(0f) });
        var boosts = BoostButtons.Build(out var upgrades);
        // The initializer creates the switches and buttons as well as storing them; the layout
        // methods further down only place them. The fuel handler reads Bars, which is assigned
        // later in this constructor, so a fuel change before that would fail on null.
        controls = new CarCanvas
        {
            gameController = game, touchImage = look.Get<ImageView>(), upgrades = upgrades,
            speedText = gauges.Speed, gearboxText = gauges.Gear, odometerText = gauges.Odometer,
            gasolineUI = new GasolineUI { onGasolineChanged = { level => Bars!.SetGas(level) } },
            onRpmChanged = { gauges.ShowRevs },
            leftToggle = Switch("IndicateLeft", Icons.IndicatorLeft, KeyBindings.IndicateLeft),
            emergencyToggle = Switch("Hazard", Icons.Hazard, null),
            rightToggle = Switch("IndicateRight", Icons.IndicatorRight, KeyBindings.IndicateRight),
            lightsToggle = Switch("Lights", Icons.Lights, KeyBindings.Lights),
            sirenButton = Switch("Siren", Icons.Siren, KeyBindings.Siren),
            carExitButton = RoundButton("GetOut", Icons.Exit, KeyBindings.GetOut, null, 56)
                .Holding(new ArrivalFade { Seconds = ExitArrivalSeconds }),
            gasolineOut = Pill(Icon(Icons.Fuel).Tinted(Palette.Gang), Label("driving.out-of-fuel").Bold()).AsPanel(),
            openedDoorIndicator = Button("driving.close-doors", () => controls!.CloseAllDoorsButtonClick(), Icons.Door).AsPanel(),
        };
        // Has to follow the initializer, since it needs both the component and the toggles that it
        // holds.
        Connect();

        // The car canvas and fuel component go on the canvas object itself, while the panes become
        // its children. Indicators, Switches and Doors read the controls field, so they cannot be
        // called any earlier.
        var canvas = ScreenCanvas("Driving", CanvasOrder.Controls, controls, controls.gasolineUI, look,
            Steering(), Pedals(), Indicators(), Switches(), Doors(), boosts,
            Column(controls.gasolineOut, gauges.Root).Aligned(Anchor.Bottom).At(Anchor.Bottom, 0, Theme.WideGap)).Hidden();
        // CarCanvas here is the hidden canvas with the whole screen on it, not the component of
        // that type, which For passes to the HUD separately.
        Bars = new zt_VehicleUI
        {
            VehicleHealthBar = gauges.Health, GasolineBar = gauges.Fuel, HumanHealthBar = humanHealth, CarCanvas = canvas,
            good = Palette.Good, medium = Palette.Money, bad = Palette.Gang,
        };
        // Bars sits on the root, outside the canvas, so hiding the canvas leaves its object
        // active.
        Root = new SceneObject("Driving HUD", Bars, canvas);
    }

    public SceneObject Root { get; }
    public zt_VehicleUI Bars { get; }

    /// <summary>Builds it for a match, and introduces it to the match's controller and HUD.</summary>
    public static SceneObject For(SceneObject match, zt_UIManager hud, ImageView? humanHealth)
    {
        match.Add(new CarUIController());
        // The match must already carry its game controller, because the screen's car canvas keeps
        // a reference to it.
        var screen = new DrivingHud(match.Get<zt_GameController>(), humanHealth);
        (hud.VehicleUI, hud.carCanvas) = (screen.Bars, screen.controls);
        return screen.Root;
    }

    /// <summary>
    /// No action is given here; the Changed events are bound in Connect.
    /// </summary>
    static ToggleButton Switch(string name, Picture icon, KeyBinding? key) => RoundToggle(name, icon, key, null, SwitchSize);

    /// <summary>
    /// The press and release actions are empty because the DrivingButton on the pedal is given the
    /// name of the input instead.
    /// </summary>
    static PushButton Pedal(string name, Picture icon, KeyBinding key, string input, float size) =>
        HoldButton(name, icon, key, () => { }, () => { }, size).Holding(new DrivingButton(input));

    static Pane Pedals() => Row(
            Pedal("Handbrake", Icons.Handbrake, KeyBindings.Handbrake, DrivingInput.Handbrake, Theme.RoundControlSize),
            Pedal("Brake", Icons.Brake, KeyBindings.Backward, DrivingInput.Brake, BrakeSize),
            Pedal("Gas", Icons.Accelerator, KeyBindings.Forward, DrivingInput.Gas, GasSize))
        .Spaced(Theme.WideGap).Aligned(Anchor.BottomRight).At(Anchor.BottomRight, Theme.Margin, Theme.Margin + Theme.Gap);

    /// <summary>
    /// All three ways of steering are built side by side, and SteeringModeSwitch gets a reference
    /// to each. The arrows are visible at first; the wheel and the tilt sign start hidden.
    /// </summary>
    static Pane Steering()
    {
        var arrows = Row(
            Pedal("SteerLeft", Icons.ChevronLeft, KeyBindings.Left, DrivingInput.Left, SteerSize),
            Pedal("SteerRight", Icons.ChevronRight, KeyBindings.Right, DrivingInput.Right, SteerSize)).Spaced(Theme.WideGap);
        var rim = RoundFace("Rim", Icons.Steering, WheelSize);
        // The face's first child is taken to be its icon. At 88 units in a face of 104 it leaves 8
        // units on each side.
        rim.Transform.Children[0].Sized(SteerSize, SteerSize);
        // The control sits on the fixed box and is given the rim's transform, so the rim can turn
        // without the box.
        var wheel = Row(BetweenKeys(Box("Wheel", WheelSize, WheelSize, rim, new SteeringWheelControl { Rim = rim.Transform })));
        var tilt = Pill(BetweenKeys(Icon(Icons.Steering, 40)));
        return Row(new SteeringModeSwitch { Arrows = arrows, Wheel = wheel, Tilt = tilt }, arrows, wheel.Hidden(), tilt.Hidden())
            .Named("Steering").At(Anchor.BottomLeft, Theme.Margin, Theme.Margin + Theme.Gap);

        // Returns the contents of a row: a key badge on each side of the control, and a
        // KeySteering component that goes on the row itself. Wheel and tilt call it separately, so
        // each gets badges and a component of its own.
        static SceneItem[] BetweenKeys(SceneItem control)
        {
            var (left, right) = (KeyBindings.Left.Main, KeyBindings.Right.Main);
            return [KeyBadge(left), control, KeyBadge(right), new KeySteering(left, right)];
        }
    }

    /// <summary>
    /// Bound by hand because the switches are created with no action. The horn, the camera and the
    /// door button get theirs where they are created.
    /// </summary>
    void Connect()
    {
        controls.leftToggle.Changed.Bind(controls.OnLeftBlinkerEnabled);
        controls.rightToggle.Changed.Bind(controls.OnRightBlinkerEnabled);
        controls.emergencyToggle.Changed.Bind(controls.OnEmergencyEnabled);
        controls.lightsToggle.Changed.Bind(controls.OnLightsEnabled);
        controls.sirenButton.Changed.Bind(controls.OnSirenEnabled);
        controls.carExitButton.Clicked.Bind(controls.OnExitCarButtonPressed);
    }

    /// <summary>
    /// The hazard switch stands between the two indicators.
    /// </summary>
    Pane Indicators() => Row(controls.leftToggle, controls.emergencyToggle, controls.rightToggle)
        .Spaced(Theme.WideGap).At(Anchor.BottomLeft, Theme.Margin + Theme.Gap, SwitchRow);

    /// <summary>
    /// The horn sounds for as long as it is held: pressing passes true and releasing passes false.
    /// The camera's method is taken from controls at once, not on the click, so controls must be
    /// set before this runs.
    /// </summary>
    Pane Switches() => Row(
            controls.sirenButton,
            controls.lightsToggle,
            HoldButton("Horn", Icons.Horn, KeyBindings.Horn,
                () => controls.OnHornEnabled(true), () => controls.OnHornEnabled(false), SwitchSize),
            RoundButton("Camera", Icons.Camera, KeyBindings.Camera, controls.OnChangeCameraButtonPressed, SwitchSize))
        .Spaced(Theme.WideGap).At(Anchor.BottomRight, Theme.Margin, SwitchRow);

    /// <summary>
    /// Stands one margin above the row of switches: 148 for that row's height above the edge, 48
    /// for its buttons, then Theme.Margin.
    /// </summary>
    Pane Doors() => Row(controls.openedDoorIndicator, controls.carExitButton)
        .Spaced(Theme.WideGap).At(Anchor.BottomRight, Theme.Margin, SwitchRow + SwitchSize + Theme.Margin);
}
