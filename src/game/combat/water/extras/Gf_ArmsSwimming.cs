namespace Gunforge.Weapons;

/// <summary>The bare arms of a swimmer, in the owner's view.</summary>
public sealed class ArmsSwimmingControllerRuntimeData : WeaponRuntimeData
{
    public bool isSelectedAndReady;

    public ArmsSwimmingControllerRuntimeData(ViewModelRig rig)
    {
        (Rig, sounds) = (rig, rig.AddSound("Sounds"));
        instantiatedObjects.Add(rig.Root);
    }

    public ViewModelRig Rig { get; }
    public AudioSource sounds { get; }
    public ViewModelRenderer armsSwimmingRenderer => Rig.Model;
}

/// <summary>Other players see the body's own arms, so there is nothing to keep.</summary>
public sealed class ArmsSwimmingControllerOthersRuntimeData : WeaponRuntimeData;

/// <summary>What a swimmer holds in place of a weapon: nothing. It is drawn and put away like one, and never attacks.</summary>
public class Gf_ArmsSwimming : HandheldWeapon
{
    public int voiceArmsSwimmingSoundID;

    public override object SetupFirstPerson(Gf_PlayerBehaviour pb, int[] attachments) =>
        new ArmsSwimmingControllerRuntimeData(new ViewModelRig(this, pb)) { armsSwimmingRenderer = { visible = false } };

    public override void SetupThirdPerson(Gf_PlayerBehaviour pb, Gf_ModernGun? ws, object? data, int[] attachments) { }

    public override object SetupThirdPersonOthers(Gf_PlayerBehaviour pb, Gf_ModernGun? ws, int[] attachments) =>
        new ArmsSwimmingControllerOthersRuntimeData();

    public override void CalculateWeaponUpdate(Gf_PlayerBehaviour pb, object? data) => Own(data)?.isSelectedAndReady = true;

    public override void AnimateWeapon(Gf_PlayerBehaviour pb, object? data, int id, float speed)
    {
        if (Own(data) is { } arms) arms.Rig.Animate(id, speed, new(arms.isSelectedAndReady));
    }

    public override void FallDownEffect(Gf_PlayerBehaviour pb, object? data, bool wasFallDamageApplied) =>
        Own(data)?.Rig.Land(wasFallDamageApplied);

    public override void FirstThirdPersonChanged(Gf_PlayerBehaviour pb, Perspective perspective, object? data) =>
        Own(data)?.armsSwimmingRenderer.visible = perspective == Perspective.FirstPerson;

    public override void DrawWeapon(Gf_PlayerBehaviour pb, object? data)
    {
        if (Own(data) is not { } arms) return;

        arms.Rig.Straighten();
        Move(pb, arms, ViewModelAction.Draw, drawSound);
        DrawWeaponOthers(pb, data);
    }

    public override void PutawayWeapon(Gf_PlayerBehaviour pb, object? data)
    {
        if (Own(data) is not { } arms) return;

        Move(pb, arms, ViewModelAction.Putaway, putawaySound);
        PutawayWeaponOthers(pb, data);
    }

    public override void PutawayWeaponHide(Gf_PlayerBehaviour pb, object? data)
    {
        if (Own(data) is not { } arms) return;

        arms.Rig.Straighten();
        arms.armsSwimmingRenderer.SetAnimated(false);
        arms.isSelectedAndReady = arms.armsSwimmingRenderer.visible = false;
        PutawayWeaponHideOthers(pb, data);
    }

    public override void DrawWeaponOthers(Gf_PlayerBehaviour pb, object? data)
    {
        pb.thirdPersonPlayerModel?.SetAnimType(thirdPersonAnimType, noTrans: false);
        pb.thirdPersonPlayerModel?.AbortWeaponAnimations();
    }

    public override void PutawayWeaponOthers(Gf_PlayerBehaviour pb, object? data) =>
        pb.thirdPersonPlayerModel?.AbortWeaponAnimations();

    public override void PutawayWeaponHideOthers(Gf_PlayerBehaviour pb, object? data) => PutawayWeaponOthers(pb, data);
    public override void CalculateWeaponUpdateOthers(Gf_PlayerBehaviour pb, object? data) { }
    public override void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info, object? data) { }

    public override bool SupportsCustomization() => false;
    public override bool SupportsStats() => false;
    public override WeaponStats GetStats() => default;
    public override bool IsWeaponAiming(Gf_PlayerBehaviour pb, object? data) => false;
    public override bool ForceIntoFirstPerson(Gf_PlayerBehaviour pb, object? data) => false;
    public override float AimInTime(Gf_PlayerBehaviour pb, object? data) => 0.5f;
    public override float Sensitivity(Gf_PlayerBehaviour pb, object? data) => 1f;
    public override float SpeedMultiplier(Gf_PlayerBehaviour pb, object? data) => 1f;
    public override WeaponIKValues GetIK(Gf_PlayerBehaviour pb, Animator anim, object? data) => default;
    public override int WeaponState(Gf_PlayerBehaviour pb, object? data) => 0;
    public override int GetWeaponType(Gf_PlayerBehaviour pb, object? data) => 2;

    static ArmsSwimmingControllerRuntimeData? Own(object? data) => data as ArmsSwimmingControllerRuntimeData;

    void Move(Gf_PlayerBehaviour pb, ArmsSwimmingControllerRuntimeData arms, ViewModelAction action, AudioClip? sound)
    {
        arms.isSelectedAndReady = false;
        arms.armsSwimmingRenderer.SetAnimated(true);
        arms.armsSwimmingRenderer.Play(action);
        arms.sounds.Play(sound);
        FirstThirdPersonChanged(pb, pb.looking.GetPerspective(pb), arms);
    }
}
