namespace Gunforge;

/// <summary>One participant of a game mode: a bot, or a person by their actor number.</summary>
public class Gf_Player
{
    public bool isBot;
    public int id;
}

public sealed class Gf_PlayerWithKills : Gf_Player
{
    public int kills;
}
