/*
 * Describes the passers-by in the same way as Cast does the players: properties for physique,
 * colours and hems, and a Dress callback that adds the details to a body when it is invoked.
 * Heights are metres above the ground on PersonSkeleton's scale. The colours come first because
 * the looks read them while being set up, and All comes last because it collects the finished
 * looks.
 */
namespace Tagrun.Assets;

/// <summary>The people in the streets. None wears a side's blue or red.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Cream is a separate copy of the value in Palette, so changing it there leaves these clothes
    /// as they are.
    /// </summary>
    static readonly Color Cream = Color.Hex(0xEFE7D8), Charcoal = Color.Hex(0x454A54), Leather = Color.Hex(0x54382A);
    static readonly Color Mustard = Color.Hex(0xD4A443), Teal = Color.Hex(0x3F8F86), Plum = Color.Hex(0x7E5580);

    public static readonly PersonLook Clerk = new("Clerk")
    {
        Physique = Physique.Lanky, Skin = Color.Hex(0xEDBB98), Hair = Color.Hex(0x33261E),
        Top = Charcoal, Shirt = Cream, Trousers = Charcoal, Shoes = Leather,
        Dress = body =>
        {
            body.Face();
            body.Quiff();
            // The hem at 0.9 hangs 5 cm below the hip bone at 0.95, and the darker second colour
            // is derived from Charcoal so that it follows a change of the suit.
            body.Jacket(Charcoal, Charcoal.Shaded(0.72f), hem: 0.9f);
            body.Collar(Cream);
            body.Tie(Mustard);
        },
    };

    public static readonly PersonLook Shopper = new("Shopper")
    {
        Physique = Physique.Slender, Skin = Color.Hex(0xF0C2A2), Hair = Color.Hex(0x96482A),
        Top = Mustard, SleeveHem = PersonLook.ShortSleeves, Trousers = Teal, TrouserHem = PersonLook.Shorts, Shoes = Leather,
        Dress = body =>
        {
            body.Face(frown: -0.002f, smile: 0.005f, lips: Color.Hex(0xB9574F));
            body.Bob();
            body.Collar(Cream);
            // The skirt has the same teal as the shorts beneath it and ends at 0.56, 7 cm above
            // the knee at 0.49.
            body.Skirt(Teal, hem: 0.56f);
            body.Boots(Leather, 0.33f);
        },
    };

    public static readonly PersonLook Docker = new("Docker")
    {
        Physique = Physique.Burly, Skin = Color.Hex(0x8A573A), Hair = Color.Hex(0x1E1816), Hat = Cream,
        Top = Color.Hex(0xC9CF45), Sleeves = Color.Hex(0x6C7468), SleeveHem = PersonLook.RolledSleeves,
        Trousers = Color.Hex(0x55606B), Shoes = Color.Hex(0xA87A42), Gloves = Color.Hex(0xD8C9A0),
        Dress = body =>
        {
            body.Face(smile: 0.005f);
            body.NapeHair();
            body.HardHat(Cream);
            body.Belt(Leather, Cream);
            body.OnTorso(() =>
            {
                // The band ends at 1.185, exactly where the upright strips below begin, so moving
                // its top edge means moving their lower end too.
                body.Torso.Cover(body.Mesh, 1.14f, 1.185f, Cream, Garments.OnShirt);
                // Each pass does one side of the body, front then back, and the mirroring pairs
                // the strip at x 0.075 to 0.115 with its twin across the middle.
                foreach (var facing in (float[])[Garments.Front, Garments.Back])
                    body.Mesh.Mirrored(() =>
                        body.Torso.Strip(body.Mesh, 0.075f, 0.115f, 1.185f, 1.48f, Cream, Garments.OnShirt, facing));
            });
        },
    };

    /// <summary>
    /// The trouser hem at 0.38 falls between the knee at 0.49 and the ankle at 0.08, which leaves
    /// the lower shins uncovered.
    /// </summary>
    public static readonly PersonLook Jogger = new("Jogger")
    {
        Physique = Physique.Slender, Skin = Color.Hex(0xD9A077), Hair = Color.Hex(0xDDB663),
        Top = Plum, SleeveHem = PersonLook.NoSleeves, Trousers = Charcoal.Shaded(0.7f), TrouserHem = 0.38f, Shoes = Teal,
        Soles = Cream,
        Dress = body =>
        {
            body.Face(smile: 0.006f, lips: Color.Hex(0xB2604F));
            body.ShortHair();
            body.Ponytail(Cream);
            body.TrouserStripes(Cream);
            body.ArmBands(Cream, 0.9f, 0.94f);
        },
    };

    public static readonly PersonLook Pensioner = new("Pensioner")
    {
        Physique = Physique.Stout, Skin = Color.Hex(0xE6B197), Hair = Color.Hex(0xD9D7D2), Hat = Color.Hex(0x7A6A52),
        Top = Color.Hex(0x6B7F52), TopHem = 0.96f, Trousers = Color.Hex(0xA89878), Shoes = Leather,
        Dress = body =>
        {
            body.Face(frown: -0.004f);
            body.Moustache();
            body.NapeHair();
            // The same colour is written out in Hat above; change both together.
            body.FlatCap(Color.Hex(0x7A6A52));
            body.Collar(Cream);
            // A strip 24 mm wide down the middle in a darker shade of the top. It starts at 0.96,
            // the same number as TopHem, and has to move with that hem.
            body.OnTorso(() =>
                body.Torso.Strip(body.Mesh, -0.012f, 0.012f, 0.96f, 1.48f, body.Look.Top.Shaded(0.65f), Garments.OnShirt));
        },
    };

    public static readonly PersonLook Student = new("Student")
    {
        Physique = Physique.Lanky, Skin = Color.Hex(0xB57B52), Hair = Color.Hex(0x241A18), Hat = Teal,
        Top = Cream, TopHem = 0.94f, SleeveHem = PersonLook.ShortSleeves, Trousers = Color.Hex(0x5E7186), Shoes = Charcoal,
        Soles = Cream,
        Dress = body =>
        {
            body.Face(frown: -0.002f, smile: 0.005f);
            body.NapeHair();
            body.Beanie(Teal);
            body.Backpack(Mustard);
            body.OnTorso(() => body.Torso.Cover(body.Mesh, 1.2f, 1.28f, Teal, 0.009f));
        },
    };

    /// <summary>
    /// The looks are copied into the list as it is set up, so it must stay below them; any look
    /// declared after it would go in as null.
    /// </summary>
    public static readonly IReadOnlyList<PersonLook> All = [Clerk, Shopper, Docker, Jogger, Pensioner, Student];
}
