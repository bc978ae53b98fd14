/*
 * Furnishes one car from the inside: floor, bulkheads, dashboard, seats, console, engine and
 * luggage well. Build is the entry point; it works out where the rear bulkhead stands and passes
 * that on to the parts that end there. Shapes written to half describe one side of the car, while
 * those written to shop.Whole span both sides and go into the Trim slot. Z falls from nose to tail
 * and Y is height above the ground. A frame pushed with At lasts until its using variable is
 * disposed, so the order of statements decides which shapes it moves.
 */
namespace Tagrun.Assets;

/// <summary>Furnishes the cabin, the engine bay and the boot.</summary>
sealed class Interior(BodyShop shop)
{
    public static readonly Coat Moulding = Color.Hex(0x434A58);
    public static readonly Coat Carpet = Color.Hex(0x23262D);

    static readonly Coat DialFace = Color.Hex(0x0C0F16);
    static readonly Coat DialMarks = Coat.Glowing(Color.Hex(0xCFE6FF), 0.9f);

    readonly CarDesign design = shop.Design;
    readonly BodySurface surface = shop.Surface;
    readonly DrivingPosition driver = new(shop.Design);
    readonly MeshBuilder half = shop[BodyPanel.Shell];
    /// <summary>
    /// Measured once, at z = 0, and used along the whole cabin, so the dashboard and bulkheads
    /// share one width however the flanks curve.
    /// </summary>
    readonly float innerHalfWidth = shop.Surface.Side(0f, BodySurface.BeltRow).X - 0.04f;
    readonly float floor = shop.Surface.At(0f).Sill + 0.075f;

    public void Build()
    {
        // The larger Z is the one further forward, so the bulkhead stays at least 0.05 ahead of
        // the deck. With the hip at -0.2 and a rear seat the first term gives -1.4; a DeckZ of
        // -1.3 gives -1.25, which wins.
        var bulkheadZ = MathF.Max(driver.Hip.Z - (design.HasRearSeat ? 1.2f : 0.5f), surface.DeckZ + 0.05f);
        Tub(bulkheadZ);
        Dashboard();
        Seat(driver.Hip with { X = -driver.Hip.X });
        if (design.HasRearSeat) RearBench(bulkheadZ);
        Luggage();

        // From here to the end of the method the slot applies to shop.Whole, so anything added
        // below lands in Trim as well.
        using var _ = shop.Whole.InSlot(CarSlots.Trim);
        Instruments(shop.Whole);
        Console(shop.Whole);
        Engine(shop.Whole);
    }

    void Tub(float bulkheadZ)
    {
        var front = surface.CowlZ;
        var shelf = surface.At(bulkheadZ).Belt - 0.03f;
        // The rear axle is at -HalfWheelbase, so this is the front edge of its arch unless the
        // bulkhead comes first. With 1.3 and a radius of 0.4 the wide floor stops at -0.9, and a
        // narrower strip runs on to the bulkhead.
        var floorEnd = MathF.Max(bulkheadZ, surface.ArchRadius - design.HalfWheelbase);
        // The 0.38 matches WellDepth in LowerBody, so the narrow floor meets the inner walls of
        // the wheel wells. Change both together.
        var betweenWheels = design.HalfWidth - 0.38f;
        Level(design.HalfWidth - 0.02f, floor, front, floorEnd, Carpet);
        Level(betweenWheels, floor, floorEnd, bulkheadZ, Carpet);
        Upright(innerHalfWidth, front, floor, surface.At(front).Belt, -1f);
        Upright(betweenWheels, bulkheadZ, floor, shelf, 1f);
        // The hub is at WheelRadius, so the sum is the top of the arch. Above that height the
        // bulkhead can use the full cabin width.
        Upright(innerHalfWidth, bulkheadZ, design.WheelRadius + surface.ArchRadius, shelf, 1f);

        // Columns run from the outer edge at 0 to the centre line at 3, which closes the shelf
        // polygon in order. The small drop keeps it under the deck skin.
        Vector3[] rim =
            [.. Enumerable.Range(0, 4).Select(column => surface.Top(surface.DeckZ, column) - new Vector3(0, 0.01f, 0))];
        half.Polygon(Vector3.UnitY, [new(0, shelf, bulkheadZ), new(innerHalfWidth, shelf, bulkheadZ), .. rim], Carpet);
    }

