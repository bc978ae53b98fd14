/*
 * Stores its side when switched on and has the garage screen follow; at start it lights up if its
 * side is the one shown.
 */
namespace Tagrun.Game;

/// <summary>The toggle that has the garage show one side.</summary>
public sealed class TeamChoiceToggle : Component
{
    public required ToggleButton toggle { get; init; }
    public required GarageUI ui { get; init; }
    public required Team team { get; init; }

    public void OnClick(bool active)
    {
        // Switching off is ignored, so the stored side stays.
        if (!active) return;

        GameData.LastTeamChoosen = team;
        ui.OnChangeTeam();
    }

    protected override void OnStart()
    {
        if (team == SideChoices.Shown) toggle.IsOn = true;
        ui.OnChangeTeam();
    }
}
