namespace Gunforge.Weapons;

/// <summary>
/// Runs what weapons do over time, since a weapon is no component and cannot. A routine outlives the weapon that started it,
/// and so checks at each step that its player is still there.
/// </summary>
public sealed class Gf_WeaponRoutineRunner : Component
{
    static Gf_WeaponRoutineRunner() => Runtime.Stopped += () => instance = null;

    public static Gf_WeaponRoutineRunner? instance { get => field.IsAlive() ? field : null; private set; }

    public static void Run(IEnumerable<Wait> routine)
    {
        if (instance is { IsRunning: true } runner) runner.StartRoutine(routine);
    }

    /// <param name="target">The Euler angles to turn by.</param>
    public static IEnumerable<Wait> Kick(Transform trans, Vector3 target, float time)
    {
        var start = trans.LocalRotation;
        var end = start * Quaternion.FromEuler(target);
        for (var t = 0f; t < 1f && trans.IsAlive();)
        {
            t += ShareOf(time);
            trans.LocalRotation = Quaternion.Blend(start, end, t);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Throws the view by so many degrees to the side and upward. The gun's motion brings it back.</summary>
    public static IEnumerable<Wait> WeaponApplyRecoil(Gf_PlayerBehaviour pb, float x, float y, float time)
    {
        var start = pb.recoilApplyRotation;
        var end = start * Quaternion.FromEuler(new Vector3(y, -x, 0f));
        for (var t = 0f; t < 1f && pb.IsAlive();)
        {
            t += ShareOf(time);
            pb.recoilApplyRotation = Quaternion.Blend(start, end, t);
            yield return Wait.NextFrame;
        }
    }

    public static IEnumerable<Wait> WeaponBurstFire(Gf_ModernGun gun, WeaponControllerRuntimeData data, Gf_PlayerBehaviour pb)
    {
        for (var shots = 0; shots < gun.burstBulletsPerShot && !data.IsEmpty && IsOnFoot(pb); shots++)
        {
            data.lastFire = Clock.Time;
            data.Trigger.Discharge();
            yield return Wait.Seconds(gun.burstTimeBetweenShots);
        }
    }

    public static IEnumerable<Wait> WeaponBurstFireOthers(Gf_ModernGun gun, GunRuntimeData data, Gf_PlayerBehaviour pb,
        int burstLength)
    {
        for (var shots = 0; shots < burstLength && IsOnFoot(pb); shots++)
        {
            data.Echo.FireOneShotOthers();
            yield return Wait.Seconds(gun.burstTimeBetweenShots);
        }
    }

    /// <summary>A kept call can reach a joiner before the copy that it is meant for has any weapons.</summary>
    public static IEnumerable<Wait> NetworkReplaceWeaponWait(Gf_PlayerBehaviour pb, WeaponPlace slot, int weapon,
        int[] attachments)
    {
        while (pb.IsAlive() && pb.customWeaponManagerData is null) yield return Wait.NextFrame;

        if (pb.IsAlive() && pb.customWeaponManagerData is WeaponManagerControllerOthersRuntimeData copy)
            WeaponLoadout.Replace(copy, slot, weapon, attachments);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDisabled() => StopRoutines();

    static float ShareOf(float seconds) => seconds > 0f ? Clock.Delta / seconds : 1f;

    static bool IsOnFoot(Gf_PlayerBehaviour pb) => pb.IsAlive() && pb.isActive;
}
