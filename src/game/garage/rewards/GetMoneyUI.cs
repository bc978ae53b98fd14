/*
 * While enabled, it listens to Currency.onMoneyChanged, writes each reported sum into the text and
 * schedules its own hiding after the set wait. A sum of 3000 reads "+ 3000".
 */
namespace Tagrun.Game;

/// <summary>Pops up for a moment with each sum that the player earns.</summary>
public sealed class GetMoneyUI : Component
{
    public const string Format = "+ {0}";

    public required TextView text { get; init; }
    public ImageView[] images { get; init; } = [];

    /// <summary>Seconds on screen.</summary>
    public float wait { get; init; }

    public void Activate(bool shown)
    {
        text.Object.Active = shown;
        // Only the image views are switched off, so their objects stay active, unlike the text's.
        foreach (var image in images) image.Enabled = shown;
    }

    public void OnGetMoney(int value)
    {
        Activate(true);
        text.Text = string.Format(Format, value);
        CallLater(wait, Disable);
    }

    public void Disable() => Activate(false);

    protected override void OnCreate() => Disable();

    protected override void OnEnabled() => Currency.onMoneyChanged += OnGetMoney;

    protected override void OnDisabled() => Currency.onMoneyChanged -= OnGetMoney;
}
