/*
 * Checks that attachments chosen by index alter the gun's model, and that torches and lasers act
 * on the scene. The first and last tests need only a bare Stage with components made by hand. The
 * torch test takes a whole ShootingRange, since it needs a player with both a first and a third
 * person model and a second peer that hears the stream.
 */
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

        // Each index picks from the slot at the same place: 1 takes the scope, 0 the silencer. The
        // third has no slot to go with it, and one warning is expected.
        model.SetAttachments([1, 0, 0], gun, null);
        Assert.Equal((10f, false, Sounds.Guns.Swish), Effects());
        Assert.Single(stage.Warnings);

        model.visible = false;
        Assert.False(scope.Enabled);
        model.visible = true;
        Assert.Equal((true, false, true), (scope.Enabled, dot.Enabled, silencer.Enabled));

        // Index 5 is beyond the one silencer, which leaves the muzzle empty, so the flash and the
        // gun's own fireSound return. The dot carries no aim override, hence 40 instead of the
        // scope's 10.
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

        // Only the first person torch is switched on by hand; the third person one must light up
        // by itself once the view changes, while the first goes dark.
        inHands.isFlashlightEnabled = true;
        range.Stage.Run(seconds: 0.3f);
        Assert.Equal((true, false), (inHands.flashlight.Enabled, held.flashlight.Enabled));
        Assert.Equal([false, true], bob.HeardStreams.Last(stream => stream.View == Hub.CorvaneView.Id).Values[^2..]);

        range.Press(ref Input.thirdPerson, thenSeconds: 0.3f);
        Assert.Equal((false, true), (inHands.flashlight.Enabled, held.flashlight.Enabled));

        Gf_AttachmentFlashlight Torch() =>
            range.Stage.Spawn(new Gf_AttachmentFlashlight { flashlight = range.Stage.Spawn(new Light()) });
    }

    [Fact]
    public void A_laser_ends_on_what_it_strikes_or_else_at_its_reach()
    {
        using var stage = new Stage();
        stage.Spawn(new SceneObject("Wall", new BoxCollider { Size = new(4f, 4f, 0.2f) }) { Position = new(0f, 0f, 10f) });
        var laser = stage.Spawn(new Gf_AttachmentLaser
        {
            laser = stage.Spawn(new Light()), laserLine = stage.Spawn(new LineView()),
            laserGO = stage.Spawn(new SceneObject("Emitter")).Transform, maxLaserDistance = 50f, laserMask = LayerMask.All,
        });
        (Vector3 Start, Vector3 End, Vector3 Dot, bool Shines) Beam()
        {
            stage.Step();
            return (laser.laserLine.Points[0], laser.laserLine.Points[1], laser.laser.Transform.Position, laser.laser.Enabled);
        }

        laser.Selected(null, AttachmentUseCase.ThirdPerson);
        laser.isLaserEnabled = true;
        // The wall is 0.2 thick around z = 10, so its near face is at 9.9, and the dot sits 0.03
        // in front of it. Turned round, the beam meets nothing and ends at maxLaserDistance with
        // no such gap.
        Assert.Equal((Vector3.Zero, new Vector3(0f, 0f, 9.9f), new Vector3(0f, 0f, 9.87f), true), Beam(), Near);

        laser.laserGO.Rotation = Quaternion.FromYaw(180f);
        Assert.Equal((Vector3.Zero, new Vector3(0f, 0f, -50f), new Vector3(0f, 0f, -50f), true), Beam(), Near);

        laser.isLaserEnabled = false;
        Assert.False(Beam().Shines || laser.laserLine.Enabled);

        // The three distances are added up before the comparison, so together they may be off by
        // less than a millimetre.
        static bool Near((Vector3, Vector3, Vector3, bool) a, (Vector3, Vector3, Vector3, bool) b) =>
            Vector3.Distance(a.Item1, b.Item1) + Vector3.Distance(a.Item2, b.Item2) + Vector3.Distance(a.Item3, b.Item3) < 1e-3f
            && a.Item4 == b.Item4;
    }
}
