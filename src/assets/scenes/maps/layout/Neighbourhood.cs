/*
 * Probes the ground just outside each wall of each building and stores in Outlooks what the wall
 * looks onto and how high it is hidden, reading structures, blocks and lots as they stand, so
 * these must be in place first.
 */
namespace Tagrun.Assets;

/// <summary>Tells each building which of its walls face a street and which stand against a neighbour.</summary>
static class Neighbourhood
{
    const float ProbeDistance = 0.5f, ProbeSpread = 0.35f;

    public static void Survey(CityLayout city)
    {
        var buildings = city.Structures.Where(placed => placed.Structure is Building)
            .Select(placed => (Building: (Building)placed.Structure, placed.Spot, placed.Solids.First().Footprint)).ToArray();

        foreach (var (building, spot, _) in buildings)
        foreach (var side in CompassRose.All)
        {
            var outside = side.Step * (building.WallLength(side.Right) / 2 + ProbeDistance);
            var along = side.Right.Step * building.WallLength(side) * ProbeSpread;
            // Sides are in the building's own frame, turned with its spot. The lower neighbour
            // counts: heights 12 and 9 hide the wall up to 9, and a gap at either probe gives 0.
            building.Outlooks[(int)side] = new Outlook(
                ProspectAt(city, spot.ToWorld(outside)),
                HiddenUpTo: MathF.Min(HeightAt(spot.ToWorld(outside + along)), HeightAt(spot.ToWorld(outside - along))));
        }

        float HeightAt(Vector3 point)
        {
            foreach (var other in buildings)
            {
                if (other.Footprint.Contains(point)) return other.Building.Height;
            }

            return 0;
        }
    }

    static Prospect ProspectAt(CityLayout city, Vector3 point)
    {
        if (!city.Plan.Bounds.Contains(point)) return Prospect.Courtyard;
        if (!city.Blocks.Any(block => block.Inner.Contains(point))) return Prospect.Street;

        // Where no lot holds the point, Find returns a default Lot, whose cover is Paving, so the
        // wall counts as facing a street.
        return city.Lots.Find(lot => lot.Plot.Contains(point)).Cover switch
        {
            GroundCover.Paving => Prospect.Street,
            GroundCover.Built or GroundCover.Courtyard => Prospect.Courtyard,
            _ => Prospect.Yard,
        };
    }
}
