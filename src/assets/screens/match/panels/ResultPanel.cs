using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The end of a round: who has won, who has played, and how long it is until the match moves on.</summary>
static class ResultPanel
{
    public static GUIGroup Build(out TextView verdict)
    {
        var winner = new SideVariants();
        var won = Label("result.won").InSize(56).Bold().Tinted(Palette.Money);
        var lost = Label("result.lost").InSize(56).Bold();
        var result = new RoundResult
        {
            Winner = winner, Won = won, Lost = lost, WinClip = Sounds.Match.Win, LoseClip = Sounds.Match.Lose,
        };
        var panel = Panel("Panel",
            Row([.. SideLook.Both.Select(look => winner.For(look.Team, look.Badge(64))), won, lost]).Spaced(Theme.WideGap),
            Rosters.Sides(),
            Readout().InSize(22).Bold().Keep(out verdict));

        // Slowly, so that the bust or the explosion that has decided the round is still seen. The veil sets the result apart
        // from the tips and controls of the round that has ended, which would otherwise peek out on both sides of it.
        var veil = new ImageView { Color = Theme.Veil, BlocksPointer = false };
        return Layer("Result", result, veil, panel.Tinted(Theme.SolidPanel).Wide(620))
            .AsPanel(new GUIGroup { autoShow = true, fadeDuration = 1.5f });
    }
}
