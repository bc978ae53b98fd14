/*
 * Steps through an iterator of waits. ResumeIfDue gets a moment of the frame, IsDue weighs it
 * against the last wait yielded, and Advance runs on until a wait has to pause. Nested steps put
 * their caller on a stack. Running out of steps, Stop, an exception or a change of the owner's
 * generation ends it.
 */
namespace Tagrun.Engine;

/// <summary>A piece of a component's logic that is spread over time.</summary>
public sealed class Routine
{
    readonly Component owner;
    /// <summary>
    /// Taken at construction; once the owner's number differs, the routine counts as over without a
    /// call to Stop.
    /// </summary>
    readonly int generation;
    IEnumerator<Wait>? steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double due;
    int pausedInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => steps is not null && generation == owner.RoutineGeneration;

    public void Stop() => steps = null;

    internal void ResumeIfDue(RoutineMoment moment)
    {
        try
        {
            if (IsRunning && IsDue(moment)) Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {owner} failed.", exception);
        }
    }

    /// <summary>
    /// The order of the arms matters: physics and end-of-frame waits can end in the frame they
    /// began in, the others cannot. A NextFrame yielded in frame 10 before the Frame moment goes on
    /// in frame 11.
    /// </summary>
    bool IsDue(RoutineMoment moment) => (moment, wait.Type) switch
    {
        (RoutineMoment.Start, _) => true,
        (RoutineMoment.PhysicsStep, Wait.Kind.PhysicsStep) or (RoutineMoment.EndOfFrame, Wait.Kind.EndOfFrame) => true,
        (not RoutineMoment.Frame, _) => false,
        _ when pausedInFrame == Clock.Frame => false,
        (_, Wait.Kind.NextFrame) => true,
        (_, Wait.Kind.Seconds) => Clock.ExactTime >= due,
        (_, Wait.Kind.RealSeconds) => Clock.ExactRealTime >= due,
        (_, Wait.Kind.Condition) => ConditionHolds(),
        _ => false,
    };

    bool ConditionHolds() => ((Func<bool>)wait.Subject!)();

    void Advance()
    {
        while (IsRunning)
        {
            var current = steps!;
            var hasMore = current.MoveNext();
            // The step just run may have stopped this routine, and then its wait is dropped.
            if (!IsRunning) return;

            if (!hasMore)
            {
                // Finished nested steps hand back to their caller without a pause.
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
                continue;
            }

            wait = current.Current;
            if (wait.Type == Wait.Kind.Steps)
            {
                (callers ??= []).Push(current);
                steps = ((IEnumerable<Wait>)wait.Subject!).GetEnumerator();
            }
            else if (wait.Type != Wait.Kind.Condition || !ConditionHolds())
            {
                pausedInFrame = Clock.Frame;
                due = Clock.DueIn(wait.Duration, realTime: wait.Type == Wait.Kind.RealSeconds);
                return;
            }
        }
    }
}

/// <summary>The places in a frame at which routines go on.</summary>
enum RoutineMoment { Start, PhysicsStep, Frame, EndOfFrame }
