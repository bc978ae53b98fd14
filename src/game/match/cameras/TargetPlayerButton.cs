using Zo.Tagrun;

namespace Tagrun.Game;

/// <summary>Shows one participant's name to a spectator.</summary>
public sealed class TargetPlayerButton : Component
{
    public required TextView playerName { get; init; }
    public GhostLayer? layer { get; init; }
    public Player? player { get; private set; }

    public void SetData(Player player)
    {
        this.player = player;
        playerName.Text = player is HumanPlayer ? player.Object.Name : player.FindInChildren<zt_DrawName>()?.mockName;
        Object.Active = true;
    }

    /// <summary>The entry only names a participant: stepping is what picks one.</summary>
    public void OnClick() { }
}
