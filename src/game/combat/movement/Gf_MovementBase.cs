/*
 * Sets what other code may ask of a player's movement and which events it passes on. The mouse
 * look asks IsRunning before it allows a lean, and Gf_CameraTrigger forwards the volumes that the
 * head crosses. As with the look, a player's state belongs in that player's record, since the
 * settings here are shared.
 */
namespace Gunforge;

/// <summary>A way of getting about on foot. One instance serves every player.</summary>
public abstract class Gf_MovementBase : Gf_WeaponInjection
{
    public abstract void CalculateMovementUpdate(Gf_PlayerBehaviour pb);
    public virtual void CalculateMovementLateUpdate(Gf_PlayerBehaviour pb) { }
    public virtual void OnBodyContactRelay(Gf_PlayerBehaviour pb, CharacterBump hit) { }
    public abstract bool CanFire(Gf_PlayerBehaviour pb);
    public abstract bool IsRunning(Gf_PlayerBehaviour pb);

    /// <summary>How the gun sways: 0 at rest, 1 walking, 2 sprinting.</summary>
    public abstract int GetCurrentWeaponMoveAnimation(Gf_PlayerBehaviour pb);

    /// <summary>
    /// A playback factor and not a speed: 1 is the normal pace.
    /// </summary>
    public abstract float GetCurrentWalkAnimationSpeed(Gf_PlayerBehaviour pb);

    /// <summary>A unit vector in the player's own axes, or zero.</summary>
    public abstract Vector3 GetMovementDirection(Gf_PlayerBehaviour pb);

    public abstract void CalculateFootstepsUpdate(Gf_PlayerBehaviour pb);
    public abstract void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info);
    public abstract Vector3 GetVelocity(Gf_PlayerBehaviour pb);
    public abstract void PlaySound(Gf_PlayerBehaviour pb, int soundID, int id2, int arrayID);
    public abstract void PlayAnimation(Gf_PlayerBehaviour pb, int id, int id2);

    public virtual void OnBodyTriggerEntered(Gf_PlayerBehaviour pb, Collider col) { }
    public virtual void OnBodyTriggerExited(Gf_PlayerBehaviour pb, Collider col) { }
    /// <summary>
    /// Kept apart from the body's triggers, so that wading and a head under water can be told from
    /// each other.
    /// </summary>
    public virtual void OnCameraTriggerEntered(Gf_PlayerBehaviour pb, Collider col) { }
    public virtual void OnCameraTriggerExited(Gf_PlayerBehaviour pb, Collider col) { }
}
