namespace Tagrun.Engine.Adverts;

public enum AdvertResult { Failed, Skipped, Finished }

/// <summary>What a stand-in network has to offer.</summary>
public enum AdvertSupply
{
    /// <summary>It shows the house card, and the player decides how that ends.</summary>
    Ready,

    Empty,

    /// <summary>Its adverts end at once, as if the player had skipped them.</summary>
    Skipped,

    /// <summary>Its adverts end at once, as if the player had watched to the end.</summary>
    Finished,
}

/// <summary>
/// A stand-in for an advert network. It reaches nobody: all that it ever shows is the game's own <see cref="AdvertCard"/>.
/// Like a real network, it answers in a later frame than it is asked.
/// </summary>
public abstract class AdvertNetwork : Component
{
    static readonly Dictionary<Type, AdvertSupply> supplies = [];

    static AdvertNetwork() => Runtime.Stopped += supplies.Clear;

    protected bool HasAdverts => Supply != AdvertSupply.Empty;

    AdvertSupply Supply => supplies.GetValueOrDefault(GetType());

    public static void Stock<TNetwork>(AdvertSupply supply) where TNetwork : AdvertNetwork => supplies[typeof(TNetwork)] = supply;

    protected void Later(Action answer) => CallLater(0f, answer);

    protected void Present(bool isRewarded, Action<AdvertResult> ended)
    {
        if (Supply is AdvertSupply.Ready or AdvertSupply.Empty && AdvertCard.TryShow(isRewarded, ended)) return;

        var result = Supply switch
        {
            AdvertSupply.Finished => AdvertResult.Finished,
            AdvertSupply.Skipped => AdvertResult.Skipped,
            _ => AdvertResult.Failed,
        };
        Later(() => ended(result));
    }
}
