/*
 * Holds the pages of the tuning screen and sends what the player changes on them down the chain to
 * the controller and the car. A page's button raises the static Category.onCategoryChanged; the
 * controller answers by reverting previews, making the page active, running its refill and calling
 * UpdateCategory. A changed control goes through a setter override into Pass, which forwards the
 * value and then refreshes the apply button. OnCreate has to come before all this, since it
 * registers the refills, hooks up the buttons and links the controller as the next behaviour.
 */
namespace Tagrun.Game;

/// <summary>The panels of the tuning screen. It fills each from the car, and is the first link of the tuning chain.</summary>
public sealed partial class GarageTuningUI : TuningBehaviour
{
    ServiceApplyButton? applyButton;

    public Category defaultCategory { get; init; } = new(CategoryType.Default);
    public Category chasisMaterial { get; init; } = new(CategoryType.Chasis);
    public Category chasisColor { get; init; } = new(CategoryType.ChasisColor);
    public Category wheels { get; init; } = new(CategoryType.Wheels);
    public Category wheelsColor { get; init; } = new(CategoryType.WheelsColor);
    public Category clirrens { get; init; } = new(CategoryType.Clirrens);
    public Category camber { get; init; } = new(CategoryType.Camber);
    public Category glassColor { get; init; } = new(CategoryType.GlassColor);
    public Category doors { get; init; } = new(CategoryType.Doors);
    public Category number { get; init; } = new(CategoryType.Number);
    public Category improvements { get; init; } = new(CategoryType.Improvments);

    public GUIGroup? preloader { get; init; }

    /// <summary>The button of the stored option.</summary>
    public Color selectedButtonColor { get; init; } = Color.Green;

    /// <summary>The button of the option on show.</summary>
    public Color currentButttonColor { get; init; } = Color.Red;

    public Color defaultButtonColor { get; init; } = Color.White;

    /// <summary>Panels that are hidden while tuning.</summary>
    public GUIGroup[] hideUI { get; init; } = [];

    /// <summary>Panels that show only while tuning.</summary>
    public GUIGroup[] showUI { get; set; } = [];

    /// <summary>The categories that have something to offer, in the order of the screen.</summary>
    public Category[] Pages => [chasisMaterial, chasisColor, wheels, wheelsColor, clirrens, camber, glassColor, doors, number];

    /// <summary>
    /// Looked up on first use and then kept. OnCreate already needs it, so the controller must be
    /// in the scene by then.
    /// </summary>
    GarageTuningController mainController => field ??= Scenes.Find<GarageTuningController>()!;
    /// <summary>
    /// None while the screen is closed or the open page has no panel.
    /// </summary>
    GUIGroup? ActivePanel => mainController.activeCategory?.ui;

    public void OnApplyPressed() => mainController.ApplyChanges();

    /// <summary>
    /// Opens the default page instead of passing null, which would mean a closed screen. The change
    /// of category also drops the picked option and reverts its preview.
    /// </summary>
    public void OnExitCategoryPressed() => mainController.OnCategoryChanged(defaultCategory);

    public void OnChangedApplied() => UpdateServiceButton();

    public void ShowPreloader() => preloader?.Show();

    /// <summary>Does nothing: every category is on offer for every car.</summary>
    public void UpdateCategories()
    {
    }

    public void OnDrag(Pointer pointer)
    {
        // Drags are ignored until a car is set, and while the service camera is disabled.
        if (mainController is { car: not null, serviceCamera: { Enabled: true } camera }) camera.OnDrag(pointer);
    }

    public void UpdateCategory()
    {
        // The apply button is looked up in the open panel, so it has to be replaced on each change
        // of page. It becomes none if the panel has no such button.
        applyButton = ActivePanel?.FindInChildren<ServiceApplyButton>(includeInactive: true);
        UpdateServiceButton();
    }

    public void UpdateServiceButton()
    {
        // With nothing picked, the option counts as unlocked: price and ad are hidden, and the
        // button cannot be pressed. A picked option without a car counts as locked.
        var option = mainController.selectedConfig;
        applyButton?.Show(option, isUnlocked: option is null || mainController.car?.IsConfigUnlocked(option) == true);
    }

