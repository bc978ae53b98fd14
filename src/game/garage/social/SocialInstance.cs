namespace Tagrun.Game;

/// <summary>
/// Where a games service would go: sign-in, leaderboards and achievements. There is none behind it, so nobody is ever
/// signed in, no operation has an effect, no callback is called and no event is raised.
/// </summary>
public sealed class SocialInstance : Component
{
    public const float SEND_LEADERBOARD_SCORE_DELAY = 10f;

    public delegate void AuthResultDelegate(bool result);
    public delegate void AuthDelegate();

#pragma warning disable CS0067 // Only a real service would raise these.
    public static event AuthResultDelegate? onAuthResult;
    public static event AuthDelegate? onAuthentificationStart;
    public static event Action<string, bool>? onLeaderboardUpdated;
#pragma warning restore CS0067

    public static SocialInstance? Instance { get => field.IsAlive() ? field : null; private set; }
    public static bool IsLeaderboardUpdating { get; set; }
    public static bool Authentificated => false;

    public bool autoConnect { get; init; } = true;

    public bool Initialize() => false;
    public void Connect() { }
    public void SignOut() { }

    public void ShowAchievements() { }
    public void ReportProgress(string achievement, double progress) { }
    public void IncrementAchievement(string achievement, int steps, int max) { }
    public void UnlockAchievement(string achievement) { }

    public void ShowLeaderboard(string board) { }
    public void ShowLeaderboards() { }
    public void ReportScore(string board, long score) { }
    public void ReportScore(string board, float timeInSeconds) { }
    public void ReportScore(string board, float floatScore, int decimalPlaces) { }
    public void LoadScores(string board, Action<IReadOnlyList<LeaderboardScore>> callback) { }
    public void LoadUserScore(string board, Action<LeaderboardScore?> callback) { }

    protected override void OnCreate()
    {
        IsLeaderboardUpdating = false;
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }
}

/// <summary>One line of a leaderboard.</summary>
public sealed record LeaderboardScore(string UserId, int Rank, string FormattedValue, DateTime Date);
