namespace Tagrun.Assets;

/// <summary>
/// What is seen of a map, merged into square chunks that each have cheaper versions for the distance. The meshes are modelled
/// when first drawn; the renderer keeps what it made of them for the next round, and lets their vertices go.
/// </summary>
public sealed class CityScenery(CityLayout city)
{
    const float StructureCell = 48f, GroundCell = 89f, BackdropCell = 190f, PavementPiece = 40f;
    const float MiddleFrom = 45f, FarFrom = 125f, SmallSeenWithin = 70f;

    static readonly Material Water = new() { Name = nameof(Water), Shading = Shading.Water, TwoSided = true };

    // Cut once, by whichever thread comes first: a window may model the meshes ahead while the rules build the scene.
    readonly Lock cutting = new();
    List<Chunk>? chunks;

    List<Chunk> Chunks
    {
        get
        {
            lock (cutting) return chunks ??= [.. Cut()];
        }
    }

    /// <summary>The coarsest mesh of each chunk: what places it, and what it shows from afar and in the ground's shade.</summary>
    public IEnumerable<Mesh> Outlines => Chunks.Select(chunk => chunk.Levels is [.., var far] ? far.Mesh : chunk.Mesh);

    /// <summary>Something to draw in world space, and where it is.</summary>
    readonly record struct Piece(Vector3 Position, Action<MeshBuilder, Fidelity> Draw);

    sealed record Chunk(Mesh Mesh, DetailLevel[] Levels, StructureKind Kind, Material Material, Bounds Feet);

    public SceneObject Build() => new("Scenery", [new Occluders { Boxes = [.. Opaque()] }, .. Chunks.Select(Show)]);

    IEnumerable<Bounds> Opaque() =>
        from placed in city.Structures
        where placed.Structure is Building or PoliceHeadquarters or GangHideout or Cottage
        from solid in placed.Solids
        let plan = solid.Footprint
        select new Bounds(new(plan.West, 0, plan.South), new(plan.East, solid.Top, plan.North));

    static SceneObject Show(Chunk chunk) => new(chunk.Mesh.Name, new ChunkView
    {
        Mesh = chunk.Mesh,
        Feet = chunk.Feet,
        DetailLevels = chunk.Levels,
        Material = chunk.Material,
        IsStatic = true,
        CastsShadow = chunk.Kind != StructureKind.Flat,
        DrawDistance = chunk.Kind == StructureKind.Small ? SmallSeenWithin : float.PositiveInfinity,
    }) { Layer = chunk.Kind == StructureKind.Small ? Layers.Detail : Layers.Default };

    IEnumerable<Chunk> Cut() =>
    [
        .. Merge(Pieces(city.Structures, StructureKind.Large), StructureCell, StructureKind.Large),
        .. Merge(Pieces(city.Structures, StructureKind.Small), StructureCell, StructureKind.Small, only: Fidelity.Near),
        .. Merge(Pieces(city.Structures, StructureKind.Flat).Concat(Ground()), GroundCell, StructureKind.Flat),
        .. Merge(Pieces(city.Backdrop, StructureKind.Large), BackdropCell, StructureKind.Large, only: Fidelity.Far),
        .. Merge(Pieces(city.Backdrop, StructureKind.Flat), BackdropCell, StructureKind.Flat, only: Fidelity.Far),
        .. city.Plan.Waters.Select(water => new Chunk(
            MeshBuilder.Model("Water", mesh => mesh.Patch(water, CityLayout.WaterLevel, Palette.Water)),
            [], StructureKind.Flat, Water, Bounds.Empty)),
    ];

    static IEnumerable<Piece> Pieces(IEnumerable<Placed> structures, StructureKind kind) =>
        from placed in structures
        where placed.Structure.Kind == kind
        select new Piece(placed.Spot.Position, (mesh, fidelity) =>
        {
            using var _ = mesh.At(placed.Spot.Position, placed.Spot.Yaw);
            placed.Structure.Draw(mesh, fidelity);
        });

    IEnumerable<Piece> Ground() =>
    [
        .. from junction in city.Network.Junctions
           select new Piece(junction.Centre, (mesh, fidelity) => RoadSurface.Draw(mesh, junction, fidelity)),
        .. from road in city.Network.Roads
           select new Piece(road.Asphalt.Centre, (mesh, fidelity) => RoadSurface.Draw(mesh, road, fidelity)),
        .. from block in city.Blocks from side in block.StreetSides from part in block.Pavement(side).Tiles(PavementPiece)
           select new Piece(part.Centre, (mesh, fidelity) => BlockSurface.DrawPavement(mesh, part, side, fidelity)),
        .. from block in city.Blocks from side in block.Corners
           select new Piece(block.Inner.Corner(side), (mesh, _) => BlockSurface.DrawCorner(mesh, block, side)),
        .. from lot in city.Lots where lot.Cover != GroundCover.Built from part in lot.Plot.Tiles(GroundCell)
           select new Piece(part.Centre, (mesh, fidelity) => BlockSurface.DrawLot(mesh, part, lot.Cover, fidelity)),
        .. from water in city.Plan.Waters let bed = water.Overlap(city.Plan.Bounds)
           select new Piece(bed.Centre, (mesh, _) => mesh.Patch(bed, CityLayout.SeaBedLevel, Palette.Sand.Shaded(0.5f))),
    ];

    static IEnumerable<Chunk> Merge(IEnumerable<Piece> pieces, float cell, StructureKind kind, Fidelity? only = null)
    {
        var cells = pieces.GroupBy(piece => Vector2.Round(piece.Position.XZ / cell, MidpointRounding.ToNegativeInfinity));
        foreach (var group in cells)
        {
            DetailLevel[] levels =
                only is null ? [new(MiddleFrom, Model(Fidelity.Middle)), new(FarFrom, Model(Fidelity.Far))] : [];
            var feet = group.Aggregate(Bounds.Empty, (box, piece) => box.Including(piece.Position));
            yield return new Chunk(Model(only ?? Fidelity.Near), levels, kind, Material.Plain, feet);

            Mesh Model(Fidelity fidelity) => new($"{kind} {group.Key.X} {group.Key.Y}", () =>
            {
                var mesh = new MeshBuilder();
                foreach (var piece in group) piece.Draw(mesh, fidelity);
                return mesh.Data;
            }) { IsDrawnOnly = true };
        }
    }

    /// <summary>Measures itself by its cheapest mesh, so that the finest is not modelled until somebody comes near.</summary>
    sealed class ChunkView : MeshView
    {
        const float LeftOutMetres = 2f;

        // A signal mast is not in the cheapest mesh at all, and may stand well clear of everything that is.
        static readonly Bounds MastRoom = new(new(-5f, 0f, -5f), new(5f, 7f, 5f));

        /// <summary>The box round the places where its pieces stand.</summary>
        public Bounds Feet { get; init; }

        public override Bounds Bounds => DetailLevels is [.., var far] && far.Mesh.Bounds is { IsEmpty: false } outline
            ? CastsShadow ? outline.Padded(LeftOutMetres).Including(RoomForMasts) : outline
            : base.Bounds;

        Bounds RoomForMasts => new(Feet.Min + MastRoom.Min, Feet.Max + MastRoom.Max);
    }
}
