namespace Tagrun.Game;

/// <summary>Lets the back key click the button on its object, while it is the one that was shown last.</summary>
public sealed class BackButton : MobileBehaviour
{
    static readonly List<BackButton> backButtons = [];
    static int? lastClickFrame;

    static BackButton() => Runtime.Stopped += () => (IsActive, lastClickFrame) = (true, null);

    public static bool IsActive { get; set; } = true;

    /// <summary>Keeps fingers from clicking the button a second time.</summary>
    public void ClickProtection() => Get<PushButton>().Interactable = false;

    protected override void OnEnabled() => backButtons.Add(this);

    protected override void OnDisabled() => backButtons.Remove(this);

    protected override void OnBackPressed()
    {
        // A paused panel gets its hooks twice in some frames, and one press must still go back only one step.
        if (!IsActive || backButtons is not [.., var top] || top != this || lastClickFrame == Clock.Frame) return;

        lastClickFrame = Clock.Frame;
        Get<PushButton>().Clicked.Raise();
    }
}
