namespace Tagrun.Assets;

/// <summary>
/// The two bodies that a player's object carries for each character, by model number, with their rules in place.
/// </summary>
public static class PlayerBodies
{
    const float HeadShotFactor = 2f, LimbFactor = 0.75f;

    static readonly Bounds HeadAndShoulders = new(new(-0.2f, 1.38f, -0.05f), new(0.2f, 1.85f, 0.05f));

    /// <summary>By model number.</summary>
    public static IReadOnlyList<Picture> Portraits { get; } =
    [
        .. Cast.Players.Select(look => new ModelPicture($"{look.Name} portrait", () => People.Showroom(look).Root)
        {
            Yaw = 18f, Pitch = 2f, Framed = HeadAndShoulders,
        }),
    ];

    /// <summary>The ways of holding a weapon that the bodies know, for the combat hub.</summary>
    public static AnimatorSetInformation[] AnimationSets =>
        [new("Rifle", ArmedGraph.RifleType), new("Pistol", ArmedGraph.PistolType)];

    /// <summary>The model that sits in a car or stands in the garage.</summary>
    /// <param name="garageGuns">The guns that it can be shown with, each under its catalogue id. They start hidden.</param>
    public static zt_PlayerModel Character(int number, params IEnumerable<(int Id, GunDesign Gun)> garageGuns)
    {
        var look = Cast.Players[number];
        var figure = People.Character(look);
        figure.Root.Tag = Cast.Police.Contains(look) ? Tags.Police : Tags.Gang;
        figure.Root.Add(new zt_HeatLookAnimset());
        return figure.Root.Add(new zt_PlayerModel
        {
            ModelName = look.Name, id = number, m_Animator = figure.Animator, Preview = Portraits[number],
            weapons = [.. garageGuns.Select(entry => GarageGun(figure, entry.Id, entry.Gun))],
        });
    }

    /// <summary>The body on foot. Its first ragdoll part is the hips.</summary>
    public static Gf_ThirdPersonModernPlayerModel OnFoot(int number)
    {
        var figure = People.Armed(Cast.Players[number]);
        foreach (var (i, box) in figure.HitBoxes.Index())
            box.Object.Add(new Gf_PlayerDamageMultiplier { ragdollId = i, damageMultiplier = DamageFactor(box.Object.Name) });

        var overhead = figure.Root.Add(new SceneObject("Overhead") { Position = new(0f, 2f, 0f) });
        var body = figure.Root.Add(new Gf_ThirdPersonModernPlayerModel
        {
            anim = figure.Animator, weaponsInHandsGo = figure.GunMount, enemyNameAboveHeadPos = overhead.Transform,
            soundFire = Sound("Shots"), soundReload = Sound("Reloads"), soundOther = Sound("Handling"),
            soundVoice = Sound("Voice"),
            fpShadowOnlyRenderers = [figure.View], raycastColliders = figure.HitBoxes, rigidbodies = figure.Parts,
            uprightCollider = Trunk(figure.Root),
        });
        figure.Root.Add(new Gf_ThirdPersonModernIKRelay { pm = body });
        return body;

        AudioSource Sound(string name) =>
            figure[HumanBone.Chest].Object.Add(new SceneObject(name))
                .Add(new AudioSource { Group = GlobalAudioSystemConfig.FX_GROUP });
    }

    // A gun fires only while the crosshair is on a hit box, and would stutter over every gap between waist, arms and legs.
    static Collider Trunk(SceneObject body) =>
        body.Add(new SceneObject("Trunk", new Gf_PlayerDamageMultiplier()) { Layer = Layers.HitBox, Tag = Tags.NonDamage })
            .Add(new CapsuleCollider { Radius = 0.28f, Height = 1.25f, Centre = new(0f, 0.95f, 0f), IsTrigger = true });

    static float DamageFactor(string bone) => bone switch
    {
        nameof(HumanBone.Head) => HeadShotFactor,
        nameof(HumanBone.Chest) or nameof(HumanBone.Hips) => 1f,
        _ => LimbFactor,
    };

    static GarageWeapons GarageGun(GunBearer figure, int id, GunDesign gun)
    {
        var held = figure.GunMount.Object.Add(GunModels.Held(gun).Root);
        held.Active = false;
        return held.Add(new GarageWeapons { ID = id, Type = gun.IsPistol ? GunType.Pistol : GunType.Rifle });
    }
}
