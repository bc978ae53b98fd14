/*
 * Fills the open panel of the tuning screen from the car's state and ties its controls to the
 * setters. A category's refill runs one of the Show methods after the controller has made that
 * category active, because the controls are looked up in the active panel and none are found
 * without one. The same controls serve fill after fill, so old listeners are dropped before new
 * ones are added. A car must have been set on the controller first.
 */
namespace Tagrun.Game;

// Filling the open panel from the car.
public sealed partial class GarageTuningUI
{
    const float SLIDER_MOVE_TIME = 0.2f;
    const int NoOption = -1;

    TuningController Car => mainController.car!;
    TuningState Shown => Car.currentState;

    public void ShowChasisMaterials()
    {
        // Filtering by side makes a button's position differ from the skin's ID, so the worn ID
        // becomes a position here and a click turns the position back into an ID. If the side has
        // the IDs 2 and 3, wearing 3 marks position 1, and pressing position 0 sets 2. A worn skin
        // that is not in the list gives -1, which marks no button.
        var skins = Car.config.chasisMaterialConfigs.FindAll(skin => skin.team == SideChoices.Shown);
        var worn = GarageController.IsTeamPolice() ? Shown.chasisMaterialPolice : Shown.chasisMaterialGang;
        var marked = skins.FindIndex(skin => skin.ID == worn);
        CreateBaseConfigs(skins, position => SetChasisMaterial(skins[position].ID), marked, marked, defaultIndex: 0);
    }

    public void ShowWheels() =>
        CreateBaseConfigs(Car.config.wheelConfigs, SetWheel, Shown.wheel, Car.savedState.wheel, Car.config.defaultWheel);

    public void ShowDoors() =>
        CreateBaseConfigs(Car.config.doorConfigs, SetDoors, Shown.door, Car.savedState.door, Car.config.defaultDoor);

    public void ShowImprovements() => CreateBaseConfigs(
        Car.config.improvementConfigs, SetImprovements, Shown.improvement, Car.savedState.improvement, NoOption);

    public void ShowChasisColor() => ShowColor(Shown.chasisColor, SetChasisColor);

    public void ShowWheelsColor() => ShowColor(Shown.wheelColor, SetWheelColor);

    public void ShowGlassColor() => ShowColor(Shown.glassColor, SetGlassColor);

    public void ShowClirrens() => ShowAxles(Shown.frontClirrens, SetFrontClirrens, Shown.rearClirrens, SetRearClirrens);

    public void ShowCamber() => ShowAxles(Shown.frontCamber, SetFrontCamber, Shown.rearCamber, SetRearCamber);

    public void ShowCarNumber()
    {
        if (Controls<TextField>() is not [var plate, ..]) return;

        plate.Changed.UnsubscribeAll();
        plate.Text = Shown.carNumber ?? "";
        plate.Changed.Subscribe(SetCarNumber);
    }

    /// <summary>Lists options on the open panel's buttons. All indexes are positions in the list.</summary>
    /// <param name="selectedIndex">The option on show.</param>
    /// <param name="currentIndex">The stored option.</param>
    /// <param name="defaultIndex">The option that the car comes with.</param>
    /// <param name="lockNextWhileUnlockPrev">Bars each option until the one before it is unlocked.</param>
    public void CreateBaseConfigs(IReadOnlyList<BaseConfig> options, Action<int> click, int selectedIndex, int currentIndex,
        int defaultIndex, bool lockNextWhileUnlockPrev = false)
    {
        // Only scrolls when the option on show is the stored one, so a preview leaves the list
        // where it is. Position 3 of 12 scrolls to 0.25.
        if (lockNextWhileUnlockPrev && currentIndex == selectedIndex && Controls<ScrollView>() is [var scroll, ..])
            StartRoutine(ScrollTo(scroll, (float)selectedIndex / options.Count));

        // Starts true so that the first option is never barred. With barring on, the first option
        // unlocked and the next two locked, only the third is barred.
        var isPreviousUnlocked = true;
        foreach (var (position, button) in Controls<ServiceButton>().Index())
        {
            button.Object.Active = position < options.Count;
            if (position >= options.Count) continue;

            var option = options[position];
            // Must be set before the unlock check, which lets the default through. It is cleared
            // on the others too, as rims are shared between cars.
            option.IsDefaultConfig = position == defaultIndex;
            var isUnlocked = Car.IsConfigUnlocked(option);
            button.Show(option, isUnlocked, isBarred: lockNextWhileUnlockPrev && !isPreviousUnlocked);
            button.Mark(ColorAt(position), isPicked: option == mainController.selectedConfig);
            button.OnClick(() =>
            {
                click(position);
                UpdateServiceButton();
            });
            isPreviousUnlocked = isUnlocked;
        }

        // The option on show wins over the stored one when both are the same button.
        Color ColorAt(int position) =>
            position == selectedIndex ? currentButttonColor : position == currentIndex ? selectedButtonColor : defaultButtonColor;
    }

    static IEnumerable<Wait> ScrollTo(ScrollView scroll, float position)
    {
        for (var elapsed = 0f; elapsed <= SLIDER_MOVE_TIME; elapsed += Clock.Delta)
        {
            // The growing share is applied to the position already reached. At 0.05 s a frame it
            // runs 0, 0.25, 0.5 and on.
            scroll.Position = Scalar.Blend(scroll.Position, position, elapsed / SLIDER_MOVE_TIME);
            yield return Wait.NextFrame;
        }
    }

    static void ShowAxle(SliderBar slider, float share, Action<float> setter)
    {
        // The old listener goes before the share is set, so that filling the slider cannot reach a
        // setter and change the car.
        slider.Changed.UnsubscribeAll();
        slider.Share = share;
        slider.Changed.Subscribe(setter);
    }

    /// <summary>
    /// Inactive controls are included, or a button switched off by a short list could not be found
    /// again for a longer one.
    /// </summary>
    IReadOnlyList<T> Controls<T>() where T : Component => ActivePanel?.FindAllInChildren<T>(includeInactive: true) ?? [];

    void ShowColor(Color color, Action<Color> setter)
    {
        if (Controls<ColorPicker>() is not [var colorPicker, ..]) return;

        colorPicker.Changed.UnsubscribeAll();
        colorPicker.Color = color;

        // The picker knows only solid colours, and glass has to stay as clear as it was.
        colorPicker.Changed.Subscribe(picked => setter(picked.WithAlpha(color.A)));
    }

    void ShowAxles(float front, Action<float> setFront, float rear, Action<float> setRear)
    {
        // The first slider found serves the front axle and the second the rear. With fewer than
        // two, neither is filled.
        if (Controls<SliderBar>() is not [var frontSlider, var rearSlider, ..]) return;

        ShowAxle(frontSlider, front, setFront);
        ShowAxle(rearSlider, rear, setRear);
    }
}
