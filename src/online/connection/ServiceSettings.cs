namespace Tagrun.Online;

/// <summary>Which service to use. The program that hosts the game decides, and sets <see cref="Network.Settings"/>.</summary>
public sealed record ServiceSettings(IConnector Connector)
{
    /// <summary>Keeps this game's rooms apart from any other's on the same service.</summary>
    public string AppId { get; init; } = "tagrun";

    /// <summary>The token of the part of the world in which the service runs, where that is known.</summary>
    public string Region { get; init; } = "";
}
