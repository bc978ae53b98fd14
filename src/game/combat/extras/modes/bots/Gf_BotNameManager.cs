namespace Gunforge;

/// <summary>Names a game mode's bots.</summary>
public abstract class Gf_BotNameManager
{
    public abstract string PickName();
}

/// <summary>Draws from a list. Two bots may get the same name.</summary>
public sealed class Gf_BotDefaultNameManager : Gf_BotNameManager
{
    public string[] names = [];

    public override string PickName() =>
        names.Length > 0 ? Dice.Pick(names) : throw new InvalidOperationException("No bot names to choose from!");
}
