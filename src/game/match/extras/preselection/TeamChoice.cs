namespace Tagrun.Game;

/// <summary>A toggle that chooses a side on the preselection screen.</summary>
public sealed class TeamChoice : Component
{
    public required Team team { get; init; }
    public zt_CharacterSelection? selectionManager { get; init; }

    ToggleButton toggle = null!;

    protected override void OnCreate() => toggle = Get<ToggleButton>();

    // Showing the side last looked at chooses nothing: the screen has chosen its own side already.
    protected override void OnStart()
    {
        toggle.IsOn = team == GameData.LastTeamChoosen;
        toggle.Changed.Subscribe(OnToggle);
    }

    protected override void OnDestroyed() => toggle.Changed.Unsubscribe(OnToggle);

    void OnToggle(bool isOn)
    {
        if (isOn) selectionManager?.OnChangeTeam(team);
    }
}
