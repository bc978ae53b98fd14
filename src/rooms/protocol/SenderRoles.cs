namespace Tagrun.Rooms.Protocol;

/// <summary>What the sender of a call was when the service took it in.</summary>
[Flags]
public enum SenderRoles : byte
{
    Anyone = 0,

    /// <summary>In control of the view: its owner, or the master client while it has none.</summary>
    Owner = 1,

    Master = 2,
    OwnerOrMaster = Owner | Master,
}
