namespace Tagrun.Game;

/// <summary>Steps through a side's characters with each tap.</summary>
public sealed class CharacterSelectSkinButton : SelectSkinButton<int>
{
    public const string Header = "Character";

    public CharacterSelectSkinButton() : base(Header) => changeBackground = true;

    /// <summary>Those of a player's object that is built for the purpose, once, and never enters the scene.</summary>
    zt_PlayerModel[] Models =>
        field ??= GameData.PlayerPrefab?.Build().FindInChildren<zt_PlayerAnimator>(includeInactive: true)?.PlayerModels ?? [];

    public override List<ISelectableItem<int>> GetMyObjects()
    {
        foreach (var (id, model) in Models.Index()) model.id = id;
        return [.. Models.Where(model => model.Team == team)];
    }

    public override int GetCurrentValue() => SideChoices.ModelOf(team) is >= 0 and var id ? id : StoreFirst();

    public override void SetCurrentValue(int value) => GarageController.SetChosenModel(team, value);
}
