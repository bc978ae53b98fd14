using System.Runtime.InteropServices;

namespace Tagrun.Assets;

/// <summary>
/// A design's finished body at one level of detail, from which whole bodies, single panels and lamps are taken.
/// </summary>
sealed class CarBody
{
    const float CreaseDegrees = 24f;

    readonly BodyShop shop;

    public CarBody(CarDesign design, CarDetail detail)
    {
        shop = new BodyShop(design, detail);
        new LowerBody(shop).Build();
        new Cabin(shop).Build();
        new MarkingProjector(shop).ProjectAll();
        if (detail == CarDetail.Full) new Interior(shop).Build();
        if (detail == CarDetail.Far) FixedWheels();
        else new Fittings(shop).Build();
        design.Extras(shop);
    }

    /// <summary>The whole body with everything shut.</summary>
    public MeshData Closed(bool withLamps = false) => Finished(Vector3.Zero, mesh =>
    {
        foreach (var panel in Enum.GetValues<BodyPanel>()) mesh.Mirrored(() => mesh.Add(shop[panel].Data));
        mesh.Add(shop.Whole.Data);
        if (!withLamps) return;

        using var _ = mesh.InSlot(CarSlots.Trim);
        mesh.Add(LitAtNight(Lamps(CarLamp.Head)));
        mesh.Add(LitAtNight(Lamps(CarLamp.Brake)));
    });

    /// <summary>The body without its doors and lids.</summary>
    public MeshData Shell() => Finished(Vector3.Zero, mesh =>
    {
        mesh.Mirrored(() => mesh.Add(shop[BodyPanel.Shell].Data));
        mesh.Add(shop.Whole.Data);
    });

    /// <summary>A door or lid with its origin on its hinge. A door is the one on the hinge's side.</summary>
    public MeshData Panel(BodyPanel panel, Vector3 hinge) => Finished(hinge, mesh => AddSides(mesh, shop[panel].Data, hinge.X));

    /// <summary>The lenses of one kind about an origin: both sides, or only the origin's side when it is off centre.</summary>
    public MeshData Lamps(CarLamp lamp, Vector3 origin = default)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(-origin)) AddSides(mesh, shop[lamp].Data, origin.X);
        return mesh.Data;
    }

    static void AddSides(MeshBuilder mesh, MeshData rightHalf, float side)
    {
        if (side >= 0f) mesh.Add(rightHalf);
        using var _ = mesh.Mirror();
        if (side <= 0f) mesh.Add(rightHalf);
    }

    static MeshData LitAtNight(MeshData lenses)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(lenses.Vertices))
            vertex.Finish = vertex.Finish with { NightGlow = vertex.Color };
        return lenses;
    }

    MeshData Finished(Vector3 origin, Action<MeshBuilder> assemble)
    {
        var mesh = new MeshBuilder();
        var sill = shop.Surface.At(0f).Sill;
        using (mesh.Shading(new GroundShade(Height: 0.4f, Strength: 0.22f, Level: sill))) assemble(mesh);

        var vertices = CollectionsMarshal.AsSpan(mesh.Data.Vertices);
        foreach (var face in mesh.Data.Faces()) LiverySheet.Map(vertices[face], shop.Surface);
        foreach (ref var vertex in vertices) vertex.Position -= origin;
        mesh.Data.Smooth(CreaseDegrees);
        return mesh.Data;
    }

    /// <summary>From afar the wheels are part of the body.</summary>
    void FixedWheels()
    {
        var design = shop.Design;
        foreach (var z in (float[])[design.HalfWheelbase, -design.HalfWheelbase])
        {
            var hub = new Vector3(design.HalfWidth + 0.005f, design.WheelRadius, z);
            shop[BodyPanel.Shell].Cylinder(hub - new Vector3(0.24f, 0, 0), hub, design.WheelRadius * 1.08f, Palette.Rubber, 6);
            shop[BodyPanel.Shell].Disc(hub + new Vector3(0.01f, 0, 0), Vector3.UnitX, design.WheelRadius * 0.55f,
                Palette.Steel, 6);
        }
    }
}
