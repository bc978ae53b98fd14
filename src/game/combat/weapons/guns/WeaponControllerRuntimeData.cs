namespace Gunforge.Weapons;

/// <summary>A gun in its owner's hands: its rounds, its sounds, and the parts that work it.</summary>
public sealed class WeaponControllerRuntimeData : GunRuntimeData
{
    /// <summary>The rounds in the gun, and in reserve.</summary>
    public int bulletsLeft, bulletsLeftToReload;

    public bool isSelectedAndReady;

    public WeaponControllerRuntimeData(Gf_ModernGun gun, Gf_PlayerBehaviour pb) : base(gun, pb)
    {
        Rig = new ViewModelRig(gun, pb);
        weaponRenderer = (Gf_WeaponRenderer)Rig.Model;
        instantiatedObjects.Add(Rig.Root);

        // All of a player's guns share one source, so that a shot rings on through a switch.
        soundFire = pb.weaponsGo.Find<AudioSource>() ?? pb.weaponsGo.Object.Add(ViewModelRig.OwnSound());
        (soundReload, soundOther) = (Rig.AddSound("SoundReload"), Rig.AddSound("SoundOther"));
        Stock(gun.bulletsPerMag, gun.BulletsToReloadAtStart);

        Trigger = new GunTrigger(gun, pb, this);
        Ballistics = new GunBallistics(gun, pb, this);
        Ejector = new ShellEjector(gun, pb, this);
        Reload = new GunReload(gun, pb, this);
        Sights = new GunSights(gun, pb, this);
        Handling = new GunHandling(gun, pb, this);
    }

    public ViewModelRig Rig { get; }
    public Gf_WeaponRenderer weaponRenderer { get; }
    public AudioSource soundFire { get; }
    public AudioSource soundReload { get; }
    public AudioSource soundOther { get; }

    public GunTrigger Trigger { get; }
    public GunBallistics Ballistics { get; }
    public ShellEjector Ejector { get; }
    public GunReload Reload { get; }
    public GunSights Sights { get; }
    public GunHandling Handling { get; }

    public bool IsEmpty => bulletsLeft <= 0;
    public bool HasReserve => bulletsLeftToReload > 0;

    public override void Stock(int loaded, int reserve) => (bulletsLeft, bulletsLeftToReload) = (loaded, reserve);
}
