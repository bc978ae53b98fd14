namespace Gunforge.Weapons;

/// <summary>What a pull of the trigger does.</summary>
public enum FireMode { Semi, Auto, Burst, BoltAction }

/// <summary>Whether a shot is one projectile or several.</summary>
public enum FireTypeMode { Simple, Pellets }

/// <summary>Rays arrive at once and hurt any person. Bullets fly, and hurt enemies and their cars.</summary>
public enum BulletMode { Raycast, Physical }

/// <summary>Chambered guns hold one round more than their magazine; procedural ones are loaded round by round.</summary>
public enum ReloadMode { Simple, FullEmpty, Chambered, Procedural, ProceduralChambered }

/// <summary>Whether a fixed pattern is added to the random spread.</summary>
public enum SpreadMode { Simple, SprayPattern }
