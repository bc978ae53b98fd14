/*
 * Takes a new player through consent, preloader and main menu in three languages and window
 * shapes, checking twice that no text overflows. A restart then has to skip the consent.
 */
using Lingoframe;

namespace Tagrun.Scenarios;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(Language.English, "Accept", 1280, 720)]
    [InlineData(Language.German, "Akzeptieren", 960, 540)]
    [InlineData(Language.Russian, "Принять", 2560, 1080)]
    public void A_new_player_accepts_once_and_reaches_the_lobby(Language language, string accept, int width, int height)
    {
        using var party = new Party();
        var ann = party.Launch("Ann");
        // Language and size belong to the running client, so they are set inside it, and two
        // seconds then pass before the screen is measured.
        ann.Inside(() => LocalizationSettings.UserLanguage = language);
        ann.Inside(() => Screen.Resize(width, height));
        party.Run(2);
        Assert.Equal(SceneNames.StartUp, ann.Scene);
        Assert.Empty(ann.Inside(ScreenReader.Overflowing));

        ann.Tap(accept);
        ann.WaitForScene(SceneNames.Preloader);
        Assert.Empty(ann.Inside(ScreenReader.Overflowing));
        ann.WaitForScene(SceneNames.MainMenu);

        // A restart keeps the stored entries, so an accept button showing now would mean the
        // consent was not kept.
        var again = ann.Restart();
        Assert.DoesNotContain(accept, again.VisibleTexts);
        again.WaitForScene(SceneNames.MainMenu);
    }
}
