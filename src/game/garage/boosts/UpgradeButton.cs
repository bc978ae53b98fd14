namespace Tagrun.Game;

/// <summary>The driver's button for one boost: its picture, its stock and its cool-down.</summary>
public sealed class UpgradeButton : Component
{
    public required TextView amount { get; init; }
    public required ImageFillTimer timer { get; init; }
    public required ImageView image { get; init; }

    /// <summary>Raised with whether any are left, whenever the stock is shown.</summary>
    public Signal<bool> onStockShown { get; } = new();

    public IUsableUpgrade? upgrade { get; set; }

    public void SetUpgrade(IUsableUpgrade boost) => upgrade = boost;

    public void OnClick()
    {
        if (upgrade is not { } boost || !boost.UseUpgrade()) return;

        ShowStock(boost);
        timer.StartTimer();
    }

    protected override void OnEnabled()
    {
        if (upgrade is not { } boost)
        {
            Object.Active = false;
            return;
        }

        ShowStock(boost);
        timer.StopTimer();
        (image.Picture, timer.image.Picture, timer.BlockSeconds) = (boost.Icon, boost.BlockSprite, boost.TimeOffset);
    }

    void ShowStock(IUsableUpgrade boost)
    {
        amount.Text = boost.Amount.ToString();
        onStockShown.Raise(boost.Amount > 0);
    }
}
