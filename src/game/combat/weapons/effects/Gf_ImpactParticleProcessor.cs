namespace Gunforge.Weapons;

/// <summary>A way of showing where a shot has struck.</summary>
public abstract class Gf_ImpactParticleProcessor
{
    /// <param name="materialType">A <see cref="StruckSurface"/> other than flesh.</param>
    /// <param name="parentObject">What the marks are to move with.</param>
    public abstract void ProcessImpact(Vector3 pos, Vector3 normal, int materialType, Transform? parentObject);

    public abstract void ProcessEnemyImpact(Vector3 pos, Vector3 normal);
}
