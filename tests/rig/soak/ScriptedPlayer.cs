namespace Tagrun.Rig;

/// <summary>
/// Sits at a client's keys and mouse and plays, for as long as the party runs: fetches a car, chases, rams, gets out and
/// shoots. It acts between frames, so none of its work counts as the client's, and does nothing outside a round.
/// </summary>
public sealed class ScriptedPlayer : IDisposable
{
    const int FramesBetweenMoves = 4;

    readonly Client client;
    readonly Action<bool> move;
    int frame;

    /// <param name="takesShortCuts">Now and then turns up beside somebody at once, so that a short round is full of meetings.</param>
    public ScriptedPlayer(Client client, int seed, bool takesShortCuts = false)
    {
        this.client = client;
        move = client.Bind<Action<bool>>(new PlayerScript(new Random(seed), takesShortCuts).Move);
        client.Party.Stepped += OnStepped;
    }

    /// <summary>While set, the hands are off the keys.</summary>
    public bool IsResting { get; set; }

    public void Dispose() => client.Party.Stepped -= OnStepped;

    void OnStepped()
    {
        if (!client.Party.Clients.Contains(client)) Dispose();
        else if (++frame % FramesBetweenMoves == 0) move(IsResting);
    }
}
