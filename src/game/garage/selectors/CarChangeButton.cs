/*
 * Enabling the button makes sure that its side has a car, then draws that car's picture and
 * caption. A click stores the side and reloads the menu scene.
 */
using Lingoframe;

namespace Tagrun.Game;

/// <summary>Shows a side's car, and opens the garage afresh on that side.</summary>
public sealed class CarChangeButton : Component
{
    public const string MainMenu = SceneNames.MainMenu;
    public const string Header = "Car";

    public required ImageView icon { get; init; }
    public required TextView name { get; init; }
    public required Team team { get; init; }

    public string? ID => SideChoices.CarOf(team);

    public void SetDefault()
    {
        // With no settings or an empty list of cars nothing is chosen, and ShowCar then has to
        // cope with a missing car.
        if (CarSettings.Instance?.cars is [var first, ..]) GarageController.SetChosenCar(team, first.id);
    }

    public Picture? GetSprite(CarState car) => team == Team.Police ? car.policePrewiew : car.gangPrewiew;

    public void OnClick()
    {
        // Stored before the load, so that the scene that opens can read the new side.
        GameData.LastTeamChoosen = team;
        zt_CoopUtils.LoadLevel(MainMenu);
    }

    protected override void OnEnabled()
    {
        GameData.Init();
        if (string.IsNullOrEmpty(ID)) SetDefault();
        ShowCar();

        // The caption follows the language as soon as it is picked.
        LocalizationManager.onLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisabled() => LocalizationManager.onLanguageChanged -= OnLanguageChanged;

    void OnLanguageChanged(Language language) => ShowCar();

    void ShowCar()
    {
        // An unknown id leaves the previous picture and caption in place.
        if (CarSettings.FindCarById(ID) is not { } car) return;

        icon.Picture = GetSprite(car);
        name.Text = SelectorCaption.Of(CarSelectButton.NameFormat, Header, car.carName);
    }
}
