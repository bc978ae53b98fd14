using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The lobby and the garage: a lit showroom, with their windows in front of it.</summary>
static class MainMenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Staged(new Showroom()).Root,
        Showroom.LobbyCamera(),
        LobbyScreen.Build(),
        ScreenCanvas("Popups", CanvasOrder.Popups, NoticePopup()),
    ];

    static Showroom Staged(Showroom room)
    {
        room.CarPlace.Object.Add(CarTuning.Dressed(CarCatalogue.Saloon, skinIndex: 0).Root);
        room.CharacterPlace.Object.Add(People.Showroom(Cast.Players[0], Guns.Rifle).Root);
        return room;
    }
}
