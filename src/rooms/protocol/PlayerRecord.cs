namespace Tagrun.Rooms.Protocol;

/// <summary>A player of a room, as introduced to the others.</summary>
public sealed record PlayerRecord(int Actor, string UserId, string Nickname, PropertyTable Properties)
{
    internal static WireWriter Write(WireWriter wire, PlayerRecord player) =>
        wire.Int(player.Actor).Text(player.UserId).Text(player.Nickname).Properties(player.Properties);

    internal static PlayerRecord Read(ref WireReader wire) =>
        new(wire.Int(), wire.Name(), wire.Text(Limits.NicknameLength), wire.Properties());
}
