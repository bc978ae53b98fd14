namespace Gunforge.Weapons;

/// <summary>The looks that a bullet's mark may have on one kind of surface.</summary>
public sealed record BulletMarkMaterials(params Material[] materials);

/// <summary>Throws up a puff and leaves a mark. Its templates have their up direction along the surface's normal.</summary>
public sealed class Gf_SimpleImpactProcessor : Gf_ImpactParticleProcessor
{
    const float PuffSeconds = 1f;

    /// <summary>By the code of the surface.</summary>
    public required Template[] impactParticles;

    public required BulletMarkMaterials[] bulletMarksMaterials;
    public required Template bulletMarksPrefab;
    public float bulletMarksNormalOffset;
    public float bulletMarksLifetime = 60f;
    public required Template[] enemyImpactParticles;

    public override void ProcessImpact(Vector3 pos, Vector3 normal, int materialType, Transform? parentObject)
    {
        var upright = Quaternion.Between(Vector3.Up, normal);
        impactParticles[materialType].Copy(pos, upright, parentObject).Destroy(PuffSeconds);
        bulletMarksPrefab.Copy(pos + normal * bulletMarksNormalOffset, upright, parentObject).Get<Gf_BulletMarks>()
            .SetMaterial(Dice.Pick(bulletMarksMaterials[materialType].materials), bulletMarksLifetime);
    }

    public override void ProcessEnemyImpact(Vector3 pos, Vector3 normal) =>
        Dice.Pick(enemyImpactParticles).Copy(pos, Quaternion.Between(Vector3.Up, normal)).Destroy(PuffSeconds);
}
