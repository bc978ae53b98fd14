namespace Gunforge.Weapons;

/// <summary>A blast or a flash that something else sets off.</summary>
public interface IExplosive
{
    /// <param name="doDamage">This is the client of whoever caused it.</param>
    void Explode(bool doDamage, bool botShot, int idWhoShot, int gunID);
}

/// <summary>Flies as a bullet does, and explodes on the first thing that it meets.</summary>
public sealed class Gf_ModernRocket : Gf_BulletBase
{
    float rocketExistTime;

    public required Template explosionPrefab;

    public ModernRocketSetupData settings { get; private set; } = null!;

    protected override ShotSetupData Shot => settings;
    protected override float ExistTime { get => rocketExistTime; set => rocketExistTime = value; }

    public override void Setup(Gf_IngameMain? main, Gf_ModernGun settings, Gf_PlayerBehaviour pb, Vector3 dir)
    {
        this.settings = new ModernRocketSetupData(settings, pb, dir);
        TakeOff();
    }

    protected override void OnHit(Hit hit, Vector3 dir)
    {
        // Every client shows the blast where the rocket strikes; only the shooter's does harm with it.
        foreach (var charge in explosionPrefab.Copy(newPosition, Transform.Rotation).FindAll<IExplosive>())
            charge.Explode(settings.isLocal, settings.ownerIsBot, settings.ownerID, settings.gameGunID);
        Object.Destroy();
    }
}
