namespace Gunforge.Weapons;

/// <summary>Something other than a gun in a body's hands. In first person its owner sees only its shadow.</summary>
public abstract class HeldModelRenderer : Component
{
    public MeshView[] allWeaponRenderers = [];
    public Transform? leftHandIK;

    public bool visible
    {
        get => Array.TrueForAll(allWeaponRenderers, static view => view.Enabled);
        set
        {
            foreach (var view in allWeaponRenderers) view.Enabled = value;
        }
    }

    public bool shadowsOnly
    {
        get => Array.TrueForAll(allWeaponRenderers, static view => view.ShadowOnly);
        set
        {
            foreach (var view in allWeaponRenderers) view.ShadowOnly = value;
        }
    }
}
