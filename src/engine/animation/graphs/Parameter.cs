namespace Tagrun.Engine.Animation;

/// <summary>
/// A named number of a graph that the game sets. Whole numbers, flags (0 or 1) and triggers are all kept as one.
/// </summary>
public readonly record struct Parameter(int Index)
{
    public Condition IsOn => Above(0.5f);
    public Condition IsOff => Below(0.5f);

    /// <summary>Holds once for each time that the trigger was raised: the transition that it lets through lowers it.</summary>
    public Condition IsRaised => IsOn with { IsTrigger = true };

    public Condition Is(int value) => new(Index, value - 0.5f, value + 0.5f);
    public Condition Above(float value) => new(Index, value, float.PositiveInfinity);
    public Condition Below(float value) => new(Index, float.NegativeInfinity, value);
}

/// <summary>Holds while a parameter lies strictly between two bounds.</summary>
public readonly record struct Condition(int Parameter, float Low, float High, bool IsTrigger = false)
{
    internal bool Holds(float[] values) => values[Parameter] > Low && values[Parameter] < High;
}
