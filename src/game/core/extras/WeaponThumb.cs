namespace Tagrun.Game;

/// <summary>Points out a weapon. A tap on it does nothing.</summary>
public sealed class WeaponThumb : ButtonThumb
{
    public override void OnInteract() { }
}
