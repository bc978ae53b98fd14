namespace Tagrun.Assets;

/// <summary>How much of a car is modelled.</summary>
public enum CarDetail
{
    /// <summary>With a cabin, clear glass and an inside to every panel.</summary>
    Full,

    /// <summary>The outside only, with dark glass.</summary>
    Street,

    /// <summary>The silhouette and the lamps, with wheels that do not turn.</summary>
    Far,
}

/// <summary>The pieces that a body is cut into. Doors are those of the right side.</summary>
public enum BodyPanel
{
    Shell,
    FrontDoor,
    RearDoor,
    Bonnet,
    Boot,
}

/// <summary>The material slots of a car's body meshes.</summary>
public static class CarSlots
{
    public const int Paint = 0, Trim = 1, Glass = 2;
}

/// <summary>The work in progress on the right half of one car: a builder for each panel and each kind of lamp.</summary>
public sealed class BodyShop
{
    /// <summary>White, as the colour comes from the material. Whatever is given this coat goes into the paint slot.</summary>
    public static readonly Coat Paint = Coat.Glossy(Color.White, 0.62f);

    readonly MeshBuilder[] panels = [.. Enum.GetValues<BodyPanel>().Select(_ => new MeshBuilder())];
    readonly MeshBuilder[] lamps = [.. Enum.GetValues<CarLamp>().Select(_ => new MeshBuilder())];

    internal BodyShop(CarDesign design, CarDetail detail)
    {
        (Design, Detail, Surface) = (design, detail, new BodySurface(design));
        foreach (var panel in panels) _ = panel.InSlot(CarSlots.Trim);
    }

    public CarDesign Design { get; }
    public CarDetail Detail { get; }
    internal BodySurface Surface { get; }

    /// <summary>The faces of the outer skin, for markings to be projected onto.</summary>
    internal List<(BodyPanel Panel, Vector3[] Corners)> Skin { get; } = [];

    /// <summary>What has no mirror image, such as the instruments and the spare wheel.</summary>
    public MeshBuilder Whole { get; } = new();

    /// <summary>A panel's builder, set to the trim slot.</summary>
    public MeshBuilder this[BodyPanel panel] => panels[(int)panel];

    public MeshBuilder this[CarLamp lamp] => lamps[(int)lamp];

    /// <summary>Models something in the car's own paint.</summary>
    public void Painted(BodyPanel panel, Action<MeshBuilder> model)
    {
        using var _ = this[panel].InSlot(CarSlots.Paint);
        model(this[panel]);
    }

    /// <summary>One face, visible from <paramref name="facing"/>, in the slot that its coat belongs to.</summary>
    internal void Quad(BodyPanel panel, Vector3 facing, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Coat coat)
    {
        using var _ = this[panel].InSlot(coat == Paint ? CarSlots.Paint : CarSlots.Trim);
        this[panel].QuadFacing(facing, a, b, c, d, coat);
    }

    /// <summary>A face of the outer skin.</summary>
    internal void SkinQuad(BodyPanel panel, Vector3 facing, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Coat coat)
    {
        // Markings must lie on the very triangles that are drawn, and these quads are not flat.
        if (Vector3.Dot(Vector3.Cross(c - a, d - b), facing) < 0f) (b, d) = (d, b);
        Quad(panel, facing, a, b, c, d, coat);
        Skin.Add((panel, [a, b, c]));
        Skin.Add((panel, [a, c, d]));
    }
}
