/*
 * Runs the damage flash as a routine on DamageAlpha, while zt_PlayerDamage sets the texts:
 * SetLivesText once at a death, then UpdateRespawnText on each frame of the wait.
 */
namespace Tagrun.Game;

/// <summary>What the HUD shows of the local player's pain: a flash when hurt, and the wait after a bust.</summary>
public sealed class zt_PlayerUI : Component
{
    public const string LivesFormat = "<color=red>BUSTED</color>\n<color=yellow>LIVES {0}</color>\n{1} in";
    public const string Respawn = "Respawn";
    public const string GhostMode = "GhostMode";

    const float FlashRisePerSecond = 7f, FlashFallPerSecond = 1f;
    const float FlashHoldSeconds = 2f;

    Routine? flash;
    int shownTenths = -1;

    public required FadeGroup DamageAlpha { get; init; }
    public required SceneObject DeathUI { get; init; }
    public required TextView RespawnCountText { get; init; }
    public required TextView LivesText { get; init; }

    public void OnDamage()
    {
        // Two running flashes would pull the alpha against each other; the new one rises from
        // wherever the old one left it.
        flash?.Stop();
        flash = StartRoutine(DamageEffect());
    }

    public void UpdateRespawnText(float t)
    {
        // Comparing tenths spares a text write on most frames: 6.98 and 6.96 both round to 70,
        // shown once as 7.0.
        var tenths = Math.Max(0, Scalar.Round(t * 10f));
        if (tenths == shownTenths) return;

        shownTenths = tenths;
        RespawnCountText.Text = $"{tenths / 10f:0.0}";
    }

    /// <summary>
    /// The count passed in is from before this death is deducted, so 1 still promises a respawn and
    /// 0 gives GhostMode.
    /// </summary>
    public void SetLivesText(int lives) => LivesText.Text = string.Format(LivesFormat, lives, lives > 0 ? Respawn : GhostMode);

    IEnumerable<Wait> DamageEffect()
    {
        yield return Wait.For(FadeTo(1f, FlashRisePerSecond));
        yield return Wait.Seconds(FlashHoldSeconds);
        yield return Wait.For(FadeTo(0f, FlashFallPerSecond));
    }

    IEnumerable<Wait> FadeTo(float alpha, float perSecond)
    {
        // The exact comparison can end the loop because MoveTowards stops at the target instead of
        // passing it.
        while (DamageAlpha.Alpha != alpha)
        {
            DamageAlpha.Alpha = Scalar.MoveTowards(DamageAlpha.Alpha, alpha, perSecond * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
