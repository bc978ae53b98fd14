/*
 * GetMyObjects looks up the side's chosen car and keeps it in currentCar, which reading and
 * storing the skin then rely on. List the skins again after the car changes, or a choice would go
 * into the former car's record.
 */
namespace Tagrun.Game;

/// <summary>Picks the skin of a side's car from a panel of tiles, and stores it in that car's tuning record.</summary>
public sealed class CarSkinSelectButton() : SelectSkinButton<int>(Header)
{
    public const string Header = "";

    CarState? currentCar;

    public required ChoicePanel choicePanel { get; init; }

    public override List<ISelectableItem<int>> GetMyObjects()
    {
        currentCar = GetCar();
        if (currentCar is null) return [];

        var skins = currentCar.config.chasisMaterialConfigs.FindAll(Serves);
        // FindAll copies the list but not the skins, so the id is written on the config's own
        // objects.
        foreach (var skin in skins) skin.CarID = currentCar.id;
        return [.. skins];
    }

    public override int GetCurrentValue()
    {
        var state = GetState();
        var skin = team == Team.Police ? state.chasisMaterialPolice : state.chasisMaterialGang;
        // A negative number means that no skin is chosen yet; 0 is a valid choice.
        return skin >= 0 ? skin : StoreFirst();
    }

    public override void SetCurrentValue(int value)
    {
        if (currentCar is null) return;

        SetImage(value);
        var state = GetState();
        if (team == Team.Police) state.chasisMaterialPolice = value;
        else state.chasisMaterialGang = value;

        // The whole tuning state is written back under the car's tag, so the other side's skin is
        // kept.
        GameData.SetString(TuningController.Tag(currentCar.id), state.Serialize());
        GameData.Save();
    }

    public override void OnClick() => choicePanel.Set(this, [.. GetMyObjects()]);

    CarState? GetCar() => CarSettings.FindCarById(SideChoices.CarOf(team));

    TuningState GetState() => TuningController.GetTuningState(currentCar);
}
