/*
 * Fills two slots from the zone network's events and empties them when an advert closes, expires
 * or fails to load. Configure attaches the handlers and starts the network, whose Configured event
 * then requests the first advert for each zone. The manager shows a slot's advert through TryShow,
 * and afterwards calls the Restock methods, which request only for an empty slot.
 */
using Tagrun.Engine.Adverts;

namespace Tagrun.Game;

/// <summary>Keeps one interstitial and one rewarded video of the zone network loaded.</summary>
sealed class ZoneAdvertSlots(ZoneNetwork network, AdsSettingsV2.ZoneAdsConfig config)
{
    public ZoneAdvert? Interstitial { get; private set; }
    public ZoneAdvert? Rewarded { get; private set; }

    /// <param name="onReward">Hears whether a rewarded video was watched to its end.</param>
    public void Configure(Action<bool> onReward)
    {
        network.Configured += zones =>
        {
            AdvertLog.Note($"[ZoneAds] Initialized {zones.Length}");
            network.Request(config.zone);
            network.Request(config.zoneRewarded);
        };
        network.Loaded += advert => Fill(advert.Zone, advert, "On request");
        // A failed request is not repeated here; the slot stays empty until a later request
        // succeeds.
        network.RequestFailed += zone => Fill(zone, null, "On request failed");
        network.Closed += advert => Replace(advert, "On closed");
        network.Expiring += advert => Replace(advert, "On expiring");
        network.RewardGranted += (zone, success) =>
        {
            AdvertLog.Note($"[ZoneAds] On reward granted {success} zone {zone}");
            onReward(success);
            if (success) network.Request(zone);
        };
        // Comes last, so that the handlers above are in place before the network reports anything.
        network.Configure(config.appId, config.zone, config.zoneRewarded);
    }

    public bool TryShow(ZoneAdvert? advert)
    {
        if (advert is not null) network.Show(advert);
        return advert is not null;
    }

    public void RestockInterstitial()
    {
        if (Interstitial is null) network.Request(config.zone);
    }

    public void RestockRewarded()
    {
        if (Rewarded is null) network.Request(config.zoneRewarded);
    }

    void Replace(ZoneAdvert advert, string occasion)
    {
        // Emptied first, so that a closed or expiring advert is not offered while its successor
        // loads.
        Fill(advert.Zone, null, occasion);
        network.Request(advert.Zone);
    }

    void Fill(string zone, ZoneAdvert? advert, string occasion)
    {
        AdvertLog.Note($"[ZoneAds] {occasion} {zone}");
        if (zone == config.zone) Interstitial = advert;
        if (zone == config.zoneRewarded) Rewarded = advert;
    }
}
