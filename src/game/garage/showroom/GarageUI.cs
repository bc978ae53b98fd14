/*
 * Turns the garage's button presses into calls on the GarageController, which holds the positions
 * on show. Starting a choice ends any earlier one, points both arrows at one step method, moves
 * the camera and swaps the panels. Ending it undoes this and has the controller bring back the
 * stored car and gun.
 */
namespace Tagrun.Game;

/// <summary>The garage's menu. While a car, a character or a gun is being chosen, arrows replace the lobby's controls.</summary>
public sealed class GarageUI : Component
{
    public required BuyButton buyButton { get; init; }

    /// <summary>Shown during a choice. It holds the arrows.</summary>
    public required SceneObject choice { get; init; }

    /// <summary>Hidden during a choice.</summary>
    public required SceneObject socialPanel { get; init; }

    public required PushButton next { get; init; }
    public required PushButton previos { get; init; }
    public required PushButton QuickPlayButton { get; init; }
    public required PushButton NameButton { get; init; }
    public required PushButton CarButton { get; init; }
    public required PushButton GunButton { get; init; }
    public required PushButton CharacterButton { get; init; }

    public Signal<Team> onSideShown { get; } = new();

    /// <summary>Carries the button of the choice that has begun, or none when it ends.</summary>
    public Signal<PushButton?> onChoiceChanged { get; } = new();

    GarageController menu => field ??= Scenes.Find<GarageController>()!;

    public void OnChangeTeam()
    {
        // These three fill in missing choices and set what is on show, which the Revert inside
        // OnEndChoice then compares with the stored choices.
        menu.ShowCars();
        menu.ShowCharacter();
        menu.ShowGun();
        OnEndChoice();
        onSideShown.Raise(SideChoices.Shown);
    }

    public void OnCarChoice()
    {
        BeginChoice(CarButton, NextCar, CategoryType.Default);
        // Picks the car already on show again, to open tuning if it is owned. It must follow
        // BeginChoice, whose OnEndChoice leaves tuning.
        PickCar(menu.CurrentCar);
    }

    public void OnCharacterChoice() => BeginChoice(CharacterButton, NextCharacter, CategoryType.Character);

    public void OnGunChoice() => BeginChoice(GunButton, NextGun, CategoryType.Gun);

    public void OnEndChoice()
    {
        next.Clicked.UnsubscribeAll();
        previos.Clicked.UnsubscribeAll();
        buyButton.Hide();
        ShowChoice(null);
        menu.tuningController.ExitTuning();
        menu.camera.SetSettings(CategoryType.Default);
        menu.Revert();
    }

    /// <param name="position">In the car catalogue.</param>
    public void PickCar(int position) => menu.OnCarChanged(position, SideChoices.Shown, tuningMode: true);

    /// <summary>
    /// The position may pass either end of the catalogue, as OnCarChanged wraps it.
    /// </summary>
    public void NextCar(bool next) => PickCar(Utilities.NextOrPrevios(next, menu.CurrentCar));

    public void NextCharacter(bool next) => menu.OnChangeCharacter(next);

    public void NextGun(bool next) => menu.ChangeGun(next);

    void BeginChoice(PushButton button, Action<bool> step, CategoryType view)
    {
        // Drops the arrows' earlier subscribers; without this, going from cars to guns would leave
        // one click stepping both.
        OnEndChoice();
        next.Clicked.Subscribe(() => step(true));
        previos.Clicked.Subscribe(() => step(false));
        menu.camera.SetSettings(view);
        ShowChoice(button);
    }

    void ShowChoice(PushButton? pressed)
    {
        choice.Active = pressed is not null;
        socialPanel.Active = NameButton.Object.Active = QuickPlayButton.Object.Active = pressed is null;
        // The button of the running choice is disabled until that choice ends; with null, all
        // three are enabled.
        foreach (var button in (PushButton[])[CarButton, CharacterButton, GunButton]) button.Interactable = button != pressed;
        onChoiceChanged.Raise(pressed);
    }
}
