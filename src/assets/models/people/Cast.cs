/*
 * Describes the playable people as data plus a callback: the properties give physique, colours and
 * hems, and Dress adds face, hair and clothing details to the body it is handed. Setting up the
 * fields only stores Dress; its calls run when something invokes it. Heights are metres above the
 * ground on the scale of PersonSkeleton, so a band at 1.27 lies between the elbow at 1.15 and the
 * shoulder at 1.44. Police, Gang and Players then gather the finished looks for callers.
 */
using static Tagrun.Assets.Garments;

namespace Tagrun.Assets;

/// <summary>
/// The characters that players choose from. The sides wear their colour large, so that it tells from across a street.
/// </summary>
public static class Cast
{
    /// <summary>
    /// These must stay above the looks: static fields are set in the order they are written, and a
    /// look reads its colours at once, so a colour declared further down would still have its
    /// default value.
    /// </summary>
    static readonly Color Blue = Palette.Police, Navy = Color.Hex(0x1F2C4F), Red = Palette.Gang;
    static readonly Color Gold = Palette.Money, White = Color.Hex(0xF4F6FA), Black = Color.Hex(0x24252C);

    public static readonly PersonLook Officer = new("Officer")
    {
        Skin = Color.Hex(0xE0A57E), Hair = Color.Hex(0x4A3020), Hat = Navy,
        Top = Blue, SleeveHem = PersonLook.ShortSleeves, Trousers = Navy, Shoes = Black,
        Dress = body =>
        {
            body.Face(frown: 0.002f, smile: 0f);
            body.Moustache();
            body.Glasses(Gold, Color.Hex(0x161B26));
            body.NapeHair();
            body.PeakedCap(Navy, White, Gold);
            body.Collar(Blue.Shaded(1.2f));
            body.Tie(Navy);
            body.Belt(Black, Gold);
            body.TrouserStripes(Blue);
            body.ArmBands(Navy, 1.268f, 1.295f);
            body.Pouch(0.165f, 0.95f, new(0.05f, 0.15f, 0.08f), Black, 0.025f);
            body.Pouch(-0.11f, 0.99f, new(0.06f, 0.08f, 0.04f), Black, 0.025f);
            body.Pouch(0.11f, 1.41f, new(0.045f, 0.07f, 0.03f), Black, OnOuterwear);
            body.OnTorso(() => body.Mesh.Mirrored(() =>
            {
                // A breast pocket, 0.08 m wide, from 1.23 to 1.3. The navy flap below starts where
                // it ends, at 1.3, and overhangs it by 3 mm on either side, so the numbers of the
                // two strips belong together.
                body.Torso.Strip(body.Mesh, 0.055f, 0.135f, 1.23f, 1.3f, Blue.Shaded(0.85f), OnShirt);
                body.Torso.Strip(body.Mesh, 0.052f, 0.138f, 1.3f, 1.325f, Navy, OnShirt);
                body.Mesh.Beam(new(0.09f, 1.51f, -0.01f), new(0.19f, 1.478f, -0.005f), new(0.055f, 0.014f), Navy);
            }));
            // The x of -0.095 is the middle of the mirrored pocket, (0.055 + 0.135) / 2, on the
            // wearer's left. The size 0.07 is given to both Emblem and the shield it draws, so
            // change both.
            body.Emblem(-0.095f, 1.375f, 0.07f, OnShirt + 0.006f, Front, () => Insignia.Shield(body.Mesh, 0.07f, Gold));
            body.Emblem(0f, 1.37f, 0.06f, OnShirt, Back, () => Legend(body.Mesh, 0.052f));
        },
    };

    public static readonly PersonLook Sergeant = new("Sergeant")
    {
        Physique = Physique.Slender, Skin = Color.Hex(0xA86F4C), Hair = Color.Hex(0x241A18), Hat = Blue,
        Top = Blue, Sleeves = Navy, SleeveHem = PersonLook.RolledSleeves, Gloves = Black, Trousers = Navy, Shoes = Black,
        Dress = body =>
        {
            // How far the vest stands off the body. The pouches and emblems add their own small
            // offsets to it, for example 0.028 + 0.003 = 0.031, so they move with the vest when it
            // gets thicker or thinner.
            const float Armour = 0.028f;
            body.Face(frown: 0.005f, lips: Color.Hex(0x7D3B34));
            body.Helmet(Blue, White, Color.Hex(0x1B2740));
            body.Ponytail(Navy);
            body.Collar(Navy);
            body.Vest(Blue, Armour);
            body.Belt(Black, White);
            body.ArmBands(White, 1.3f, 1.335f);
            body.KneePads(Black);
            body.Boots(Black, 0.28f);
            // Pouches 0.062 wide at steps of 0.075 leave a gap of 0.013 between neighbours; wider
            // ones need wider steps.
            foreach (var x in (float[])[-0.075f, 0f, 0.075f])
                body.Pouch(x, 1.13f, new(0.062f, 0.11f, 0.04f), Navy, Armour + 0.012f);
            body.Emblem(0f, 1.375f, 0.05f, Armour + 0.003f, Front, () => Legend(body.Mesh, 0.04f));
            body.Emblem(0f, 1.25f, 0.15f, Armour + 0.003f, Back, () => Insignia.Shield(body.Mesh, 0.15f, White));
        },
    };

