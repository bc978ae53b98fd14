namespace Tagrun.Game;

/// <summary>The buttons of the games service, which hide themselves for as long as there is no such service.</summary>
public sealed class GamesServiceButton : Component
{
    public void OnAchivement() => SocialInstance.Instance?.ShowAchievements();
    public void OnLeaderboard() => SocialInstance.Instance?.ShowLeaderboards();

    protected override void OnEnabled() => Object.Active = false;
}
