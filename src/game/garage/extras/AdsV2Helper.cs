namespace Tagrun.Game;

/// <summary>Store links and analytics, for binding to buttons.</summary>
public sealed class AdsV2Helper : Component
{
    public void OpenMarketPage() => Application.OpenLink(AdsSettingsV2.Instance.AppMarketURL);

    public void OpenDeveloperPage() => Application.OpenLink(AdsSettingsV2.Instance.DeveloperURL);

    public void Analitycs(string name) => Analytics.Record(name);
}
