namespace Tagrun.Game;

/// <summary>Slides the list of players in and out, and switches its join and respawn buttons.</summary>
public sealed class zt_PlayerListManager : Component
{
    const float CrossFadeSeconds = 0.25f;
    const float OpeningSpeed = 1.3f;

    public ClipPlayer? m_Animation { get; init; }
    public string AnimationName { get; init; } = "";
    public SceneObject? JoinButton { get; init; }
    public SceneObject? RespawnButton { get; init; }

    /// <summary>A spawn has been chosen, first or not, so neither button is needed.</summary>
    public void SpawnEvent(bool firstTime)
    {
        JoinButton?.Active = false;
        RespawnButton?.Active = false;
    }

    /// <summary>Takes a number, as an animation's events do: 1 hides the respawn button.</summary>
    public void HideButton(int hide) => RespawnButton?.Active = hide != 1;

    /// <param name="forward">True goes on to the game, and plays the opening backwards; false opens the list.</param>
    public void ShowPlayerList(bool forward)
    {
        if (!m_Animation.IsAlive())
        {
            Log.Info("Player List is not assigned!");
            return;
        }

        var track = m_Animation[AnimationName];
        if (!forward) m_Animation.Object.Active = true;
        else if (track.Time == 0f) track.Time = track.Clip.Seconds;

        track.Speed = forward ? -1f : OpeningSpeed;
        m_Animation.Play(AnimationName, CrossFadeSeconds);
    }
}
