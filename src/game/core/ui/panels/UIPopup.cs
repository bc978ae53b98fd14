namespace Tagrun.Game;

/// <summary>
/// The scene's one popup with a title and a message. A newer text replaces an older one, but gets no new countdown.
/// </summary>
public sealed class UIPopup : Widget
{
    TimedPopup? timedPopup;

    public enum Type { OPEN_TRUNK, TRUNK_FULL, DISCONNECTED, OPEN_OIL_TANK, MISSION_UNAVAILABLE_WITHOUT_TRUNK }

    public static UIPopup? Instance { get; private set; }

    /// <summary>The panel: a child with a <see cref="TimedPopup"/> that shows by itself.</summary>
    public required Pane popupTransform { get; init; }

    public required TextView title { get; init; }
    public required TextView message { get; init; }
    public PopupConfig[] popups { get; init; } = [];

    public static void ShowPopup(string title, string message, bool localized, float time, float fadeTime) =>
        Instance?.Show(title, message, localized, time, fadeTime);

    public static void ShowPopup(Type type, float time, float fadeTime)
    {
        foreach (var popup in Instance?.popups ?? [])
            if (popup.type == type) ShowPopup(popup.title, popup.message, popup.localized, time, fadeTime);
    }

    public void Show(string title, string message, bool localized, float time, float fadeTime)
    {
        this.title.Text = localized ? TextLocalization.Localize(title) : title;
        this.message.Text = localized ? TextLocalization.Localize(message) : message;
        timedPopup?.durationSeconds = time;
        timedPopup?.fadeDuration = fadeTime;
        popupTransform.Object.Active = true;
    }

    protected override void OnEnabled()
    {
        Instance = this;
        timedPopup = FindInChildren<TimedPopup>(includeInactive: true);
        popupTransform.Object.Active = false;
    }

    protected override void OnDisabled()
    {
        if (Instance == this) Instance = null;
    }

    /// <param name="localized">Whether the title and the message are text ids.</param>
    public sealed record PopupConfig(Type type, string title, string message, bool localized);
}
