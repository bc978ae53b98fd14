using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The lobby and the garage: a lit showroom, with their windows in front of it.</summary>
static class MainMenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Daylight.At(elevation: 35),
        new SceneObject("Camera", new Camera { FieldOfView = 40 }) { Position = new(0, 1.6f, -7), Euler = new(6, 0, 0) },
        ScreenCanvas("Lobby", CanvasOrder.Menus, Photo(Artwork.Logo, 192, 48).At(Anchor.TopLeft)),
        ScreenCanvas("Popups", CanvasOrder.Popups, NoticePopup()),
    ];
}
