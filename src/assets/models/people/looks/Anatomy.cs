/*
 * Builds the triangles of a whole person on a Mannequin, either in full with Model or cheaply with
 * Sketch. Both share ModelTrunkAndLimbs and then add their own head, hands and feet. Each step
 * hands a closure to one of the mannequin's On methods, which ties the new vertices to bones. Only
 * Model adds the neck and the look's Dress, which runs last, over the finished body.
 */
using static Tagrun.Assets.PersonSkeleton;

namespace Tagrun.Assets;

/// <summary>Models the body that everybody has, in top, trousers and shoes.</summary>
static class Anatomy
{
    const float Cloth = 0.007f;

    public static void Model(Mannequin body)
    {
        var (mesh, look) = (body.Mesh, body.Look);
        ModelTrunkAndLimbs(body, Cloth);
        body.OnNeck(() =>
            mesh.Cone(new(0f, 1.49f, -0.012f), new(0f, 1.61f, 0f), 0.06f, 0.056f, look.Skin.Shaded(0.86f), 8, caps: false));
        body.OnHead(() => body.Head.Cover(mesh, look.Skin));
        body.OnHands(() =>
        {
            var hand = look.Gloves ?? look.Skin;
            Physique.Hand(Contour.Round).Cover(mesh, hand);
            mesh.Beam(new(ShoulderOut - 0.008f, 0.872f, 0.026f), new(ShoulderOut - 0.03f, 0.805f, 0.056f), new(0.026f), hand);
        });
        body.OnFeet(() => Shoe(mesh, look));
        look.Dress?.Invoke(body);
    }

    /// <summary>The same outline and colours in a quarter of the triangles.</summary>
    public static void Sketch(Mannequin body)
    {
        var (mesh, look) = (body.Mesh, body.Look);
        // A cloth of zero lays garments flat on the contour and, in the trunk, picks Top instead
        // of Shirt.
        ModelTrunkAndLimbs(body, 0f);
        body.OnHead(() =>
        {
            var hairline = new Hem(1.735f, 1.65f, 1.575f);
            body.Head.Cover(mesh, 1.5f, hairline, look.Skin);
            body.Head.Cover(mesh, hairline, 1.806f, look.Hat ?? look.Hair);
        });
        body.OnHands(() =>
            mesh.Box(new(ShoulderOut, 0.83f, 0f), new(0.05f, 0.12f, 0.08f), look.Gloves ?? look.Skin, BoxFaces.Walls));
        body.OnFeet(() => mesh.Block(new(LegOut, 0f, 0.06f), new(0.1f, 0.09f, 0.26f), look.Shoes));
    }

    static void ModelTrunkAndLimbs(Mannequin body, float cloth)
    {
        const float Top = 1.512f, Crotch = 0.84f, ShoulderTop = 1.468f, Ankle = 0.09f, Hip = 0.95f;
        var (mesh, look) = (body.Mesh, body.Look);
        body.OnTorso(() =>
        {
            body.Torso.Cover(mesh, Crotch, look.TopHem, look.Trousers);
            body.Torso.Cover(mesh, look.TopHem, Top, cloth > 0f ? look.Shirt ?? look.Top : look.Top, cloth);
        });
        body.OnArms(() =>
        {
            // Skin stops at the sleeve hem, so none lies beneath the cloth. A hem at or above
            // ShoulderTop bares the whole arm, and the sleeve is skipped.
            body.Arm.Cover(mesh, WristHeight, MathF.Min(look.SleeveHem, ShoulderTop), look.Skin);
            if (look.SleeveHem < ShoulderTop) body.Arm.Cover(mesh, look.SleeveHem, ShoulderTop, look.Sleeves ?? look.Top, cloth);
        });
        body.OnLegs(() =>
        {
            if (look.TrouserHem > Ankle) body.Leg.Cover(mesh, Ankle, look.TrouserHem, look.Skin);
            body.Leg.Cover(mesh, look.TrouserHem, Hip, look.Trousers, cloth);
        });
    }

    /// <summary>
    /// Works in coordinates relative to the foot, because the pen is first moved out to LegOut.
    /// </summary>
    static void Shoe(MeshBuilder mesh, PersonLook look)
    {
        const float Sole = 0.026f;
        using var _ = mesh.At(new Vector3(LegOut, 0f, 0f));
        mesh.Extrude(Outline.Of(0.04f, -0.075f, 0.058f, 0.11f, 0.036f, 0.2f).Symmetric(), 0f, Sole, look.Soles);
        mesh.Loft(
            [Arch(-0.07f, 0.038f, 0.115f), Arch(0.035f, 0.05f, 0.125f), Arch(0.11f, 0.054f, 0.075f), Arch(0.192f, 0.034f, 0.052f)],
            Coat.Glossy(look.Shoes, 0.2f));

        // One cross-section standing at depth z. Arch(0.035f, 0.05f, 0.125f) is 0.05 to either
        // side at the sole, 0.0475 at height 0.094 and 0.025 at the top.
        static Vector3[] Arch(float z, float half, float top) =>
            Outline.Of(half, Sole, half * 0.95f, top * 0.75f, half * 0.5f, top).Symmetric().Crosswise(new(0f, 0f, z));
    }
}
