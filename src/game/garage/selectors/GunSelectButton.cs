namespace Tagrun.Game;

/// <summary>Picks one gun for both sides from a panel of tiles.</summary>
public sealed class GunSelectButton() : SelectSkinButton<int>(Header)
{
    public const string Header = "Gun";

    IReadOnlyList<GunSelectButton> all = [];

    public required ChoicePanel choicePanel { get; init; }
    public required zt_Lobby lobby { get; init; }

    public override List<ISelectableItem<int>> GetMyObjects() => [.. lobby.weapons?.weapons ?? []];

    public override int GetCurrentValue() => Math.Max(Weapons.SidearmId, GameData.ChosenGun);

    public override void SetCurrentValue(int value)
    {
        foreach (var selector in all) selector.SetImage(value);

        // A spawn replaces the chosen gun with its side's.
        GameData.ChosenGun = GameData.PoliceGun = GameData.GangGun = value;
    }

    public override void OnClick() => choicePanel.Set(this, [.. GetMyObjects()]);

    protected override void OnCreate() => all = Scenes.FindAll<GunSelectButton>();
}
