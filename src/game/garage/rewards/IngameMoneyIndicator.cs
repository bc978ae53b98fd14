namespace Tagrun.Game;

/// <summary>Shows the player's money as it is earned. It does not hear of purchases: in the lobby, use an <see cref="Indicator"/>.</summary>
public sealed class IngameMoneyIndicator : Component
{
    public required TextView text { get; init; }

    public void OnMoneyChange(int change) => text.Text = Currency.Money.ToString();

    protected override void OnEnabled()
    {
        OnMoneyChange(0);
        Currency.onMoneyChanged += OnMoneyChange;
    }

    protected override void OnDisabled() => Currency.onMoneyChanged -= OnMoneyChange;
}
