namespace Lingoframe;

/// <summary>Fills a translated format with one argument, in the text on its object.</summary>
public sealed class LocalizedFormatText : Component
{
    public required string formatId { get; set; }
    public string arg { get; set; } = "";

    protected override void OnEnabled() =>
        Get<TextView>().Text = TextLocalization.Find(formatId) is { } format ? string.Format(format, arg) : arg;
}
