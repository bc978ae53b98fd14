/*
 * Walks through the staged lobby once per language with a fixed list of taps. After each tap the
 * screen is measured at three window sizes for labels that overflow, and its texts are searched
 * for ids that were never replaced. The faults gather in one list that is asserted at the end, so
 * one run reports them together. A tap works only on the screen that the taps before it have left,
 * so the order of the walk matters.
 */
using Lingoframe;

namespace Tagrun.Assets.Tests;

public sealed class LobbyLayoutTests
{
    /// <summary>Taps that lead through every screen of the lobby, and past every item with a text of its own.</summary>
    static readonly string[] Walk =
    [
        "SelectCar", "Close", "SelectLivery", "Close", "SelectGun", "Close", "SelectCharacter",
        "Car", "Option2", "tuning.paint", "tuning.rims", "tuning.rim-paint", "tuning.height", "tuning.camber", "tuning.glass",
        "tuning.doors", "tuning.plate", "Fold", "Next", "Next", "Next", "Next",
        "Gun", "Next", "Next", "Next", "Next", "Character", "Next",
        "garage.police", "SelectCharacter", "Character", "Next", "garage.done",
        "Settings", "Close", "ChangeName", "lobby.name.confirm", "lobby.play",
    ];

    /// <summary>
    /// The last size stays in force when the next control is tapped, so after the first round the
    /// walk goes on at 1280x720.
    /// </summary>
    static readonly (int Width, int Height)[] Sizes = [(960, 540), (2560, 1080), (1280, 720)];

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Russian)]
    public void Every_screen_has_all_its_texts_and_room_for_them(Language language)
    {
        using var lobby = new StagedLobby(() =>
        {
            // The callback runs after the lobby has stored its usual name and before the scene
            // loads. The longest name allowed, made of wide letters, is therefore in place when
            // the labels are first filled.
            LocalizationSettings.UserLanguage = language;
            (GameData.PlayerName, GameData.ChosenGun) = (new string('W', Limits.NicknameLength), 1);
        });

        List<string> faults = [];
        foreach (var control in Walk)
        {
            lobby.Tap(control);
            foreach (var (width, height) in Sizes)
            {
                Screen.Resize(width, height);
                // A frame has to pass at the new size before the labels are measured.
                lobby.Stage.Step();
                faults.AddRange(ScreenReader.Overflowing().Select(label => $"{width}x{height} after {control}: {label}"));
            }

            // A text that code looks up comes back as its id when no table has it.
            faults.AddRange(ScreenReader.Texts().Where(text => text.StartsWith("garage.", StringComparison.OrdinalIgnoreCase)));
        }

        // The warnings catch missing ids that do not start with "garage." and so slip through the
        // search above.
        Assert.Empty(faults.Concat(lobby.Stage.Warnings.Where(warning => warning.Contains("No text has the id"))));
    }
}
