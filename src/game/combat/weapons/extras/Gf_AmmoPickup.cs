namespace Gunforge;

/// <summary>Ammunition, counted in magazines, for whichever gun is in the hands that take it.</summary>
public sealed class Gf_AmmoPickup : Component
{
    public int amountOfClipsToPickup = 1;
}
