/*
 * Builds the police beam and the gang's bomb as templates, each holding a function that puts a
 * tree of objects together. The colliders, sounds and effects are made first, because Game.Beam
 * and Bomb take references to the same parts that then go into the tree. The beam's length and the
 * bomb's trip radius each feed both a picture and a collider, so what players see agrees with what
 * catches them.
 */
namespace Tagrun.Assets;

/// <summary>The police beam and the gang's bomb.</summary>
public static class Gadgets
{
    /// <summary>
    /// The radius is that of the far end only. BeamEffect narrows the mouth to a fifth of it, so
    /// the light widens from 0.44 m to 2.2 m, while the trigger box keeps one width.
    /// </summary>
    const float BeamLength = 34f, BeamRadius = 2.2f;

    /// <summary>Metres across: more than the car, so that a near miss at speed still counts.</summary>
    const float BeamCatch = 3f;

    const float BombFuseSeconds = 6f, BombTripRadius = 2.4f, BombBlastRadius = 7f;

    /// <summary>Kills on foot, and takes over a third off a police car.</summary>
    const int BombDamage = 160;

    static readonly Color Armed = Color.Hex(0xFF3B24);

    static readonly ParticleLook Ping = new()
    {
        Shape = ParticleShape.Ring, IsAdditive = true, Colors = [Armed, Armed.WithAlpha(0f)],
        Seconds = (0.45f, 0.45f), Size = (1f, 1f), Growth = 5f,
    };

    static readonly Mesh Casing = MeshBuilder.Model("bomb", mesh =>
    {
        var iron = Coat.Glossy(Color.Hex(0x23262E), 0.6f);
        mesh.Lathe([new(0.5f, 0f), new(0.52f, 0.08f), new(0.46f, 0.2f), new(0.3f, 0.28f), new(0f, 0.3f)], iron, 12);
        mesh.Lathe([new(0.525f, 0.07f), new(0.49f, 0.16f)], Coat.Glossy(Palette.Money, 0.3f), 12);
        mesh.Sphere(new(0f, 0.31f, 0f), 0.13f, Coat.Glowing(Armed));
        for (var yaw = 0f; yaw < 360f; yaw += 60f)
            using (mesh.At(Vector3.Zero, yaw))
                mesh.Cone(new(0f, 0.18f, 0.4f), new(0f, 0.38f, 0.56f), 0.06f, 0f, Palette.Steel);
    });

    /// <summary>Shows how near is too near.</summary>
    static readonly Mesh TripRing = MeshBuilder.Model("bomb ring", mesh =>
        mesh.Lathe([new(BombTripRadius, 0.04f), new(BombTripRadius - 0.2f, 0.08f)], Coat.Glowing(Armed), 32));

    public static readonly Template PoliceBeam = new("Gadgets/Beam", () =>
    {
        var column = BeamEffect.Column(BeamLength, BeamRadius);
        column.Transform.LocalEuler = new(90f, 0f, 0f);
        var sparks = BeamEffect.Foot();
        // The emitters in the foot are tipped to throw along its y axis, so it needs the same
        // quarter turn as the column to send them forward along the beam.
        sparks.Transform.LocalEuler = new(90f, 0f, 0f);
        var hit = new Zo.Tagrun.Beam { teamDamage = true, damageableTeam = Team.Gang };
        // A box is placed by its centre, so moving it half its length forward makes it run from 0
        // to 34 m ahead of the beam's origin.
        var reach = new BoxCollider
        {
            Size = new(BeamCatch, BeamCatch, BeamLength), Centre = Vector3.Forward * (BeamLength / 2), IsTrigger = true,
        };

        return new SceneObject("Police beam",
            new Game.Beam
            {
                beamTrigger = hit, startDelay = 0.1f, beamDuration = 2.5f, animationSpeed = 7f, yMultiplier = -1f,
                particles = [.. sparks.FindAllInChildren<ParticleEmitter>()],
            },
            new AudioSource { Clip = Sounds.Boosts.Beam, MinDistance = 12f, Group = GlobalAudioSystemConfig.FX_GROUP },
            column, sparks, new SceneObject("Reach", reach, hit) { Layer = Layers.Gadget });
    });

    public static readonly Template GangBomb = new("Gadgets/Bomb", () =>
    {
        // Only the shell is scaled, to a radius of about 0.7 m. Scaling the whole casing would
        // widen the ring as well, and it would no longer show the true reach of the trigger
        // sphere.
        var casing = new SceneObject("Casing",
            new SceneObject("Shell", new MeshView { Mesh = Casing }) { Scale = new(1.35f) },
            new SceneObject("Ring", new MeshView { Mesh = TripRing, CastsShadow = false }),
            new SceneObject("Lamp", new Flare { Color = Armed, Size = 3f }, new ParticleEmitter { Look = Ping, Rate = 3f },
                new Light { Color = Armed, Range = 6f, Intensity = 1.5f }) { Position = Vector3.Up * 0.6f },
            new SceneObject("Drop", Sound(Sounds.Boosts.BombDrop, nearMetres: 10f)),
            new SceneObject("Ticking", Sound(Sounds.Boosts.BombArmed, nearMetres: 4f, loops: true)));
        // Inactive at first, because its sound and bursts play on being enabled. They wait until
        // this object is switched on, unlike the drop and the ticking.
        var blast = new SceneObject("Blast", Sound(Sounds.Impacts.Explosions[^1], nearMetres: 20f), BlastEffects.ShortExplosion())
        {
            Position = Vector3.Up * 0.5f, Active = false,
        };
        var trip = new SphereCollider { Radius = BombTripRadius, IsTrigger = true };
        var bomb = new Bomb
        {
            model = casing, explosionParticles = blast, trigger = trip, teamDamage = true, damageableTeam = Team.Police,
            delayBeforeExplosion = BombFuseSeconds, radius = BombBlastRadius, damage = BombDamage,
            layersToDamage = LayerMask.Of(Layers.Player, Layers.Car),
        };
        return new SceneObject("Bomb", bomb, trip, casing, blast) { Layer = Layers.Gadget };
    });

    /// <summary>
    /// The far limit follows from the near one: the ticking, at 4 m, gets 48 m, and the explosion,
    /// at 20 m, gets 240 m.
    /// </summary>
    static AudioSource Sound(AudioClip clip, float nearMetres, bool loops = false) => new()
    {
        Clip = clip, Loops = loops, PlaysWhenEnabled = true, MinDistance = nearMetres, MaxDistance = nearMetres * 12f,
        Group = GlobalAudioSystemConfig.FX_GROUP,
    };
}
