namespace Gunforge;

/// <summary>Shows the time that is left. It is rounded up, so that it reads zero only when the match is over.</summary>
public abstract class MatchTimerHUD : Gf_GameModeHUDBase
{
    public required TextView timer;

    int? shownSeconds;

    public override void HUDUpdate(Gf_IngameMain main)
    {
        var seconds = Math.Max(0, (int)MathF.Ceiling(main.timer));
        if (seconds == shownSeconds) return;

        shownSeconds = seconds;
        timer.Text = $"{seconds / 60:00} : {seconds % 60:00}";
    }
}

/// <summary>Shows the two teams' scores beside the time: nil each until the mode has made its record.</summary>
public abstract class TeamScoreHUD<TRecord> : MatchTimerHUD where TRecord : TeamScores
{
    public required TextView teamOneScore, teamTwoScore;

    (int, int)? shownScores;

    public override void HUDUpdate(Gf_IngameMain main)
    {
        base.HUDUpdate(main);
        var (one, two) = main.gameModeData is TRecord record ? (record.teamOneScore, record.teamTwoScore) : (0, 0);
        if ((one, two) == shownScores) return;

        shownScores = (one, two);
        (teamOneScore.Text, teamTwoScore.Text) = ($"{one}", $"{two}");
    }
}

/// <summary>The HUD of everybody against everybody.</summary>
public sealed class Gf_DeathmatchHUD : MatchTimerHUD;

/// <summary>The HUD of a race through a list of weapons.</summary>
public sealed class Gf_GunGameHUD : MatchTimerHUD;

/// <summary>The HUD of two teams that count kills.</summary>
public sealed class Gf_TeamDeathmatchHUD : TeamScoreHUD<TeamDeathmatchRuntimeData>;

/// <summary>The HUD of two teams that hold flags.</summary>
public sealed class Gf_DominationHUD : TeamScoreHUD<DominationRuntimeData>;
