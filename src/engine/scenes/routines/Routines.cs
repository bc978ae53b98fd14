/*
 * Start runs a routine up to its first pause and lists it if it is still running; Resume then
 * offers each moment to the list, and sweeps out finished routines at the end of the frame.
 */
namespace Tagrun.Engine;

/// <summary>The waiting routines, resumed in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> waiting = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActiveInScene || owner.IsDestroyed)
        {
            Log.Warning($"{owner} is inactive, so its routine does not start.");
            routine.Stop();
            return routine;
        }

        routine.ResumeIfDue(RoutineMoment.Start);
        if (routine.IsRunning) waiting.Add(routine);
        return routine;
    }

    public static void Resume(RoutineMoment moment)
    {
        // The count is taken first, so routines started during this pass are not resumed by it.
        for (int i = 0, count = waiting.Count; i < count; i++) waiting[i].ResumeIfDue(moment);
        if (moment == RoutineMoment.EndOfFrame) waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Clear() => waiting.Clear();
}
