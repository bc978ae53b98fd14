using System.Net;
using LiteNetLib;

namespace Tagrun.Rooms.Transport;

/// <summary>What both ends of the UDP transport agree on.</summary>
static class Udp
{
    /// <summary>Tells our packets from strays. It is no secret.</summary>
    public const string Greeting = "Tagrun rooms";

    const int TimeoutMilliseconds = 10_000;

    /// <summary>Holds a whole stream record, and passes any route that carries IPv6.</summary>
    const int DatagramBytes = 1200;

    // The library writes its troubles to the console unless it is given a logger. We report them ourselves.
    static Udp() => NetDebug.Logger = new Silence();

    public static LiteNetManager Manager(ILiteNetEventListener listener, IPAddress address) => new(listener)
    {
        AutoRecycle = true,
        DisconnectTimeout = TimeoutMilliseconds,
        MtuOverride = DatagramBytes,
        IPv6Enabled = address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetworkV6,
    };

    public static DeliveryMethod Method(this Delivery delivery) =>
        delivery == Delivery.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
