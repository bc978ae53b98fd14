namespace Tagrun.Game;

/// <summary>Dresses the round's result in the winner's colours, and says whether the local player has won.</summary>
public sealed class RoundResult : Component
{
    public required SideVariants Winner { get; init; }
    public required SceneObject Won { get; init; }
    public required SceneObject Lost { get; init; }
    public AudioClip? WinClip { get; init; }
    public AudioClip? LoseClip { get; init; }

    protected override void OnEnabled()
    {
        if (zt_GameController.Instance is not { WinTeam: var winner }) return;

        var hasWon = winner == GameData.Team;
        Winner.Show(winner);
        (Won.Active, Lost.Active) = (hasWon, !hasWon);
        GlobalAudioSystem.PlayGuiSound(hasWon ? WinClip : LoseClip);
    }
}