    /// <summary>
    /// Skins, rims and doors are listed on buttons, so they pass a refill that moves the marks to
    /// the new choice.
    /// </summary>
    public override void SetChasisMaterial(int index) => Pass(base.SetChasisMaterial, index, ShowChasisMaterials);
    public override void SetWheel(int index) => Pass(base.SetWheel, index, ShowWheels);
    public override void SetDoors(int index) => Pass(base.SetDoors, index, ShowDoors);
    /// <summary>
    /// No refill from here on: a picker, slider or text field already shows what the player has
    /// just set.
    /// </summary>
    public override void SetChasisColor(Color color) => Pass(base.SetChasisColor, color);
    public override void SetWheelColor(Color color) => Pass(base.SetWheelColor, color);
    public override void SetGlassColor(Color color) => Pass(base.SetGlassColor, color);
    public override void SetFrontClirrens(float value) => Pass(base.SetFrontClirrens, value);
    public override void SetRearClirrens(float value) => Pass(base.SetRearClirrens, value);
    public override void SetFrontCamber(float value) => Pass(base.SetFrontCamber, value);
    public override void SetRearCamber(float value) => Pass(base.SetRearCamber, value);
    public override void SetCarNumber(string text) => Pass(base.SetCarNumber, text);
    public override void SetPistonsTear(int tear) => Pass(base.SetPistonsTear, tear);
    public override void SetCylindersTear(int tear) => Pass(base.SetCylindersTear, tear);
    public override void SetClutchTear(int tear) => Pass(base.SetClutchTear, tear);
    public override void SetGearBoxTear(int tear) => Pass(base.SetGearBoxTear, tear);
    public override void SetExhaustTear(int tear) => Pass(base.SetExhaustTear, tear);
    public override void SetFuelSystemTear(int tear) => Pass(base.SetFuelSystemTear, tear);
    public override void SetAirSystemTear(int tear) => Pass(base.SetAirSystemTear, tear);
    public override void SetTurboTear(int tear) => Pass(base.SetTurboTear, tear);
    public override void SetBrakesTear(int tear) => Pass(base.SetBrakesTear, tear);
    public override void SetWeightReduction(int tear) => Pass(base.SetWeightReduction, tear);

    protected override void OnCreate()
    {
        defaultCategory.Init(null);
        chasisMaterial.Init(ShowChasisMaterials);
        chasisColor.Init(ShowChasisColor);
        wheels.Init(ShowWheels);
        wheelsColor.Init(ShowWheelsColor);
        clirrens.Init(ShowClirrens);
        camber.Init(ShowCamber);
        number.Init(ShowCarNumber);
        glassColor.Init(ShowGlassColor);
        doors.Init(ShowDoors);
        improvements.Init(null);
        // The controller is the next link, and it passes on to the car that its SetCar was given.
        PassBehaviour = mainController;
    }

    /// <summary>
    /// The setter goes first, because the controller may pick a new selectedConfig in it, which the
    /// apply button and the refilled list then read.
    /// </summary>
    void Pass<T>(Action<T> setter, T value, Action? refill = null)
    {
        setter(value);
        UpdateServiceButton();
        refill?.Invoke();
    }

    /// <summary>One page of the screen, with the button that opens it.</summary>
    public sealed class Category(CategoryType type, PushButton? button = null, GUIGroup? ui = null)
    {
        Action? onCategoryUpdated;

        /// <summary>
        /// A static event would keep its listeners after the run has stopped, so they are dropped
        /// then.
        /// </summary>
        static Category() => Runtime.Stopped += () => onCategoryChanged = null;

        /// <summary>The button of a category was pressed.</summary>
        public static event Action<Category>? onCategoryChanged;

        public CategoryType type { get; } = type;
        public PushButton? button { get; } = button;
        public GUIGroup? ui { get; } = ui;
        public Vector3 cameraRotationOffset { get; init; }

        /// <summary>
        /// Does nothing for a page without a refill. The page must already be the active one, since
        /// a refill looks for its controls in the active panel.
        /// </summary>
        public void UpdateUI() => onCategoryUpdated?.Invoke();

        /// <summary>
        /// Meant to run once per category: each call adds a click listener, so a second would raise
        /// the event twice for one press. The panel stays hidden until the controller shows it.
        /// </summary>
        internal void Init(Action? refill)
        {
            onCategoryUpdated = refill;
            button?.Clicked.Subscribe(() => onCategoryChanged?.Invoke(this));
            ui?.Object.Active = false;
        }
    }
}
