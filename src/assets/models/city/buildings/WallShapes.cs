namespace Tagrun.Assets;

/// <summary>
/// Shapes for a pen that stands at the foot of a wall: x runs to the right of somebody who looks at the wall, y up, and things
/// stand proud of it towards -z.
/// </summary>
public static class WallShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Stands the pen on one wall of a box; north is the box's front.</summary>
        public MeshBuilder.Scope OnWall(Compass side, float width, float depth) =>
            mesh.At(side.Step * (side.IsNorthSouth ? depth : width) / 2, side.Opposite.Yaw);

        /// <summary>Runs a routine on all four walls of a box, telling it each wall's length.</summary>
        public void OnWalls(float width, float depth, Action<Compass, float> draw)
        {
            foreach (var side in CompassRose.All)
            {
                using var _ = mesh.OnWall(side, width, depth);
                draw(side, side.IsNorthSouth ? width : depth);
            }
        }

        /// <summary>A flat rectangle centred on <paramref name="x"/>, whose colour may change towards its top.</summary>
        public void Panel(float x, float bottom, float width, float height, float proud, Coat coat, Color? top = null)
        {
            var (left, right, head) = (x - width / 2, x + width / 2, top ?? coat.Color);
            mesh.Face(
                [
                    new(left, bottom, -proud), new(left, bottom + height, -proud),
                    new(right, bottom + height, -proud), new(right, bottom, -proud),
                ],
                proud > 0 ? coat.AsDecal : coat, [coat.Color, head, head, coat.Color]);
        }

        /// <summary>A panel with a round head.</summary>
        public void Arch(float x, float bottom, float width, float height, float proud, Coat coat)
        {
            var (r, spring) = (width / 2, bottom + height - width / 2);
            mesh.Face(
            [
                new(x - r, bottom, -proud), new(x - r, spring, -proud), new(x - r * 0.78f, spring + r * 0.62f, -proud),
                new(x - r * 0.3f, spring + r * 0.96f, -proud), new(x + r * 0.3f, spring + r * 0.96f, -proud),
                new(x + r * 0.78f, spring + r * 0.62f, -proud), new(x + r, spring, -proud), new(x + r, bottom, -proud),
            ], coat.AsDecal);
        }

        /// <summary>A box that sticks out of the wall.</summary>
        public void Ledge(
            float x, float bottom, float width, float height, float proud, Coat coat, BoxFaces faces = BoxFaces.All) =>
            mesh.Box(new(x, bottom + height / 2, -proud / 2), new(width, height, proud), coat, faces & ~BoxFaces.Front);

        /// <summary>An upright that sticks out of the wall, without the ends that nobody sees.</summary>
        public void Pier(float x, float bottom, float width, float height, float proud, Coat coat) =>
            mesh.Ledge(x, bottom, width, height, proud, coat, BoxFaces.Walls);

        /// <summary>Lettering that shrinks to fit a width.</summary>
        public void Caption(string text, float x, float y, float widest, float tallest, float proud, Coat coat) =>
            mesh.Text(text, new(x, y, -proud), MathF.Min(tallest, widest / Lettering.Width(text, 1)), coat, weight: 0.2f);

        public void ClockFace(float y, float radius)
        {
            mesh.Disc(new(0, y, -0.1f), -Vector3.UnitZ, radius * 1.14f, CityPaint.Iron);
            mesh.Disc(new(0, y, -0.2f), -Vector3.UnitZ, radius, CityPaint.LampGlass);
            using var _ = mesh.At(new(0, y, -0.3f));
            mesh.Ribbon([new Vector2(-0.45f, 0.3f) * radius, Vector2.Zero, new Vector2(0.65f, 0.5f) * radius],
                radius * 0.13f, CityPaint.Iron);
        }
    }
}
