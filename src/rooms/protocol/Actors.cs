namespace Tagrun.Rooms.Protocol;

/// <summary>The players of a room are numbered from 1, in the order of joining. A number is never used twice.</summary>
public static class Actors
{
    /// <summary>Stands for the room itself: as an owner, or as the holder of properties.</summary>
    public const int Room = 0;
}
