namespace Gunforge;

/// <summary>Offers a few maps for the next match, and counts the room's votes for them.</summary>
public sealed class Gf_MapVotingBehaviour : Component
{
    const int NoVote = -1;

    public int amountOfVotesOffered = 4;

    /// <summary>The votes for each entry. A vote for anything that is not on offer does not count.</summary>
    public int[] Count() => [.. Enumerable.Range(0, amountOfVotesOffered)
        .Select(entry => Network.Players.Count(player => player.Read(GameModeProperties.Vote, NoVote) == entry))];
}

/// <summary>One of the maps on offer. A player has one vote, and may move it.</summary>
public sealed class Gf_MapVotingEntry : Component
{
    public int number;

    public void Vote() => Network.LocalPlayer.Send(GameModeProperties.Vote, number);
}
