namespace Tagrun.Game;

/// <summary>Picks a side's car from a panel of tiles.</summary>
public sealed class CarSelectButton() : SelectSkinButton<string>(Header)
{
    public const string Header = "Car";

    public required ChoicePanel choicePanel { get; init; }

    /// <summary>The same side's skin selector, which lists the skins of the chosen car.</summary>
    public required CarSkinSelectButton skin { get; init; }

    public override List<ISelectableItem<string>> GetMyObjects() => [.. CarSettings.FilterCars(Serves)];

    public override string GetCurrentValue() => SideChoices.CarOf(team) is { Length: > 0 } id ? id : StoreFirst();

    public override void SetCurrentValue(string value)
    {
        GarageController.SetChosenCar(team, value);
        SetImage(value);
        skin.ResetObjects();
    }

    public override void OnClick() => choicePanel.Set(this, [.. GetMyObjects()]);

    /// <summary>A car's own picture is in the gang's colours.</summary>
    public override Picture? PictureOf(ISelectableItem<string> item) =>
        team == Team.Police && item is CarState { policePrewiew: { } preview } ? preview : item.Sprite;

    protected override void OnStart()
    {
        base.OnStart();
        skin.ResetObjects();
    }
}
