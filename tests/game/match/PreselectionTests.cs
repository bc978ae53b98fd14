/*
 * Checks how the selection screen filters characters and cars by side and keeps a separate choice
 * for each side in GameData. The constructor registers both lists as resources, which must be in
 * place before Open spawns the screen. Tests set earlier choices, open the screen, then flip a
 * side's toggle or select a row, and compare the rows with what was stored. Rows of the other side
 * stay in the list but are inactive, so a row's index is its index in the full list.
 */
using Tagrun.Engine.Animation;

namespace Tagrun.Game.Tests;

public sealed class PreselectionTests : IDisposable
{
    static readonly Skeleton Stick = new(new Bone("Root", -1, Vector3.Zero));

    /// <summary>
    /// The factory makes new parts for each row, so selecting one row cannot alter another.
    /// </summary>
    static readonly Template Row = new("Row", () =>
    {
        var row = new RowUI { NameText = new(), PreviewImg = new(), SelectedUI = new SceneObject("Tick") };
        return new SceneObject("Row", new Pane(), row, new SceneObject("Name", new Pane(), row.NameText),
            new SceneObject("Picture", new Pane(), row.PreviewImg), row.SelectedUI);
    });

    readonly Stage stage = new();
    readonly zt_CharacterSelection screen = new()
    {
        RowPrefab = Row, CharacterPanel = new SceneObject("Characters").Transform, CarPanel = new SceneObject("Cars").Transform,
    };

    readonly ToggleButton police = new(), gang = new();

    public PreselectionTests()
    {
        // In one set, turning a side on turns the other off.
        police.Group = gang.Group = new ToggleSet();
        // The order gives the stored numbers: Officer 0, Punk 1, Bystander 2, Sergeant 3.
        // Bystander carries neither side's tag, so neither side offers it.
        Resources.Register(new Template(GameData.PlayerResource, () => new SceneObject("Player",
            Model("Officer", Tags.Police), Model("Punk", Tags.Gang), Model("Bystander", SceneObject.Untagged),
            Model("Sergeant", Tags.Police))));
        Resources.Register(CarSettings.FILE_NAME, () => new CarSettings
        {
            cars = [Car("cruiser", Team.Police), Car("lowrider", Team.Gang), Car("van", Team.Police), Car("hotrod", Team.Gang)],
        });
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Opening_the_screen_shows_the_police_and_stores_their_first_rows_whichever_side_was_last_looked_at()
    {
        GameData.GangModel = 1;
        Open();

        // The side in use and the lit toggle are separate facts: here police is in use while the
        // gang toggle is on.
        Assert.Equal((Team.Police, false, true), (GameData.Team, police.IsOn, gang.IsOn));
        Assert.Equal([true, false, false, true], screen.characters.RowUIs.Select(row => row.Object.Active));
        // Models are named in mixed case, so the capitals come from the screen.
        Assert.Equal(["OFFICER", "PUNK", "BYSTANDER", "SERGEANT"], screen.characters.RowUIs.Select(row => row.NameText.Text));
        Assert.Equal((0, "cruiser"), (GameData.PoliceModel, GameData.PoliceCar));
        Assert.Equal([true, false, false, false], screen.characters.RowUIs.Select(row => row.Selected));
        // Opening stores first rows for the side shown and leaves the other side's earlier choice
        // alone.
        Assert.Equal(1, GameData.GangModel);
    }

    [Fact]
    public void A_side_keeps_its_choices_and_a_car_of_the_other_side_gives_way_to_its_first()
    {
        (GameData.GangModel, GameData.GangCar, GameData.LastTeamChoosen) = (1, "van", Team.Police);
        // "van" is a police car stored as the gang's choice, the mismatch that has to be corrected
        // when the gang is shown.
        Open();
        // Sergeant and van are not the first police rows, so finding them again later proves they
        // were remembered and not chosen afresh.
        screen.characters.RowUIs[3].OnSelect();
        screen.cars.RowUIs[2].OnSelect();

        gang.IsOn = true;
        // Punk is a gang model, so 1 is kept; the van gives way to the gang's first car.
        Assert.Equal((Team.Gang, 1, "lowrider"), (GameData.Team, GameData.GangModel, GameData.GangCar));
        Assert.Equal([false, true, false, true], screen.cars.RowUIs.Select(row => row.Object.Active));

        police.IsOn = true;
        Assert.Equal((3, "van"), (GameData.PoliceModel, GameData.PoliceCar));
        Assert.Equal([false, false, true, false], screen.cars.RowUIs.Select(row => row.Selected));
    }

    [Fact]
    public void A_side_with_no_characters_leaves_nothing_to_choose()
    {
        // Takes the place of the constructor's template under the same resource name, so it has to
        // come before Open.
        Resources.Register(new Template(GameData.PlayerResource, () => new SceneObject("Player", Model("Officer", Tags.Police))));
        GameData.LastTeamChoosen = Team.Police;
        Open();

        gang.IsOn = true;
        // -1 stands for no character. The car is settled independently and still falls to the
        // first one of that side.
        Assert.Equal((-1, "lowrider"), (GameData.GangModel, GameData.GangCar));
        Assert.All(screen.characters.RowUIs, row => Assert.False(row.Object.Active));
    }

    static SceneObject Model(string name, string tag)
    {
        var body = new SceneObject(name) { Tag = tag };
        return body.With(new zt_PlayerModel { ModelName = name, m_Animator = new Animator(new AnimationGraph(Stick), Stick.Build(body)) });
    }

    static CarState Car(string id, Team side) => new() { id = id, carName = id.ToUpperInvariant(), team = side };

    void Open()
    {
        // The panels and toggles join the screen in one spawn, and the step after it lets the
        // screen set itself up before a test looks.
        stage.Spawn(new SceneObject("Screen", screen, screen.CharacterPanel.Object, screen.CarPanel.Object,
            Toggle("Police", Team.Police, police), Toggle("Gang", Team.Gang, gang)));
        stage.Step();

        SceneObject Toggle(string name, Team side, ToggleButton toggle) =>
            new(name, new Pane(), toggle, new TeamChoice { team = side, selectionManager = screen });
    }
}
