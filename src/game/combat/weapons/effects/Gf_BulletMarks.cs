namespace Gunforge.Weapons;

/// <summary>The mark of a bullet on a surface.</summary>
public sealed class Gf_BulletMarks : Component
{
    public required MeshView bulletMarksRenderer;

    public void SetMaterial(Material mat, float lifeTime)
    {
        // About its own axis: a turn about the world's would lift a mark off its wall.
        Transform.LocalRotation *= Quaternion.FromYaw(Dice.Range(0f, 360f));
        Transform.LocalScale = Vector3.One;
        bulletMarksRenderer.Material = mat;
        Object.Destroy(lifeTime);
    }
}
