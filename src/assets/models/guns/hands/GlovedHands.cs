/*
 * Builds the mesh of a gun together with the two arms that hold it. ModelHolding shifts everything
 * by the gun's Rest, copies in the gun's mesh and calls Arm once for each side. Arm puts a hand
 * and a forearm on one bone, and the end of the sleeve is then tied partly to the View bone. Hand
 * models a right hand only; the left is its mirror image.
 */
namespace Tagrun.Assets;

/// <summary>The player's own hands and forearms, modelled round a gun in the space of the camera.</summary>
static class GlovedHands
{
    static readonly Color Glove = Color.Hex(0x7C725C), Padding = Color.Hex(0x33353C), Skin = Color.Hex(0xD39A70);
    static readonly Color Sleeve = Color.Hex(0x46526A);

    static readonly Vector3 Wrist = new(0.022f, -0.012f, -0.075f);

    public static void ModelHolding(MeshBuilder mesh, GunDesign gun)
    {
        using var _ = mesh.At(gun.Rest);
        mesh.Add(gun.Mesh.Data);

        var onGrip = Place(new(0f, -0.012f, -0.003f), new(14f, 0f, 0f));
        Arm(mesh, GunBone.Frame, onGrip, girth: new(0.016f, 0.026f), elbow: new(0.16f, -0.2f, -0.36f), onTrigger: true);

        var mirrored = Matrix4x4.CreateScale(-1f, 1f, 1f);
        if (gun.IsPistol)
        {
            var overRightHand = mirrored * Place(new(0f, -0.03f, 0f), new(22f, 12f, 0f));
            // The girth is larger than the right hand's because this hand closes round that one as
            // well as the grip.
            Arm(mesh, GunBone.LeftHand, overRightHand, girth: new(0.028f, 0.04f), elbow: new(-0.26f, -0.22f, -0.32f),
                onTrigger: false);
            return;
        }

        var palmUp = Place(gun.Support - new Vector3(0f, 0.006f, 0f), new(0f, 0f, 112f));
        // Matrices apply from left to right: mirror the hand, tip it by 68 degrees, then roll it
        // palm up and carry it to the support. Another order would turn it about the wrong axes.
        var underBarrel = mirrored * Place(Vector3.Zero, new(68f, 0f, 0f)) * palmUp;
        Arm(mesh, GunBone.LeftHand, underBarrel, girth: new(0.026f, 0.026f), elbow: new(-0.36f, -0.28f, -0.12f),
            onTrigger: false);
    }

