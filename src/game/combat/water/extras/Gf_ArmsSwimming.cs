namespace Gunforge.Weapons;

/// <summary>The bare arms of a swimmer, in the owner's view.</summary>
public sealed class ArmsSwimmingControllerRuntimeData(Gf_ArmsSwimming arms, Gf_PlayerBehaviour pb)
    : PlainHandheldOwnRuntimeData(arms, pb)
{
    public ViewModelRenderer armsSwimmingRenderer => Rig.Model;
}

/// <summary>Other players see the body's own arms, so there is nothing to keep.</summary>
public sealed class ArmsSwimmingControllerOthersRuntimeData : PlainHandheldRuntimeData;

/// <summary>What a swimmer holds in place of a weapon: nothing. It is drawn and put away like one, and never attacks.</summary>
public class Gf_ArmsSwimming : PlainHandheld<ArmsSwimmingControllerRuntimeData, ArmsSwimmingControllerOthersRuntimeData>
{
    public int voiceArmsSwimmingSoundID;

    public override object SetupFirstPerson(Gf_PlayerBehaviour pb, int[] attachments) =>
        new ArmsSwimmingControllerRuntimeData(this, pb);

    public override void CalculateWeaponUpdate(Gf_PlayerBehaviour pb, object? data) =>
        (data as ArmsSwimmingControllerRuntimeData)?.isSelectedAndReady = true;

    public override int GetWeaponType(Gf_PlayerBehaviour pb, object? data) => 2;
}
