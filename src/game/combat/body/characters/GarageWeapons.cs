namespace Tagrun.Game;

/// <summary>A gun that a character can be shown holding in the garage.</summary>
public sealed class GarageWeapons : Component
{
    public int ID;
    public GunType Type;
}

/// <summary>The pose that a gun asks for in the garage.</summary>
public enum GunType { Pistol = 1, Rifle = 2 }
