namespace Gunforge.Weapons;

/// <summary>A torch on a gun. No control switches it yet.</summary>
public sealed class Gf_AttachmentFlashlight : SwitchedAttachment
{
    public required Light flashlight;

    public bool isFlashlightEnabled { get => IsOn; set => IsOn = value; }

    public override bool RequiresInteraction() => true;

    protected override void OnFrame() => flashlight.Enabled = Shines;
}
