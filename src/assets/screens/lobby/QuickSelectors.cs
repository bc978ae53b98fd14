/*
 * Builds one hidden layer per team, each with tiles for car, livery, character and gun and a
 * button for the opposing team. A tile's click goes to its selector, and a choice made there hides
 * the shared choice panel and tells the garage. The garage's onSideShown event then decides which
 * layer is active. The layers and their bindings come into being when Root is first read.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>
/// The shelf along the bottom of the lobby, with what the shown side takes into a match, and beside it a reminder of the other.
/// </summary>
sealed class QuickSelectors(zt_Lobby lobby, GarageUI garage, ChoicePanel panel, BackGroundChanger background)
{
    const float PictureWidth = 108, PictureHeight = 64, TileWidth = 148;

    /// <summary>
    /// Built on the first read and kept, so later reads return the same layer and the garage events
    /// are not bound twice.
    /// </summary>
    public Pane Root => field ??= Layer("Selectors", Side(Team.Police), Side(Team.Gang));

    /// <summary>
    /// The picture is assigned inside the argument list, so the caller's selector holds the very
    /// view that the tile shows.
    /// </summary>
    static PushButton Tile(string name, out ImageView image, TextView caption) =>
        Tiles.Upright(name, Theme.Control, image = Photo(null, PictureWidth, PictureHeight), caption.InSize(13).Bold())
            .AtLeast(TileWidth).Clickable(null);

    /// <summary>The match picks the side, so the one that is not on show matters as much.</summary>
    static PushButton OtherSide(Team team)
    {
        // Both start blank; the CarChangeButton made next holds them for the given team, and its
        // OnClick handles a press on the whole button.
        var (photo, name) = (Photo(null, 84, 56), Readout().InSize(13).Bold().Aligned(Anchor.Left));
        var change = new CarChangeButton { icon = photo, name = name, team = team };
        var question = Caption(team == Team.Police ? "lobby.as-police" : "lobby.as-gang").Aligned(Anchor.Left);
        return ButtonOf("OtherSide", change.OnClick, photo, Column(question, name).Spaced(2).Growing(), change)
            .Padded(Theme.Gap, 0).Sized(MainWindow.PlayWidth, 64).Tinted(Theme.Panel).Rounded(Theme.WideGap)
            .At(Anchor.BottomRight, Theme.Margin, Theme.Margin + MainWindow.PlayHeight + Theme.Gap);
    }

    /// <summary>
    /// Each selector is made with its team and its tile's views, then joined to the tile by Wire.
    /// The tiles can be built in any order, but the livery selector must exist before the car
    /// selector.
    /// </summary>
    Pane Side(Team team)
    {
        // This caption is a fixed label, so unlike the other three selectors this one is given no
        // text to write.
        var skinTile = Tile("SelectLivery", out var skinImage, Label("lobby.livery"));
        var skin = new CarSkinSelectButton { team = team, image = skinImage, choicePanel = panel, autoStart = false };

        var carTile = Tile("SelectCar", out var carImage, Readout().Keep(out var carText));
        // The car selector holds the livery selector of the same team, which is why that one is
        // made first.
        var car = new CarSelectButton
        {
            team = team, image = carImage, text = carText, choicePanel = panel, skin = skin, autoStart = false,
        };

        var characterTile = Tile("SelectCharacter", out var portrait, Readout().Keep(out var characterText));
        var character = new CharacterSelectSkinButton
        {
            team = team, image = portrait, text = characterText, background = background, autoStart = false,
        };

        var gunTile = Tile("SelectGun", out var gunImage, Readout().Keep(out var gunText));
        var gun = new GunSelectButton
        {
            team = team, image = gunImage, text = gunText, choicePanel = panel, lobby = lobby, autoStart = false,
        };

        var tiles = Row(Wire(carTile, car), Wire(skinTile, skin), Wire(characterTile, character), Wire(gunTile, gun));
        var ammunition = Pill(Icon(Icons.Ammo, 20).Tinted(Palette.Money), Label("lobby.ammunition").Small(), new GunButton());
        var shelf = Column(ammunition, Panel("Shelf", tiles).Padded(Theme.Gap, Theme.Gap))
            .Aligned(Anchor.Left).At(Anchor.BottomLeft);

        // The button takes the opposite team: the police layer carries the gang's reminder, and
        // the reverse. The layer stays hidden until the garage reports a side.
        var side = Layer($"{team}Selectors", new SideSelectors { Car = car, Character = character, Gun = gun },
            shelf, OtherSide(team.OtherTeam())).Hidden();
        // Both layers listen to the same event and compare it with their own team, so showing one
        // side hides the other.
        garage.onSideShown.Bind(shown => side.Object.Active = shown == team);
        return side;
    }

    /// <summary>
    /// Generic because the selectors choose different kinds of value, while the click and the two
    /// reactions to a choice are the same for each.
    /// </summary>
    PushButton Wire<T>(PushButton tile, SelectSkinButton<T> selector) where T : notnull
    {
        tile.Clicked.Bind(selector.OnClick);

        // The choice is on the turntable at once, with nothing in front of it.
        selector.onChosen.Bind(() => panel.Get<GUIGroup>().SetVisible(false));
        selector.onChosen.Bind(garage.OnChangeTeam);
        return tile.Holding(selector);
    }
}
