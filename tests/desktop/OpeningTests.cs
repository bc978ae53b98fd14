using Tagrun.Engine.Input;

namespace Tagrun.Desktop.Tests;

/// <summary>A new player's way from the first start into a match, in the real window with the real keyboard and pointer.</summary>
public sealed class OpeningTests
{
    const string Name = "Ann";

    [Fact]
    public async Task A_new_player_names_themself_presses_play_and_spawns_in_a_city()
    {
        var places = PlacesOnTheWay();
        using var machine = new Machine();
        machine.AttachScreen();
        var game = machine.Launch();
        await Machine.Logged(game, Launcher.FirstScreenShown);

        // Each screen fades in, so a press may come too early: like a player, try again until it gives.
        // Only until the loading screen, so that no click on Accept comes so late that it takes the focus from the name.
        var accepted = Machine.Logged(game, Launcher.SceneOpened(SceneNames.Preloader));
        while (!accepted.IsCompleted) machine.Click(places.Accept);
        await accepted;
        await Machine.Logged(game, zt_LobbyUIV2.NameAsked);

        // The name that the field suggests is selected, so the one typed takes its place.
        machine.Type(Name);
        machine.Press("Return");
        await Machine.Logged(game, "We joined master.");

        var inRoom = Machine.Logged(game, "the room the player made", line => line.StartsWith("Room service: "));
        while (!inRoom.IsCompleted) machine.Click(places.Play);
        Assert.StartsWith($"Room service: {Name} (", await inRoom);

        string[] cities = [Launcher.SceneOpened(SceneNames.Downtown), Launcher.SceneOpened(SceneNames.Harbour)];
        await Machine.Logged(game, "a city", cities.Contains);
        await Machine.Logged(game, "[Weapon Manager] Setup Local Begins With 1 Weapons");
        Assert.Equal(0, machine.Close(game));
        Assert.Empty(await game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken));
    }

    /// <summary>Where a player finds Accept and Play, read from the same screens run without a window.</summary>
    static (Vector2 Accept, Vector2 Play) PlacesOnTheWay()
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
        return (accept, ScreenReader.PointOf("lobby.play")!.Value);
    }
}
