namespace Tagrun.Engine.Animation;

/// <summary>
/// States of which one plays at a time, and the ways between them. It starts in the state that was added first.
/// </summary>
public sealed class AnimationLayer
{
    readonly OrderedDictionary<string, AnimationState> states = [];

    internal AnimationLayer(BoneMask bones, bool additive) => (Bones, IsAdditive) = (bones, additive);

    internal BoneMask Bones { get; }
    internal bool IsAdditive { get; }
    internal AnimationState First => states.GetAt(0).Value;

    /// <summary>Adds a state. One without a motion lets the layers below show through.</summary>
    /// <param name="pace">A parameter that multiplies its speed.</param>
    public AnimationState Add(string name, Motion? motion = null, Parameter? pace = null)
    {
        var state = new AnimationState(name, motion, pace);
        states.Add(name, state);
        return state;
    }

    /// <summary>Opens a way to a state from every other one added so far.</summary>
    public void FromAnywhere(AnimationState target, float fadeSeconds, params Condition[] conditions)
    {
        foreach (var state in states.Values)
            if (state != target) state.To(target, fadeSeconds, conditions);
    }

    internal AnimationState? Find(string name) => states.GetValueOrDefault(name);
}
