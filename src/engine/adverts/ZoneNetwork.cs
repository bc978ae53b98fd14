/*
 * Adverts go from a request into a dictionary that keeps one per zone, and leave it when shown;
 * events report each step. Configure has to come before a request is answered, because the
 * rewarded zone it stores also marks the network as configured.
 */
namespace Tagrun.Engine.Adverts;

public sealed record ZoneAdvert(string Zone);

/// <summary>A network whose adverts are requested for a zone ahead of time, and then shown once.</summary>
public sealed class ZoneNetwork : AdvertNetwork
{
    const float ShelfLifeSeconds = 30f * 60f;

    readonly Dictionary<string, ZoneAdvert> loaded = [];
    string? rewardedZone;

    /// <summary>Carries the zones.</summary>
    public event Action<string[]>? Configured;

    public event Action<ZoneAdvert>? Loaded;
    public event Action<string>? RequestFailed;
    public event Action<ZoneAdvert>? Closed;
    public event Action<ZoneAdvert>? Expiring;

    /// <summary>Carries the zone, and whether the video was watched to its end.</summary>
    public event Action<string, bool>? RewardGranted;

    public void Configure(string appId, string interstitialZone, string rewardedZone)
    {
        this.rewardedZone = rewardedZone;
        Log.Info($"The zone network stands in for \"{appId}\".");
        Later(() => Configured?.Invoke([interstitialZone, rewardedZone]));
    }

    public void Request(string zone) => Later(() =>
    {
        // Tested when the answer runs, so a Configure made just after the request still counts.
        if (rewardedZone is null || !HasAdverts)
        {
            RequestFailed?.Invoke(zone);
            return;
        }

        var advert = loaded[zone] = new ZoneAdvert(zone);
        CallLater(ShelfLifeSeconds, () => Expire(advert));
        Loaded?.Invoke(advert);
    });

    public void Show(ZoneAdvert advert)
    {
        // Once removed, the advert's pending shelf-life timer finds nothing and stays silent.
        loaded.Remove(advert.Zone);
        Present(advert.Zone == rewardedZone, result =>
        {
            // A skipped or failed video also reports, with false, and before Closed.
            if (advert.Zone == rewardedZone) RewardGranted?.Invoke(advert.Zone, result == AdvertResult.Finished);
            Closed?.Invoke(advert);
        });
    }

    void Expire(ZoneAdvert advert)
    {
        // Records of one zone are equal by value, so only the reference tells a renewed advert
        // apart. Requested at 0 and 600 seconds, a zone raises nothing at 1800, but does at 2400.
        if (ReferenceEquals(loaded.GetValueOrDefault(advert.Zone), advert)) Expiring?.Invoke(advert);
    }
}
