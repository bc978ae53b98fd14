namespace Tagrun.Assets;

/// <summary>A length of wall from the edge of the land down to the sea bed, with the water towards +z.</summary>
public sealed class QuayWall : Structure
{
    const float Drop = Block.Height - CityLayout.SeaBedLevel, Tide = CityLayout.WaterLevel + 0.5f;

    readonly float length;
    readonly bool hasMoorings;

    public QuayWall(float length, bool hasMoorings)
    {
        (this.length, this.hasMoorings) = (length, hasMoorings);

        // Its top stays under the road, where no wheel can catch on it.
        Solids = [Solid.Standing(new(0, -Drop, -1), length, Drop - 0.4f, 2)];
    }

    public override void Draw(MeshBuilder mesh, Fidelity fidelity)
    {
        using var _ = mesh.At(default, 180);
        mesh.Panel(0, -Drop, length, Drop + Tide, 0, Color.Hex(0x34463F));
        mesh.Panel(0, Tide, length, -Tide - Block.Height, 0, CityPaint.Concrete.Shaded(0.7f), CityPaint.Concrete);
        if (!hasMoorings) return;

        mesh.Box(new(0, -0.14f, 0.15f), new(length, 0.36f, 0.7f), CityPaint.Stone, BoxFaces.NoBottom);
        if (fidelity == Fidelity.Far) return;

        foreach (var x in Spread.Evenly(length, 7))
        {
            mesh.Ledge(x + 2, -2.6f, 0.4f, 2.4f, 0.4f, CityPaint.Wood.Shaded(0.55f), BoxFaces.NoBottom);
            using var bollard = mesh.At(new(x, 0, 0.15f));
            mesh.Lathe([new(0.2f, 0), new(0.16f, 0.35f), new(0.3f, 0.45f), new(0, 0.56f)], CityPaint.Iron, sides: 5);
        }
    }
}
