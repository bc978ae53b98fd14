/*
 * Builds a two-bone chest with its animator, and separately the burst of particles and sound for
 * its opening. The chest rattles in a loop until the opening parameter is switched on, then the
 * lid swings back and stays open until it is switched off. Nothing here starts the burst, so
 * whoever sets the parameter has to create it as well.
 */
using Tagrun.Engine.Animation;

namespace Tagrun.Assets;

/// <summary>A strongbox that rattles until its lid flies open, and the shower of gold that comes out.</summary>
static class LootBoxModel
{
    /// <summary>
    /// These are positions in the skeleton's bone list and must keep its order.
    /// </summary>
    const int BoxBone = 0, LidBone = 1;
    const float Width = 0.9f, Height = 0.42f, Depth = 0.58f, LidHeight = 0.2f;

    static readonly Coat Shell = Coat.Glossy(Color.Hex(0x4A3A8C), 0.5f), Gold = Coat.Glossy(Palette.Money, 0.8f);
    /// <summary>
    /// The lid's bone lies on the top rear edge of the box, at (0, 0.42, -0.29), so turning it
    /// works like a hinge. As a child of the box it follows the hops.
    /// </summary>
    static readonly Skeleton Bones = new(new Bone("Box", -1, Vector3.Zero), new Bone("Lid", BoxBone, new Vector3(0f, Height, -Depth / 2f)));
    /// <summary>
    /// Must stay below the skeleton: static fields are set in textual order, and building the graph
    /// reads the bones.
    /// </summary>
    static readonly AnimationGraph Graph = BuildGraph();

    static readonly Mesh Chest = MeshBuilder.Model("loot box", m =>
    {
        Banded(m, new Vector3(0f, Height / 2f, 0f), Height);
        // A glowing sheet at the rim, which the closed lid covers and the open lid reveals.
        m.Box(new(0f, Height, 0f), new(Width - 0.1f, 0.012f, Depth - 0.1f), Coat.Glowing(Color.Hex(0xFFE9A8)));
        m.BevelBox(new(0f, Height - 0.09f, Depth / 2f + 0.01f), new(0.17f, 0.16f, 0.05f), 0.015f, Gold);
        // The lock plate ends 0.035 in front of the box, so 0.037 puts the keyhole just before it.
        m.Disc(new(0f, Height - 0.09f, Depth / 2f + 0.037f), Vector3.Forward, 0.03f, Palette.Panel);
        m.Mirrored(() => m.BevelBox(new(Width / 2f + 0.02f, Height * 0.6f, 0f), new(0.05f, 0.05f, 0.26f), 0.012f, Palette.Steel));
    });

    /// <summary>
    /// Modelled from the hinge, hence the shift forwards by half the depth to lie over the box.
    /// </summary>
    static readonly Mesh Lid = MeshBuilder.Model("loot box lid", m => Banded(m, new Vector3(0f, LidHeight / 2f, Depth / 2f), LidHeight));

    static readonly ParticleLook Coins = new()
    {
        Shape = ParticleShape.Chip, IsLuminous = true, Colors = EffectColors.Solid(0xFFC53D),
        Seconds = (0.9f, 1.4f), Speed = (2.2f, 3.6f), Spread = 28f, Radius = 0.2f, Size = (0.05f, 0.1f), Lift = -5f,
    };

    static readonly ParticleLook Glitter = new()
    {
        Shape = ParticleShape.Star, IsAdditive = true, Colors = EffectColors.Flash,
        Seconds = (0.5f, 0.9f), Speed = (0.6f, 1.8f), Spread = 60f, Radius = 0.25f, Size = (0.15f, 0.4f),
    };

    public static Animator Build()
    {
        var root = new SceneObject("LootBox", Sound(Sounds.Ui.LootBoxShake));
        var bones = Bones.Build(root);
        bones[BoxBone].Object.Add(new MeshView { Mesh = Chest });
        bones[LidBone].Object.Add(new MeshView { Mesh = Lid });
        return root.Add(new Animator(Graph, bones));
    }

    /// <summary>
    /// Its position is the height of the rim, measured from the chest's foot, so it belongs in the
    /// chest's own space.
    /// </summary>
    public static SceneObject Burst() => new("Burst",
        Sound(Sounds.Ui.LootBoxOpen),
        EffectParts.Rising("Coins", new() { Look = Coins, Burst = 40, Rate = 50f }),
        EffectParts.Rising("Glitter", new() { Look = Glitter, Burst = 10, Rate = 24f }))
    {
        Position = new Vector3(0f, Height, 0f),
    };

    /// <summary>
    /// The gold bands are slightly taller and deeper than the shell, so they stand out on all the
    /// faces they cross.
    /// </summary>
    static void Banded(MeshBuilder m, Vector3 centre, float height)
    {
        m.BevelBox(centre, new(Width, height, Depth), 0.035f, Shell);
        m.Mirrored(() => m.BevelBox(centre + new Vector3(Width * 0.33f, 0f, 0f), new(0.09f, height + 0.02f, Depth + 0.03f), 0.02f, Gold));
    }

    static AudioSource Sound(AudioClip clip) => new() { Clip = clip, PlaysWhenEnabled = true, SpatialBlend = 0f };

    static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph(Bones);
        var (opening, layer) = (graph.AddParameter(OpenLootbox.OpeningParameter), graph.AddLayer());
        var rattling = layer.Add("Rattle", MotionClip.Loop(Bones, 0.6f, (pose, phase) =>
        {
            // The hop is the positive half of a sine, so the box jumps for 0.3 s and rests for 0.3
            // s. The faster shake is multiplied by it and dies out on the ground. At phase 0.3125
            // the hop is 0.92 and the shake 1, giving a roll of about 5.5 degrees.
            var (hop, shake) = (MathF.Max(0f, MathF.Sin(phase * MathF.Tau)), MathF.Sin(phase * MathF.Tau * 4f));
            pose.Move(BoxBone, y: 0.06f * hop).Turn(BoxBone, roll: 6f * hop * shake).Turn(LidBone, pitch: -9f * hop);
        }));
        var open = layer.Add("Open", MotionClip.Still(Bones, pose => pose.Turn(LidBone, pitch: -108f)));
        rattling.To(open, 0.18f, opening.IsOn);
        // Shuts without a blend, so a box that is used again starts closed instead of visibly
        // lowering its lid.
        open.To(rattling, 0f, opening.IsOff);
        return graph;
    }
}
