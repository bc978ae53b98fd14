using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The lobby and the garage: a lit showroom, with their windows in front of it.</summary>
static class MainMenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var room = new Showroom();
        var garage = new GarageSet(room);
        var lobby = new LobbyScreen(garage);

        // The garage hangs up as it is created, which has to be over before the lobby connects.
        return
        [
            room.Root,
            garage.Root,
            lobby.Root,
            ShopSet.Build(room, garage, lobby),
            new SceneObject("Social", new SocialInstance()),
            new SceneObject("Music", Music()),
            ScreenCanvas("Popups", CanvasOrder.Popups, NoticePopup()),
        ];
    }

    static AudioSource Music() => new()
    {
        Clip = Sounds.Music.SideStreets,
        Volume = 0.6f,
        Loops = true,
        PlaysWhenEnabled = true,
        SpatialBlend = 0f,
        Group = GlobalAudioSystemConfig.BACKGROUND_MUSIC_GROUP,
    };
}
