/*
 * Builds a window of six blank picture tiles and returns the panel component that keeps them. Each
 * tile is laid out first, then gets a ChoiceElement that refers to its picture, name, lock cover,
 * price and frame, so the contents can be filled in later without searching the scene.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The window in which a car, a livery or a gun is picked from its picture.</summary>
static class ChoiceWindow
{
    const int Places = 6, Columns = 3;

    public static ChoicePanel Build()
    {
        // Stored as an array because the grid and the panel must share the same tiles; a lazy
        // query would build a second set when read again. The numbers 1 to 6 give the names
        // Choice1 to Choice6.
        ChoiceElement[] tiles = [.. Enumerable.Range(1, Places).Select(Tile)];
        var window = Window("ChoiceWindow", Icons.Garage, "lobby.choice.title", 760, close: null,
            Grid(Columns, tiles.Select(tile => tile.Object)), Prose("lobby.choice.note").Small());
        return window.Object.Add(new ChoicePanel { choiceElements = tiles });
    }

    static ChoiceElement Tile(int number)
    {
        var (coin, demand) = (Icon(Icons.Money, 20).Tinted(Palette.Money), Readout().Small().Bold().Tinted(Palette.Money));
        var cover = Shape(Theme.Veil.WithAlpha(0.35f), Theme.ControlRadius).Filling().Holding(
            Tiles.Badge(Icons.Lock, Palette.QuietText), Row(coin, demand).Spaced(4).At(Anchor.TopLeft, 12, Theme.Gap));
        var tile = Tiles.Upright($"Choice{number}", Tiles.Backing,
            Space(Theme.Gap), Photo(null, 192, 116).Keep(out var photo), Readout().Bold().Keep(out var name),
            cover, Tiles.Frame().Keep(out var frame)).Clickable(null);
        return tile.Object.Add(new ChoiceElement
        {
            image = photo, block = cover, lockText = demand, currency = coin, caption = name, chosenMark = frame,
        });
    }
}
