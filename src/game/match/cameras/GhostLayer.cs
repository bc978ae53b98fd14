using Zo.Tagrun;

namespace Tagrun.Game;

/// <summary>The spectator's controls: the buttons that step through the participants, and the name of the one in view.</summary>
public sealed class GhostLayer : Component
{
    Player? named;

    public required GhostCamera Camera { get; init; }
    public TargetPlayerButton? NamePlate { get; set; }

    public void NextPlayer() => Camera.StepPlayer(forward: true);

    public void PrevPlayer() => Camera.StepPlayer(forward: false);

    protected override void OnLateFrame()
    {
        if (Camera.Target is { } watched && watched != named) NamePlate?.SetData(named = watched);
    }
}
