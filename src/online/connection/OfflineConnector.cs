using Tagrun.Rooms.Service;

namespace Tagrun.Online;

/// <summary>
/// A service for one, inside the client and on its clock: offline play follows the very same rules as online play.
/// </summary>
sealed class OfflineConnector : IConnector
{
    public string Address => "offline";

    public ILink Open() => new Link(new MemoryLine(new RoomService()));

    sealed class Link(MemoryLine line) : ILink
    {
        readonly ILink inner = line.Open();

        public void Poll(ILinkListener listener)
        {
            line.Advance(Clock.ExactRealTime - line.Now);
            inner.Poll(listener);
        }

        public void Send(ReadOnlySpan<byte> message, Delivery delivery) => inner.Send(message, delivery);

        public void Flush() { }

        public void Dispose() => inner.Dispose();
    }
}
