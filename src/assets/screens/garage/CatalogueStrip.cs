/*
 * Builds three strips of picture tiles, for cars, characters and guns, from lists read once when
 * the strip is made. A click passes the tile's index or ID to the garage or its UI, and the tile
 * itself changes nothing. The highlight comes back through the garage's "shown" events, so it
 * follows the item on show however that was picked.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>Rows of catalogue pictures that frame the item on show, and go straight to any other.</summary>
static class CatalogueStrip
{
    public static Pane Cars(GarageController garage) => EvenRow(CarSettings.Instance!.cars.Select((car, position) =>
    {
        var tile = Tiles.Upright(car.carName, Palette.Raised,
            Photo(null, 52, 36).Keep(out var photo), Tiles.Frame().Keep(out var frame),
            Tiles.Badge(Icons.Lock, Palette.QuietText, 16).Keep(out var padlock)).Padded(0, 4);
        // The picture is chosen at each event and not once, since it depends on the side the
        // player is on at that moment.
        garage.onCarShown.Bind((shown, _) =>
        {
            photo.Picture = GarageController.IsTeamPolice() ? car.policePrewiew : car.gangPrewiew;
            (frame.Enabled, padlock.Object.Active) = (car == shown, car.Locked);
        });
        return tile.Clickable(() => garage.ui.PickCar(position));
    })).Spaced(4);

    public static Pane Characters(GarageController garage) => EvenRow(Cast.Players.Select((look, id) =>
    {
        var tile = Tiles.Upright(look.Name, Theme.Control,
            Photo(PlayerBodies.Portraits[id], 120, 80), Label(look.Name).Small().Bold(), Tiles.Frame().Keep(out var frame));
        var side = Cast.Police.Contains(look) ? Team.Police : Team.Gang;
        // Tiles of the other side are hidden, so one strip of all players shows only the side of
        // the character on show. The id is the position in Cast.Players, which also indexes the
        // portraits.
        garage.onCharacterShown.Bind(shown => (tile.Object.Active, frame.Enabled) = (side == shown.Team, id == shown.ID));
        return tile.Clickable(() => garage.PickCharacter(id));
    }));

    public static Pane Guns(GarageController garage) => Panel("Guns", Row(garage.weapons.weapons.Select(gun =>
    {
        var tile = Tiles.Upright(gun.Name, Tiles.Backing,
            Photo(gun.Sprite, 120, 80), Readout(gun.Name).Small().Bold(), Tiles.Frame().Keep(out var frame),
            Tiles.Badge(Icons.Lock, Palette.QuietText).Keep(out var padlock));
        garage.onGunShown.Bind(shown => (frame.Enabled, padlock.Object.Active) = (gun == shown, gun.Locked));
        return tile.Clickable(() => garage.PickGun(gun.ID));
    }))).Padded(Theme.Gap, Theme.Gap);
}