    static Matrix4x4 Place(Vector3 position, Vector3 angles) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(angles)) with { Translation = position };

    static void Arm(MeshBuilder mesh, GunBone bone, Matrix4x4 place, Vector2 girth, Vector3 elbow, bool onTrigger)
    {
        using var _ = mesh.Part(bone);
        using (mesh.Transformed(place)) Hand(mesh, girth, onTrigger);
        // The wrist goes through the hand's placement but the elbow does not: it is given in the
        // gun's space. A wider girth moves the wrist outwards, by nothing at 0.016 and by 0.012 at
        // 0.028.
        Forearm(mesh, Vector3.Transform(Wrist + new Vector3(girth.X - 0.016f, 0f, 0.012f), place), elbow);
    }

    /// <summary>A right hand closed round an upright grip whose half width and half depth are given.</summary>
    static void Hand(MeshBuilder mesh, Vector2 girth, bool onTrigger)
    {
        const float Finger = 0.0105f;
        var curl = onTrigger ? 1f : 0.55f;
        // Finger centres lie 0.8 of a radius outside the grip, so the fingers press about 2 mm
        // into it and leave no gap.
        var (x, z) = (girth.X + Finger * 0.8f, girth.Y + Finger * 0.8f);

        Vector3[] Across(float atX, float atZ, float thick, float tall) =>
            Outline.Chamfered(new(thick, tall), 0.01f).Crosswise(new(atX, -0.003f, atZ));
        mesh.Loft([Across(x - 0.004f, -0.078f, 0.044f, 0.056f), Across(x - 0.004f, -0.042f, 0.056f, 0.084f),
            Across(x + 0.006f, 0.012f, 0.028f, 0.088f)], Glove);
        mesh.BevelBox(new(x + 0.02f, -0.003f, -0.002f), new(0.01f, 0.072f, 0.026f), 0.004f, Padding);

        for (var i = 0; i < 4; i++)
        {
            var y = 0.03f - 0.0215f * i;
            // The first finger of the trigger hand reaches forward along the side and crosses at z
            // 0.062. The others wrap round the front; with a curl of 0.55 they stop sooner than
            // with 1.
            var (knuckle, middle, last, tip) = onTrigger && i == 0
                ? (new(x + 0.004f, y, 0.005f), new(x, y + 0.012f, 0.045f), new(0.006f, y + 0.016f, 0.062f),
                    new(-0.01f, y + 0.016f, 0.06f))
                : (new Vector3(x + 0.004f, y, 0.005f), new Vector3(x * 0.6f, y, z), new Vector3(-x * 0.5f * curl, y, z),
                    new Vector3(-x * curl, y, z * (1f - 0.7f * curl)));
            // The glove ends 30% of the way along the last joint. The skin starts at that joint
            // but is thinner, so it shows only beyond the glove.
            mesh.Tube([knuckle, middle, last, Vector3.Lerp(last, tip, 0.3f)], Finger, Glove.Shaded(1f - 0.07f * (i % 2)));
            mesh.Cone(last, tip, Finger * 0.92f, Finger * 0.75f, Skin, 6);
        }

        Vector3 root = new(x * 0.3f, 0.018f, -0.058f), joint = new(-x * 0.75f, 0.036f, -z * 0.75f),
            nail = new(-x, 0.043f, 0.004f);
        mesh.Cone(root, joint, 0.023f, 0.0145f, Glove, 6);
        mesh.Sphere(joint, 0.0145f, Glove, 6, 4);
        mesh.Cone(joint, nail, 0.0135f, 0.012f, Glove, 6);
        mesh.Cone(nail, nail + new Vector3(0.001f, 0f, 0.024f), 0.011f, 0.0085f, Skin, 6);
    }

    static void Forearm(MeshBuilder mesh, Vector3 wrist, Vector3 elbow)
    {
        var length = Vector3.Distance(wrist, elbow);
        mesh.Sphere(wrist, 0.031f, Glove, 8, 4);
        using var _ = mesh.Along(wrist, elbow);
        mesh.Lathe([new(0.03f, 0f), new(0.033f, 0.012f), new(0.034f, 0.035f), new(0.028f, 0.036f)], Padding, 8);
        mesh.Lathe([new(0.029f, 0.036f), new(0.036f, 0.1f)], Skin, 8);
        mesh.Lathe([new(0.034f, 0.1f), new(0.044f, 0.098f), new(0.047f, 0.13f), new(0.043f, 0.132f)], Sleeve.Shaded(1.2f), 8);

        // Must be read just before the sleeve is added, so that AnchorFarEnd leaves hand, cuff and
        // earlier vertices alone.
        var first = mesh.Data.Vertices.Count;
        mesh.Lathe([new(0.043f, 0.132f), new(0.06f, length), new(0.065f, length + 0.25f)], Sleeve, 8);
        AnchorFarEnd(mesh.Data.Vertices, first);
    }

    /// <summary>Ties the elbow to the view, so that the arm comes from the edge of the screen whatever the hand does.</summary>
    static void AnchorFarEnd(List<Vertex> vertices, int first)
    {
        const float CuffReach = 0.15f;
        // Relies on the sleeve's first vertex being at the cuff. That ring is 0.086 across, within
        // CuffReach, so it stays wholly on the hand's bone while the far end, 0.25 past the elbow,
        // is shared with View.
        var cuff = vertices[first].Position;
        for (var i = first; i < vertices.Count; i++)
            if (Vector3.Distance(vertices[i].Position, cuff) > CuffReach)
                vertices[i] = vertices[i] with { Bones = new(vertices[i].Bones.First, (int)GunBone.View, 0.7f) };
    }
}
