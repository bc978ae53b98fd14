namespace Tagrun.Game;

/// <summary>What the advert manager has to say, when the settings want to hear it.</summary>
static class AdvertLog
{
    static bool IsOn => AdsSettingsV2.Instance.loggingEnabled;

    public static void Note(string line)
    {
        if (IsOn) Log.Info(line);
    }

    public static void Showing(AdsType ad) => Note($"Showing ad {ad} (default)");

    public static void Refused(AdsType ad, string reason, bool rewarded = false)
    {
        if (IsOn) Log.Error($"Cannot show ad {ad}. Reason: {reason} {(rewarded ? "(rewarded)" : "(default)")}");
    }
}
