/*
 * Builds, for each gun in Guns.All, a picture and the templates for the gun in the player's hands,
 * on another's body, on the ground, and for its spent case. The private constructor runs only
 * while ByDesign is filled, and Of then looks the forms up by design. Each template gets a
 * function that assembles a model from GunModels and adds the renderer or physics parts that the
 * form needs.
 */
namespace Tagrun.Assets;

/// <summary>The forms in which one gun is seen.</summary>
public sealed class GunTemplates
{
    /// <summary>A force on a case for one physics step comes out as so many metres a second.</summary>
    public const float ShellMass = Clock.StepSeconds;

    const float SightsFieldOfView = 46f, ScopeFieldOfView = 14f;

    public static readonly Template Sway = new("Guns/Sway", GunModels.SwayRig);

    static readonly Dictionary<GunDesign, GunTemplates> ByDesign =
        Guns.All.ToDictionary(gun => gun, gun => new GunTemplates(gun));

    GunTemplates(GunDesign gun)
    {
        Picture = new ModelPicture($"{gun.Name} picture", () => GunModels.Held(gun).Root) { Yaw = 78f, Pitch = 6f };
        InHands = new($"Guns/{gun.Name} in hands", () => FirstPerson(gun));
        Held = new($"Guns/{gun.Name} held", () => ThirdPerson(gun));
        Dropped = new($"Guns/{gun.Name} dropped", () => GunModels.Held(gun).Root.With(new Gf_DropRenderer()));
        Shell = new($"Guns/{gun.Name} shell", () => SpentCase(gun));
    }

    /// <summary>
    /// Sway comes first, then four templates for each gun. Picture is left out, as it is not a
    /// Template.
    /// </summary>
    public static IEnumerable<Template> All =>
        [Sway, .. ByDesign.Values.SelectMany(forms => new[] { forms.InHands, forms.Held, forms.Dropped, forms.Shell })];

    public Picture Picture { get; }
    public Template InHands { get; }
    public Template Held { get; }
    public Template Dropped { get; }
    public Template Shell { get; }

    /// <summary>
    /// Throws KeyNotFoundException for a design that is not in Guns.All.
    /// </summary>
    public static GunTemplates Of(GunDesign gun) => ByDesign[gun];

    static SceneObject FirstPerson(GunDesign gun)
    {
        var model = GunModels.InHands(gun, Layers.FirstPerson);
        // Only this rifle aims with a full-screen sight, and its field of view narrows to 14
        // instead of 46.
        var hasScope = gun == Guns.ScopedRifle;
        return model.Root.With(new Gf_WeaponRenderer
        {
            anim = model.Animator, allWeaponRenderers = [model.View],
            shellEjectTransform = model.ShellPort, muzzleFlash = Flash(model.Muzzle, Layers.FirstPerson),
            aimingPos = model.AimOffset, aimingFullscreen = hasScope, aimingFov = hasScope ? ScopeFieldOfView : SightsFieldOfView,
            runPos = model.RunOffset, runRot = model.RunAngles, runSmooth = 6f,
        });
    }

    static SceneObject ThirdPerson(GunDesign gun)
    {
        var model = GunModels.Held(gun);
        return model.Root.With(new Gf_ThirdPersonWeaponRenderer
        {
            allWeaponRenderers = [model.View], shellEjectTransform = model.ShellPort,
            muzzleFlash = Flash(model.Muzzle, Layers.Effects),
            leftHandIK = model.LeftHand, leftHandIKAlt = model.LeftHand,
        });
    }

    /// <summary>
    /// Hangs the flash under the muzzle, so that it moves with the gun, and returns the emitter for
    /// the renderer to hold.
    /// </summary>
    static ParticleEmitter Flash(Transform muzzle, int layer) =>
        muzzle.Object.Add(GunEffects.MuzzleFlash(layer)).Get<ParticleEmitter>();

    static SceneObject SpentCase(GunDesign gun)
    {
        var shell = GunModels.Shell(gun);
        shell.Layer = Layers.Debris;
        // The mass must stay ShellMass: a force F over one step adds F × step / mass, which is F
        // metres a second only while mass equals the step.
        return shell.With(
            new Body { Mass = ShellMass, Bounce = 0.35f, AngularDrag = 1f }, new BoxCollider { Size = new(0.02f, 0.02f, 0.04f) },
            new AudioSource { Group = GlobalAudioSystemConfig.FX_GROUP, MinDistance = 2.5f, MaxDistance = 15f },
            new Gf_WeaponShell { lifeTime = 3f, impactSoundThreshold = 3f, impactSounds = Sounds.Guns.Shells });
    }
}
