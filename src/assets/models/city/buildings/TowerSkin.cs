namespace Tagrun.Assets;

/// <summary>
/// The wall of a tower: one sheet of glass behind a grid of piers and spandrels, which costs a face for each line of the grid
/// rather than for each window.
/// </summary>
public sealed record TowerSkin(Color Frame, Color Glass, float Bay, float PierWidth, float SpandrelHeight)
{
    public const float Storey = 3.6f;
    const float LitShare = 0.24f;

    public static readonly TowerSkin Blue = new(Color.Hex(0x8FB0CC), Color.Hex(0x4F86B5), 4.2f, 0.55f, 0.8f);
    public static readonly TowerSkin Green = new(Color.Hex(0xDDE2DC), Color.Hex(0x478C8C), 5.5f, 0.45f, 1.3f);
    public static readonly TowerSkin Bronze = new(Color.Hex(0x5A4B48), Color.Hex(0x9C8468), 3f, 0.55f, 0.5f);
    public static readonly TowerSkin Sandstone = new(Color.Hex(0xDDC39A), Color.Hex(0x3F5872), 3.2f, 1.45f, 1.3f);
    public static readonly TowerSkin White = new(Color.Hex(0xEFE9DD), Color.Hex(0x3C5C80), 3.6f, 0.9f, 0.6f);
    public static readonly TowerSkin Brick = new(Color.Hex(0xAE6F5A), Color.Hex(0x3A4F66), 3.6f, 1.5f, 1.5f);

    public static readonly TowerSkin[] All = [Blue, Green, Bronze, Sandstone, White, Brick];

    public void Draw(MeshBuilder mesh, float length, int storeys, int seed, Fidelity fidelity)
    {
        var (height, bays) = (storeys * Storey, Spread.Count(length, Bay));
        var pitch = (length - PierWidth) / bays;
        var step = fidelity == Fidelity.Far ? 0.2f : 0.08f;
        var glass = Coat.Glossy(Glass.Shaded(0.7f), 0.7f);
        mesh.Panel(0, 0, length, height, 0, glass, Color.Blend(Glass, Color.White, 0.15f));

        for (var storey = 0; storey < storeys; storey++)
        {
            mesh.Panel(0, (storey + 1) * Storey - SpandrelHeight, length, SpandrelHeight, 2 * step, Frame.Shaded(0.82f));

            // Offices are lit a few windows at a time.
            var shade = Color.Blend(glass.Color, Color.Blend(Glass, Color.White, 0.15f), (storey + 0.5f) / storeys);
            for (var bay = 0; bay < bays; bay += 2)
            {
                var (luck, run) = (Spread.Noise(seed, bay, storey), Math.Min(2, bays - bay));
                if (luck > LitShare) continue;

                mesh.Panel((bay + run / 2f - bays / 2f) * pitch, storey * Storey, run * pitch,
                    Storey, step, WindowRows.Pane(shade, luck, LitShare));
            }
        }

        for (var pier = 0; pier <= bays; pier++)
        {
            var x = (pier - bays / 2f) * pitch;
            if (fidelity == Fidelity.Far) mesh.Panel(x, 0, PierWidth, height, 3 * step, Frame);
            else mesh.Pier(x, 0, PierWidth, height, 0.4f, Frame);
        }
    }

    /// <summary>A whole box in this skin with a cap on it, standing on the pen.</summary>
    public void DrawShaft(MeshBuilder mesh, Vector2 size, int storeys, int seed, Fidelity fidelity)
    {
        mesh.OnWalls(size.X, size.Y, (side, length) => Draw(mesh, length, storeys, seed + (int)side, fidelity));
        mesh.Box(new(0, storeys * Storey + 0.5f, 0), new(size.X + 1.3f, 1.2f, size.Y + 1.3f), Frame);
    }
}
