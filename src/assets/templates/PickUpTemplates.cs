/*
 * Builds the floating pick-ups: a shared builder makes the trigger, turning model, ring and motes
 * for a type. Two kinds of item come from it: a networked ammunition drop kept as a template, and
 * hidden items that Placed makes with a type, amount and position. A placed item plays a flourish
 * in its own colour when it is taken. The model, the colour and the flourish are looked up
 * separately by type, and each lookup treats an unlisted type as ammunition.
 */
namespace Tagrun.Assets;

/// <summary>Things to pick up: each turns in the air over a ring in its own colour.</summary>
public static class PickUpTemplates
{
    const float HoverMetres = 0.9f, ReachMetres = 1.2f, DrawDistance = 110f;

    /// <summary>The match drops ammunition this far above the feet of the fallen.</summary>
    const float DropHeight = 0.5f;

    /// <summary>
    /// The alpha runs from nothing to full and back, so a mote never pops in or out. Spring copies
    /// this look, so a change to the colours, blending or size here also changes the burst on
    /// taking.
    /// </summary>
    static readonly ParticleLook Motes = new()
    {
        IsAdditive = true, Colors = [Color.White.WithAlpha(0f), Color.White, Color.White.WithAlpha(0f)],
        Seconds = (1f, 1.6f), Speed = (0.7f, 1.4f), Spread = 6f, Radius = 0.55f, Size = (0.06f, 0.12f),
    };

    /// <summary>A bright rim, and a wash inside it that fades toward the middle.</summary>
    static readonly Picture Ring = new PixelPicture("Pick-up ring", 128, 128, uv =>
    {
        var radius = 2f * Vector2.Distance(uv, new Vector2(0.5f));
        // The wash grows with the square of the radius, about 0.11 at half way and 0.33 at 0.85,
        // where the rim takes over.
        var inside = MathF.Max(0.45f * radius * radius, Scalar.Fraction(0.85f, 0.88f, radius));
        // The limits are given in falling order, so this factor drops from one at 0.95 to zero at
        // 0.98 and closes the ring before the picture's edge.
        return Color.White.WithAlpha(inside * Scalar.Fraction(0.98f, 0.95f, radius));
    });

    /// <summary>A ring that spreads over the ground, and motes that spring up, where an item has been taken.</summary>
    static readonly ParticleLook Spring = Motes with { Seconds = (0.5f, 0.9f), Speed = (2.5f, 5f), Spread = 35f, Radius = 0.4f };

