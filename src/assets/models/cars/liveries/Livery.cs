namespace Tagrun.Assets;

/// <summary>
/// A paint scheme that fits any design. One that is <paramref name="Tinted"/> is drawn in white and takes a colour.
/// </summary>
public sealed record Livery(string Name, Team Team, Action<LiverySheet> Paint, bool Tinted = false)
{
    public Material MaterialFor(CarDesign design) => new()
    {
        Name = Name,
        Picture = new SvgPicture($"{design.Name} {Name}", () =>
        {
            var sheet = new LiverySheet(design);
            Paint(sheet);
            sheet.ShutLines();
            return sheet.ToSvg();
        }),
    };
}

/// <summary>The places on a body that liveries are laid out against.</summary>
sealed class LiveryLayout(CarDesign design)
{
    readonly BodySection middle = new BodySurface(design).At(0f);

    /// <summary>The flank between the wheel arches reaches this far either side of the middle.</summary>
    public float Span => design.HalfWheelbase - design.WheelRadius - design.ArchGap - 0.08f;

    public float Cowl => design.Pillars[0].FootZ;
    public float Bonnet => (Cowl + design.FrontZ) / 2 + 0.05f;
    public float RoofFront => design.Pillars[0].HeadZ + 0.14f;
    public float RoofBack => design.Pillars[^1].HeadZ - 0.08f;
    public float Depth => middle.Belt - middle.Sill;

    /// <summary>A height on the flank: 0 is the sill and 1 the window line.</summary>
    public float Y(float share) => float.Lerp(middle.Sill, middle.Belt, share);
}
