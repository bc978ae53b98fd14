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
    public required Template explosionPrefab;

    protected override void OnHit(Hit hit, Vector3 dir)
    {
        foreach (var charge in explosionPrefab.Copy(Transform.Position, Transform.Rotation).FindAll<IExplosive>())
            charge.Explode(settings.isLocal, settings.ownerIsBot, settings.ownerID, settings.gameGunID);
        Object.Destroy();
    }
}
