/*
 * Opens the pause on its main panel with the exit dialog closed, and on hiding puts the player
 * list back as it was before.
 */
namespace Tagrun.Game;

/// <summary>Switches the pause's panels, and keeps the player list out of their way.</summary>
public sealed class PauseUI : Component
{
    bool playerListActive;

    public required GUIGroup mainUI { get; set; }
    public required GUIGroup exitDialogUI { get; set; }
    public SceneObject? playerList { get; set; }

    public void Show()
    {
        // Read before the next line hides the list, or Hide would always restore it as inactive.
        playerListActive = playerList is { IsActiveInScene: true };
        playerList?.Active = false;
        Object.Active = true;
        mainUI.Object.Active = true;
        exitDialogUI.Object.Active = false;
    }

    public void Hide()
    {
        Object.Active = false;
        mainUI.Object.Active = false;
        exitDialogUI.Object.Active = false;
        playerList?.Active = playerListActive;
    }
}
