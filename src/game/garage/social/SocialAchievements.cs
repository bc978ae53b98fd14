namespace Tagrun.Game;

/// <summary>The counter behind a leaderboard of kills. With no games service to report to, it subscribes to nothing.</summary>
public sealed class SocialAchievements : Component
{
    /// <summary>Counts one kill, without saving.</summary>
    public void IncrementKillsLiderboard() => GameData.SetLong(StoredKeys.Kills, GameData.GetLong(StoredKeys.Kills) + 1);

    protected override void OnDisabled()
    {
        EventManager.onKillRemote -= IncrementKillsLiderboard;
        EventManager.onDestroyCar -= IncrementKillsLiderboard;
    }
}
