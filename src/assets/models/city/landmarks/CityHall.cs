/*
 * Models a city hall as one prop, centred on its origin and 32 deep. The body, with the dome on
 * its roof, fills the back 24, and the portico the front 8. Each part is drawn under its own pen
 * scope, so its coordinates start from its own middle, while Solids and Lamps are given from the
 * middle of the whole.
 */
namespace Tagrun.Assets;

/// <summary>The domed hall that closes the view up the avenue.</summary>
public static class CityHall
{
    public const float Depth = 32f;
    const float Width = 70f, Body = 24f, Height = 17f, Portico = 26f, Podium = 1.5f, Drum = 17f;
    /// <summary>
    /// These come to -4 and 12: the body reaches from -16 to 8 and the portico from 8 to 16, so
    /// they meet without a gap.
    /// </summary>
    const float BodyMiddle = (Body - Depth) / 2, PorticoMiddle = Body / 2;

    static readonly Coat Stone = new Coat(Color.Hex(0xEADFC8)).LitAtNight(Color.Hex(0x4A3C26));
    static readonly Coat Dome = Coat.Glossy(CityPaint.Copper, 0.35f).LitAtNight(CityPaint.Copper.Shaded(0.4f));

    public static readonly Prop Model = new((mesh, fidelity) =>
    {
        using (mesh.At(new(0, 0, BodyMiddle)))
        {
            DrawBody(mesh, fidelity);
            DrawDome(mesh);
        }

        using (mesh.At(new(0, 0, PorticoMiddle))) DrawPortico(mesh);
    })
    {
        // The solids repeat the drawn sizes and must change with them. They stop at Height,
        // leaving out the dome.
        Solids = [Solid.Standing(new(0, 0, BodyMiddle), Width, Height, Body),
            Solid.Standing(new(0, 0, PorticoMiddle), Portico + 2, Height, 8)],
        Lamps = [new(-20, 6, 14), new(20, 6, 14)],
    };

    static void DrawBody(MeshBuilder mesh, Fidelity fidelity)
    {
        mesh.Block(default, new(Width, Height, Body), Stone.Shaded(0.9f));
        mesh.Block(default, new(Width + 0.5f, 3, Body + 0.5f), Stone.Shaded(0.72f));
        mesh.Box(new(0, Height, 0), new(Width + 1.6f, 1, Body + 1.6f), Stone);
        // Starts on top of the cornice, which is centred on Height and 1 thick.
        mesh.Taper(new(0, Height + 0.5f, 0), new(Width, Body), new(Width - 12, Body - 14), 4.5f, Dome.Shaded(0.85f));

        using var _ = mesh.OnWall(Compass.North, Width, Body);
        foreach (var x in Spread.Evenly(Width, 4.3f))
        {
            // Luck 0.3 is under the lit share, so all arched windows glow warm; the panels above
            // take noise and vary.
            mesh.Arch(x, 4, 2.1f, 5.6f, 0.15f, WindowRows.Pane(CityPaint.DarkGlass.Color, 0.3f));
            mesh.Panel(x, 11.5f, 2.1f, 3, 0.15f, WindowRows.Pane(CityPaint.DarkGlass.Color, Spread.Noise(3, (int)x, 0)));
            // A shift of about half the window spacing towards the middle stands each pier between
            // two windows, on top of the plinth.
            if (fidelity != Fidelity.Far) mesh.Pier(x - MathF.Sign(x) * 2.18f, 3, 0.8f, Height - 3, 0.4f, Stone);
        }
    }

    static void DrawDome(MeshBuilder mesh)
    {
        // Heights from here count from the body's top, so the tip at 42 is 59 above the ground.
        using var _ = mesh.At(new(0, Height, 0));
        mesh.Block(default, new(Drum, 13, Drum), Stone);
        mesh.OnWalls(Drum, Drum, (_, _) => mesh.ClockFace(9.3f, 2.7f));
        mesh.Box(new(0, 13, 0), new(Drum + 1.4f, 0.9f, Drum + 1.4f), Stone);
        mesh.Lathe([new(6.2f, 13), new(6.2f, 21)], WindowRows.Pane(Palette.Slate.Shaded(0.6f), 0.3f), sides: 12);
        foreach (var foot in Spread.Round(new(0, 13, 0), 7.3f, 14))
            mesh.Cylinder(foot, foot with { Y = 21 }, 0.6f, Stone, sides: 5, caps: false);

        mesh.Lathe([new(0, 21), new(8.4f, 21), new(8.4f, 22.2f), new(7.4f, 22.4f)], Stone, sides: 14);
        // The dome's foot starts slightly inside the ring below, which hides the seam.
        mesh.Lathe([new(7.6f, 22.3f), new(7.2f, 25.6f), new(5.6f, 29), new(3.2f, 31.2f), new(1.3f, 32)], Dome, sides: 14);
        mesh.Lathe([new(1.3f, 32), new(1.3f, 35), new(1.8f, 35), new(0.3f, 37), new(0, 42)], Monuments.Gold, sides: 6);
    }

    static void DrawPortico(MeshBuilder mesh)
    {
        // The blocks share one base, each taller and shallower than the last, so their edges form
        // steps of 0.375.
        for (var step = 0; step < 4; step++)
            mesh.Block(default, new(Portico + 2, Podium * (step + 1) / 4, 8 - step * 0.7f), Stone.Shaded(0.85f));
        foreach (var x in Spread.Evenly(Portico, 4.3f))
            mesh.Cone(new(x, Podium, 1.6f), new(x, 14.5f, 1.6f), 0.95f, 0.75f, Stone, sides: 8, caps: false);

        mesh.Box(new(0, 15.6f, -0.6f), new(Portico, 2.2f, 6.8f), Stone);
        using var _ = mesh.At(new(0, 16.7f, -2.6f));
        // From its place at z = -2.6 the roof is flush with the beam's front at 2.8 and runs back
        // to -8, which is 4 into the body.
        Roofs.Pitched(mesh, Portico, 10.8f, 4.6f, Stone.Color, CityPaint.Copper, eaves: 1);
    }
}
