/*
 * Tries address parsing on its own, then the hosting connector over UDP sockets on the loopback
 * address. Visit opens a link as soon as it is built, but hands itself over as listener only in
 * Until, which polls the link again and again. Those polls call Opened, Received and Closed, and
 * they set the two properties that the awaited conditions read. A test must therefore go through
 * Until before it looks at IsWelcome or Ending.
 */
using System.Net;
using System.Net.Sockets;

namespace Tagrun.Rooms.Tests;

/// <summary>The service on real ports and threads, as the desktop program uses it.</summary>
public sealed class HostingTests
{
    [Theory]
    [InlineData("example.org", "example.org:27460")]
    [InlineData("10.0.0.2:5000", "10.0.0.2:5000")]
    [InlineData("::1", "[::1]:27460")]
    [InlineData("[::1]:5000", "[::1]:5000")]
    [InlineData("", null)]
    [InlineData("5000", null)]
    [InlineData("host:99999", null)]
    [InlineData("host:port", null)]
    [InlineData("http://host/", null)]
    public void An_address_is_understood_or_refused(string typed, string? understood)
    {
        // A null in the data stands for a refusal. A bare IPv6 address gains brackets so that its
        // colons cannot be mistaken for the one before the port, and 99999 lies above 65535, the
        // highest port there is.
        if (understood is null) Assert.Throws<FormatException>(() => ServiceAddress.Parse(typed));
        else Assert.Equal(understood, ServiceAddress.Parse(typed).ToString());
    }

    [Fact]
    public void The_second_window_uses_the_first_ones_service_and_takes_over_when_that_closes()
    {
        // Port 0 lets the system pick a free port. The number is known only after Host, which is
        // why the second connector is built from first.Address.
        using var first = new HostingConnector(ServiceAddress.Loopback with { Port = 0 });
        first.Host();
        using var second = new HostingConnector(ServiceAddress.Parse(first.Address));
        using var visit = new Visit(second);
        visit.Until(() => visit.IsWelcome);
        Assert.False(second.IsHosting);

        // The using declaration disposes of this connector again at the end, so Dispose has to
        // bear a second call.
        first.Dispose();
        visit.Until(() => visit.Ending is not null);
        Assert.Equal(DisconnectCause.ServiceStopped, visit.Ending);

        // The ended visit is not revived. A new link from the same connector is opened, and by the
        // time it is welcomed that connector hosts the service itself.
        using var next = new Visit(second);
        next.Until(() => next.IsWelcome);
        Assert.True(second.IsHosting);
    }

    [Fact]
    public void A_port_held_by_another_program_is_told_apart_from_a_service_that_does_not_answer()
    {
        // Holds the port without ever answering, and must stay open to the end: the same silence
        // has to read as PortInUse through the connector that tried to host, and as Unreachable
        // through the plain one.
        using var squatter = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var address = ServiceAddress.Loopback with { Port = ((IPEndPoint)squatter.Client.LocalEndPoint!).Port };
        using var hosting = new HostingConnector(address);
        Assert.Contains("another program uses that port", Assert.Throws<ListenException>(hosting.Host).Message);

        using var local = new Visit(hosting);
        using var remote = new Visit(new UdpConnector(address));
        local.Until(() => local.Ending is not null);
        remote.Until(() => remote.Ending is not null);

        Assert.Equal((DisconnectCause.PortInUse, DisconnectCause.Unreachable), (local.Ending, remote.Ending));
    }

    sealed class Visit(IConnector connector) : ILinkListener, IDisposable
    {
        readonly ILink link = connector.Open();

        public bool IsWelcome { get; private set; }
        public DisconnectCause? Ending { get; private set; }

        /// <summary>
        /// Polling comes before the condition, so a callback's effect counts in the same turn.
        /// After 60 seconds SpinUntil returns false and the assertion fails.
        /// </summary>
        public void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
        {
            link.Poll(this);
            return condition();
        }, TimeSpan.FromSeconds(60)));

        public void Opened() => link.Send(new WireWriter().Encode(new Hello("test", "1", "Ann", "Ann")), Delivery.Reliable);

        /// <summary>
        /// Speaks for the latest message only: one of another kind turns it back to false.
        /// </summary>
        public void Received(ReadOnlySpan<byte> message) => IsWelcome = Message.Decode(message) is Welcome;

        public void Closed(DisconnectCause cause) => Ending = cause;

        public void Dispose() => link.Dispose();
    }
}
