namespace Gunforge;

/// <summary>The names of an animator's states, for tools that list them.</summary>
public sealed class AnimatorStateName
{
    public List<string> animatorStates = [];
}