    static readonly ParticleLook Ripple = new()
    {
        Shape = ParticleShape.Ring, IsAdditive = true, Colors = [Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0f)],
        Seconds = (0.45f, 0.45f), Size = (1.4f, 1.4f), Growth = 2.6f,
    };

    /// <summary>
    /// Keyed by type so that Placed can pick the burst that matches the item. A new type needs an
    /// entry here as well as cases in Item and ColorOf, or it looks like ammunition.
    /// </summary>
    static readonly Dictionary<PickUpObjectType, Template> Flourishes = new[]
    {
        PickUpObjectType.Canister, PickUpObjectType.RepairKit, PickUpObjectType.Ammo,
    }.ToDictionary(type => type, type => new Template($"Effects/Taken {type}", () => new SceneObject($"Taken {type}",
        new SceneObject("Motes", new ParticleEmitter { Look = Spring, Burst = 18, Color = ColorOf(type) }),
        new SceneObject("Ripple", new ParticleEmitter { Look = Ripple, Burst = 1, Color = ColorOf(type) }))));

    /// <summary>
    /// Worked out at each read. A static field in this place would be initialised before
    /// DroppedAmmunition, which is declared below, and would hold null for it.
    /// </summary>
    public static IEnumerable<Template> Templates => [DroppedAmmunition, .. Flourishes.Values];

    /// <summary>
    /// The origin lies 0.5 m above the feet, so the ground is passed as -0.5. The model then floats
    /// 0.4 m above the origin, which is the usual 0.9 m above the ground.
    /// </summary>
    public static readonly Template DroppedAmmunition = new("DroppedAmmunition", () =>
        Item(PickUpObjectType.Ammo, ground: -DropHeight)
            .With(new NetworkView(), new NetworkPickUpObject { type = PickUpObjectType.Ammo, amount = 2 }));

    /// <summary>A hidden item. It is its own trigger, so one who stands on the spot gets it as soon as it turns up.</summary>
    public static PickUpObject Placed(PickUpObjectType type, int amount, Vector3 position)
    {
        var item = Item(type, ground: 0f);
        (item.Active, item.Transform.Position) = (false, position);
        // The pick-up refers to the very object it sits on, which starts out inactive.
        var (pickUp, flourish) = (new PickUpObject { pickUpObject = item, type = type, amount = amount },
            new zt_PickUpInstantiator { Effect = Flourishes.GetValueOrDefault(type, Flourishes[PickUpObjectType.Ammo]) });
        pickUp.onPickedUp.Bind(flourish.OnPickUpListener);
        // With gives back the object and Add the component just added, so the pick-up has to come
        // last to be the result.
        return item.With(flourish).Add(pickUp);
    }

    /// <summary>
    /// The ground is the height of the floor relative to the item's origin; model, trigger and ring
    /// are all placed from it.
    /// </summary>
    static SceneObject Item(PickUpObjectType type, float ground)
    {
        var (mesh, color) = (type switch
        {
            PickUpObjectType.Canister => PickUpModels.Canister,
            PickUpObjectType.RepairKit => PickUpModels.RepairKit,
            _ => PickUpModels.AmmunitionBox,
        }, ColorOf(type));
        var middle = Vector3.Up * (ground + HoverMetres);
        var ring =
            new Billboard { Picture = Ring, LiesFlat = true, Color = color, Size = new(2.2f), DrawDistance = DrawDistance };
        var halo =
            new Billboard { IsAdditive = true, Color = color.WithAlpha(0.16f), Size = new(2f), DrawDistance = DrawDistance };
        var motes = new ParticleEmitter { Look = Motes, Rate = 7f, Color = color, DrawDistance = DrawDistance / 2f };
        // The trigger is centred on the model, so with a radius of 1.2 m it reaches from 0.3 m
        // below the ground to 2.1 m above it.
        return new SceneObject($"{type}",
            new SphereCollider { Radius = ReachMetres, Centre = middle, IsTrigger = true },
            new SceneObject("Model", new MeshView { Mesh = mesh, DrawDistance = DrawDistance }, halo,
                new Hover()) { Position = middle },
            new SceneObject("Ring", ring, EffectParts.Rising("Motes", motes)) { Position = Vector3.Up * (ground + 0.09f) })
        {
            Layer = Layers.Volume,
        };
    }

    static Color ColorOf(PickUpObjectType type) => type switch
    {
        PickUpObjectType.Canister => Color.Hex(0xFF8A3C),
        PickUpObjectType.RepairKit => Palette.Good,
        _ => Palette.Money,
    };

    /// <summary>Turns and bobs its object.</summary>
    sealed class Hover : Component
    {
        const float DegreesPerSecond = 80f, BobMetres = 0.08f, BobRadiansPerSecond = 2.4f;

        /// <summary>
        /// The pose is set afresh from this point in each frame, so the bobbing can't add up to a
        /// drift. The object must have its position before OnCreate reads it.
        /// </summary>
        Vector3 rest;

        protected override void OnCreate() => rest = Transform.LocalPosition;

        /// <summary>
        /// A turn takes 4.5 seconds and a bob about 2.6. Both follow the clock alone, so items move
        /// in step with each other.
        /// </summary>
        protected override void OnFrame() => Transform.SetLocalPose(
            rest + Vector3.Up * (BobMetres * MathF.Sin(Clock.Time * BobRadiansPerSecond)),
            Quaternion.FromYaw(Clock.Time * DegreesPerSecond));
    }
}
