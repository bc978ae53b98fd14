namespace Tagrun.Game;

/// <summary>Shows its object only in builds for certain stores.</summary>
public sealed class MarketObject : Component
{
    public IReadOnlyList<AdsMarket> availableMarkets { get; init; } = [];

    protected override void OnEnabled() => Object.Active = availableMarkets.Contains(AdsSettingsV2.Instance.market);
}
