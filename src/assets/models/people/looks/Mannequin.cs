/*
 * Gathers a person's mesh, look and body contours, and ties what is modelled to the skeleton. The
 * On methods each run a modelling closure through Bind, which then gives the vertices added by it
 * bone weights based on their resting position. Limbs go through OnBothSides, which runs the
 * closure once per side. Anything added to the mesh outside these methods gets no weights here.
 */
using System.Runtime.InteropServices;
using static Tagrun.Assets.PersonSkeleton;
using static Tagrun.Assets.Posing;

namespace Tagrun.Assets;

/// <summary>A person being modelled, standing at rest. Whatever is modelled on one of its parts moves with that part.</summary>
sealed class Mannequin(MeshBuilder mesh, PersonLook look, bool coarse)
{
    public MeshBuilder Mesh => mesh;
    public PersonLook Look => look;

    /// <summary>
    /// A coarse body uses rings of only four corners, so each contour has far fewer triangles.
    /// </summary>
    public Contour Torso { get; } = look.Physique.Torso(coarse ? Contour.Square : Contour.Trunk);
    public Contour Head { get; } = look.Physique.Head(coarse ? Contour.Square : Contour.Trunk);
    public Contour Arm { get; } = look.Physique.Arm(coarse ? Contour.Square : Contour.Round);
    public Contour Leg { get; } = look.Physique.Leg(coarse ? Contour.Square : Contour.Round);

    /// <summary>
    /// Both branches give the spine alone at 1.1, so the weights join smoothly. At 1.05 hips and
    /// spine share equally.
    /// </summary>
    public void OnTorso(Action model) => Bind(model, point => point.Y < 1.1f
        ? Between(HumanBone.Hips, HumanBone.Spine, Ramp(point.Y, 1f, 1.1f))
        : Between(HumanBone.Spine, HumanBone.Chest, Ramp(point.Y, 1.1f, 1.33f)));

    public void OnNeck(Action model) =>
        Bind(model, point => Between(HumanBone.Chest, HumanBone.Head, Ramp(point.Y, 1.5f, 1.58f)));

    public void OnHead(Action model) => Bind(model, _ => new((int)HumanBone.Head));

    public void OnEyes(Action model) => Bind(model, _ => new((int)HumanBone.Eyes));

    /// <summary>Model the right one: the left is its mirror image. The same goes for hands, legs and feet.</summary>
    public void OnArms(Action model) => OnBothSides(model, ArmOf, (arm, y) => y > 1.3f
        ? new(arm.Upper, (int)HumanBone.Chest, 0.55f * Ramp(y, 1.41f, 1.47f))
        : new(arm.Lower, arm.Upper, Ramp(y, ElbowHeight - 0.06f, ElbowHeight + 0.06f)));

    public void OnHands(Action model) => OnBothSides(model, ArmOf, (arm, y) => new(arm.End, arm.Lower, Ramp(y, 0.87f, 0.91f)));

    /// <summary>
    /// The hips' share stops at 0.8, reached at 0.95, so the top of the leg still follows the thigh
    /// a little.
    /// </summary>
    public void OnLegs(Action model) => OnBothSides(model, LegOf, (leg, y) => y > 0.7f
        ? new(leg.Upper, (int)HumanBone.Hips, 0.8f * Ramp(y, 0.8f, 0.95f))
        : new(leg.Lower, leg.Upper, Ramp(y, KneeHeight - 0.08f, KneeHeight + 0.08f)));

    public void OnFeet(Action model) => OnBothSides(model, LegOf, (leg, y) => new(leg.End, leg.Lower, Ramp(y, 0.1f, 0.15f)));

    /// <summary>For skirts and coat tails, which hang from the hips and follow the nearer thigh.</summary>
    public void OnThighs(Action model) =>
        Bind(model, point => new((int)HumanBone.Hips, LegOf(point.X).Upper, 0.85f * Ramp(point.Y, 0.95f, 0.65f)));

    /// <summary>
    /// The share belongs to the second bone: 0 leaves everything to the first.
    /// </summary>
    static BoneWeight Between(HumanBone first, HumanBone second, float share) => new((int)first, (int)second, share);

    /// <summary>
    /// The closure runs twice, mirrored for the left, so it should do nothing that must happen only
    /// once.
    /// </summary>
    void OnBothSides(Action model, Func<float, Limb> limbOf, Func<Limb, float, BoneWeight> weigh)
    {
        foreach (var side in (float[])[LeftSide, RightSide])
        {
            using var _ = mesh.Mirror(side == LeftSide);
            Bind(model, point => weigh(limbOf(side), point.Y));
        }
    }

    /// <summary>
    /// In nested calls the outer one finishes last and overwrites the inner one's weights.
    /// </summary>
    void Bind(Action model, Func<Vector3, BoneWeight> weigh)
    {
        var first = mesh.Data.Vertices.Count;
        model();
        // The span is taken after model() has run, since adding vertices may move the list's
        // storage. Starting at first leaves earlier parts untouched.
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Data.Vertices)[first..]) vertex.Bones = weigh(vertex.Position);
    }
}
