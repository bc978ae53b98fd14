namespace Gunforge;

/// <summary>A way of turning a player and placing their camera. One instance serves every player.</summary>
public abstract class Gf_MouseLookBase
{
    public virtual void StartLocalPlayer(Gf_PlayerBehaviour pb) { }
    public abstract void CalculateLookUpdate(Gf_PlayerBehaviour pb);

    /// <summary>Whether the view is as far up or down as it goes.</summary>
    public abstract bool ReachedYMax(Gf_PlayerBehaviour pb);

    public virtual void CalculateLookLateUpdate(Gf_PlayerBehaviour pb) { }
    public virtual void OnBodyContactRelay(Gf_PlayerBehaviour pb, CharacterBump hit) { }
    public abstract void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info);
    public abstract float GetSpeedMultiplier(Gf_PlayerBehaviour pb);
    public virtual Vector3 GetCameraOffset(Gf_PlayerBehaviour pb) => Vector3.Zero;
    public virtual Quaternion GetCameraRotationOffset(Gf_PlayerBehaviour pb) => Quaternion.Identity;
    public virtual Vector3 GetWeaponOffset(Gf_PlayerBehaviour pb) => Vector3.Zero;
    public virtual Quaternion GetWeaponRotationOffset(Gf_PlayerBehaviour pb) => Quaternion.Identity;
    public abstract Perspective GetPerspective(Gf_PlayerBehaviour pb);
}
