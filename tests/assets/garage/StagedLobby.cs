/*
 * Registers the content, sets up the service and the player, loads the main menu and waits for the
 * play button, so that a test starts from a settled lobby. Tests act through Tap, which looks a
 * control up on the screen, and read results from properties that search the live scene at each
 * call.
 */
namespace Tagrun.Assets.Tests;

/// <summary>The shipped lobby in this process, with a player who has a name and whatever else was stored beforehand.</summary>
sealed class StagedLobby : IDisposable
{
    const float FadeSeconds = 0.3f;

    public StagedLobby(Action? prepare = null)
    {
        Content.Register();
        _ = new StagedService(Stage);
        GameData.PlayerName = "Ann";
        // Runs after the name is stored, so it can replace it, and before the scene loads, so the
        // lobby starts with what it stored.
        prepare?.Invoke();
        Scenes.Load(SceneNames.MainMenu);
        Stage.RunUntil(() => CanTap("lobby.play"));
        Stage.Run(FadeSeconds);
    }

    /// <summary>
    /// Initialised before the constructor's body, which already needs it for the service.
    /// </summary>
    public Stage Stage { get; } = new();
    public GarageController Garage => Scenes.Find<GarageController>()!;

    /// <summary>The one car on the turntable.</summary>
    public TuningController Car => Assert.Single(Garage.carSpawn.FindAllInChildren<TuningController>());

    public zt_PlayerModel Character => Assert.Single(Garage.characterSpawn.FindAllInChildren<zt_PlayerModel>());
    public int GunInHand => Assert.Single(Character.FindAllInChildren<GarageWeapons>()).ID;

    public bool CanTap(string control) => ScreenReader.PointOf(control) is not null;

    public void Tap(params string[] controls)
    {
        foreach (var control in controls)
        {
            Fingers.Tap(ScreenReader.PointOf(control)
                ?? throw new InvalidOperationException($"{control} cannot be tapped among: {string.Join(" | ", ScreenReader.Texts())}"));
            // Lets a fade pass, so that the next control is looked for on the new screen.
            Stage.Run(FadeSeconds);
        }
    }

    public void Dispose() => Stage.Dispose();
}
