namespace Tagrun.Rooms.Protocol;

/// <summary>
/// Each actor numbers the objects that it creates from a range of its own, so creation needs no round trip.
/// Views that are part of a scene have negative ids, and 0 is no view.
/// </summary>
public static class ViewIds
{
    public const int PerActor = 10_000;
    public const int LastActor = int.MaxValue / PerActor - 1;

    public static int Of(int actor, int serial) => actor * PerActor + serial % PerActor;

    public static int CreatorOf(int view) => IsInScene(view) ? Actors.Room : view / PerActor;

    public static bool IsInScene(int view) => view < 0;
}
