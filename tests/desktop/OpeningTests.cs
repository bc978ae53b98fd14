using System.Diagnostics;
using System.Globalization;
using Tagrun.Engine.Input;

namespace Tagrun.Desktop.Tests;

/// <summary>
/// A new player's way from the first start into a match and into their car, in the real window with the real keyboard and
/// pointer; and a friend's second window on the same computer, which joins them.
/// </summary>
public sealed class OpeningTests
{
    const string Name = "Ann", FriendsName = "Bea";

    // The lobby's windows fade in over this, and take no click before they are shown.
    const float FadeSeconds = 0.14f;

    // A spawn drops the player from 2 m, while the first frames of a new city model what is still missing and run slow.
    // The waits below are what a patient player gives on a busy machine, where the first frames of a map are slow.
    const float LandingSeconds = 3f;

    // A spawn leaves the player a few metres behind their car, looking the way it faces: a short walk reaches its rear,
    // and walking on only presses them against the boot.
    const float WalkSeconds = 2.5f;

    // Two presses of F as quickly as people press a key twice: at a shut door the first opens it, and the second gets in.
    const float QuickPressSeconds = 0.15f;

    // Long enough for a second quick press to have put the player out again, had it reached the exit button.
    const float StaysSeatedSeconds = 3f;

    // A player who has just got out looks at the car before they go back in. The buttons within reach are looked for three
    // times a second, so "Get in" comes a moment after the player stands beside the car.
    const float LookSeconds = 1f;

    // Every car passes 50 m within this from a standing start, with room to spare; each spawn faces 80 m of open road.
    const float DriveSeconds = 8f;
    const float DrivenMetres = 50f;

    // The handbrake brings every car to a stop from its speed at the end of the drive, without a turn into reverse.
    const float StoppingSeconds = 4f;

    [Fact]
    public async Task A_new_player_clicks_once_for_each_step_and_drives_off_on_each_side_and_a_friend_joins()
    {
        var places = PlacesOnTheWay();
        using var machine = new Machine();
        var screen = machine.AttachScreen();
        var game = machine.Launch();
        await ComeToTheLobby(screen, game, places, Name);
        screen.Click(places.Quit, after: FadeSeconds);
        Assert.Equal(0, Machine.Finish(game));
        await AssertQuiet(game);

        // The room deals the sides, and each spawn of a quick match takes the other side than the last.
        game = machine.Launch();
        await Machine.Logged(game, Milestones.InLobby);
        await EnterAMatch(screen, game, places);
        var firstSide = await GetInDriveAndGetOut(screen, game);
        Assert.Equal(0, machine.Close(game));
        await AssertQuiet(game);

        game = machine.Launch();
        await Machine.Logged(game, Milestones.InLobby);
        var room = await EnterAMatch(screen, game, places);
        Assert.NotEqual(firstSide, await GetInDriveAndGetOut(screen, game));

        var friendsScreen = machine.AttachScreen();
        var friend = machine.Launch(friendsScreen, "--profile", "two");
        await ComeToTheLobby(friendsScreen, friend, places, FriendsName);
        Assert.Equal(room, await EnterAMatch(friendsScreen, friend, places));
        await GetInDriveAndGetOut(friendsScreen, friend);

        Assert.Equal(0, machine.Close(friend));
        Assert.Equal(0, machine.Close(game));
        await AssertQuiet(friend);
        await AssertQuiet(game);
    }

    static async Task ComeToTheLobby(VirtualScreen screen, Process game, Places places, string name)
    {
        await Machine.Logged(game, Launcher.FirstScreenShown);
        screen.Click(places.Accept);
        await Machine.Logged(game, zt_LobbyUIV2.NameAsked);

        // The name that the field suggests is selected, so the one typed takes its place.
        screen.Type(name);
        screen.Press("Return");
        await Machine.Logged(game, Milestones.InLobby);
    }

    /// <returns>The room's name.</returns>
    static async Task<string> EnterAMatch(VirtualScreen screen, Process game, Places places)
    {
        screen.Click(places.Play, after: FadeSeconds);
        var joined = await Machine.Logged(game, "a room", line => line.StartsWith("Joined the room "));
        string[] cities = [Launcher.SceneOpened(SceneNames.Downtown), Launcher.SceneOpened(SceneNames.Harbour)];
        await Machine.Logged(game, "a city", cities.Contains);
        return joined.Split('"')[1];
    }

    /// <returns>The side that the player spawned on.</returns>
    static async Task<string> GetInDriveAndGetOut(VirtualScreen screen, Process game)
    {
        var spawned = await Machine.Logged(game, "the spawn", line => line.StartsWith("Spawned as "));
        await Machine.Logged(game, "[Weapon Manager] Setup Local Begins With 1 Weapons");

        screen.Hold("w", WalkSeconds, after: LandingSeconds);
        await GetInAndStay(screen, game);

        // Getting out leaves the driver's door open, so this time the first press gets in. It is done while the round has
        // only just begun, and the player drives off at once: the Gang's pursuer comes to wherever they wait about.
        screen.Press("f");
        await Machine.Logged(game, "getting out at the spawn", IsGotOut);
        await GetInAndStay(screen, game, after: LookSeconds, drive: () => screen.Hold("w", DriveSeconds));

        screen.Hold("space", StoppingSeconds);
        screen.Press("f");
        var gotOut = await Machine.Logged(game, "getting out", IsGotOut);
        var metres = float.Parse(gotOut.Split(' ')[2], CultureInfo.InvariantCulture);
        Assert.True(metres >= DrivenMetres, $"Drove {metres} m. Lately the game logged:\n{Machine.Lately(game)}");
        return spawned;
    }

    /// <param name="drive">What the player does once seated, while they are watched for being put out again.</param>
    static async Task GetInAndStay(VirtualScreen screen, Process game, float after = 0, Action? drive = null)
    {
        screen.PressTwice("f", QuickPressSeconds, after);
        await Machine.Logged(game, Milestones.GotIn);
        var staying = Machine.NotLogged(game, "getting out", IsGotOut, StaysSeatedSeconds);
        if (drive is not null) await Task.Run(drive);
        await staying;
    }

    static bool IsGotOut(string line) => line.StartsWith("Got out, ", StringComparison.Ordinal);

    static async Task AssertQuiet(Process game) =>
        Assert.Empty(await game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken));

    /// <summary>Where a player finds the controls on the way, read from the same screens run without a window.</summary>
    static Places PlacesOnTheWay()
    {
        using var stage = new Stage();
        Content.Register();
        Scenes.Load(SceneNames.StartUpIndex);
        stage.Run(seconds: 2f);
        var accept = ScreenReader.PointOf("Accept")!.Value;

        _ = new StagedService(stage);
        Scenes.Load(SceneNames.MainMenu);
        stage.Run(seconds: 1f);
        Fingers.Tap(ScreenReader.PointOf("lobby.name.confirm")!.Value);
        stage.Run(seconds: 2f);
        return new Places(accept, ScreenReader.PointOf("Quit")!.Value, ScreenReader.PointOf("lobby.play")!.Value);
    }

    /// <param name="Quit">The lobby's power button.</param>
    record Places(Vector2 Accept, Vector2 Quit, Vector2 Play);
}
