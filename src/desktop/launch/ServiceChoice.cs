using Tagrun.Online;
using Tagrun.Rooms.Service;
using Tagrun.Rooms.Transport;

namespace Tagrun.Desktop;

/// <summary>
/// The room service that this window plays on: another machine's, one that it opens to other machines, or by default the
/// one on this machine's loopback port, which it runs itself when no other window does.
/// </summary>
sealed class ServiceChoice : IDisposable
{
    readonly IConnector connector;

    /// <exception cref="LaunchException">The address given with --listen cannot be had.</exception>
    public ServiceChoice(LaunchOptions options, Journal journal)
    {
        if (options.Connect is { } remote)
        {
            connector = new UdpConnector(remote);
            return;
        }

        var hosting = new HostingConnector(options.Listen ?? ServiceAddress.Loopback, Report);
        connector = hosting;
        if (options.Listen is null) return;

        // Others are counting on this address, so falling back on somebody else's service would be no success.
        try
        {
            hosting.Host();
            Report($"Listening on {hosting.Address}. Traffic is not encrypted, and names are not authenticated.");
        }
        catch (ListenException refusal)
        {
            throw new LaunchException(refusal.Message);
        }

        void Report(string line) => journal.Write(LogLevel.Info, $"Room service: {line}");
    }

    public void Apply() => Network.Settings = new ServiceSettings(connector);

    public void Dispose() => (connector as IDisposable)?.Dispose();
}
