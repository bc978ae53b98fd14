using Gunforge.Weapons;
using static Tagrun.Assets.Tests.ShootingRange;

namespace Tagrun.Assets.Tests;

public sealed class AttachmentTests
{
    [Fact]
    public void Only_the_chosen_attachments_show_and_change_the_gun()
    {
        using var stage = new Stage();
        var (scope, dot, silencer) = (new MeshView(), new MeshView(), new MeshView());
        var gun = new Gf_ModernGun { fireSound = Sounds.Guns.Rifle };
        var model = new Gf_WeaponRenderer
        {
            attachmentSlots =
            [
                new("Sight", new Attachment("Dot", Shows(dot)),
                    new Attachment("Scope", Shows(scope),
                        new Gf_AttachmentAimOverride { aimFov = 10f, useFullscreenScope = true })),
                new("Muzzle", new Attachment("Silencer", Shows(silencer), new Gf_AttachmentDisableMuzzleFlash(),
                    new Gf_AttachmentOverrideSounds { fireSound = Sounds.Guns.Swish })),
            ],
        };
        (float, bool, AudioClip?) Effects() =>
            (model.cachedAimingFov, model.cachedMuzzleFlashEnabled, model.cachedSounds.cachedFireSound);

        model.SetAttachments([1, 0, 0], gun, null);
        Assert.Equal((10f, false, Sounds.Guns.Swish), Effects());
        Assert.Single(stage.Warnings);

        model.visible = false;
        Assert.False(scope.Enabled);
        model.visible = true;
        Assert.Equal((true, false, true), (scope.Enabled, dot.Enabled, silencer.Enabled));

        model.SetAttachments([0, 5], gun, null);
        Assert.Equal((40f, true, Sounds.Guns.Rifle), Effects());
        Assert.Equal((false, true, false), (scope.Enabled, dot.Enabled, silencer.Enabled));

        static Gf_AttachmentRenderer Shows(MeshView view) => new() { renderersToActivate = [view] };
    }

    [Fact]
    public void A_torch_shines_from_the_model_that_its_owner_sees_and_is_streamed()
    {
        using var range = new ShootingRange();
        var (bob, _) = range.Target(Team.Police);
        var (inHands, held) = (Torch(), Torch());
        Held.weaponRenderer.attachmentSlots = [new("Rail", new Attachment("Torch", inHands))];
        Held.tpWeaponRenderer!.attachmentSlots = [new("Rail", new Attachment("Torch", held))];
        Held.weaponRenderer.SetAttachments([0], range.Gun, Hub);
        Held.tpWeaponRenderer.SetAttachments([0], range.Gun, Hub, Held);

        inHands.isFlashlightEnabled = true;
        range.Stage.Run(seconds: 0.3f);
        Assert.Equal((true, false), (inHands.flashlight.Enabled, held.flashlight.Enabled));
        Assert.Equal([false, true], bob.HeardStreams.Last(stream => stream.View == Hub.CorvaneView.Id).Values[^2..]);

        range.Press(ref Input.thirdPerson, thenSeconds: 0.3f);
        Assert.Equal((false, true), (inHands.flashlight.Enabled, held.flashlight.Enabled));

        Gf_AttachmentFlashlight Torch() =>
            range.Stage.Spawn(new Gf_AttachmentFlashlight { flashlight = range.Stage.Spawn(new Light()) });
    }
}