    public static readonly PersonLook Hoodlum = new("Hoodlum")
    {
        Skin = Color.Hex(0xC68A5E), Hair = Color.Hex(0x1E1816), Hat = Black,
        Top = Red, TopHem = 0.93f, Trousers = Color.Hex(0x30323C), Shoes = White, Soles = Red,
        Dress = body =>
        {
            body.Face(frown: 0.009f);
            body.Bandana(Black, White);
            body.NapeHair();
            // A yaw of 165 rather than 180 leaves the cap 15 degrees short of fully back to front.
            body.BaseballCap(Black, Red, yaw: 165f);
            body.Hood(Red, White);
            body.TrouserStripes(White);
            body.ArmBands(Red.Shaded(0.7f), 0.9f, 0.945f);
            body.ArmBands(Black, 1.26f, 1.32f);
            body.Emblem(0f, 1.235f, 0.11f, OnShirt, Front, () => Insignia.Skull(body.Mesh, 0.11f, White, Red.Shaded(0.5f)));
            body.Emblem(0f, 1.23f, 0.2f, OnShirt, Back, () => Insignia.Skull(body.Mesh, 0.2f, White, Red.Shaded(0.5f)));
        },
    };

    public static readonly PersonLook Bruiser = new("Bruiser")
    {
        Physique = Physique.Burly, Skin = Color.Hex(0xE8B08C), Hair = Color.Hex(0x3A2418), Hat = Red,
        Top = Red, Shirt = White, SleeveHem = PersonLook.NoSleeves, Gloves = Black,
        Trousers = Color.Hex(0x3C3A3E), Shoes = Color.Hex(0x4A3024),
        Dress = body =>
        {
            var ink = Color.Hex(0x3E4650);
            body.Face(frown: 0.01f, smile: -0.004f);
            body.Beard(body.Look.Hair, 0.012f);
            body.Moustache();
            body.Mohawk(Red);
            body.Jacket(Red, Black, hem: 1.02f);
            body.Chain(Gold);
            body.Belt(Black, Gold);
            // With NoSleeves the upper arms are bare, so these two bands are given a lift of just
            // 0.001 to lie against the skin as ink. The red pair further down keeps the default
            // lift.
            body.ArmBands(ink, 1.27f, 1.3f, 0.001f);
            body.ArmBands(ink, 1.315f, 1.327f, 0.001f);
            body.ArmBands(Red, 0.9f, 0.97f);
            body.Boots(body.Look.Shoes, 0.26f);
            body.Emblem(0f, 1.24f, 0.22f, OnOuterwear, Back, () => Insignia.Skull(body.Mesh, 0.22f, Black, Red));
        },
    };

    /// <summary>
    /// Must come after the four looks, or it would collect nulls. Players joins these lists with
    /// Police first, giving Officer 0, Sergeant 1, Hoodlum 2 and Bruiser 3; a third entry in Police
    /// would therefore push Hoodlum to 3.
    /// </summary>
    public static readonly IReadOnlyList<PersonLook> Police = [Officer, Sergeant], Gang = [Hoodlum, Bruiser];

    /// <summary>By model number. Stored choices depend on this order.</summary>
    public static readonly IReadOnlyList<PersonLook> Players = [.. Police, .. Gang];

    // Lettering reads from -z, and emblems face +z.
    static void Legend(MeshBuilder mesh, float height)
    {
        // The half turn is undone when the using ends with the method, so later drawing is not
        // turned too.
        using var _ = mesh.At(Vector3.Zero, 180f);
        mesh.Text("POLICE", Vector3.Zero, height, White, weight: 0.2f);
    }
}
