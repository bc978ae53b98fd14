/*
 * Places a grid of windows on the wall where the pen stands, with sizes set by Style. Draw takes
 * one noise value, the luck, per window and lets it decide shade, night light, blind, flowers and
 * the box on the sill, so a wall looks the same whenever it is drawn with the same Seed. Near
 * windows are built in full by DrawWhole and DrawBalcony; further off each is a single panel.
 * Parts are stacked by how far they stand proud, so those distances must keep their order.
 */
namespace Tagrun.Assets;

public enum WindowStyle { Sash, Arched, Shuttered, Balcony, Paired, Ribbon, Industrial }

/// <summary>The upper windows of one wall.</summary>
public readonly record struct WindowRows(WindowStyle Style, Color Trim, Color Accent, int Seed)
{
    public const float Storey = 3.3f;
    /// <summary>
    /// Thresholds that noise is compared with; they are true shares as far as the noise is spread
    /// evenly from 0 to 1.
    /// </summary>
    const float LitShare = 0.36f, BlindShare = 0.3f, BalconyShare = 0.65f;

    static readonly Color Glass = Color.Hex(0x4B6A88), Blind = Color.Hex(0xCDBF9F);

    (float Bay, float Width, float Height, float Sill) Size => Style switch
    {
        WindowStyle.Arched => (3f, 1.4f, 2.2f, 0.6f),
        WindowStyle.Shuttered => (3.3f, 1.15f, 1.8f, 0.8f),
        WindowStyle.Balcony => (3.6f, 1.7f, 2.3f, 0.25f),
        WindowStyle.Paired => (3.9f, 2.4f, 1.85f, 0.8f),
        WindowStyle.Ribbon => (3.8f, 3.6f, 1.7f, 0.9f),
        WindowStyle.Industrial => (4.1f, 2.9f, 2.2f, 0.6f),
        _ => (2.9f, 1.3f, 1.9f, 0.75f),
    };

    /// <summary>A pane with a room behind it, which may be lit at night.</summary>
    public static Coat Pane(Color glass, float luck, float litShare = LitShare)
    {
        // The later digits of the same luck give each pane its own shade and its own brightness.
        var pane = Coat.Glossy(glass.Shaded(0.8f + luck * 37 % 0.4f), 0.6f);
        if (luck > litShare) return pane;

        // The lowest fifth of the lit range is cold: with a share of 0.36, luck below 0.072. A
        // luck of 0.2 is warm, and 0.2 * 53 % 0.4 leaves 0.2, for a brightness of 0.8.
        var light = luck < litShare / 5 ? CityPaint.ColdLight : CityPaint.WarmLight;
        return pane.LitAtNight(light.Shaded(0.6f + luck * 53 % 0.4f));
    }

    public void Draw(MeshBuilder mesh, float length, float bottom, int storeys, Fidelity fidelity)
    {
        var column = 0;
        foreach (var x in Spread.Evenly(length - 1.2f, Size.Bay))
        {
            column++;
            for (var storey = 0; storey < storeys; storey++)
            {
                // For a sash with bottom at 4, storey 1 has its sill at 4 + 3.3 + 0.75 = 8.05.
                var (y, luck) = (bottom + storey * Storey + Size.Sill, Spread.Noise(Seed, column, storey));
                var pane = Pane(Glass, luck);
                if (fidelity == Fidelity.Near) DrawWhole(mesh, x, y, pane, luck);
                else mesh.Panel(x, y, Size.Width, Size.Height, 0.12f, pane, pane.Color.Shaded(0.6f));
            }
        }

        if (fidelity != Fidelity.Middle) return;

        // From here the sills of a storey run together.
        for (var storey = 0; storey < storeys; storey++)
            mesh.Panel(0, bottom + storey * Storey + Size.Sill - 0.2f, length - 1.6f, 0.16f, 0.1f, Trim);
    }

    void DrawWhole(MeshBuilder mesh, float x, float y, Coat pane, float luck)
    {
        // Back is the side that faces the street, since Ledge drops Front as the side against the
        // wall. The short ends are left out.
        const BoxFaces Long = BoxFaces.Back | BoxFaces.Top | BoxFaces.Bottom;
        var (_, width, height, _) = Size;
        var frame = Style is WindowStyle.Ribbon or WindowStyle.Industrial ? CityPaint.Iron : Trim;
        if (Style == WindowStyle.Arched)
        {
            mesh.Arch(x, y, width + 0.36f, height + 0.18f, 0.03f, frame);
            mesh.Arch(x, y, width, height, 0.06f, pane.Shaded(0.8f));
        }
        else
        {
            mesh.Panel(x, y - 0.1f, width + 0.24f, height + 0.24f, 0.03f, frame);

            // The glass darkens upwards, as it would in the shadow of a reveal.
            mesh.Panel(x, y, width, height, 0.06f, pane, pane.Color.Shaded(0.55f));
            var drawn = luck * 91 % 1;
            // The blind hangs from the head whatever its length: drawn = 0.1 starts it at 0.65 of
            // the height and covers the top 0.35. Replacing just the colour keeps the pane's night
            // light, so blinds glow in lit rooms.
            if (drawn < BlindShare)
                mesh.Panel(x, y + height * (0.75f - drawn), width, height * (0.25f + drawn), 0.075f, pane with { Color = Blind });
        }

        if (Style != WindowStyle.Sash)
            mesh.Panel(x, y, Style == WindowStyle.Paired ? 0.26f : 0.07f, height - 0.03f, 0.09f, frame);
        // At 0.095 the crossbar clears the upright at 0.09, which matters for Industrial, the
        // style that has both.
        if (Style is WindowStyle.Sash or WindowStyle.Industrial) mesh.Panel(x, y + height * 0.52f, width, 0.08f, 0.095f, frame);
        if (Style == WindowStyle.Sash)
            mesh.Ledge(x, y + height + 0.1f, width + 0.5f, 0.22f, 0.2f, Trim, BoxFaces.Back | BoxFaces.Bottom);
        // One wide panel behind the frame makes both shutters; about 0.54 shows on each side of
        // it.
        if (Style == WindowStyle.Shuttered) mesh.Panel(x, y, width * 2.15f, height, 0.015f, Accent);
        // The storey is fixed at -1, so a whole column of windows has balconies or none. Windows
        // that miss out get a plain sill from the else branch.
        if (Style == WindowStyle.Balcony && Spread.Noise(Seed, (int)x, -1) < BalconyShare)
            DrawBalcony(mesh, x, y, width + 0.9f, hasFlowers: luck > 0.6f);
        else if (Style != WindowStyle.Ribbon) mesh.Ledge(x, y - 0.18f, width + 0.45f, 0.14f, 0.2f, Trim, Long);

        if (luck > 0.93f) mesh.Ledge(x + 0.2f, y, 0.75f, 0.48f, 0.45f, CityPaint.Concrete.Shaded(1.2f));
    }

    void DrawBalcony(MeshBuilder mesh, float x, float y, float width, bool hasFlowers)
    {
        const float Reach = 0.85f, Rail = 0.95f;
        mesh.Ledge(x, y - 0.2f, width, 0.2f, Reach, Trim);
        mesh.Pier(x, y + Rail, width, 0.08f, Reach, CityPaint.Iron);
        // Seven bars, the outer two flush with the slab: at width 2.6 the last is centred on 1.265
        // and ends at 1.3.
        for (var bar = -3; bar <= 3; bar++) mesh.Panel(x + bar * (width - 0.07f) / 6, y, 0.07f, Rail, Reach, CityPaint.Iron);
        if (hasFlowers) mesh.Box(new(x, y + Rail, -Reach - 0.1f), new(width * 0.6f, 0.35f, 0.3f), Trees.Hedge.Shaded(1.15f));
    }
}
