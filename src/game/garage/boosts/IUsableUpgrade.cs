namespace Tagrun.Game;

/// <summary>A boost with a button on the driver's screen.</summary>
public interface IUsableUpgrade : IUpgrade
{
    /// <summary>Seconds until it can be used again.</summary>
    float TimeOffset { get; }

    Picture? Icon { get; }

    /// <summary>Covers the button meanwhile.</summary>
    Picture? BlockSprite { get; }

    /// <returns>Whether it was used.</returns>
    bool UseUpgrade();
}
