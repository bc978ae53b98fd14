namespace Zo.Tagrun;

/// <summary>A volume that nothing survives. Each client deals only with what is its own, so everything dies once.</summary>
public sealed class Destroyer : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Find<HumanPlayer>() is { CorvaneView.IsMine: true } player) player.Busted();
    }
}
