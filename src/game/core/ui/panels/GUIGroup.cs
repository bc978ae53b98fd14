namespace Tagrun.Game;

/// <summary>
/// A panel that fades in and out, and may grow or fly as it does. It runs on real time, so it works in a pause.
/// </summary>
public class GUIGroup : Widget
{
    // The resting place is kept relative to the anchors, so that it stays right when the window changes size.
    Vector2 originPos, originScale, originSize, originAnchorMin, originAnchorMax;
    Vector3 originRot;
    bool hasOrigin;

    public enum Stage { NONE, SHOWING, SHOWN, HIDING }

    /// <summary>Starts showing whenever the object is switched on.</summary>
    public bool autoShow { get; set; }

    public AudioClip? showClip { get; set; }
    public AudioClip? hideClip { get; set; }
    public float volume { get; set; } = 1f;
    public bool fade { get; set; } = true;
    public float fadeDuration { get; set; } = 0.1f;
    public bool useScale { get; set; }
    public float minScale { get; set; } = 0.5f;
    public float maxScale { get; set; } = 1f;

    /// <summary>The panel flies in from this pane's pose.</summary>
    public Pane? showFrom { get; set; }

    /// <summary>The panel flies out to this pane's pose.</summary>
    public Pane? hideTo { get; set; }

    public Stage stage { get; private set; }
    public FadeGroup Group => field ??= Find<FadeGroup>() ?? Object.Add(new FadeGroup());

    /// <summary>True from the start of showing to the start of hiding.</summary>
    public bool IsShown => Object.Active && stage != Stage.HIDING;

    /// <summary>The fade clock, from 0 when hidden to <see cref="fadeDuration"/> when shown.</summary>
    protected float timer { get; set; }

    float Progress => fadeDuration > 0f ? Scalar.Clamp01(timer / fadeDuration) : stage is Stage.SHOWING or Stage.SHOWN ? 1f : 0f;
    bool Flies => showFrom is not null || hideTo is not null;

    public void Show()
    {
        if (IsShown) return;

        var showsByItself = autoShow && !Object.Active;
        Object.Active = true;
        if (!showsByItself) StartShowing();
        else if (stage == Stage.HIDING) stage = Stage.NONE;
    }

    public void Hide()
    {
        GlobalAudioSystem.PlayGuiSound(hideClip, volume);
        (timer, stage) = fade ? (fadeDuration, Stage.HIDING) : (0f, Stage.NONE);
        if (fade) OnHiding();
        else OnHidden();
    }

    /// <param name="delay">Seconds of game time.</param>
    public void Show(float delay) => CallLater(delay, Show);

    /// <param name="delay">Seconds of game time.</param>
    public void Hide(float delay) => CallLater(delay, Hide);

    public void SetVisible(bool visible)
    {
        if (visible) Show();
        else if (IsShown) Hide();
    }

    protected virtual void OnShowing()
    {
        if (Flies && hasOrigin) TakeRestingPose();
    }

    protected virtual void OnShown() => Refresh();

    protected virtual void OnHiding() { }

    protected virtual void OnHidden()
    {
        Refresh();
        Object.Active = false;
    }

    /// <summary>Makes the panel look as the fade clock says.</summary>
    protected virtual void Refresh()
    {
        Group.Alpha = Progress;
        if (useScale && !Flies) Transform.LocalScale = new Vector3(Scalar.Blend(minScale, maxScale, Progress));
    }

    protected override void OnCreate()
    {
        (originPos, originSize, originAnchorMin, originAnchorMax) = (Pane.Offset, Pane.Size, Pane.AnchorMin, Pane.AnchorMax);
        (originRot, originScale, hasOrigin) = (Transform.Euler, Transform.LocalScale.XY, true);
    }

    protected override void OnEnabled()
    {
        stage = Stage.NONE;
        if (autoShow) StartShowing();
    }

    protected override void OnLateFrame()
    {
        if (stage == Stage.SHOWING) StepIn();
        else if (stage == Stage.HIDING) StepOut();
    }

    void StartShowing()
    {
        GlobalAudioSystem.PlayGuiSound(showClip, volume);
        (timer, stage) = fade ? (0f, Stage.SHOWING) : (fadeDuration, Stage.SHOWN);
        if (fade) OnShowing();
        else OnShown();
    }

    void StepIn()
    {
        if (showFrom is not null) FlyBetweenRestAnd(showFrom);
        if (timer >= fadeDuration)
        {
            stage = Stage.SHOWN;
            OnShown();
            return;
        }
        timer += Clock.RealDelta;
        Refresh();
    }

    void StepOut()
    {
        if (hideTo is not null) FlyBetweenRestAnd(hideTo);
        if (timer < 0f)
        {
            stage = Stage.NONE;
            OnHidden();
            return;
        }
        timer -= Clock.RealDelta;
        Refresh();
    }

    void TakeRestingPose()
    {
        (Pane.Size, Pane.AnchorMin, Pane.AnchorMax, Pane.Offset) = (originSize, originAnchorMin, originAnchorMax, originPos);
        (Transform.Euler, Transform.LocalScale) = (originRot, new Vector3(originScale, 0f));
        Layout.Settle();
    }

    void FlyBetweenRestAnd(Pane away)
    {
        TakeRestingPose();
        var position = Vector3.Blend(away.Transform.Position, Transform.Position, Progress);

        Pane.Size = Vector2.Blend(away.Size, originSize, Progress);
        Pane.AnchorMin = Vector2.Blend(away.AnchorMin, originAnchorMin, Progress);
        Pane.AnchorMax = Vector2.Blend(away.AnchorMax, originAnchorMax, Progress);
        Layout.Settle();

        Transform.Position = position;
        Transform.Euler = Vector3.Blend(away.Transform.Euler, originRot, Progress);
        Transform.LocalScale = Vector3.Blend(away.Transform.LocalScale, Transform.LocalScale, Progress);
    }
}
