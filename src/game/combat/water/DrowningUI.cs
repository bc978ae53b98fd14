/*
 * Follows the static event of DrowningController: the source is kept while the player is drowning
 * and dropped otherwise, and each late frame draws from it. Once the player has drowned, the
 * reading is no longer refreshed.
 */
namespace Tagrun.Game;

/// <summary>Shows how much breath the player has left.</summary>
public sealed class DrowningUI : Component
{
    DrowningController? controller;
    int shownTenths = -1;

    public required GUIGroup ui { get; init; }
    public required ImageView drowningImage { get; init; }
    public required TextView timerText { get; init; }

    protected override void OnEnabled()
    {
        ui.Hide();
        DrowningController.onPlayerDrowningStateChanged += OnStateChanged;
    }

    protected override void OnDisabled() => DrowningController.onPlayerDrowningStateChanged -= OnStateChanged;

    protected override void OnLateFrame()
    {
        if (controller is not { IsPlayerDrowned: false }) return;

        drowningImage.Fill = controller.DrowningProgress;
        // The text is rebuilt only when the rounded tenth changes: 3.74 seconds left gives 37,
        // shown as 3.7.
        var tenths = Scalar.Round((controller.drowningTime - controller.DrowningTimer) * 10f);
        if (tenths != shownTenths) timerText.Text = $"{(shownTenths = tenths) / 10f:0.0}";
    }

    void OnStateChanged(bool isDrowning, DrowningController source)
    {
        controller = isDrowning ? source : null;
        if (isDrowning) ui.Show();
        else ui.Hide();
    }
}
