/*
 * Checks the three tips for newcomers: when they show, which key closes which, and where they sit
 * on the screen. Tips are recognised by their exact English text, or by the object name "Hint"
 * where the language changes. Rounds of 10 seconds bring the next scene soon, which shows whether
 * a closed tip stays closed.
 */
using Lingoframe;

namespace Tagrun.Scenarios;

public sealed class HintScenarios
{
    const string Car = "Walk up to a car and press F twice: Open the door, then Get in",
        Bust = "Police bust the gang by staying close to them",
        Fire = "Your gun fires by itself while an enemy is in the crosshair";

    /// <summary>
    /// In the order the screen lists them, from the back to the front, which the comparisons below
    /// rely on.
    /// </summary>
    static readonly string[] Tips = [Car, Bust, Fire];

    [Fact]
    public void A_newcomer_is_taught_on_foot_and_a_closed_hint_stays_closed_in_the_next_round()
    {
        using var match = Match.Solo("Ann", Team.Gang, new MatchOptions { RoundSeconds = 10 }, withBot: false);
        var ann = match["Ann"];
        Assert.Equal([Car, Bust, Fire], TipsSeenBy(ann));

        // The one in front, which is the last.
        ann.Tap("Dismiss");
        match.Run(seconds: 1f);
        Assert.Equal([Car, Bust], TipsSeenBy(ann));
        ann.SitInCar();
        // In the car no tip is shown, yet the two that weren't dismissed are back on foot in the
        // next round.
        Assert.Empty(TipsSeenBy(ann));

        ann.WaitForScene(SceneNames.Harbour);
        ann.WaitForSpawn();
        match.Run(seconds: 1f);
        Assert.Equal([Car, Bust], TipsSeenBy(ann));
    }

    [Fact]
    public void Each_tip_closes_by_the_key_shown_on_it_alone_and_is_stored_as_seen_for_the_next_round()
    {
        using var match = Match.Solo("Ann", Team.Police, new MatchOptions { RoundSeconds = 10 }, withBot: false);
        var ann = match["Ann"];
        // Read while the three tips are still open, since a badge goes away with its tip.
        var keys = Tips.ToDictionary(tip => tip, tip => KeyShownOn(ann, tip));
        Assert.Equal(3, keys.Values.Distinct().Count());

        List<string> open = [.. Tips];
        // Begins with the middle tip, so a key that just closed the front one would fail. What
        // stays open is Car and Fire, then Car, then nothing.
        foreach (var (tip, id) in new[] { (Bust, "bust"), (Fire, "fire"), (Car, "car") })
        {
            // Still 0 although the tip has been on view: it counts as seen once its key is
            // pressed.
            Assert.Equal(0, ann.Inside(() => GameData.GetInt($"{id}_viewed")));
            ann.Press(keys[tip]);
            match.Run(seconds: 1f);
            open.Remove(tip);
            Assert.Equal(open, TipsSeenBy(ann));
            Assert.Equal(1, ann.Inside(() => GameData.GetInt($"{id}_viewed")));
        }

        // A closed tip's key does nothing more, and no tip comes back with the next scene.
        ann.Press(keys[Car]);
        ann.WaitForScene(SceneNames.Harbour);
        ann.WaitForSpawn();
        match.Run(seconds: 1f);
        Assert.Empty(TipsSeenBy(ann));
    }

    [Fact]
    public void The_tips_keep_clear_of_the_middle_and_of_every_control_and_readout_on_any_screen_in_any_language()
    {
        using var match = Match.Solo("Ann", Team.Gang, withBot: false);
        var ann = match["Ann"];
        string[] others = ["Minimap", "Status", "Scoreboard", "Feed", "Joystick", "Buttons", "PauseButton"];
        List<string> faults = [];
        // Three languages by three sizes make nine cases, from a small window to a very wide one.
        var cases = from language in new[] { Language.English, Language.German, Language.Russian }
                    from size in new (int Width, int Height)[] { (960, 540), (1280, 720), (2560, 1080) }
                    select (language, size.Width, size.Height);
        foreach (var (language, width, height) in cases)
        {
            ann.Inside(() =>
            {
                LocalizationSettings.UserLanguage = language;
                Screen.Resize(width, height);
            });
            match.Run(seconds: 0.3f);
            // Faults are gathered over all the cases, so one run names each language and size that
            // fails.
            faults.AddRange(ann.Inside(() => Overlaps(width, others)).Select(fault => $"{language} {width}x{height}: {fault}"));
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Keeps the order of the visible texts, so comparing with a list checks the order of the tips
    /// too.
    /// </summary>
    static List<string> TipsSeenBy(Client client) => [.. client.VisibleTexts.Where(Tips.Contains)];

    /// <summary>The key that the badge beside the tip's cross names, which comes right after the tip's text.</summary>
    static Key KeyShownOn(Client client, string tip)
    {
        var texts = client.VisibleTexts;
        var legend = texts[texts.IndexOf(tip) + 1];
        // Digit keys have names such as Digit1, so a badge of "1" needs the prefix, while a letter
        // is already the name of its key. A legend that names no key throws.
        return Enum.Parse<Key>(char.IsAsciiDigit(legend[0]) ? $"Digit{legend}" : legend);
    }

    /// <summary>
    /// Runs inside the client and returns one line for each fault, or an empty list when the tips
    /// are clear of everything named.
    /// </summary>
    static List<string> Overlaps(float width, string[] others)
    {
        var tips = Canvas.All.SelectMany(canvas => canvas.Object.FindAllInChildren<Pane>())
            .Where(pane => pane.Object.Name == "Hint" && pane.IsRunning).ToList();
        // Without this count, a screen that showed no tips would pass, having nothing to overlap.
        List<string> faults = tips.Count == 3 ? [] : [$"{tips.Count} tips"];
        // The middle third at any height: on a screen 960 wide it runs from 320 to 640.
        var middle = new Rect(new(width / 3, float.MinValue), new(width * 2 / 3, float.MaxValue));
        foreach (var bounds in tips.Select(tip => tip.WorldBounds))
        {
            if (Meets(bounds, middle)) faults.Add($"a tip at {bounds} covers the middle");
            foreach (var other in others.Select(Find))
                if (Meets(bounds, other.WorldBounds)) faults.Add($"a tip at {bounds} covers {other.Object.Name}");
        }

        return faults;
    }

    /// <summary>
    /// Throws unless exactly one pane has the name, so a renamed control fails the scenario instead
    /// of dropping out of the check.
    /// </summary>
    static Pane Find(string name) =>
        Canvas.All.SelectMany(canvas => canvas.Object.FindAllInChildren<Pane>()).Single(pane => pane.Object.Name == name);

    /// <summary>
    /// Both sides must be above 0, so panes that merely touch along an edge don't count as covering
    /// each other.
    /// </summary>
    static bool Meets(Rect one, Rect other) => one.Overlap(other) is { Width: > 0, Height: > 0 };
}