    void Level(float halfWidth, float y, float front, float back, Coat coat) =>
        half.QuadFacing(Vector3.UnitY, new(0, y, front), new(halfWidth, y, front), new(halfWidth, y, back),
            new(0, y, back), coat);

    void Upright(float halfWidth, float z, float bottom, float top, float facing) =>
        half.QuadFacing(new(0, 0, facing), new(0, bottom, z), new(halfWidth, bottom, z), new(halfWidth, top, z),
            new(0, top, z), Carpet);

    void Dashboard()
    {
        var (z, top) = (driver.DashZ, driver.DashTop);
        Vector3[] Section(int column)
        {
            var screen = surface.Top(surface.CowlZ, column);
            // Follows the windscreen's foot towards the centre line but caps the width, so the
            // outermost section does not reach through the doors.
            var x = MathF.Min(screen.X, innerHalfWidth + 0.03f);
            return [screen, new(x, top, z + 0.07f), new(x, top - 0.035f, z), new(x, top - 0.125f, z),
                new(x, top - 0.14f, z - 0.006f), new(x, top - 0.25f, z + 0.04f), new(x, top - 0.33f, z + 0.2f),
                new(x, top - 0.33f, surface.CowlZ)];
        }

        // Coats are chosen by side number, which follows the order of points in Section. Adding or
        // removing a point there shifts the steel strip and the padded band.
        half.Loft([Section(0), Section(1), Section(2), Section(3)],
            (_, side) => side switch { 0 => Moulding.Shaded(0.75f), 3 => Palette.Steel, 4 => design.Upholstery, _ => Moulding });
        AirVent(new(innerHalfWidth - 0.09f, top - 0.08f, z));
    }

    void AirVent(Vector3 at)
    {
        half.Disc(at - new Vector3(0, 0, 0.003f), -Vector3.UnitZ, 0.037f, Palette.Steel, 10, innerRadius: 0.03f);
        half.Disc(at - new Vector3(0, 0, 0.003f), -Vector3.UnitZ, 0.03f, DialFace, 10);
        // The slat's rear face lies 0.006 behind the centre and the discs 0.003, so it stands 3 mm
        // in front of them.
        half.Box(at, new(0.058f, 0.007f, 0.012f), Palette.Steel, BoxFaces.Back);
    }

    void Seat(Vector3 hip)
    {
        using var _ = half.At(hip);
        half.BevelBox(new(0, -0.14f, 0.14f), new(0.48f, 0.14f, 0.52f), 0.04f, design.Upholstery);
        // Pushed after the cushion is built, so only the backrest and headrest lean. It is
        // disposed before the outer frame, in reverse order of declaration.
        using var __ = half.At(new(0, -0.12f, -0.15f), new Vector3(-DrivingPosition.SeatRecline, 0, 0));
        half.ExtrudeFront(Outline.Of(0.23f, 0, 0.25f, 0.3f, 0.21f, 0.56f, 0.13f, 0.62f).Symmetric(), -0.09f,
            0.03f, design.Upholstery, 0.03f);
        // Its front face is at 0.033, just ahead of the backrest's own face at 0.03, so the two do
        // not coincide.
        half.Box(new(0, 0.3f, 0.03f), new(0.22f, 0.5f, 0.006f), design.Upholstery.Shaded(0.65f), BoxFaces.Front);
        half.BevelBox(new(0, 0.71f, -0.02f), new(0.22f, 0.16f, 0.09f), 0.03f, design.Upholstery);
    }

    void RearBench(float bulkheadZ)
    {
        var (seat, top) = (driver.Hip.Y - 0.05f, surface.At(bulkheadZ).Belt + 0.03f);
        // Points are (z, y) with z counted forwards from the bulkhead; Moved then shifts them into
        // place. The backrest ends 0.03 above the belt, so it rises 0.06 above the shelf in Tub.
        var side = Outline.Of(0.62f, floor, 0.65f, seat - 0.04f, 0.6f, seat, 0.22f, seat - 0.03f, 0.08f,
            top - 0.03f, 0.02f, top, 0f, floor);
        half.ExtrudeSide(side.Moved(new(bulkheadZ, 0)), 0f, design.HalfWidth - 0.36f, design.Upholstery);
    }

