namespace Tagrun.Game;

/// <summary>
/// A screen for choosing a side and, for that side, a character and a car before playing. Each pick is stored for its side
/// at once, and only the rows of the chosen side show.
/// </summary>
public sealed partial class zt_CharacterSelection : Component
{
    const string Requirement = "requaire Police or Gang";

    /// <summary>One row, with a <see cref="RowUI"/>.</summary>
    public required Template RowPrefab { get; init; }

    public required Transform CharacterPanel { get; init; }
    public required Transform CarPanel { get; init; }

    /// <summary>The side toggles, which take turns being on.</summary>
    public ToggleSet? teamGroup { get; init; }

    public UIArrays<zt_PlayerModel> characters { get; private set; } = new(Array.Empty<zt_PlayerModel>());
    public UIArrays<CarState> cars { get; private set; } = new(Array.Empty<CarState>());

    public void OnChangeTeam(Team team)
    {
        GameData.Team = team;
        ActivateTeamUI();
    }

    public void OnSelectCharacter(int ID)
    {
        switch (GameData.Team)
        {
            case Team.Gang: GameData.GangModel = ID; break;
            case Team.Police: GameData.PoliceModel = ID; break;
            case var other: Log.Error($"zt_CharacterSelection.OnSelectCharacter(): GameData.Team is {other}, {Requirement}"); break;
        }
        characters.SelectOnly(ID);
    }

    public void OnSelectCar(int ID)
    {
        var id = cars.Objects[ID].id;
        switch (GameData.Team)
        {
            case Team.Gang: GameData.GangCar = id; break;
            case Team.Police: GameData.PoliceCar = id; break;
            case var other: Log.Error($"zt_CharacterSelection.OnSelectCar(): GameData.Team is {other}, {Requirement}"); break;
        }
        cars.SelectOnly(ID);
    }

    /// <summary>Shows the rows of the stored side, with its choices marked.</summary>
    public void ActivateTeamUI()
    {
        var team = GameData.Team;
        var (character, carId) = team switch
        {
            Team.Gang => (GameData.GangModel, GameData.GangCar),
            Team.Police => (GameData.PoliceModel, GameData.PoliceCar),
            _ => (-1, ""),
        };
        if (team is not (Team.Gang or Team.Police))
            Log.Error($"zt_CharacterSelection.ActivateTeamUI(): GameData.Team is {team}, {Requirement}");

        characters.Show(team, character);
        cars.Show(team, Array.FindIndex(cars.Objects, car => car.id == carId));
    }

    // The choice of side on this screen starts from the police, whichever side was last looked at elsewhere.
    protected override void OnCreate() => GameData.Team = Team.Police;

    protected override void OnStart()
    {
        var models = GameData.PlayerPrefab?.Build().FindAllInChildren<zt_PlayerModel>(includeInactive: true) ?? [];
        characters = new(models);
        cars = new(CarSettings.Instance?.cars ?? []);
        characters.Split(model => SideOf(model.Object.Tag));
        cars.Split(car => car.team);

        foreach (var (i, model) in characters.Objects.Index())
            characters.RowUIs.Add(Row(CharacterPanel, model.ModelName.ToUpperInvariant(), model.Preview, i, OnSelectCharacter));
        foreach (var (i, car) in cars.Objects.Index()) cars.RowUIs.Add(Row(CarPanel, car.carName, car.icon, i, OnSelectCar));

        ActivateTeamUI();
    }

    static Team SideOf(string tag) => tag switch
    {
        Tags.Police => Team.Police,
        Tags.Gang => Team.Gang,
        _ => Team.Default,
    };

    RowUI Row(Transform panel, string name, Picture? picture, int id, Action<int> onSelect)
    {
        var row = RowPrefab.Copy(panel).FindInChildren<RowUI>(includeInactive: true)
            ?? throw new InvalidOperationException($"{RowPrefab} has no row.");
        row.Set(name, picture, id, onSelect);
        return row;
    }
}
