namespace Tagrun.Assets;

/// <summary>
/// The five guns. All are automatic, because the trigger is held for as long as an enemy is under the crosshair, and all fire
/// bullets, because rays do not hurt cars. A person has 100 health.
/// </summary>
public static class WeaponCatalogue
{
    /// <summary>The catalogue that the garage and the match share.</summary>
    public static Weapons Shared => Resources.Get<Weapons>(Weapons.ResourceName);

    /// <summary>The model of each gun, under its id.</summary>
    public static IEnumerable<(int Id, GunDesign Gun)> Designs => Guns.All.Index();

    public static Weapons Build() => new() { weapons = [Pistol(), SubmachineGun(), Rifle(), Shotgun(), ScopedRifle()] };

    /// <summary>Always there, light to carry, and never short of rounds.</summary>
    static Gf_ModernGun Pistol() => new Gf_ModernGun
    {
        weaponName = "Wasp", weaponType = Gf_WeaponBase.Secondary, bulletsToReloadAtStart = 240, setEmptyBool = true,
        baseDamage = 13f, RPM = 260, bulletsPerMag = 12, range = 70f, fireSound = Sounds.Guns.Pistol, aimInTime = 0.14f,
    }.Spreading(hip: 0.014f, aimed: 0.004f).Kicking(degrees: 0.9f).Modelled(Guns.Pistol);

    /// <summary>For fighting on the move, across a street.</summary>
    static Gf_ModernGun SubmachineGun() => new Gf_ModernGun
    {
        weaponName = "Hornet", cost = 2000, aimSpeedMultiplier = 0.9f,
        baseDamage = 8f, RPM = 800, bulletsPerMag = 36, range = 60f, fireSound = Sounds.Guns.MachinePistol, aimInTime = 0.16f,
    }.Spreading(hip: 0.024f, aimed: 0.011f, running: 0.4f).Kicking(degrees: 0.4f).Modelled(Guns.SubmachineGun);

    /// <summary>Good at every distance, and the best against cars.</summary>
    static Gf_ModernGun Rifle() => new Gf_ModernGun
    {
        weaponName = "Marshal", cost = 6000, speedMultiplierBase = 0.95f,
        baseDamage = 15f, RPM = 520, bulletsPerMag = 30, range = 120f, fireSound = Sounds.Guns.Rifle, aimInTime = 0.2f,
    }.Spreading(hip: 0.018f, aimed: 0.003f).Kicking(degrees: 0.6f).Modelled(Guns.Rifle);

    /// <summary>Settles an argument at arm's length.</summary>
    static Gf_ModernGun Shotgun() => new Gf_ModernGun
    {
        weaponName = "Bouncer", cost = 4000, speedMultiplierBase = 0.95f, reloadMode = ReloadMode.Procedural,
        fireTypeMode = FireTypeMode.Pellets, amountOfPellets = 7, shellEjectionTime = GunTimes.CycleSeconds * 0.6f,
        baseDamage = 12f, RPM = 68, bulletsPerMag = 6, range = 35f, fireSound = Sounds.Guns.Shotgun, aimInTime = 0.2f,
    }.Spreading(hip: 0.05f, aimed: 0.032f, running: 0.2f).Kicking(degrees: 3f).Modelled(Guns.Shotgun);

    /// <summary>One shot to the head or two to the body, for whoever stands still and uses the scope.</summary>
    static Gf_ModernGun ScopedRifle() => new Gf_ModernGun
    {
        weaponName = "Heron", cost = 10000, speedMultiplierBase = 0.9f, aimSpeedMultiplier = 0.55f,
        reloadMode = ReloadMode.FullEmpty, bulletSpeed = 600f, shellEjectionTime = GunTimes.CycleSeconds * 0.6f,
        baseDamage = 70f, RPM = 55, bulletsPerMag = 5, range = 200f, fireSound = Sounds.Guns.Sniper, aimInTime = 0.24f,
    }.Spreading(hip: 0.04f, aimed: 0.0004f).Kicking(degrees: 2.2f).Modelled(Guns.ScopedRifle);
}
