namespace Tagrun.Assets;

/// <summary>What one kind of person looks like: a build, basic clothes, and whatever else they wear.</summary>
public sealed class PersonLook
{
    internal const float LongSleeves = 0.91f, RolledSleeves = 1.1f, ShortSleeves = 1.27f, NoSleeves = 1.5f;
    internal const float LongTrousers = 0.09f, Shorts = 0.62f, BareLegs = 0.84f;

    internal PersonLook(string name)
    {
        Name = name;
        Mesh = MeshBuilder.Model(name, mesh => Anatomy.Model(new Mannequin(mesh, this, coarse: false)));
        DistantMesh = MeshBuilder.Model($"{name} far", mesh => Anatomy.Sketch(new Mannequin(mesh, this, coarse: true)));
    }

    public string Name { get; }
    public Mesh Mesh { get; }
    public Mesh DistantMesh { get; }

    internal Physique Physique { get; init; } = Physique.Average;
    internal Color Skin { get; init; }
    internal Color Hair { get; init; }
    internal Color Top { get; init; }
    internal Color Trousers { get; init; }
    internal Color Shoes { get; init; }
    internal Color Soles { get; init; } = Color.Hex(0x1B1C20);

    /// <summary>What is worn under a top that hangs open, which <see cref="Dress"/> then has to add.</summary>
    internal Color? Shirt { get; init; }

    internal Color? Sleeves { get; init; }
    internal Color? Gloves { get; init; }

    /// <summary>The colour of the top of the head from afar, where it is not the hair's.</summary>
    internal Color? Hat { get; init; }

    /// <summary>The heights at which the top, its sleeves and the trousers end.</summary>
    internal float TopHem { get; init; } = 1f;

    internal float SleeveHem { get; init; } = LongSleeves;
    internal float TrouserHem { get; init; } = LongTrousers;

    /// <summary>Adds face, hair and everything that is not seen from afar.</summary>
    internal Action<Mannequin>? Dress { get; init; }
}
