namespace Tagrun.Game;

/// <summary>A panel that hides itself some seconds of game time after it has fully appeared.</summary>
public sealed class TimedPopup : GUIGroup
{
    public float durationSeconds { get; set; } = 60f;

    protected override void OnShown()
    {
        base.OnShown();
        timer = durationSeconds;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (stage != Stage.SHOWN) return;

        if (timer < 0f) Hide();
        else timer -= Clock.Delta;
    }
}
