using Tagrun.Engine.Navigation;

namespace Tagrun.Assets;

/// <summary>Where cars and walkers can go in a map. Each surface is baked once and shared by every load.</summary>
public sealed class CityNavigation(CityLayout city)
{
    public const int CarAgents = 0, WalkingAgents = 1;

    /// <summary>Pavements, squares and lawns.</summary>
    public const int PavementArea = 0;

    public const int RoadArea = 1;

    /// <summary>Not painted: the area to give the links over zebra crossings.</summary>
    public const int CrossingArea = 2;

    /// <summary>Alleys, car parks and forecourts, and the pavement in front of them for cars.</summary>
    public const int YardArea = 3;

    const float CarClearance = 1.7f, WalkerClearance = 0.6f;

    // Bots keep to the road unless the pavement or a yard saves them a long way round.
    static readonly float[] CarCosts = [3f, 1f, 1f, 1.4f];

    NavigationMap ForCars => field ??= Bake(cellSize: 1f, CarClearance, crossesPavements: true);
    NavigationMap ForWalkers => field ??= Bake(cellSize: 0.5f, WalkerClearance, crossesPavements: false);

    public SceneObject Build() => new("Navigation",
        new NavigationSurface { Map = ForCars, AgentType = CarAgents, AreaCosts = CarCosts },
        new NavigationSurface { Map = ForWalkers, AgentType = WalkingAgents });

    NavigationMap Bake(float cellSize, float clearance, bool crossesPavements)
    {
        var bounds = city.Plan.Bounds;
        var grid = new NavigationGrid(new(bounds.West, bounds.South), new(bounds.East, bounds.North), cellSize);
        foreach (var lot in city.Lots)
        {
            if (lot.Cover is GroundCover.Paving or GroundCover.Grass) grid.Paint(Corners(lot.Plot), PavementArea, Block.Height);
            if (lot.Cover is GroundCover.Asphalt or GroundCover.Concrete) grid.Paint(Corners(lot.Plot), YardArea, Block.Height);
        }

        foreach (var water in city.Plan.Waters) grid.Block(Corners(water.Grown(clearance)));
        foreach (var asphalt in city.Network.Asphalt) grid.Paint(Corners(asphalt), RoadArea);
        foreach (var block in city.Blocks) PaintPavements(grid, block);
        foreach (var driveway in crossesPavements ? city.Driveways : []) grid.Paint(Corners(driveway), YardArea, Block.Height);

        foreach (var ramp in city.Ramps) grid.Block(Corners(ramp.Footprint.Grown(clearance)));
        foreach (var solid in city.Solids.Where(solid => solid.BlocksTheWay))
            grid.Block(Engine.Navigation.Outline.Box(solid.Centre.XZ, solid.Size.XZ + new Vector2(2 * clearance), solid.Yaw));
        return grid.Bake();
    }

    static void PaintPavements(NavigationGrid grid, Block block)
    {
        foreach (var side in block.StreetSides) grid.Paint(Corners(block.Pavement(side)), PavementArea, Block.Height);
        foreach (var side in block.Corners)
        {
            var centre = block.Inner.Corner(side);
            var rim = Block.CornerFan(side).Select(step => step.To).Prepend(side.Step)
                .Select(way => centre + way * Block.PavementWidth);
            grid.Paint(Corners(block.CornerSquare(side)), RoadArea);
            grid.Paint([centre.XZ, .. rim.Select(point => point.XZ)], PavementArea, Block.Height);
        }
    }

    static Vector2[] Corners(Plot plot) => [.. CompassRose.All.Select(side => plot.Corner(side).XZ)];
}
