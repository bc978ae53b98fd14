namespace Tagrun.Game;

/// <summary>The "animType" that goes with a weapon's name for its way of being held.</summary>
public readonly record struct AnimatorSetInformation(string prefix, int type);
