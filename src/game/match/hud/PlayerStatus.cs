using Zo.Tagrun;

namespace Tagrun.Game;

/// <summary>Tells the local player where they stand: the round, the wait for a spawn, their side and their lives.</summary>
public sealed class PlayerStatus : NetworkListener
{
    public required SideVariants Side { get; init; }
    public required TextView Lives { get; init; }
    public required TextView Round { get; init; }

    /// <summary>The id of the round's text, which is filled with its number and the number of rounds.</summary>
    public required string RoundFormat { get; init; }

    public required GUIGroup WaitingNotice { get; init; }

    /// <summary>What the round's result takes the place of. It fades rather than hides, as countdowns run on it.</summary>
    public required FadeGroup Prompts { get; init; }

    public override void OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes)
    {
        if (player.IsLocal && changes.ContainsKey(PropiertiesKeys.Lives)) Lives.Text = player.GetLives().ToString();
    }

    protected override void OnStart()
    {
        ShowRound();
        EventManager.onLocalPlayerSpawn += OnLocalSpawn;

        // The settings can be opened from the match menu, and the round is then told in the new language at once.
        LocalizationManager.onLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDestroyed()
    {
        EventManager.onLocalPlayerSpawn -= OnLocalSpawn;
        LocalizationManager.onLanguageChanged -= OnLanguageChanged;
    }

    protected override void OnLateFrame()
    {
        WaitingNotice.SetVisible(zt_GameController.Instance is { spawnManager.IsSpawnPending: true });
        Prompts.Alpha = zt_RoundTime.isFinish ? 0f : 1f;
    }

    void ShowRound() =>
        Round.Text = TextLocalization.LocalizeFormat(RoundFormat, Network.Room.GetRound() + 1, zt_GameController.MaxRound + 1);

    void OnLanguageChanged(Language language) => ShowRound();

    void OnLocalSpawn(HumanPlayer player)
    {
        Side.Show(player.team);
        Lives.Text = Network.LocalPlayer.GetLives().ToString();
        zt_UIManager.Instance?.minimap.Show();
    }
}
