namespace Tagrun.Engine.Animation;

/// <summary>A motion under a name, with the ways that lead on from it. The first way that is open is taken.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, Motion? motion, Parameter? pace) => (Name, Motion, Pace) = (name, motion, pace);

    public string Name { get; }
    public List<StateBehaviour> Behaviours { get; } = [];

    internal Motion? Motion { get; }
    internal Parameter? Pace { get; }
    internal List<StateTransition> Transitions { get; } = [];

    /// <summary>Leads to another state as soon as all conditions hold.</summary>
    public AnimationState To(AnimationState target, float fadeSeconds, params Condition[] conditions)
    {
        Transitions.Add(new(target, fadeSeconds, AfterEnd: false, conditions));
        return this;
    }

    /// <summary>Leads to another state once this one has played through and all conditions hold.</summary>
    public AnimationState Then(AnimationState target, float fadeSeconds, params Condition[] conditions)
    {
        Transitions.Add(new(target, fadeSeconds, AfterEnd: true, conditions));
        return this;
    }
}

/// <summary>Code that runs when a state begins. Like its graph it is shared, so it keeps nothing about one animator.</summary>
public abstract class StateBehaviour
{
    public abstract void OnStateEntered(Animator animator);
}

sealed record StateTransition(AnimationState Target, float FadeSeconds, bool AfterEnd, Condition[] Conditions)
{
    /// <summary>Whether all conditions hold. If so, the triggers among them are used up.</summary>
    public bool TryPass(float[] values)
    {
        foreach (var condition in Conditions)
            if (!condition.Holds(values)) return false;

        foreach (var condition in Conditions)
            if (condition.IsTrigger) values[condition.Parameter] = 0f;
        return true;
    }
}