    void Instruments(MeshBuilder mesh)
    {
        using var _ = mesh.At(driver.Instruments, new Vector3(DrivingPosition.InstrumentPitch, 0, 0));
        var hood = Outline.Of(0.19f, -0.075f, 0.19f, 0.025f, 0.13f, 0.075f).Symmetric();
        var opening = hood.Inset(0.012f);
        // The sections run from inside the dashboard to the driver's side, step inwards by the
        // rim's thickness, then go back 0.025 to form a recess for the dials.
        mesh.Loft([hood.Scaled(new(0.8f, 0.3f)).Crosswise(new(0, 0.03f, 0.24f)), hood.Crosswise(new(0, 0, -0.035f)),
            opening.Crosswise(new(0, 0, -0.035f)), opening.Crosswise(new(0, 0, -0.01f))],
            (_, side) => side < 0 ? DialFace : Moulding);
        Dial(mesh, DrivingPosition.RevCounter, redLineDegrees: RedLine);
        // No angle is below negative infinity, so this dial gets no red marks.
        Dial(mesh, DrivingPosition.Speedometer, redLineDegrees: float.NegativeInfinity);
    }

    /// <summary>The scale rises clockwise; the marks past this angle warn of over-revving.</summary>
    const float RedLine = -DrivingPosition.DialDegrees * 0.5f;

    static readonly Coat RedMarks = Coat.Glowing(Color.Hex(0xFF5A46));

    static void Dial(MeshBuilder mesh, Vector3 centre, float redLineDegrees)
    {
        const float Radius = 0.052f;
        mesh.Disc(centre, -Vector3.UnitZ, Radius, Coat.Glowing(Color.Hex(0x58B6E8), 0.7f), 16, Radius - 0.003f);
        for (var degrees = -DrivingPosition.DialDegrees; degrees <= DrivingPosition.DialDegrees; degrees += 30f)
        {
            // Disposed at the end of each pass, so the angles do not add up from mark to mark.
            using var _ = mesh.At(centre, new Vector3(0, 0, degrees));
            // Clockwise is negative. If DialDegrees were 120, RedLine would be -60 and the marks
            // at -120 and -90 would be red, while the one at -60 would not.
            var isRed = degrees < redLineDegrees;
            mesh.Box(new(0, Radius - 0.011f, 0), new(isRed ? 0.005f : 0.003f, 0.009f, 0), isRed ? RedMarks : DialMarks,
                BoxFaces.Back);
        }

        // A cap over the needle's pivot.
        mesh.Disc(centre - new Vector3(0, 0, 0.004f), -Vector3.UnitZ, 0.006f, Palette.Steel, 6);
    }

    void Console(MeshBuilder mesh)
    {
        var (hip, z, top) = (driver.Hip, driver.DashZ, driver.DashTop);
        var side = Outline.Of(z + 0.1f, floor, z + 0.1f, top - 0.16f, z - 0.03f, top - 0.16f, z - 0.14f, hip.Y + 0.03f,
            hip.Z - 0.1f, hip.Y + 0.06f, hip.Z - 0.16f, floor);
        mesh.ExtrudeSide(side, -0.11f, 0.11f, Moulding, 0.015f);
        foreach (var x in (float[])[-0.055f, 0f, 0.055f])
            mesh.Cylinder(new(x, top - 0.19f, z), new(x, top - 0.182f, z - 0.062f), 0.014f, Palette.Steel, 6);
        mesh.Cylinder(new(0, hip.Y, z - 0.27f), new(0, hip.Y + 0.15f, z - 0.29f), 0.009f, Palette.Chrome, 4, caps: false);
        mesh.Sphere(new(0, hip.Y + 0.16f, z - 0.29f), 0.026f, Palette.Plastic, 6, 4);

        // The block form ends the tilt here, because the mirror below is placed in car
        // coordinates.
        using (mesh.At(new(0.02f, top - 0.03f, z - 0.02f), new Vector3(12, 8, 0))) StreetMap(mesh);

        var mirror = new Vector3(0, design.Pillars[0].HeadY - 0.012f, design.Pillars[0].HeadZ + 0.15f);
        mesh.Box(mirror + new Vector3(0, 0.05f, 0), new(0.015f, 0.05f, 0.015f), Carpet, BoxFaces.Walls);
        mesh.ExtrudeFront(Outline.Chamfered(new(0.17f, 0.046f), 0.008f).Moved(new(0, mirror.Y)), mirror.Z - 0.01f,
            mirror.Z + 0.01f, Carpet);
        Fittings.MirrorPane(mesh, Outline.Rectangle(new(0.156f, 0.034f)).Crosswise(mirror - new Vector3(0, 0, 0.012f)));
    }

