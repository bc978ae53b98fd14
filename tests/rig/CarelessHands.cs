namespace Tagrun.Rig;

/// <summary>
/// Somebody who has never seen the game: taps anywhere, mostly on what looks tappable, mashes keys and drags the window's
/// edge. Over a run it must never find a screen with no way on, nor make any client log an error.
/// </summary>
public sealed class CarelessHands(Client client, int seed)
{
    const float LongestStuckSeconds = 15f;
    const int FramesBetweenActs = 12;

    static readonly Key[] Mashed =
    [
        Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.M, Key.E, Key.F, Key.W, Key.A, Key.S, Key.D, Key.R, Key.V,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.H, Key.L, Key.G, Key.C, Key.Z, Key.X, Key.Tab, Key.Alt, Key.Backspace,
    ];

    static readonly (int Width, int Height)[] Windows = [(1280, 720), (640, 360), (1920, 1080), (720, 1280), (3440, 1440), (1, 1), (800, 600)];

    readonly Random dice = new(seed);

    /// <summary>How many taps, keys and resizes there have been.</summary>
    public int Acts { get; private set; }

    /// <summary>The scenes that the hands have seen, in the order first seen.</summary>
    public List<string> SeenScenes { get; } = [];

    /// <summary>Fumbles for a while, and fails on a screen that offers nothing to tap for too long outside a round.</summary>
    public void Fumble(float seconds)
    {
        var (until, stuckSince) = (client.Party.Seconds + seconds, client.Party.Seconds);
        while (client.Party.Seconds < until)
        {
            Act();
            client.Party.Step(FramesBetweenActs);
            if (!SeenScenes.Contains(client.Scene)) SeenScenes.Add(client.Scene);

            if (client.Inside(HasWayOn)) stuckSince = client.Party.Seconds;
            else if (client.Party.Seconds - stuckSince > LongestStuckSeconds)
                throw new RigException($"{client} has had nothing to tap for {LongestStuckSeconds} s:\n{client.Describe()}");
        }
    }

    void Act()
    {
        Acts++;
        var choice = dice.Next(20);
        if (choice < 9) TapSomethingTappable();
        else if (choice < 13) TapAnywhere();
        else if (choice < 19) MashKey();
        else Resize();
    }

    void TapSomethingTappable()
    {
        var texts = client.VisibleTexts;
        if (texts.Count == 0) return;

        // Quitting is a way on too, but the end of the run.
        var label = texts[dice.Next(texts.Count)];
        if (label.Contains("Quit", StringComparison.OrdinalIgnoreCase) || label.Contains("Exit", StringComparison.OrdinalIgnoreCase)) return;
        if (client.PointOf(label) is { } point) client.Inside(() => Fingers.Tap(point));
    }

    void TapAnywhere()
    {
        var (x, y) = (dice.NextSingle(), dice.NextSingle());
        client.Inside(() => Fingers.Tap(Screen.Size * new Vector2(x, y)));
    }

    void MashKey()
    {
        var key = Mashed[dice.Next(Mashed.Length)];
        client.Hold(key);
        client.Party.Step(dice.Next(1, 30));
        client.Release(key);
    }

    void Resize()
    {
        var (width, height) = Windows[dice.Next(Windows.Length)];
        client.Inside(() => Screen.Resize(width, height));
    }

    /// <summary>In a round the keys are the way on; elsewhere something must be there to tap, or the game must be busy.</summary>
    static bool HasWayOn() =>
        zt_GameController.Instance is not null || Application.IsQuitting
        || ScreenReader.Texts().Any(text => ScreenReader.PointOf(text) is not null)
        || Scenes.CurrentName is SceneNames.Preloader;
}
