namespace Zo.Tagrun;

/// <summary>What hurt a player. The numbers are sent.</summary>
public enum DamageType : byte
{
    Default,
    CarCollision,

    /// <summary>Run over, which pays the driver.</summary>
    Car,
    Bomb,
}