    static void StreetMap(MeshBuilder mesh)
    {
        mesh.BevelBox(Vector3.Zero, new(0.24f, 0.14f, 0.024f), 0.007f, Palette.Plastic);
        using var _ = mesh.At(new Vector3(0, 0, -0.013f));
        mesh.Box(Vector3.Zero, new(0.216f, 0.116f, 0), Coat.Glowing(Color.Hex(0x16263E)), BoxFaces.Back);
        for (var block = 0; block < 8; block++)
        {
            // Four blocks to a row, centred at x = -0.078, -0.026, 0.026 and 0.078. They are 0.01
            // smaller than their spacing, which leaves the streets as gaps.
            var at = new Vector3(-0.078f + block % 4 * 0.052f, block < 4 ? -0.027f : 0.027f, -0.001f);
            mesh.Box(at, new(0.042f, 0.044f, 0), Coat.Glowing(Color.Hex(block == 4 ? 0x2C6A52 : 0x2A4568)), BoxFaces.Back);
        }

        using var __ = mesh.At(new Vector3(0, 0, -0.002f));
        // The route keeps to those gaps: x = 0, then y = 0, then x = 0.052. Moving the blocks
        // means moving these points too.
        mesh.Ribbon([new(0, -0.05f), new(0, 0), new(0.052f, 0), new(0.052f, 0.05f)], 0.006f, Coat.Glowing(Palette.Money));
    }

    void Engine(MeshBuilder mesh)
    {
        var (front, back) = (design.Sections[0].Z - 0.25f, surface.CowlZ + 0.02f);
        // The lower of the two heights counts, so the well and engine are set 0.2 below whichever
        // edge would be hit first.
        var lid = MathF.Min(surface.At(front - 0.15f).Deck, surface.At(front - 0.15f).Belt);
        Well(front, back, lid - 0.2f);
        using var _ = mesh.At(new Vector3(0, lid - 0.2f, (front + back) / 2));
        mesh.Block(Vector3.Zero, new(0.5f, 0.12f, (front - back) * 0.55f), Palette.Steel);
        mesh.Mirrored(() => mesh.Block(new(0.16f, 0.12f, 0), new(0.13f, 0.05f, (front - back) * 0.5f),
            Coat.Glossy(Color.Hex(0xB5372B))));
    }

    void Luggage()
    {
        if (!design.HasTailgate) Well(surface.DeckZ, design.Sections[^1].Z + 0.12f, surface.At(surface.DeckZ).Belt - 0.3f);
    }

    /// <summary>The hollow under a lid.</summary>
    void Well(float front, float back, float bottom)
    {
        // Column 1 is where LowerBody's Deck passes from the fixed shell to the lid, so the walls
        // hang from the edge of the opening. Sunk lowers their tops to clear the lid.
        Vector3 a = surface.Top(front, 1), b = surface.Top(back, 1);
        var halfWidth = design.HalfWidth - 0.4f;
        Vector3 lowA = new(halfWidth, bottom, front), lowB = new(halfWidth, bottom, back);
        Level(halfWidth, bottom, front, back, Carpet);
        half.QuadFacing(new(-1, 1, 0), Sunk(a), Sunk(b), lowB, lowA, Carpet);
        half.QuadFacing(-Vector3.UnitZ, Sunk(a), lowA, lowA with { X = 0 }, Sunk(surface.Top(front, 3)), Carpet);
        half.QuadFacing(Vector3.UnitZ, Sunk(b), lowB, lowB with { X = 0 }, Sunk(surface.Top(back, 3)), Carpet);

        static Vector3 Sunk(Vector3 point) => point with { Y = point.Y - 0.035f };
    }
}
